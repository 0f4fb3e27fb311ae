using Application.Binding;
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.User;
using ServerData.Configs.Entities;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort HUD model: whole seconds left on the level clock, one button per in-level booster but undo, and
/// the special items collected in the level. Rebuilt at every goods-sort activation; found through
/// <see cref="CGetGoodsSortViewModelRequest"/>.
/// </summary>
public sealed class CGoodsSortViewModel
{
    private readonly CEntityConfigs _boosterConfigs;
    private readonly CUserProvider _userProvider;
    private readonly IEventBus _eventBus;

    public CGoodsSortViewModel(CGameTimer gameTimer, CEntityConfigs boosterConfigs, CUserProvider userProvider, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(gameTimer);
        _boosterConfigs = boosterConfigs;
        _userProvider = userProvider;
        _eventBus = eventBus;
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _eventBus.Subscribe<CSpecialItemCollectedSignal>(OnSpecialItemCollected);
        _eventBus.AddTaskHandler<CGetGoodsSortViewModelRequest, CGoodsSortViewModel>(_ => this);
        BindTimer(gameTimer);
    }

    /// <summary>Whole seconds left, truncated toward zero.</summary>
    public CBindableLong TimeLeft { get; } = new();

    /// <summary>One entry per booster button, in configuration order.</summary>
    public CBindableList<CBoosterItemData> Boosters { get; } = new();

    /// <summary>Collected count per special item id of the level.</summary>
    public CBindableDictionary<EGoodsSortItemId, int> CollectedSpecialItems { get; } = new();

    private void BindTimer(CGameTimer gameTimer) =>
        gameTimer.RemainingTime.OnValueChanged += seconds => TimeLeft.Value = (long)seconds;

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is not CGoodsSortGameModeData data)
        {
            return;
        }

        Boosters.Clear();
        BindBoosters();
        CollectedSpecialItems.Clear();
        InitializeCollectedSpecialItems(data);
    }

    private void BindBoosters()
    {
        // A board shown without a player (a showcase) has no booster buttons.
        if (_userProvider.User is not { } user)
        {
            return;
        }

        var level = user.Progress.Level.LocalValue;
        foreach (var config in _boosterConfigs.GetAll(EValueEntityTags.Booster))
        {
            if (config.Id == EValueEntity.UndoMove)
            {
                continue;
            }

            var entity = new CBindableOwnedEntity { Value = user.OwnedValueEntities.GetConsumable(config.Id) };
            Boosters.Add(new CBoosterItemData(entity, level < config.UnlockLevel, false, config.UnlockLevel));
        }
    }

    private void InitializeCollectedSpecialItems(CGoodsSortGameModeData data)
    {
        if (data.SavedGameData?.GameModeData is CGoodsSortSaveData saved)
        {
            foreach (var (itemId, count) in saved.SpecialItemsCollected)
            {
                CollectedSpecialItems.TryAdd(itemId, count);
            }
        }
        else
        {
            foreach (var item in data.SpecialItems)
            {
                CollectedSpecialItems.TryAdd(item.ItemId, 0);
            }
        }

        _eventBus.Send(new CSpecialItemsInitializedSignal(CollectedSpecialItems.Value));
    }

    private void OnSpecialItemCollected(CSpecialItemCollectedSignal signal)
    {
        CollectedSpecialItems.TryAdd(signal.ItemId, 0);
        CollectedSpecialItems[signal.ItemId] = CollectedSpecialItems.Value[signal.ItemId] + 1;
    }
}
