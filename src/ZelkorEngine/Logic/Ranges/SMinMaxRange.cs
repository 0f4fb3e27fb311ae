namespace ZelkorEngine;

/// <summary>A pair of 64-bit bounds from which a value is drawn in the half-open range [Min, Max).</summary>
public readonly struct SMinMaxRange
{
    private static readonly Random SharedRandom = new();

    public SMinMaxRange(long min, long max)
    {
        Min = min;
        Max = max;
    }

    public long Min { get; }

    public long Max { get; }

    /// <summary>A uniform value in [Min, Max) on the 32-bit values of the bounds; Min when both are equal.</summary>
    public long GetRandomValue(Random? random = null) => (random ?? SharedRandom).Next((int)Min, (int)Max);
}
