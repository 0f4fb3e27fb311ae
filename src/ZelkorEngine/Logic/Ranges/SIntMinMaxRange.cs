namespace ZelkorEngine;

/// <summary>A pair of 32-bit bounds.</summary>
public readonly struct SIntMinMaxRange
{
    public SIntMinMaxRange(int min, int max)
    {
        Min = min;
        Max = max;
    }

    public int Min { get; }

    public int Max { get; }
}
