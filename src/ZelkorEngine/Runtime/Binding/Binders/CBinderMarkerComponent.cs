using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>The UI component that carries a marker binder; it unbinds the binder when destroyed.</summary>
public sealed class CBinderMarkerComponent : Behaviour
{
    /// <summary>The marker. Set on the template.</summary>
    public CBinderMarker _binder = new();

    /// <summary>The marker.</summary>
    public CBinderMarker Binder => _binder;

    /// <summary>Binds the marker to <paramref name="bindableValue"/>.</summary>
    public void BindTo(IBindableValue<int> bindableValue) => _binder.BindTo(bindableValue);

    /// <summary>Unbinds the marker from <paramref name="bindableValue"/> when it is the attached source.</summary>
    public void Unbind(IBindableValue<int> bindableValue) => _binder.Unbind(bindableValue);

    /// <inheritdoc />
    protected override void OnDestroy() => _binder.Unbind();
}
