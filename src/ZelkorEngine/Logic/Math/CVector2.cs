using System.Numerics;

namespace ZelkorEngine;

/// <summary>The usual 2-vector constants.</summary>
public static class CVector2
{
    /// <summary>(0, 0).</summary>
    public static readonly Vector2 Zero = new(0f, 0f);

    /// <summary>(1, 1).</summary>
    public static readonly Vector2 One = new(1f, 1f);

    /// <summary>(1, 0).</summary>
    public static readonly Vector2 Right = new(1f, 0f);

    /// <summary>(−1, 0).</summary>
    public static readonly Vector2 Left = new(-1f, 0f);

    /// <summary>(0, 1).</summary>
    public static readonly Vector2 Up = new(0f, 1f);

    /// <summary>(0, −1).</summary>
    public static readonly Vector2 Down = new(0f, -1f);

    /// <summary>(0.5, 0.5).</summary>
    public static readonly Vector2 Half = new(0.5f, 0.5f);
}
