using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>One vertex of a UI mesh in the graphic's local space: position, colour, two texture coordinates and a tangent.</summary>
public struct UiMeshVertex
{
    /// <summary>Position in the graphic's local space.</summary>
    public Vector3 Position;

    /// <summary>Vertex colour.</summary>
    public Color32 Color;

    /// <summary>Texture coordinate, 0–1 from the texture's bottom-left.</summary>
    public Vector2 Uv0;

    /// <summary>A second coordinate for effects.</summary>
    public Vector2 Uv1;

    /// <summary>A tangent for effects.</summary>
    public Vector4 Tangent;

    /// <summary>A vertex at a position with a colour and coordinate.</summary>
    public UiMeshVertex(Vector3 position, Color32 color, Vector2 uv0)
    {
        Position = position;
        Color = color;
        Uv0 = uv0;
        Uv1 = default;
        Tangent = default;
    }
}
