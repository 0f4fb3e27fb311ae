using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Text;

/// <summary>One laid-out character: the character, its line, its pen position on the baseline and its quad (text-rect space, y up).</summary>
public struct CharacterInfo
{
    /// <summary>The character.</summary>
    public char Character;

    /// <summary>Its index in the source text.</summary>
    public int Index;

    /// <summary>False for spaces, line breaks and other characters without a picture.</summary>
    public bool IsVisible;

    /// <summary>Index of its first of four vertices in the mesh (only for visible characters).</summary>
    public int VertexIndex;

    /// <summary>Which material it draws with (always 0: one font atlas).</summary>
    public int MaterialReferenceIndex;

    /// <summary>The line it sits on.</summary>
    public int LineNumber;

    /// <summary>Its size in pixels per em.</summary>
    public float PointSize;

    /// <summary>The pen on the baseline, before the character.</summary>
    public Vector2 Origin;

    /// <summary>The pen after the character.</summary>
    public float XAdvance;

    /// <summary>Top of the character's line box (baseline plus ascender plus its vertical offset).</summary>
    public float Ascender;

    /// <summary>Bottom of the character's line box.</summary>
    public float Descender;

    /// <summary>The vertical offset applied.</summary>
    public float VerticalOffset;

    /// <summary>Quad corners.</summary>
    public Vector3 BottomLeft;

    /// <summary>Quad corners.</summary>
    public Vector3 TopLeft;

    /// <summary>Quad corners.</summary>
    public Vector3 TopRight;

    /// <summary>Quad corners.</summary>
    public Vector3 BottomRight;

    /// <summary>Texture coordinates of the quad: xMin, yMin, xMax, yMax.</summary>
    public Vector4 Uv;

    /// <summary>Its colour from colour tags (white without any).</summary>
    public Color32 Color;

    /// <summary>The link it belongs to, or −1.</summary>
    public int LinkIndex;
}
