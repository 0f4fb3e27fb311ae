using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>A vertex of the 2D pass: window pixels from the bottom-left, a texture coordinate from the texture's bottom-left and a colour.</summary>
public struct UiVertex
{
    /// <summary>Position in window pixels, y up.</summary>
    public Vector2 Position;

    /// <summary>Texture coordinate, 0–1 from the bottom-left.</summary>
    public Vector2 Uv;

    /// <summary>Colour multiplied into the texture.</summary>
    public Color32 Color;

    /// <summary>A vertex from its parts.</summary>
    public UiVertex(Vector2 position, Vector2 uv, Color32 color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
