using System.Numerics;

namespace Selk.Platform.Geometry;

/// <summary>An axis-aligned rectangle given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The lower-left corner.</summary>
    public Vector2 Position => new(X, Y);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>The smallest x.</summary>
    public float XMin => X;

    /// <summary>The smallest y.</summary>
    public float YMin => Y;

    /// <summary>The largest x.</summary>
    public float XMax => X + Width;

    /// <summary>The largest y.</summary>
    public float YMax => Y + Height;

    /// <summary>The lower-left corner.</summary>
    public Vector2 Min => new(XMin, YMin);

    /// <summary>The upper-right corner.</summary>
    public Vector2 Max => new(XMax, YMax);

    /// <summary>True when <paramref name="point"/> lies inside or on the edges.</summary>
    public bool Contains(Vector2 point) => point.X >= XMin && point.X <= XMax && point.Y >= YMin && point.Y <= YMax;
}
