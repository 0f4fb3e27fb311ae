namespace ZelkorEngine;

/// <summary>An observable value whose listeners run after every change, also when nothing changed.</summary>
public interface IBindableValue<T>
{
    /// <summary>Raised with the new value after every set or mutation, in the order listeners were added.</summary>
    event Action<T> OnValueChanged;

    /// <summary>The current value.</summary>
    T Value { get; }
}
