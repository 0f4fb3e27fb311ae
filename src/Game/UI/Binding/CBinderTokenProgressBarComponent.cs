using Application.User;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>A token bar of the HUD; it keeps the token bindable it is bound to and draws nothing of its own yet.</summary>
public abstract class CBinderTokenProgressBarComponent : Behaviour
{
    /// <summary>The token bindable last bound, or null.</summary>
    public IBindableValue<IOwnedValueEntity>? Bound { get; private set; }

    /// <summary>Binds the bar to the token entity's bindable.</summary>
    public void BindTo(IBindableValue<IOwnedValueEntity> bindable) => Bound = bindable;
}
