using Selk.Platform.Objects;
using UI.Binding;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Carries a booster button's owned-booster binder, made over the parts set on the template.</summary>
public sealed class CBinderTripleMatchBoosterComponent : CBinderCounterComponent<CBinderTripleMatchBooster>
{
    /// <summary>The icon's sprite switcher. Set on the template.</summary>
    public CUiSpriteSwapper? _iconSwitcher;

    /// <summary>The plus. Set on the template.</summary>
    public CUiComponentImage? _plusImage;

    /// <summary>The free marker. Set on the template.</summary>
    public GameObject? _freeMarker;

    /// <summary>The binder's icon.</summary>
    public UI.Entity.CUiEntityVisual? Icon => Binder.Icon;

    /// <summary>Stops following <paramref name="bindable"/>.</summary>
    public void Unbind(IBindableValue<Application.User.IOwnedValueEntity> bindable) => Binder.Unbind(bindable);

    /// <summary>Shows or hides the free marker.</summary>
    public void ToggleFreeVisual(bool free) => Binder.ToggleFreeVisual(free);

    /// <inheritdoc />
    protected override void Fill(CBinderTripleMatchBooster binder)
    {
        binder._iconSwitcher = _iconSwitcher;
        binder._plusImage = _plusImage;
        binder._freeMarker = _freeMarker;
    }
}
