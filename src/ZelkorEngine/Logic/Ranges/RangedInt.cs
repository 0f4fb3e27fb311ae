namespace ZelkorEngine;

/// <summary>An authored whole-number range: draws exclude the maximum, <see cref="Contains"/> includes it.</summary>
public struct RangedInt
{
    /// <summary>The lower bound as stored.</summary>
    public int _minValue;

    /// <summary>The upper bound as stored.</summary>
    public int _maxValue;

    /// <summary>Creates the range.</summary>
    public RangedInt(int minValue, int maxValue)
    {
        _minValue = minValue;
        _maxValue = maxValue;
    }

    /// <summary>A uniform integer in [min, max); min when both are equal.</summary>
    public readonly int RandomValue => GetRandomValue();

    /// <summary>Adds the bounds pairwise.</summary>
    public static RangedInt operator +(RangedInt a, RangedInt b) => new(a._minValue + b._minValue, a._maxValue + b._maxValue);

    /// <summary>A uniform integer in [min, max); min when both are equal.</summary>
    public readonly int GetRandomValue(Random? random = null) => (random ?? Random.Shared).Next(_minValue, _maxValue);

    /// <summary>True when min ≤ pVal ≤ max, both ends included.</summary>
    public readonly bool Contains(int pVal) => _minValue <= pVal && pVal <= _maxValue;
}
