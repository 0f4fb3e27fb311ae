/*
 * Builds the mesh of a sprite or plain coloured rect and reports the size a layout should prefer
 * for it. The property setters go through SetAndDirty, which stores a changed value and marks mesh
 * and layout for rebuilding. When the mesh is rebuilt, OnPopulateMesh reads those fields and picks
 * a path by image type: a nine-patch grid, a linear or radial fill, or one quad. The helpers below
 * it hold the geometry and keep texture coordinates in step with positions. The override sprite,
 * when set, replaces the normal one for drawing and for sizes.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>
/// Draws a sprite (or plain colour without one) over its rect: stretched, nine-sliced, tiled or partly filled.
/// Subclasses may override <see cref="OnPopulateMesh"/> to lay the sprite out their own way.
/// </summary>
public class Image : MaskableGraphic, ILayoutElement
{
    /// <summary>
    /// Slices in a radial fill at full amount, whatever its angle range; smaller amounts use a
    /// proportional share.
    /// </summary>
    private const int RadialSteps = 64;

    private Sprite? _sprite;
    /// <summary>
    /// Takes precedence over _sprite while not null; setting it back to null brings the normal
    /// sprite back.
    /// </summary>
    private Sprite? _overrideSprite;
    private ImageType _type;
    private float _fillAmount = 1f;
    private FillMethod _fillMethod = FillMethod.Radial360;
    /// <summary>
    /// Linear fills test only for 1, while radial fills wrap it into 0–3, so an out-of-range number
    /// still gives a valid start.
    /// </summary>
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private bool _fillCenter = true;
    private bool _preserveAspect;
    private float _pixelsPerUnitMultiplier = 1f;

    /// <summary>The sprite drawn.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => SetAndDirty(ref _sprite, value);
    }

    /// <summary>A sprite drawn instead of <see cref="Sprite"/> while set (state sprites use it).</summary>
    public Sprite? OverrideSprite
    {
        // Reads back the normal sprite when no override is set, so a non-null result does not
        // prove that there is an override.
        get => ActiveSprite;
        set => SetAndDirty(ref _overrideSprite, value);
    }

    /// <summary>The override sprite when one is set, else the sprite.</summary>
    public Sprite? ActiveSprite => _overrideSprite ?? _sprite;

    /// <summary>How the sprite covers the rect.</summary>
    public ImageType Type
    {
        get => _type;
        set => SetAndDirty(ref _type, value);
    }

    /// <summary>The part shown by a filled image, 0–1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        // NaN is turned into 0 first because Math.Clamp lets it through, and the test for an empty
        // fill would then not catch it.
        set => SetAndDirty(ref _fillAmount, Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f));
    }

    /// <summary>The direction a filled image grows in.</summary>
    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => SetAndDirty(ref _fillMethod, value);
    }

    /// <summary>Where the fill starts: a side for linear fills, an edge or corner for radial ones.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => SetAndDirty(ref _fillOrigin, value);
    }

    /// <summary>Whether a radial fill turns clockwise.</summary>
    public bool FillClockwise
    {
        get => _fillClockwise;
        set => SetAndDirty(ref _fillClockwise, value);
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool FillCenter
    {
        get => _fillCenter;
        set => SetAndDirty(ref _fillCenter, value);
    }

    /// <summary>Whether a simple image keeps the sprite's aspect inside its rect.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => SetAndDirty(ref _preserveAspect, value);
    }

    /// <summary>Multiplies the sprite's pixels per unit for border sizes.</summary>
    public float PixelsPerUnitMultiplier
    {
        get => _pixelsPerUnitMultiplier;
        // The floor keeps the multiplier above zero, since border sizes are divided by it.
        set => SetAndDirty(ref _pixelsPerUnitMultiplier, Math.Max(0.01f, value));
    }

    /// <summary>Sprite pixels per canvas unit: the sprite's pixels per unit over the canvas reference of 100.</summary>
    public float PixelsPerUnit => ActiveSprite is { } sprite ? sprite.PixelsPerUnit / 100f : 1f;

    /// <summary><see cref="PixelsPerUnit"/> times the multiplier.</summary>
    public float MultipliedPixelsPerUnit => PixelsPerUnit * _pixelsPerUnitMultiplier;

    /// <summary>Whether the active sprite has nine-slice borders.</summary>
    public bool HasBorder => ActiveSprite is { } s && s.Border != Vector4.Zero;

    /// <inheritdoc />
    public override Texture? MainTexture => ActiveSprite?.Texture;

    /// <inheritdoc />
    public virtual float MinWidth => 0f;

    /// <inheritdoc />
    public virtual float PreferredWidth => ActiveSprite is not { } s ? 0f
        : _type is ImageType.Sliced or ImageType.Tiled ? (s.Border.X + s.Border.Z) / MultipliedPixelsPerUnit : s.Rect.Width / PixelsPerUnit;

    /// <inheritdoc />
    public virtual float FlexibleWidth => -1f;

    /// <inheritdoc />
    public virtual float MinHeight => 0f;

    /// <inheritdoc />
    public virtual float PreferredHeight => ActiveSprite is not { } s ? 0f
        : _type is ImageType.Sliced or ImageType.Tiled ? (s.Border.Y + s.Border.W) / MultipliedPixelsPerUnit : s.Rect.Height / PixelsPerUnit;

    /// <inheritdoc />
    public virtual float FlexibleHeight => -1f;

    /// <inheritdoc />
    public virtual int LayoutPriority => 0;

    /// <summary>Sizes the rect to the sprite's pixels at the sprite's pixels per unit.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is not { } sprite)
        {
            return;
        }

        var rect = RectTransform;
        // The anchors are brought together so that SizeDelta stands for the size itself, not for a
        // difference from the span between them.
        rect.AnchorMax = rect.AnchorMin;
        // A sprite 200 pixels wide at 50 pixels per unit has PixelsPerUnit 0.5, so the rect
        // becomes 400 units wide.
        rect.SizeDelta = sprite.Rect.Size / PixelsPerUnit;
        SetAllDirty();
    }

    /// <summary>
    /// Scales borders to the drawing rect: each axis by drawn size over the layout size, then both borders of an
    /// axis shrink together when they would overlap.
    /// </summary>
    public Vector4 GetAdjustedBorders(Vector4 border, Rect adjustedRect)
    {
        // The layout rect can differ slightly from the pixel-adjusted one being drawn, so borders
        // are scaled by the ratio of the two.
        var original = RectTransform.Rect;
        for (var axis = 0; axis < 2; axis++)
        {
            var size = axis == 0 ? original.Width : original.Height;
            var drawn = axis == 0 ? adjustedRect.Width : adjustedRect.Height;
            // These refs point into the by-value parameter, so the loop edits a copy and the
            // caller's vector stays as it was. X pairs with Z across the width, Y with W across
            // the height.
            ref var low = ref axis == 0 ? ref border.X : ref border.Y;
            ref var high = ref axis == 0 ? ref border.Z : ref border.W;
            // An axis of zero size has no ratio to scale by, so its borders go on unscaled to the
            // overlap check.
            if (size != 0f)
            {
                var ratio = drawn / size;
                low *= ratio;
                high *= ratio;
            }

            var sum = low + high;
            // Borders of 30 and 10 on a drawn width of 20 get the ratio 0.5 and become 15 and 5:
            // they meet exactly, keep their proportion and leave no middle.
            if (drawn < sum && sum != 0f)
            {
                var ratio = drawn / sum;
                low *= ratio;
                high *= ratio;
            }
        }

        return border;
    }

    /// <inheritdoc />
    protected override void OnPopulateMesh(VertexHelper helper)
    {
        var sprite = ActiveSprite;
        var rect = GetPixelAdjustedRect();
        // Without a sprite the coordinates span the whole 0–1 range, so the later steps need no
        // special case.
        var outer = sprite?.OuterUV ?? new Vector4(0f, 0f, 1f, 1f);
        Color32 color = Color;
        switch (_type)
        {
            // A sliced or tiled image lacking a sprite or borders fails this guard and falls to
            // the default quad, where PreserveAspect applies as well.
            case ImageType.Sliced or ImageType.Tiled when sprite is not null && HasBorder:
                AddSliced(helper, sprite, rect, outer, color);
                break;
            case ImageType.Filled:
                AddFilled(helper, rect, outer, color);
                break;
            default:
                if (_preserveAspect && sprite is not null)
                {
                    rect = FitAspect(rect, sprite.Rect.Width / sprite.Rect.Height);
                }

                helper.AddRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax, color, outer);
                break;
        }
    }

    /// <summary>
    /// Returns the largest centred rect of the given aspect that fits. With aspect 1, a 200 by 100
    /// rect becomes 100 by 100, moved right by 50. A flat rect or a non-positive aspect comes back
    /// unchanged, which avoids dividing by zero.
    /// </summary>
    private static Rect FitAspect(Rect rect, float aspect)
    {
        if (rect.Height <= 0f || aspect <= 0f)
        {
            return rect;
        }

        // The rect is wider than the sprite's shape, so height is the limit and the spare width is
        // split between both sides.
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.X + ((rect.Width - width) / 2f), rect.Y, width, rect.Height);
        }

        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + ((rect.Height - height) / 2f), rect.Width, height);
    }

    /// <summary>
    /// Cuts the rect and the texture at four matching lines per axis and draws up to nine quads
    /// between them. Corners keep their border size while the cells between them take up the rest.
    /// </summary>
    private void AddSliced(VertexHelper helper, Sprite sprite, Rect rect, Vector4 outer, Color32 color)
    {
        var inner = sprite.InnerUV;
        // Borders are stored in sprite pixels; the division turns them into canvas units before
        // they are fitted to the rect.
        var border = GetAdjustedBorders(sprite.Border / MultipliedPixelsPerUnit, rect);
        Span<float> xs = [rect.XMin, rect.XMin + border.X, rect.XMax - border.Z, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Y, rect.YMax - border.W, rect.YMax];
        Span<float> us = [outer.X, inner.X, inner.Z, outer.Z];
        Span<float> vs = [outer.Y, inner.Y, inner.W, outer.W];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                // Cells without area are left out, such as the left column when the left border is
                // 0 or the middle when shrunken borders meet.
                if ((x == 1 && y == 1 && !_fillCenter) || xs[x] >= xs[x + 1] || ys[y] >= ys[y + 1])
                {
                    continue;
                }

                helper.AddRect(xs[x], ys[y], xs[x + 1], ys[y + 1], color, new Vector4(us[x], vs[y], us[x + 1], vs[y + 1]));
            }
        }
    }

    private void AddFilled(VertexHelper helper, Rect rect, Vector4 uv, Color32 color)
    {
        if (_fillAmount <= 0f)
        {
            return;
        }

        // Linear fills cut positions and texture coordinates by the same share, so the picture is
        // uncovered rather than squeezed. At 0.25 from origin 1, a 200-wide rect shows its last 50
        // units with the last quarter of the texture.
        if (_fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            var horizontal = _fillMethod == FillMethod.Horizontal;
            float x0 = rect.XMin, x1 = rect.XMax, y0 = rect.YMin, y1 = rect.YMax;
            float u0 = uv.X, u1 = uv.Z, v0 = uv.Y, v1 = uv.W;
            var t = _fillAmount;
            if (horizontal && _fillOrigin == 1)
            {
                x0 = x1 - (rect.Width * t);
                u0 = u1 - ((uv.Z - uv.X) * t);
            }
            else if (horizontal)
            {
                x1 = x0 + (rect.Width * t);
                u1 = u0 + ((uv.Z - uv.X) * t);
            }
            else if (_fillOrigin == 1)
            {
                y0 = y1 - (rect.Height * t);
                v0 = v1 - ((uv.W - uv.Y) * t);
            }
            else
            {
                y1 = y0 + (rect.Height * t);
                v1 = v0 + ((uv.W - uv.Y) * t);
            }

            helper.AddRect(x0, y0, x1, y1, color, new Vector4(u0, v0, u1, v1));
            return;
        }

        // Radial fills are a triangle fan: one vertex at the turning point, then points along the
        // rect's outline.
        var (centre, low, high) = RadialFrame(rect);
        var sweep = (high - low) * _fillAmount;
        // A clockwise fill starts at the high end and counts down, because angles grow
        // counter-clockwise.
        var start = _fillClockwise ? high : low;
        var direction = _fillClockwise ? -1f : 1f;
        // An amount of 0.25 gives 16 slices, which is 5.625 degrees each in a full-circle fill.
        var steps = Math.Max(1, (int)MathF.Ceiling(RadialSteps * _fillAmount));
        // The helper may already hold vertices, so triangle indices are counted from here.
        var first = helper.CurrentVertCount;
        helper.AddVert(new Vector3(centre, 0f), color, UvAt(centre, rect, uv));
        // The inclusive end gives one more outline point than slices. Point i sits at index first
        // + i + 1, so each triangle joins the centre with the previous point and the new one; the
        // first point has no partner yet.
        for (var i = 0; i <= steps; i++)
        {
            var angle = (start + (direction * sweep * i / steps)) * (MathF.PI / 180f);
            var point = EdgePoint(rect, centre, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            helper.AddVert(new Vector3(point, 0f), color, UvAt(point, rect, uv));
            if (i > 0)
            {
                helper.AddTriangle(first, first + i, first + i + 1);
            }
        }
    }

    /// <summary>The turning point and the angle range (degrees, counter-clockwise from +x) of a radial fill.</summary>
    private (Vector2 Centre, float Low, float High) RadialFrame(Rect r)
    {
        // C# remainders keep the sign, so 4 is added before the second remainder: -1 becomes 3 and
        // 5 becomes 1.
        var origin = ((_fillOrigin % 4) + 4) % 4;
        // Ranges may start below 0 or run past 360 so that low stays under high and their
        // difference is the full sweep; sine and cosine repeat each turn.
        return _fillMethod switch
        {
            FillMethod.Radial90 => origin switch
            {
                0 => (new Vector2(r.XMin, r.YMin), 0f, 90f),
                1 => (new Vector2(r.XMin, r.YMax), 270f, 360f),
                2 => (new Vector2(r.XMax, r.YMax), 180f, 270f),
                _ => (new Vector2(r.XMax, r.YMin), 90f, 180f),
            },
            FillMethod.Radial180 => origin switch
            {
                0 => (new Vector2(r.Center.X, r.YMin), 0f, 180f),
                1 => (new Vector2(r.XMin, r.Center.Y), -90f, 90f),
                2 => (new Vector2(r.Center.X, r.YMax), 180f, 360f),
                _ => (new Vector2(r.XMax, r.Center.Y), 90f, 270f),
            },
            _ => origin switch
            {
                0 => (r.Center, -90f, 270f),
                1 => (r.Center, 0f, 360f),
                2 => (r.Center, 90f, 450f),
                _ => (r.Center, 180f, 540f),
            },
        };
    }

    /// <summary>
    /// Follows a ray from a point in the rect to the first side it meets. From the centre of a 100
    /// by 100 rect, direction (1, 0) gives tx 50 and infinite ty, so it lands in the middle of the
    /// right side.
    /// </summary>
    private static Vector2 EdgePoint(Rect r, Vector2 from, Vector2 direction)
    {
        // The threshold matters when the turning point lies on a side. The computed cosine of 90
        // degrees is a tiny non-zero number, and dividing the zero distance by it would give 0 and
        // pull the outline point onto the centre.
        var tx = direction.X > 1e-6f ? (r.XMax - from.X) / direction.X : direction.X < -1e-6f ? (r.XMin - from.X) / direction.X : float.PositiveInfinity;
        var ty = direction.Y > 1e-6f ? (r.YMax - from.Y) / direction.Y : direction.Y < -1e-6f ? (r.YMin - from.Y) / direction.Y : float.PositiveInfinity;
        var t = MathF.Min(tx, ty);
        return float.IsFinite(t) ? from + (direction * t) : from;
    }

    /// <summary>
    /// Maps a position to the texture coordinate a stretched quad would have there, so a radial
    /// fill shows the picture undistorted. A rect without width or height uses the low coordinate
    /// instead of dividing by zero.
    /// </summary>
    private static Vector2 UvAt(Vector2 point, Rect r, Vector4 uv)
    {
        var fx = r.Width > 0f ? (point.X - r.XMin) / r.Width : 0f;
        var fy = r.Height > 0f ? (point.Y - r.YMin) / r.Height : 0f;
        return new Vector2(uv.X + ((uv.Z - uv.X) * fx), uv.Y + ((uv.W - uv.Y) * fy));
    }

    private void SetAndDirty<T>(ref T field, T value)
    {
        // An equal value returns early, so assigning the same state each frame causes no rebuild.
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        // Both are marked for any change, because sprite, type and multiplier also feed the
        // preferred size.
        SetVerticesDirty();
        SetLayoutDirty();
    }
}
