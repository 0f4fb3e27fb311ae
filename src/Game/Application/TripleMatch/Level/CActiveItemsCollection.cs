using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Application.TripleMatch.Tutorials;
using Application.Vibration;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine.Haptics;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Level;

/// <summary>
/// The registry of every item of the running level, wherever it is: items are made through it, asked for by state,
/// kind or goal, and destroyed through it (merged, consumed, killed, or all at the level's end), their objects going
/// back to the item pool. With its checks on, it logs items missing from the level data's counts at the start and
/// items destroyed before the start.
/// </summary>
public sealed class CActiveItemsCollection : Behaviour, IActiveItemsCollection, IInitializable
{
    /// <summary>Seconds a consumed item takes to shrink away.</summary>
    public const float ConsumeDuration = 0.2f;

    private readonly List<ITripleMatchItem> _items = [];
    private readonly HashSet<ETripleMatchItem> _validItemsDestroyedBeforeStart = [];
    private CInfinityEventTutorialController? _infinityEventTutorialController;
    private CItemFactory? _itemFactory;
    private CGoalItems? _goalItems;
    private IEventBus? _eventBus;
    private ILogger? _logger;
    private bool _gameStarted;

    /// <summary>Whether the count checks run and log; on in debug builds.</summary>
    public bool DebugChecks { get; set; } = CPlatform.IsDebug;

    /// <summary>The active items, in creation order.</summary>
    public IReadOnlyList<ITripleMatchItem> AllItems => _items;

    /// <inheritdoc />
    public IReadOnlyList<ETripleMatchItem> AllSpawnedItems
    {
        get
        {
            var ids = new ETripleMatchItem[_items.Count];
            for (var i = 0; i < ids.Length; i++)
            {
                ids[i] = _items[i].Id;
            }

            return ids;
        }
    }

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The items collection has not been injected.");

    /// <summary>Takes the collection's services.</summary>
    [Inject]
    public void Inject(CInfinityEventTutorialController infinityEventTutorialController, CItemFactory itemFactory, CGoalItems goalItems, IEventBus eventBus, ILogger logger)
    {
        _infinityEventTutorialController = infinityEventTutorialController;
        _itemFactory = itemFactory;
        _goalItems = goalItems;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        Bus.Subscribe<CGameModeActivatedSignal>(_ => OnGameModeActivated());
        Bus.Subscribe<CGameModeDeactivatedSignal>(_ => DestroyAll());
        Bus.Subscribe<CStartGameSignal>(OnStartGame);
        Bus.Subscribe<CConsumeItemSignal>(s => Consume(s.Item));
        Bus.Subscribe<CDestroyItemSignal>(s => DestroyItem(s.Item, s.Source));
        Bus.Subscribe<CItemMergedSignal>(OnItemMerged);
        Bus.Subscribe<CKillItemSignal>(s => DestroyItem(s.Item, EDestroyItemSource.KillItem));
        Bus.AddTaskHandler<CGetHighestItemRequest, CGetHighestItemResponse>(_ => new CGetHighestItemResponse(GetMaxItemHeight()));
    }

    /// <summary>Makes an item of <paramref name="id"/> and registers it last.</summary>
    public ITripleMatchItem GetNewItem(ETripleMatchItem id)
    {
        var item = _itemFactory!.Create(id);
        _items.Add(item);
        return item;
    }

    /// <summary>A new list of the active items of <paramref name="itemId"/>, in order.</summary>
    public IReadOnlyList<ITripleMatchItem> GetItems(ETripleMatchItem itemId) => _items.FindAll(i => i.Id == itemId);

    /// <summary>The first active item that satisfies <paramref name="isValid"/>, or null.</summary>
    public ITripleMatchItem? GetFirstItemOrDefault(Predicate<ITripleMatchItem> isValid) => _items.Find(isValid);

    /// <summary>A new list of the items idle on the board.</summary>
    public List<ITripleMatchItem> GetItemsOnBoard() => _items.FindAll(i => i.State is CIdleInGameBoardState);

    /// <summary>A new list of the items not idle on the board (an item without a state counts here).</summary>
    public List<ITripleMatchItem> GetItemsOnPanel() => _items.FindAll(i => i.State is not CIdleInGameBoardState);

    /// <summary>A new list of the goal items idle on the board.</summary>
    public List<ITripleMatchItem> GetRemainingGoalItems() => _items.FindAll(i => i.State is CIdleInGameBoardState && _goalItems!.IsGoalItem(i.Id));

    /// <summary>The items on the board, in the panel or flying to it; merging, consumed and locked items do not count.</summary>
    public int GetRemainingItemsCount()
    {
        var count = 0;
        foreach (var item in _items)
        {
            if (item.State is CIdleInGameBoardState or CIdleInItemsPanelState or CFlyToItemsPanelState)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>True when no active item, in any state, is a goal item.</summary>
    public bool AllGoalItemsAreInactive() => !_items.Exists(i => _goalItems!.IsGoalItem(i.Id));

    /// <summary>The largest world height of the active items; 0 when there are none.</summary>
    public float GetMaxItemHeight()
    {
        if (_items.Count == 0)
        {
            return 0f;
        }

        var max = float.NegativeInfinity;
        foreach (var item in _items)
        {
            max = MathF.Max(max, item.Position.Y);
        }

        return max;
    }

    /// <summary>Takes the item off the level and gives its object back to the pool.</summary>
    public void DestroyItem(ITripleMatchItem item, EDestroyItemSource source)
    {
        _items.Remove(item);
        _itemFactory!.Return(item.Id, item.GameObject);
        if (source == EDestroyItemSource.PreBooster
            || (item.Id == ETripleMatchItem.InfinityEventItalianCoffee && _infinityEventTutorialController!.IsRunning))
        {
            _validItemsDestroyedBeforeStart.Add(item.Id);
        }

        if (DebugChecks && !_gameStarted && !IsExcused(item.Id))
        {
            _logger!.LogError($"Item {item.Id} destroyed before game start");
        }
    }

    private static bool IsLeftToSpecialHandling(ETripleMatchItem id) => id is ETripleMatchItem.CoreBattlePassItem
        or ETripleMatchItem.Clock
        or ETripleMatchItem.PreBoosterClockClock
        or ETripleMatchItem.InfinityEventFashionShow
        or ETripleMatchItem.InfinityEventItalianCoffee;

    private bool IsExcused(ETripleMatchItem id) => id == ETripleMatchItem.PreBoosterClockClock || _validItemsDestroyedBeforeStart.Contains(id);

    private void OnGameModeActivated()
    {
        _validItemsDestroyedBeforeStart.Clear();
        _gameStarted = false;
    }

    private void DestroyAll()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            DestroyItem(_items[i], EDestroyItemSource.GameModeDeactivated);
        }
    }

    private void OnItemMerged(CItemMergedSignal signal)
    {
        Bus.ProcessTask(new CPlayVibrationSignal(EHapticsType.Heavy));
        DestroyItem(signal.Item, EDestroyItemSource.ItemMerge);
    }

    private void Consume(ITripleMatchItem item)
    {
        if (IsLeftToSpecialHandling(item.Id))
        {
            return;
        }

        var state = item.GetState<CScaleDownAndDestroyState>().Init(ConsumeDuration);
        state.OnComplete = _ => Bus.Send(new CDestroyItemSignal(item, EDestroyItemSource.UserTriggered));
        state.Start();
    }

    private void OnStartGame(CStartGameSignal signal)
    {
        if (signal.GameModeData is not CTripleMatchGameModeData data)
        {
            return;
        }

        _gameStarted = true;
        if (!DebugChecks || data.Level < 2 || data.SavedGameData is not null)
        {
            return;
        }

        CheckCounts(data.GoalItems);
        CheckCounts(data.SpecialItems);
        CheckCounts(data.JunkItems);
    }

    private void CheckCounts(CTripleMatchItemToSpawn[] entries)
    {
        foreach (var entry in entries)
        {
            var found = 0;
            foreach (var item in _items)
            {
                if (item.Id == entry.Id)
                {
                    found++;
                }
            }

            if (found != entry.Count && !IsExcused(entry.Id))
            {
                _logger!.LogError($"Items count mismatch for {entry.Id}. Expected {entry.Count}, but found {found}");
            }
        }
    }
}
