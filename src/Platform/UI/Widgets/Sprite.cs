using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>
/// A rectangle of a texture drawn by images: its pixel <see cref="Rect"/> (from the texture's bottom-left), a
/// nine-slice <see cref="Border"/> in pixels (left, bottom, right, top), a pivot and the pixels per world unit.
/// </summary>
public sealed class Sprite : EngineObject
{
    private bool _destroyed;

    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot * rect.Size;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>The texture the sprite is cut from.</summary>
    public Texture2D Texture { get; }

    /// <summary>The sprite's pixels in its texture, from the bottom-left.</summary>
    public Rect Rect { get; }

    /// <summary>The same rectangle as packed in the texture (sprites here are never trimmed).</summary>
    public Rect TextureRect => Rect;

    /// <summary>The pivot in pixels from the sprite's bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Pixels of the sprite per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>The sprite's texture coordinates: xMin, yMin, xMax, yMax.</summary>
    public Vector4 OuterUV
    {
        get
        {
            var (w, h) = TextureSize();
            return new Vector4(Rect.XMin / w, Rect.YMin / h, Rect.XMax / w, Rect.YMax / h);
        }
    }

    /// <summary>The coordinates inside the borders: xMin, yMin, xMax, yMax.</summary>
    public Vector4 InnerUV
    {
        get
        {
            var (w, h) = TextureSize();
            return new Vector4((Rect.XMin + Border.X) / w, (Rect.YMin + Border.Y) / h, (Rect.XMax - Border.Z) / w, (Rect.YMax - Border.W) / h);
        }
    }

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>
    /// Cuts a sprite from <paramref name="texture"/>; <paramref name="pivot"/> is a fraction of the rect (0.5, 0.5 is
    /// the centre). The rect must lie inside the texture and the borders inside the rect.
    /// </summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.Width <= 0f || rect.Height <= 0f || rect.XMin < 0f || rect.YMin < 0f || rect.XMax > texture.Width || rect.YMax > texture.Height)
        {
            throw new ArgumentException($"the sprite rect {rect} does not lie inside the {texture.Width} × {texture.Height} texture", nameof(rect));
        }

        if (pixelsPerUnit <= 0f || !float.IsFinite(pixelsPerUnit))
        {
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "pixels per unit must be a positive number");
        }

        if (border.X < 0f || border.Y < 0f || border.Z < 0f || border.W < 0f || border.X + border.Z > rect.Width || border.Y + border.W > rect.Height)
        {
            throw new ArgumentException($"the borders {border} do not fit inside the {rect.Width} × {rect.Height} sprite", nameof(border));
        }

        return new Sprite(texture, rect, pivot, pixelsPerUnit, border);
    }

    internal override void RequestDestroy() => _destroyed = true;

    private (float Width, float Height) TextureSize() => (Math.Max(1, Texture.Width), Math.Max(1, Texture.Height));
}
