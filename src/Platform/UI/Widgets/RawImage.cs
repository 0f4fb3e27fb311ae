using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>Draws a whole texture (a render texture, a downloaded picture) over its rect, through <see cref="UvRect"/>.</summary>
public sealed class RawImage : MaskableGraphic
{
    private Texture? _texture;
    private Rect _uvRect = Rect.Unit;

    /// <summary>The texture drawn.</summary>
    public Texture? Texture
    {
        get => _texture;
        set
        {
            _texture = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The part of the texture drawn, 0–1 from its bottom-left.</summary>
    public Rect UvRect
    {
        get => _uvRect;
        set
        {
            _uvRect = value;
            SetVerticesDirty();
        }
    }

    /// <inheritdoc />
    public override Texture? MainTexture => _texture;

    /// <inheritdoc />
    protected override void OnPopulateMesh(VertexHelper helper)
    {
        var r = GetPixelAdjustedRect();
        helper.AddRect(r.XMin, r.YMin, r.XMax, r.YMax, Color, new System.Numerics.Vector4(_uvRect.XMin, _uvRect.YMin, _uvRect.XMax, _uvRect.YMax));
    }
}
