using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>Helpers on axis-aligned boxes.</summary>
public static class CQuarnBoundsExtensions
{
    /// <summary>True when <paramref name="bounds"/> holds both corners of <paramref name="target"/>, faces included.</summary>
    public static bool ContainBounds(this Bounds bounds, Bounds target) => bounds.Contains(target.Min) && bounds.Contains(target.Max);
}
