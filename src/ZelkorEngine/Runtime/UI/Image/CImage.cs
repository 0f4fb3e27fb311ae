using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The game's UI image: the toolkit's image with a horizontal-only slicing mode, in which a sliced sprite keeps
/// its left and right ends at their width and stretches its full height, borders included, over the image.
/// </summary>
public partial class CImage : Image
{
    // Scratch space for one quad, shared by every image; meshes are built on the main thread only.
    private static readonly Vector3[] VertScratch = new Vector3[4];
    private static readonly Vector3[] UVScratch = new Vector3[4];

    private ESlicingType _slicingType;

    /// <summary>How the sliced sprite keeps its borders.</summary>
    public ESlicingType SlicingType
    {
        get => _slicingType;
        set
        {
            if (_slicingType == value)
            {
                return;
            }

            _slicingType = value;
            SetVerticesDirty();
        }
    }

    /// <summary>True when the image is sliced in a mode of its own over a sprite with borders.</summary>
    public bool CanPerformCustomSlicing =>
        Type == ImageType.Sliced && _slicingType != ESlicingType.NineSlice && HasBorder && ActiveSprite is not null;

    /// <summary>Appends four vertices of one colour and the triangles (0, 1, 2) and (2, 3, 0) over them.</summary>
    public static void AddQuad(VertexHelper vertexHelper, ReadOnlySpan<Vector3> quadPositions, Color32 color, ReadOnlySpan<Vector3> quadUVs)
    {
        ArgumentNullException.ThrowIfNull(vertexHelper);
        var start = vertexHelper.CurrentVertCount;
        for (var i = 0; i < 4; i++)
        {
            vertexHelper.AddVert(quadPositions[i], color, new Vector2(quadUVs[i].X, quadUVs[i].Y));
        }

        vertexHelper.AddTriangle(start, start + 1, start + 2);
        vertexHelper.AddTriangle(start + 2, start + 3, start);
    }

    /// <inheritdoc />
    protected override void OnPopulateMesh(VertexHelper helper)
    {
        if (CanPerformCustomSlicing)
        {
            PopulateCustomSlicing(helper);
        }
        else
        {
            base.OnPopulateMesh(helper);
        }
    }

    private void PopulateCustomSlicing(VertexHelper helper)
    {
        helper.Clear();
        var sprite = ActiveSprite!;
        var outer = sprite.OuterUV;
        var inner = sprite.InnerUV;
        var rect = GetPixelAdjustedRect();
        var border = GetAdjustedBorders(sprite.Border / MultipliedPixelsPerUnit, rect);
        var left = border.X;
        var right = border.Z;
        var width = rect.Width;
        var height = rect.Height;
        Color32 color = Color;

        AddColumn(helper, rect, 0f, left, height, outer.X, inner.X, outer, color);
        AddColumn(helper, rect, left, width - right, height, inner.X, inner.Z, outer, color);
        AddColumn(helper, rect, width - right, width, height, inner.Z, outer.Z, outer, color);
    }

    private static void AddColumn(VertexHelper helper, Rect rect, float x0, float x1, float height, float u0, float u1, Vector4 outer, Color32 color)
    {
        var origin = new Vector3(rect.XMin, rect.YMin, 0f);
        VertScratch[0] = origin + new Vector3(x0, 0f, 0f);
        VertScratch[1] = origin + new Vector3(x1, 0f, 0f);
        VertScratch[2] = origin + new Vector3(x1, height, 0f);
        VertScratch[3] = origin + new Vector3(x0, height, 0f);
        UVScratch[0] = new Vector3(u0, outer.Y, 0f);
        UVScratch[1] = new Vector3(u1, outer.Y, 0f);
        UVScratch[2] = new Vector3(u1, outer.W, 0f);
        UVScratch[3] = new Vector3(u0, outer.W, 0f);
        AddQuad(helper, VertScratch, color, UVScratch);
    }
}
