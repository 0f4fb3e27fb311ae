namespace ZelkorEngine;

/// <summary>A pair of float bounds.</summary>
public readonly struct SFloatMinMaxRange
{
    /// <summary>Creates the range.</summary>
    public SFloatMinMaxRange(float min, float max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>The lower bound.</summary>
    public float Min { get; }

    /// <summary>The upper bound.</summary>
    public float Max { get; }
}
