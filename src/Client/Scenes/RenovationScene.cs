using Application.Renovation;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Client.Scenes;

/// <summary>
/// The renovation scene as the game builds it, without a player: the pedestal and the gate seen through the
/// renovation camera, turned by a scripted mouse drag to another side and on past the yaw limit, where the view
/// overshoots a little, then lets go and springs back onto the limit.
/// </summary>
internal sealed class RenovationScene : IClientScene
{
    /// <summary>The frame the scripted mouse presses.</summary>
    internal const int PressFrame = 60;

    /// <summary>Window pixels the mouse moves right each frame while it drags.</summary>
    internal const float StepPixels = 10f;

    /// <summary>Frames the mouse moves for: 600 pixels, well past the yaw limit.</summary>
    internal const int MoveFrames = 60;

    /// <summary>The frame the mouse is lifted, after holding still at the end of its move.</summary>
    internal const int ReleaseFrame = PressFrame + MoveFrames + 10;

    /// <inheritdoc />
    public Color Background => CTovarnSceneBuilder.SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context) =>
        new GameObject("Renovation").AddComponent<RenovationSceneDriver>().Begin(context);
}
