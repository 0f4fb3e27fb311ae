namespace Selk.Platform.Rendering;

/// <summary>
/// Draws inside each camera's 3D pass, after its opaque and transparent renderers (world particles, world-space
/// canvases): called once a camera, in order of <see cref="WorldLayerOrder"/>; draw only what is on a layer of
/// the camera's <see cref="Camera.CullingMask"/>. Add one with <see cref="RenderWorld.AddWorldLayerDrawer"/>.
/// </summary>
public interface IWorldLayerDrawer
{
    /// <summary>Lower orders draw first.</summary>
    int WorldLayerOrder { get; }

    /// <summary>Draws into the open 3D pass; must not allocate.</summary>
    void DrawWorldLayer(IRenderBackend backend, Camera camera);
}
