using Selk.Platform.Objects;
using UI.Binding;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>The owned-booster binder of a booster button: a plus and the second sprite when none is owned, the count and the first sprite otherwise.</summary>
public sealed class CBinderTripleMatchBooster : CBinderOwnedEntity
{
    /// <summary>The icon's sprite switcher.</summary>
    public CUiSpriteSwapper? _iconSwitcher;

    /// <summary>The plus shown when none is owned.</summary>
    public CUiComponentImage? _plusImage;

    /// <summary>The free marker shown while the booster's first use is a tutorial.</summary>
    public GameObject? _freeMarker;

    /// <inheritdoc />
    public override void SetOwnedAmount(int amount)
    {
        // The base writes and remembers the amount; below 1 the text is emptied after it.
        base.SetOwnedAmount(amount);
        if (amount < 1)
        {
            _plusImage?.GameObject.SetActive(true);
            _ownedAmountText?.SetValue(string.Empty);
            _iconSwitcher?.SetSprite(1);
            return;
        }

        _iconSwitcher?.SetSprite(0);
        _plusImage?.GameObject.SetActive(false);
    }

    /// <summary>Shows the free marker in place of the icon switcher, or the other way round.</summary>
    public void ToggleFreeVisual(bool free)
    {
        _freeMarker?.SetActive(free);
        _iconSwitcher?.GameObject.SetActive(!free);
    }
}
