using System.Globalization;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Tooltips;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Where a goods-sort booster button's tap arrives: a booster above the player's level shows its unlock level, an
/// owned one goes to its click side, an unowned one opens the buy dialog unless its purchase is being claimed.
/// Every handled tap, a refused one during a cooldown included, also starts the level clock.
/// </summary>
public sealed class CBoosterClickHandler : Behaviour, IConstructable, IInitializable
{
    public const string BoosterLockedKey = "GoodsSort.Tooltip.BoosterLocked";

    public const string PurchaseInProgressKey = "GoodsSort.Tooltip.BoosterPurchaseInProgress";

    private CEntityConfigs _boosterConfigs = null!;
    private CUserProvider _userProvider = null!;
    private IEventBus _eventBus = null!;
    private CFreezeTimeHandler _freezeTimeHandler = null!;
    private CMagicWandHandler _magicWandHandler = null!;
    private CShuffleHandler _shuffleHandler = null!;
    private CMagnetHandler _magnetHandler = null!;
    private List<EValueEntity> _waitingForBuy = [];

    /// <summary>Boosters whose purchase was claimed and not yet used, one entry per claim.</summary>
    public IReadOnlyList<EValueEntity> WaitingForBuy => _waitingForBuy;

    [Inject]
    public void Inject(CEntityConfigs boosterConfigs, CUserProvider userProvider, IEventBus eventBus)
    {
        _boosterConfigs = boosterConfigs;
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _freezeTimeHandler = new CFreezeTimeHandler(_eventBus, this);
        _magnetHandler = new CMagnetHandler(_eventBus);
        _magicWandHandler = new CMagicWandHandler(_eventBus);
        _shuffleHandler = new CShuffleHandler(_eventBus, this);
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _waitingForBuy = [];
        _eventBus.Subscribe<CBoosterClickedSignal>(s => OnBoosterClickedStandard(s.EntityId));
        _eventBus.Subscribe<CClaimOfferSignal>(OnBuyBoosterInGame);
    }

    private void OnBoosterClickedStandard(EValueEntity id)
    {
        var config = _boosterConfigs.Get(id);
        var user = _userProvider.User ?? throw new InvalidOperationException("No user is built; a booster tap needs the inventory.");
        if (user.Progress.Level.LocalValue < config.UnlockLevel)
        {
            _eventBus.Send(new CSignalTooltip(BoosterLockedKey, true, config.UnlockLevel));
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

        _eventBus.Send(new CSignalTooltip(PurchaseInProgressKey, true));
    }

    private void HandleBooster(EValueEntity id)
    {
        switch (id)
        {
            case EValueEntity.Magnet:
                _magnetHandler.Process(false);
                break;
            case EValueEntity.Shuffle:
                _shuffleHandler.Process();
                break;
            case EValueEntity.FreezeTime:
                _freezeTimeHandler.Process();
                break;
            case EValueEntity.MagicWand:
                _magicWandHandler.Process(false);
                break;
            default:
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Unknown booster {0}", id));
        }

        _eventBus.Send(new CRemoveFirstClickLockSignal());
    }

    private void OpenBuyBoosterDialog(EValueEntity id) =>
        _eventBus.Send(new COpenDialogSignal(new CDialogBuyBoosterContentData((int)id), new CDialogBuyBoosterButtonsData((int)id), EDialogTag.None));

    private void OnBuyBoosterInGame(CClaimOfferSignal signal)
    {
        foreach (var config in _boosterConfigs.GetAll(EValueEntityTags.Booster))
        {
            if (new SStaticOfferId(config.StaticOfferId).OfferId == signal.Guid)
            {
                _waitingForBuy.Add(config.Id);
                return;
            }
        }
    }
}
