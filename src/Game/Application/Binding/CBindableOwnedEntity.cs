using Application.User;
using ZelkorEngine;

namespace Application.Binding;

/// <summary>An observable holder of one owned entity of the inventory; every set notifies, also with the same entity.</summary>
public class CBindableOwnedEntity : IBindableValue<IOwnedValueEntity>
{
    private readonly object _listenersLock = new();
    private Action<IOwnedValueEntity>? _onValueChanged;
    private IOwnedValueEntity? _value;

    /// <summary>Raised with the held entity after every set, bound change and <see cref="InvokeChange"/>.</summary>
    public event Action<IOwnedValueEntity> OnValueChanged
    {
        add => AddListener(value);
        remove => RemoveListener(value);
    }

    /// <summary>The held entity; null until one is set or bound.</summary>
    public IOwnedValueEntity Value
    {
        get => ReadValue()!;
        set
        {
            _value = value;
            Raise();
        }
    }

    /// <summary>Follows <paramref name="source"/> from now on and takes its current entity; each call adds one more listener.</summary>
    public void BindFrom(IBindableValue<IOwnedValueEntity> source)
    {
        source.OnValueChanged += entity => Value = entity;
        Value = source.Value;
    }

    /// <summary>Raises the event with the held entity without changing it.</summary>
    public void InvokeChange() => Raise();

    protected virtual void AddListener(Action<IOwnedValueEntity> listener)
    {
        lock (_listenersLock)
            _onValueChanged += listener;
    }

    protected virtual void RemoveListener(Action<IOwnedValueEntity> listener)
    {
        lock (_listenersLock)
            _onValueChanged -= listener;
    }

    protected virtual IOwnedValueEntity? ReadValue() => _value;

    private void Raise()
    {
        Action<IOwnedValueEntity>? listeners;
        lock (_listenersLock)
            listeners = _onValueChanged;
        listeners?.Invoke(_value!);
    }
}
