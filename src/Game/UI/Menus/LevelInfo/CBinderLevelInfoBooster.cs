using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Binding;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The amount label of a pre-booster button: the count (marker sprite 0), "+" with marker sprite 1 for none, the
/// running infinite form's time left, or "free" while a tutorial gives the booster. Once its object is gone it logs
/// one crash-report line and draws nothing more.
/// </summary>
public sealed class CBinderLevelInfoBooster : CBinderOwnedEntity
{
    /// <summary>The crash-log line of a binder whose object is gone.</summary>
    public const string DestroyedWhileBoundMessage = "Prebooster binder has been destroyed, but remains bound!";

    /// <summary>The text shown while a tutorial gives the booster.</summary>
    public const string FreeKey = "Generic.Free!";

    /// <summary>The marker behind the amount: 0 with an amount, 1 for "+", free or a timer. Set by the component.</summary>
    public CUiSpriteSwapper? _markerSprite;

    /// <summary>The object of the owning component; set by the component.</summary>
    public GameObject? _parentObject;

    private ICrashlytics? _crashlytics;
    private ITranslation? _translation;
    private bool _destroyedLogged;

    /// <summary>Receives the crash reporter and the texts.</summary>
    [Inject]
    public void InjectLevelInfo(ICrashlytics crashlytics, ITranslation translation)
    {
        _crashlytics = crashlytics;
        _translation = translation;
    }

    /// <inheritdoc />
    public override void SetOwnedAmount(int amount)
    {
        _markerSprite?.SetSprite(amount == 0 ? 1 : 0);
        base.SetOwnedAmount(amount);
        if (amount == 0)
            Required(_ownedAmountText, "amount text").SetValue(NoExpirationText);
    }

    /// <inheritdoc />
    public override void SetExpirable(CExpirableOwnedValueEntity expirable)
    {
        if (_parentObject is { IsDestroyed: true })
        {
            if (!_destroyedLogged)
            {
                _destroyedLogged = true;
                _crashlytics?.Log(DestroyedWhileBoundMessage);
            }

            return;
        }

        base.SetExpirable(expirable);
        _markerSprite?.SetSprite(1);
    }

    /// <summary>Shows "free" for a booster given by a tutorial.</summary>
    public void SetFree()
    {
        Required(_ownedAmountText, "amount text").SetValue(_translation?.GetText(FreeKey) ?? FreeKey);
        _markerSprite?.SetSprite(1);
    }
}
