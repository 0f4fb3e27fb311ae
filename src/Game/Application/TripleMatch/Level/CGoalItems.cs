using Application.GameModeData;
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The goals of the running level, in the level data's order: each decrease that leaves a goal at 0 announces it,
/// counts never go below 0, and a resumed level starts from its saved collected and in-panel items.
/// </summary>
public sealed class CGoalItems : IInitializable
{
    private readonly OrderedDictionary<ETripleMatchItem, CFoundItemsGoal> _goals = new();
    private readonly IEventBus _eventBus;

    /// <summary>Creates the goals over the scene's bus.</summary>
    public CGoalItems(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>A new list of the goals, in order.</summary>
    public IReadOnlyList<CFoundItemsGoal> AllGoals => [.. _goals.Values];

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CValidItemClickedSignal>(s => DecreaseRequiredItemsCount(s.Item.Id));
        _eventBus.Subscribe<CUseMagnetOnItemSignal>(OnUseMagnet);
        _eventBus.Subscribe<CApplyUndoMoveSignal>(s => IncreaseRequiredItemsCount(s.Item.Id));
        _eventBus.Subscribe<CClearAllSlotsSignal>(OnClearAllSlots);
        _eventBus.Subscribe<CGameModeLoadedSignal>(OnGameModeLoaded);
        _eventBus.Subscribe<CGameModeDeactivatedSignal>(_ => _goals.Clear());
    }

    /// <summary>True when every goal is at 0 (also with no goals).</summary>
    public bool AreAllItemsFound()
    {
        foreach (var goal in _goals.Values)
        {
            if (goal.RemainingCount.Value != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether <paramref name="id"/> is a goal of the level.</summary>
    public bool IsGoalItem(ETripleMatchItem id) => _goals.ContainsKey(id);

    /// <summary>The goal of <paramref name="id"/>, or null.</summary>
    public CFoundItemsGoal? GetItemOrDefault(ETripleMatchItem id) => _goals.GetValueOrDefault(id);

    /// <summary>The id of the first goal; fails when there is none.</summary>
    public ETripleMatchItem GetFirstItemId() => FirstGoal().Id;

    /// <summary>Whether <paramref name="id"/> is the first goal's id; fails when there is none.</summary>
    public bool IsFirstOrderedGoalItem(ETripleMatchItem id) => FirstGoal().Id == id;

    /// <summary>Whether the first goal is at 0; fails when there is none.</summary>
    public bool IsFirstOrderedGoalItemFullyCollected() => FirstGoal().RemainingCount.Value == 0;

    /// <summary>One item of a goal found: the count drops (never below 0) and a count at 0 is announced.</summary>
    public void DecreaseRequiredItemsCount(ETripleMatchItem id)
    {
        if (!_goals.TryGetValue(id, out var goal))
        {
            return;
        }

        goal.RemainingCount.Value = Math.Max(0, goal.RemainingCount.Value - 1);
        if (goal.RemainingCount.Value < 1)
        {
            _eventBus.Send(new CItemFullyCollectedSignal(id));
        }
    }

    /// <summary>One item of a goal given back: the count rises; no signal.</summary>
    public void IncreaseRequiredItemsCount(ETripleMatchItem id)
    {
        if (_goals.TryGetValue(id, out var goal))
        {
            goal.RemainingCount.Value = Math.Max(0, goal.RemainingCount.Value + 1);
        }
    }

    private CFoundItemsGoal FirstGoal() =>
        _goals.Count > 0 ? _goals.GetAt(0).Value : throw new InvalidOperationException("The level has no goal items, so there is no first goal.");

    private void OnUseMagnet(CUseMagnetOnItemSignal signal)
    {
        if (signal.IsItemFromGameBoard)
        {
            DecreaseRequiredItemsCount(signal.Item.Id);
        }
    }

    private void OnClearAllSlots(CClearAllSlotsSignal signal)
    {
        foreach (var item in signal.Items)
        {
            IncreaseRequiredItemsCount(item.Id);
        }
    }

    private void OnGameModeLoaded(CGameModeLoadedSignal signal)
    {
        if (signal.GameMode is not CTripleMatchGameModeData data)
        {
            return;
        }

        _goals.Clear();
        foreach (var entry in data.GoalItems)
        {
            _goals.Add(entry.Id, new CFoundItemsGoal(entry.Id, entry.Count));
        }

        if (data.SavedGameData?.GameModeData is not CTripleMatchSaveData save)
        {
            return;
        }

        foreach (var collected in save.CollectedItems ?? [])
        {
            for (var i = 0; i < collected.Count; i++)
            {
                DecreaseRequiredItemsCount(collected.Id);
            }
        }

        foreach (var item in save.Items ?? [])
        {
            if (item.State == ESavedItemState.InPanel)
            {
                DecreaseRequiredItemsCount(item.Id);
            }
        }
    }
}
