using ZelkorEngine;

namespace Application.User;

/// <summary>
/// A value the server owns and the client may change first: the player's actions set the local side,
/// the server's answers set the server side; nothing copies one side onto the other.
/// </summary>
public abstract class CData<T> : IUserData<T>, IBindableValue<T>
{
    private T _localValue;

    protected CData(T initialValue)
    {
        _localValue = initialValue;
        LocalValue = initialValue;
        ServerValue = initialValue;
    }

    /// <summary>The value last confirmed by the server; setting it notifies nobody.</summary>
    public T ServerValue { get; set; }

    /// <summary>The client's value; every set notifies the listeners, also when the value is the same.</summary>
    public T LocalValue
    {
        get => _localValue;
        set
        {
            _localValue = value;
            // A multicast delegate is immutable, so listeners added during the call wait for the next change.
            OnValueChanged?.Invoke(value);
        }
    }

    public T Value => LocalValue;

    public event Action<T>? OnValueChanged;

    public abstract bool IsConsistent();

    public override string ToString() => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, "L: {0}, R: {1}", LocalValue, ServerValue);
}
