namespace ZelkorEngine;

/// <summary>An authored float range; draws include both ends.</summary>
public struct RangedFloat
{
    /// <summary>The lower bound as stored.</summary>
    public float _minValue;

    /// <summary>The upper bound as stored.</summary>
    public float _maxValue;

    /// <summary>Creates the range.</summary>
    public RangedFloat(float minValue, float maxValue)
    {
        _minValue = minValue;
        _maxValue = maxValue;
    }

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public readonly float RandomValue => RandomValueWith(Random.Shared);

    /// <summary>True when min ≤ value ≤ max.</summary>
    public readonly bool Contains(float value) => _minValue <= value && value <= _maxValue;

    /// <summary>A uniform float in [min, max] drawn with <paramref name="random"/>.</summary>
    public readonly float RandomValueWith(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);

        // Draw over the closed interval: a draw of 1.0 maps to the maximum itself.
        var t = random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(_minValue + ((_maxValue - _minValue) * Math.Min(t, 1d)));
    }
}
