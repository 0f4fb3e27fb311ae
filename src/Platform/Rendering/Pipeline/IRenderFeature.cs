namespace Selk.Platform.Rendering;

/// <summary>
/// A feature of a world's renderer: every frame, before each camera draws, it may enqueue passes for that camera
/// alone (for example only for cameras with post-processing on). Add one with <see cref="RenderWorld.AddFeature"/>.
/// </summary>
public interface IRenderFeature
{
    /// <summary>Enqueues the feature's passes for <paramref name="camera"/>'s coming frame.</summary>
    void AddRenderPasses(Camera camera, RenderPassQueue passes);
}
