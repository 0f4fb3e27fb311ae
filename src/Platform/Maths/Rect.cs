using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>An axis-aligned rectangle by its minimum corner and size; in screen space the corner is the bottom-left.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle from (0, 0) to (1, 1), the whole of a texture.</summary>
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    /// <summary>The largest x inside the rectangle.</summary>
    public readonly float XMax => X + Width;

    /// <summary>The largest y inside the rectangle.</summary>
    public readonly float YMax => Y + Height;

    /// <summary>The middle point.</summary>
    public readonly Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>True when the point lies inside or on the edge.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;
}
