namespace Selk.Platform.Rendering;

/// <summary>
/// Draws over the finished camera images each frame (screen-space canvases): called after every camera, in
/// order of <see cref="CanvasOrder"/>, with no pass open; open your own 2D (or 3D) passes and close them.
/// Add one with <see cref="RenderWorld.AddCanvasDrawer"/>.
/// </summary>
public interface ICanvasDrawer
{
    /// <summary>Lower orders draw first, later ones on top.</summary>
    int CanvasOrder { get; }

    /// <summary>Draws this frame's part; must not allocate.</summary>
    void DrawCanvas(IRenderBackend backend);
}
