namespace ZelkorEngine;

/// <summary>A pair of 64-bit bounds from which a value is drawn in the half-open range [Min, Max).</summary>
public readonly struct SMinMaxRange
{
    /// <summary>Creates the range.</summary>
    public SMinMaxRange(long min, long max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>The shared generator of <see cref="GetRandomValue()"/>.</summary>
    public static Random Random { get; } = new();

    /// <summary>The lower bound (included).</summary>
    public long Min { get; }

    /// <summary>The upper bound (excluded).</summary>
    public long Max { get; }

    /// <summary>A uniform value in [Min, Max) with the shared generator, on the low 32 bits of both bounds; Min when they are equal.</summary>
    public long GetRandomValue() => GetRandomValue(Random);

    /// <summary>As <see cref="GetRandomValue()"/> with <paramref name="random"/> (the shared generator when null).</summary>
    public long GetRandomValue(Random? random) => (random ?? Random).Next(unchecked((int)Min), unchecked((int)Max));
}
