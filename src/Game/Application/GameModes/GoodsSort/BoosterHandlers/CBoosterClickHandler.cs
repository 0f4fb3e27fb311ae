using Application.GameModeData;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Where a goods-sort booster button's tap arrives: a booster above the player's level shows its unlock level, an
/// owned one goes to its click side, an unowned one opens the buy dialog unless its purchase is being claimed.
/// Every handled tap, a refused one during a cooldown included, also starts the level clock.
/// </summary>
public sealed class CBoosterClickHandler : CBoosterClickHandlerBase, IConstructable, IInitializable
{
    public const string BoosterLockedKey = "GoodsSort.Tooltip.BoosterLocked";

    public const string PurchaseInProgressKey = "GoodsSort.Tooltip.BoosterPurchaseInProgress";

    private CFreezeTimeHandler _freezeTimeHandler = null!;
    private CMagicWandHandler _magicWandHandler = null!;
    private CShuffleHandler _shuffleHandler = null!;
    private CMagnetHandler _magnetHandler = null!;

    /// <inheritdoc />
    protected override string LockedTooltipKey => BoosterLockedKey;

    /// <inheritdoc />
    protected override string PurchaseTooltipKey => PurchaseInProgressKey;

    /// <inheritdoc />
    public void Construct()
    {
        _freezeTimeHandler = new CFreezeTimeHandler(EventBus, this);
        _magnetHandler = new CMagnetHandler(EventBus);
        _magicWandHandler = new CMagicWandHandler(EventBus);
        _shuffleHandler = new CShuffleHandler(EventBus, this);
    }

    /// <inheritdoc />
    public void Initialize() => Subscribe(s => OnBoosterClickedStandard(s.EntityId));

    /// <inheritdoc />
    protected override void HandleBooster(EValueEntity id)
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
                throw UnknownBooster(id);
        }

        EventBus.Send(new CRemoveFirstClickLockSignal());
    }
}
