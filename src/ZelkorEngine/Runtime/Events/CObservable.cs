namespace ZelkorEngine;

/// <summary>A value that tells its listeners when it changes (an equal value does not notify).</summary>
public sealed class CObservable<T> : IDisposable
{
    private T _value;

    /// <summary>Holds <paramref name="value"/> without notifying.</summary>
    public CObservable(T value) => _value = value;

    /// <summary>Raised with the new value after a change.</summary>
    public event Action<T>? ValueChanged;

    /// <summary>The value; setting it is <see cref="Set"/>.</summary>
    public T Value
    {
        get => _value;
        set => Set(value);
    }

    /// <summary>The held value.</summary>
    public static implicit operator T(CObservable<T> observable) => observable._value;

    /// <summary>Stores a different value and notifies; an equal value changes nothing.</summary>
    public void Set(T value)
    {
        if (EqualityComparer<T>.Default.Equals(value, _value))
        {
            return;
        }

        _value = value;
        Invoke();
    }

    /// <summary>Notifies the listeners with the current value.</summary>
    public void Invoke() => ValueChanged?.Invoke(_value);

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> handler) => ValueChanged += handler;

    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action<T> handler) => ValueChanged -= handler;

    /// <summary>Drops every listener and resets the value to its default.</summary>
    public void Dispose()
    {
        ValueChanged = null;
        _value = default!;
    }
}
