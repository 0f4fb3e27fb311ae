namespace ZelkorEngine;

public static partial class CEasings
{
    /// <summary>An easing or its derivative: start value, end value, normalised time.</summary>
    public delegate float Function(float s, float e, float v);
}
