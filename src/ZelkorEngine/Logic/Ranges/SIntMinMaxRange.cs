namespace ZelkorEngine;

/// <summary>A pair of 32-bit bounds.</summary>
public readonly struct SIntMinMaxRange
{
    /// <summary>Creates the range.</summary>
    public SIntMinMaxRange(int min, int max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>The lower bound.</summary>
    public int Min { get; }

    /// <summary>The upper bound.</summary>
    public int Max { get; }
}
