/*
 * Routes a booster tap from the event bus to the click side of that booster. Initialize subscribes
 * the click method, which hands the signal's entity id to the inherited checks, and HandleBooster
 * picks the click side by that id. The goals must be injected and Construct must have run before
 * the first click is handled, because those fields start out null.
 */
using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Level;
using Selk.Platform.DependencyInjection;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Where a triple-match booster button's tap arrives: nothing happens once every goal is collected; otherwise the
/// unlock, owned and purchase checks run and an owned booster goes to its click side (magnet, undo, shuffle, freeze).
/// </summary>
public sealed class CIngameBoosterClickHandler : CBoosterClickHandlerBase, IConstructable, IInitializable
{
    public const string BoosterLockedKey = "TripleMatch.Tooltip.BoosterLocked";

    public const string PurchaseInProgressKey = "TripleMatch.Tooltip.BoosterPurchaseInProgress";

    private CGoalItems _goalItems = null!;
    private CFreezeTimeHandler _freezeTimeHandler = null!;
    private CShuffleHandler _shuffleHandler = null!;
    private CUndoHandler _undoHandler = null!;
    private CMagnetHandler _magnetHandler = null!;

    /// <inheritdoc />
    protected override string LockedTooltipKey => BoosterLockedKey;

    /// <inheritdoc />
    protected override string PurchaseTooltipKey => PurchaseInProgressKey;

    /// <summary>Takes the level's goals.</summary>
    [Inject]
    public void InjectGoals(CGoalItems goalItems) => _goalItems = goalItems;

    /// <inheritdoc />
    public void Construct()
    {
        // The freeze click side takes this component as its parent behaviour, next to its own
        // one-second cooldown and tooltip key.
        _freezeTimeHandler = new CFreezeTimeHandler(EventBus, this);
        _magnetHandler = new CMagnetHandler(EventBus);
        _shuffleHandler = new CShuffleHandler(EventBus, this);
        _undoHandler = new CUndoHandler(EventBus);
    }

    /// <inheritdoc />
    public void Initialize() => Subscribe(OnBoosterClicked);

    /// <inheritdoc />
    protected override void HandleBooster(EValueEntity id)
    {
        // A further booster needs both a case here and a click side built in Construct; without
        // the case its id ends in the exception below.
        switch (id)
        {
            case EValueEntity.Magnet:
                _magnetHandler.Process(false);
                break;
            case EValueEntity.UndoMove:
                _undoHandler.Process();
                break;
            case EValueEntity.Shuffle:
                _shuffleHandler.Process();
                break;
            case EValueEntity.FreezeTime:
                _freezeTimeHandler.Process();
                break;
            default:
                throw UnknownBooster(id);
        }
    }

    private void OnBoosterClicked(CBoosterClickedSignal signal)
    {
        // Asked anew on each tap and before the other checks, so a tap after the last goal raises
        // no tooltip or purchase from them.
        if (!_goalItems.AreAllItemsFound())
        {
            OnBoosterClickedStandard(signal.EntityId);
        }
    }
}
