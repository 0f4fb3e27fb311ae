using Selk.Platform.Rendering;

namespace Selk.Platform.Text;

/// <summary>The backend's glyph atlas of the shipped font as a texture that 3D materials can sample.</summary>
public sealed class FontAtlasTexture : Texture
{
    /// <summary>The one atlas texture.</summary>
    public static FontAtlasTexture Shared { get; } = new();

    private FontAtlasTexture()
    {
    }

    /// <inheritdoc />
    public override int Width => 1;

    /// <inheritdoc />
    public override int Height => 1;

    /// <inheritdoc />
    public override TextureHandle GetHandle(IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        return backend.TryGetGlyph('0', out var glyph) ? glyph.Atlas : default;
    }

    /// <inheritdoc />
    protected override void ReleaseBackend()
    {
        // The backend owns the atlas and frees it with the font.
    }
}
