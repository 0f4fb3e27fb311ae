namespace ZelkorEngine;

/// <summary>An authored range inside [0, 1].</summary>
public struct RangedFloat01
{
    /// <summary>The lower bound as stored.</summary>
    public float _minValue;

    /// <summary>The upper bound as stored.</summary>
    public float _maxValue;

    /// <summary>The lower bound.</summary>
    public readonly float MinValue => _minValue;

    /// <summary>The upper bound.</summary>
    public readonly float MaxValue => _maxValue;
}
