namespace ZelkorEngine;

/// <summary>
/// The view side of a bindable value: attached to one source at a time, it applies every change of it through
/// <see cref="SetValue"/> unless paused. Changes that arrive while paused are dropped.
/// </summary>
public abstract class CBaseBinder<T>
{
    /// <summary>The last value applied.</summary>
    public T _value = default!;

    private IBindableValue<T>? _bindable;

    /// <summary>True while changes of the source are dropped.</summary>
    protected bool BindingPaused { get; private set; }

    /// <summary>The last value applied.</summary>
    public T Value => _value;

    /// <summary>True while a source is attached.</summary>
    public bool IsBound => _bindable is not null;

    /// <summary>
    /// Detaches the current source, attaches <paramref name="bindableValue"/>, subscribes to it, reads its value
    /// and, unless paused, applies it.
    /// </summary>
    public void BindTo(IBindableValue<T> bindableValue)
    {
        ArgumentNullException.ThrowIfNull(bindableValue);
        Unbind(_bindable);
        _bindable = bindableValue;
        bindableValue.OnValueChanged += OnBindValueChanged;
        var value = bindableValue.Value;
        if (!BindingPaused)
        {
            SetValue(value);
        }
    }

    /// <summary>Detaches <paramref name="bindableValue"/> only when it is the attached source; what is shown stays.</summary>
    public virtual void Unbind(IBindableValue<T>? bindableValue)
    {
        if (_bindable is null || !ReferenceEquals(_bindable, bindableValue))
        {
            return;
        }

        _bindable.OnValueChanged -= OnBindValueChanged;
        _bindable = null;
    }

    /// <summary>Detaches the attached source, if any.</summary>
    public void Unbind() => Unbind(_bindable);

    /// <summary>Drops the source's changes until <see cref="ResumeBinding"/>.</summary>
    public void PauseBinding() => BindingPaused = true;

    /// <summary>Applies changes again, starting with the attached source's current value.</summary>
    public void ResumeBinding()
    {
        BindingPaused = false;
        if (_bindable is not null)
        {
            SetValue(_bindable.Value);
        }
    }

    /// <summary>Applies a value; the base only stores it.</summary>
    public virtual void SetValue(T value) => _value = value;

    private void OnBindValueChanged(T value)
    {
        if (!BindingPaused)
        {
            SetValue(value);
        }
    }
}
