namespace Selk.Platform.Rendering;

/// <summary>One recorded command of a <see cref="CommandList"/>.</summary>
internal struct RenderCommand
{
    public RenderCommandKind Kind;
    public int Id;
    public RenderTexture? Target;
    public Texture? Texture;
    public Mesh? Mesh;
    public Material? Material;
}
