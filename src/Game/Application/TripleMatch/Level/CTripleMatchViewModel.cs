using Application.Binding;
using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Items;
using Application.User;
using Selk.Platform.Async;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Entities;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The one object the level's HUD and in-level booster handlers read the level's state from: the seconds left, the
/// goals still to collect, the in-level boosters, the collected battle-pass and infinity-event items and the free
/// panel cells, all as bindable values. Any code reaches it through <see cref="CGetTripleMatchViewModelRequest"/>.
/// </summary>
public sealed class CTripleMatchViewModel
{
    /// <summary>What <see cref="TimeLeft"/> reads until the timer first changes.</summary>
    public const long InitialTimeLeft = 42;

    private readonly IEventBus _eventBus;
    private readonly CGoalItems _goalItems;
    private readonly CUserProvider _userProvider;
    private readonly IFreeSpacesInPanelProvider _freeSpacesProvider;
    private readonly CEntityConfigs _entityConfigs;
    private readonly CTripleMatchItemConfigs _itemConfigs;
    private readonly IActiveItemsCollection _activeItems;
    private readonly List<(CFoundItemsGoal Goal, Action<int> Handler)> _goalSubscriptions = [];
    private readonly FrameTasks? _frameTasks;
    private bool _freeSpacesBound;

    /// <summary>Creates the model, binds the timer and answers the model request from now on.</summary>
    public CTripleMatchViewModel(
        CGameTimer timer, IEventBus eventBus, CGoalItems goalItems, CUserProvider userProvider, IFreeSpacesInPanelProvider freeSpacesProvider,
        CEntityConfigs entityConfigs, CTripleMatchItemConfigs itemConfigs, IActiveItemsCollection activeItems, FrameTasks? frameTasks = null)
    {
        ArgumentNullException.ThrowIfNull(timer);
        _eventBus = eventBus;
        _goalItems = goalItems;
        _userProvider = userProvider;
        _freeSpacesProvider = freeSpacesProvider;
        _entityConfigs = entityConfigs;
        _itemConfigs = itemConfigs;
        _activeItems = activeItems;
        _frameTasks = frameTasks;
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _eventBus.Subscribe<CConsumeItemSignal>(OnSpecialItemPicked);
        _eventBus.AddTaskHandler<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>(_ => this);
        timer.RemainingTime.OnValueChanged += seconds => TimeLeft.Value = (long)seconds;
    }

    /// <summary>Whole seconds left on the level timer.</summary>
    public CBindableLong TimeLeft { get; } = new() { Value = InitialTimeLeft };

    /// <summary>The goals still to collect, in the goals' order.</summary>
    public CBindableList<CGoalItemData> Goals { get; } = new();

    /// <summary>The in-level boosters.</summary>
    public CBindableList<CBoosterItemData> Boosters { get; } = new();

    /// <summary>Collected counts of the level's battle-pass and infinity-event items.</summary>
    public CBindableDictionary<ETripleMatchItem, int> CollectedSpecialItems { get; } = new();

    /// <summary>Free cells of the collecting panel.</summary>
    public CBindableInt FreeSpaces { get; } = new(0);

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is not CTripleMatchGameModeData level)
        {
            return;
        }

        if (!_freeSpacesBound)
        {
            // The panel's value stays the same object for the scene's life, and a binding cannot be undone.
            FreeSpaces.BindTo(_freeSpacesProvider.FreeSpaces);
            _freeSpacesBound = true;
        }

        Goals.Clear();
        FollowGoals();
        LineUpGoals();
        Boosters.Clear();
        BindBoosters();
        CollectedSpecialItems.Clear();
        FrameTaskExtensions.Forget(InitializeCollectedSpecialItemsAsync(level.SavedGameData));
    }

    private void FollowGoals()
    {
        foreach (var (goal, handler) in _goalSubscriptions)
        {
            goal.RemainingCount.OnValueChanged -= handler;
        }

        _goalSubscriptions.Clear();
        foreach (var goal in _goalItems.AllGoals)
        {
            var followed = goal;
            Action<int> handler = count => OnGoalCountChanged(followed, count);
            goal.RemainingCount.OnValueChanged += handler;
            _goalSubscriptions.Add((goal, handler));
        }
    }

    // The listed entry follows its goal's count; every change lines the list up again, so an entry that reached 0
    // leaves at once and a goal that rises from 0 comes back at once, at the end.
    private void OnGoalCountChanged(CFoundItemsGoal goal, int count)
    {
        foreach (var entry in Goals.Value)
        {
            if (entry.Id.Value == goal.Id)
            {
                entry.Count.Value = count;
            }
        }

        LineUpGoals();
    }

    private void LineUpGoals()
    {
        var goals = _goalItems.AllGoals;
        for (var i = 0; i < Goals.Value.Count;)
        {
            var entry = Goals.Value[i];
            if (entry.Count.Value == 0 || !ContainsGoal(goals, entry.Id.Value))
            {
                Goals.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }

        foreach (var goal in goals)
        {
            if (goal.RemainingCount.Value > 0 && !IsListed(goal.Id))
            {
                Goals.Add(new CGoalItemData(goal.Id, goal.RemainingCount.Value));
            }
        }
    }

    private static bool ContainsGoal(IReadOnlyList<CFoundItemsGoal> goals, ETripleMatchItem id)
    {
        foreach (var goal in goals)
        {
            if (goal.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsListed(ETripleMatchItem id)
    {
        foreach (var entry in Goals.Value)
        {
            if (entry.Id.Value == id)
            {
                return true;
            }
        }

        return false;
    }

    private void BindBoosters()
    {
        if (_userProvider.User is not { } user)
        {
            return;
        }

        foreach (var config in _entityConfigs.GetAll(EValueEntityTags.Booster))
        {
            if (config.Id == EValueEntity.MagicWand)
            {
                continue;
            }

            var entity = new CBindableOwnedEntity();
            entity.BindFrom(user.OwnedValueEntities.GetConsumable(config.Id));
            Boosters.Add(new CBoosterItemData(entity, user.Progress.Level.LocalValue < config.UnlockLevel, onCooldown: false, config.UnlockLevel));
        }
    }

    private async Task InitializeCollectedSpecialItemsAsync(CSavedGameData<IGameModeSaveData>? saved)
    {
        await (_frameTasks ?? FrameTask.Tasks).NextFrame();
        var active = _activeItems.AllSpawnedItems;
        var savedItems = (saved?.GameModeData as CTripleMatchSaveData)?.CollectedItems ?? [];
        foreach (var kind in _itemConfigs.GetSpecialPickableItems())
        {
            var start = 0;
            foreach (var item in savedItems)
            {
                if (item.Id == kind)
                {
                    start = item.Count;
                    break;
                }
            }

            if (start != 0 || active.Contains(kind))
            {
                CollectedSpecialItems[kind] = start;
            }
        }
    }

    private void OnSpecialItemPicked(CConsumeItemSignal signal)
    {
        var kind = signal.Item.Id;
        if (_itemConfigs.HaveTag(kind, ETripleMatchItemTag.Special))
        {
            return;
        }

        CollectedSpecialItems.TryAdd(kind, 0);
        CollectedSpecialItems[kind] = CollectedSpecialItems.Value[kind] + 1;
    }
}
