using Application.User;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>Carries an owned-entity binder: binds, pauses and resumes it, and unbinds it when destroyed.</summary>
public sealed class CBinderOwnedEntityComponent : CBinderCounterComponent<CBinderOwnedEntity>
{
    private IBindableValue<IOwnedValueEntity>? _boundValue;

    /// <summary>Binds the binder to <paramref name="bindable"/> and remembers it.</summary>
    public override void BindTo(IBindableValue<IOwnedValueEntity> bindable)
    {
        _boundValue = bindable;
        base.BindTo(bindable);
    }

    /// <summary>Drops the bound value's changes until <see cref="ResumeBinding"/>.</summary>
    public void PauseBinding() => Binder.PauseBinding();

    /// <summary>Applies the bound value's changes again, starting with its current value.</summary>
    public void ResumeBinding() => Binder.ResumeBinding();

    /// <summary>Shows <paramref name="value"/> only while the binding is paused.</summary>
    public void SetValueUnbound(IOwnedValueEntity value) => Binder.SetValueUnbound(value);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_boundValue is not null)
            MadeBinder?.Unbind(_boundValue);
    }
}
