using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A stored engine-object reference handed out as an interface, checked to implement it.</summary>
public class InterfaceReference<TInterface, TObject>
    where TInterface : class
    where TObject : EngineObject
{
    /// <summary>The stored object.</summary>
    public TObject? _underlyingValue;

    /// <summary>Creates an empty reference.</summary>
    public InterfaceReference()
    {
    }

    /// <summary>Creates a reference to <paramref name="target"/>, stored unchecked.</summary>
    public InterfaceReference(TObject target) => _underlyingValue = target;

    /// <summary>Creates a reference to <paramref name="target"/> when it is a <typeparamref name="TObject"/>; otherwise empty.</summary>
    public InterfaceReference(TInterface target) => _underlyingValue = target as TObject;

    /// <summary>
    /// The object as the interface; null when empty or destroyed. Throws when the object does not implement
    /// the interface; setting a value that is not a <typeparamref name="TObject"/> throws too.
    /// </summary>
    public TInterface? Value
    {
        get
        {
            if (!EngineObject.IsAlive(_underlyingValue))
            {
                return null;
            }

            return _underlyingValue as TInterface ?? throw new InvalidOperationException(
                string.Format("{0} needs to implement interface {1}", _underlyingValue, typeof(TInterface).Name));
        }

        set
        {
            if (value is null)
            {
                _underlyingValue = null;
                return;
            }

            _underlyingValue = value as TObject ?? throw new ArgumentException(
                string.Format("{0} needs to be of type {1}", value, typeof(TObject).Name), nameof(value));
        }
    }

    /// <summary>The stored object, unchecked.</summary>
    public TObject? UnderlyingValue
    {
        get => _underlyingValue;
        set => _underlyingValue = value;
    }

    /// <summary>True when the stored object exists and is not destroyed.</summary>
    public bool HasValue => EngineObject.IsAlive(_underlyingValue);

    /// <summary>The reference's <see cref="Value"/>.</summary>
    public static implicit operator TInterface?(InterfaceReference<TInterface, TObject> reference) => reference?.Value;
}
