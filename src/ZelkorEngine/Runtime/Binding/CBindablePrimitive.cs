namespace ZelkorEngine;

/// <summary>A single observable value that can follow other bindable values; it never compares old and new values.</summary>
public class CBindablePrimitive<T> : IBindableValue<T>
{
    private IBindableValue<T>? _bindable;
    private bool _bindingPaused;
    private T _value;

    /// <summary>A value holding the default of <typeparamref name="T"/>; raises nothing.</summary>
    public CBindablePrimitive() => _value = default!;

    /// <summary>A value holding <paramref name="value"/>; raises nothing.</summary>
    public CBindablePrimitive(T value) => _value = value;

    /// <inheritdoc />
    public event Action<T>? OnValueChanged;

    /// <summary>The current value; every set stores and notifies, even with the same value or while paused.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Follows <paramref name="bindableValue"/> from now on and, unless paused, takes its current value.</summary>
    /// <remarks>Sources bound earlier stay subscribed; there is no unbinding.</remarks>
    public void BindTo(IBindableValue<T> bindableValue)
    {
        _bindable = bindableValue;
        bindableValue.OnValueChanged += OnBindValueChanged;
        var sourceValue = bindableValue.Value;
        if (!_bindingPaused)
            Value = sourceValue;
    }

    /// <summary>Drops the changes of bound sources until <see cref="ResumeBinding"/>.</summary>
    public void PauseBinding() => _bindingPaused = true;

    /// <summary>Follows bound sources again and takes the current value of the most recently bound one.</summary>
    public void ResumeBinding()
    {
        _bindingPaused = false;
        if (_bindable != null)
            Value = _bindable.Value;
    }

    private void OnBindValueChanged(T value)
    {
        if (!_bindingPaused)
            Value = value;
    }
}
