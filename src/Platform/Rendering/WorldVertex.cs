using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>A vertex drawn in the 3D pass by world-space UI: a world position, a texture coordinate from the texture's bottom-left and a colour.</summary>
public struct WorldVertex
{
    /// <summary>Position in the world.</summary>
    public Vector3 Position;

    /// <summary>Texture coordinate, 0–1 from the bottom-left.</summary>
    public Vector2 Uv;

    /// <summary>Colour multiplied into the texture.</summary>
    public Color32 Color;

    /// <summary>A vertex from its parts.</summary>
    public WorldVertex(Vector3 position, Vector2 uv, Color32 color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
