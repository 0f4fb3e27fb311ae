using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// A wrapper through which code writes to the <typeparamref name="T"/> on the same object; it finds the widget when
/// constructed and keeps what it wrote so that equal writes never reach the widget.
/// </summary>
public abstract class CUiBaseComponent<T> : Behaviour, IConstructable
    where T : Behaviour
{
    private T? _component;
    private GameObject? _hostObject;
    private RectTransform? _hostRect;

    /// <summary>The object that carries the wrapper.</summary>
    public GameObject HostObject => _hostObject ?? throw NotConstructed();

    /// <summary>The rectangle transform of that object.</summary>
    public RectTransform HostRect => _hostRect ?? throw NotConstructed();

    /// <summary>The wrapped widget.</summary>
    public T Component => _component ?? throw NotConstructed();

    /// <summary>Finds the widget on the object; fails when there is none or the object has no rectangle transform.</summary>
    public virtual void Construct()
    {
        _component = GetComponent<T>() ?? throw new InvalidOperationException(
            $"{GetType().Name} on '{Name}' needs a {typeof(T).Name} on the same object");
        _hostObject = _component.GameObject;
        _hostRect = (RectTransform)_component.Transform;
    }

    /// <summary>Enables or disables the widget, touching it only when its flag differs.</summary>
    public virtual void SetActive(bool state) => Component.SetActiveBehaviour(state);

    private InvalidOperationException NotConstructed() =>
        new($"{GetType().Name} on '{Name}' is used before it was constructed");
}
