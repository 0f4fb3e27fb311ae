namespace ZelkorEngine;

/// <summary>The limits of the editor's two-handle slider for a whole-number range field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeIntAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public MinMaxRangeIntAttribute(int min, int max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>The lowest value.</summary>
    public int Min { get; }

    /// <summary>The highest value.</summary>
    public int Max { get; }
}
