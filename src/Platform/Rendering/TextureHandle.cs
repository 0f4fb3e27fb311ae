namespace Selk.Platform.Rendering;

/// <summary>A texture owned by a render backend; the default value names no texture.</summary>
public readonly record struct TextureHandle(int Id)
{
    /// <summary>True when the handle names a texture.</summary>
    public bool IsValid => Id > 0;
}
