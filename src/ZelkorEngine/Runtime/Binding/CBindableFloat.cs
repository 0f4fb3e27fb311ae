namespace ZelkorEngine;

/// <summary>An observable float, 0 at construction.</summary>
public sealed class CBindableFloat : CBindablePrimitive<float>
{
    /// <summary>The current value.</summary>
    public static implicit operator float(CBindableFloat bindable) => bindable.Value;
}
