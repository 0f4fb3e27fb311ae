using System.Globalization;
using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>
/// Where a level's booster button tap arrives, in either puzzle mode: a booster above the player's level shows its
/// unlock level, an owned one goes to the mode's click side, an unowned one opens the buy dialog unless its
/// purchase is being claimed. A claim marks the first booster registered with the claimed offer.
/// </summary>
public abstract class CBoosterClickHandlerBase : Behaviour
{
    private CEntityConfigs _boosterConfigs = null!;
    private CUserProvider _userProvider = null!;
    private List<EValueEntity> _waitingForBuy = [];

    /// <summary>Boosters whose purchase was claimed and not yet used, one entry per claim.</summary>
    public IReadOnlyList<EValueEntity> WaitingForBuy => _waitingForBuy;

    /// <summary>The level bus.</summary>
    protected IEventBus EventBus { get; private set; } = null!;

    /// <summary>The translation key of the tooltip of a booster above the player's level.</summary>
    protected abstract string LockedTooltipKey { get; }

    /// <summary>The translation key of the tooltip of a booster whose purchase is being claimed.</summary>
    protected abstract string PurchaseTooltipKey { get; }

    [Inject]
    public void Inject(CEntityConfigs boosterConfigs, CUserProvider userProvider, IEventBus eventBus)
    {
        _boosterConfigs = boosterConfigs;
        _userProvider = userProvider;
        EventBus = eventBus;
    }

    /// <summary>The error of a booster id that has no click side in this mode.</summary>
    protected static InvalidOperationException UnknownBooster(EValueEntity id) =>
        new(string.Format(CultureInfo.InvariantCulture, "Unknown booster {0}", id));

    /// <summary>Starts empty and hears the taps (through <paramref name="onClicked"/>) and the offer claims.</summary>
    protected void Subscribe(Action<CBoosterClickedSignal> onClicked)
    {
        _waitingForBuy = [];
        EventBus.Subscribe(onClicked);
        EventBus.Subscribe<CClaimOfferSignal>(OnBuyBoosterInGame);
    }

    /// <summary>Hands an owned booster's click on to its click side; throws for an id the mode does not know.</summary>
    protected abstract void HandleBooster(EValueEntity id);

    /// <summary>The unlock, owned and purchase checks of a tap of <paramref name="id"/>.</summary>
    protected void OnBoosterClickedStandard(EValueEntity id)
    {
        var config = _boosterConfigs.Get(id);
        var user = _userProvider.User ?? throw new InvalidOperationException("No user is built; a booster tap needs the inventory.");
        if (user.Progress.Level.LocalValue < config.UnlockLevel)
        {
            EventBus.Send(new CSignalTooltip(LockedTooltipKey, true, config.UnlockLevel));
            return;
        }

        if (user.OwnedValueEntities.GetConsumable(id).Count.LocalValue > 0)
        {
            _waitingForBuy.Remove(id);
            HandleBooster(id);
            return;
        }

        if (!_waitingForBuy.Contains(id))
        {
            OpenBuyBoosterDialog(id);
            return;
        }

        EventBus.Send(new CSignalTooltip(PurchaseTooltipKey, true));
    }

    private void OpenBuyBoosterDialog(EValueEntity id) =>
        EventBus.Send(new COpenDialogSignal(new CDialogBuyBoosterContentData((int)id), new CDialogBuyBoosterButtonsData((int)id), EDialogTag.None));

    private void OnBuyBoosterInGame(CClaimOfferSignal signal)
    {
        foreach (var config in _boosterConfigs.GetAll(EValueEntityTags.Booster))
        {
            if (string.Equals(new SStaticOfferId(config.StaticOfferId).OfferId, signal.Guid, StringComparison.Ordinal))
            {
                _waitingForBuy.Add(config.Id);
                return;
            }
        }
    }
}
