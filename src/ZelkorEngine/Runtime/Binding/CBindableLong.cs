namespace ZelkorEngine;

/// <summary>An observable long, 0 at construction.</summary>
public sealed class CBindableLong : CBindablePrimitive<long>
{
    /// <summary>The current value.</summary>
    public static implicit operator long(CBindableLong bindable) => bindable.Value;
}
