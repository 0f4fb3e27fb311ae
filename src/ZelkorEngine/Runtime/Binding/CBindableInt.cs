namespace ZelkorEngine;

/// <summary>An observable int.</summary>
public sealed class CBindableInt : CBindablePrimitive<int>
{
    /// <summary>A value holding <paramref name="value"/>; raises nothing.</summary>
    public CBindableInt(int value) : base(value)
    {
    }

    /// <summary>The current value.</summary>
    public static implicit operator int(CBindableInt bindable) => bindable.Value;
}
