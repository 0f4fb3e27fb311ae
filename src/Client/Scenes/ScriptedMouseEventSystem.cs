using System.Numerics;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The game's event system with its mouse moved, pressed and lifted by a script instead of the window, one frame at a time.</summary>
internal sealed class ScriptedMouseEventSystem : CEventSystem
{
    private bool _wasHeld;

    /// <summary>Where the scripted mouse is, in window pixels from the bottom-left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether its button is down.</summary>
    public bool Held { get; set; }

    /// <inheritdoc />
    protected override void Update()
    {
        var down = Held && !_wasHeld;
        var up = !Held && _wasHeld;
        _wasHeld = Held;
        Process(Position, down, Held, up, 0f);
    }
}
