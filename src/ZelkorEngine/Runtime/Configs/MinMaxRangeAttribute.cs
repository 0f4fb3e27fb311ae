namespace ZelkorEngine;

/// <summary>The limits of the editor's two-handle slider for a float range field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public MinMaxRangeAttribute(float min, float max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>The lowest value.</summary>
    public float Min { get; set; }

    /// <summary>The highest value.</summary>
    public float Max { get; set; }
}
