namespace Selk.Platform.Rendering;

/// <summary>
/// What belongs to one renderer and never to its clones: the material copies it made and its place in the
/// world's list of renderers.
/// </summary>
internal sealed class RendererState
{
    public readonly HashSet<Material> OwnedMaterials = new(ReferenceEqualityComparer.Instance);

    public RenderWorld? World;

    public int Index = -1;
}
