using Selk.Platform.Objects;

namespace Game.Tests.TripleMatch;

/// <summary>Runs an action once, in the update of the next frame.</summary>
internal sealed class FrameAction : Behaviour
{
    public Action? Action;

    protected override void Update()
    {
        var action = Action;
        Action = null;
        action?.Invoke();
    }
}
