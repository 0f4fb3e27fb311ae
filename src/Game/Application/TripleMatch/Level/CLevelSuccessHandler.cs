/*
 * Decides when a level is won and passes the win on. CheckWin runs on each
 * CCheckGameWinStateSignal and, if its conditions hold, sends the success signal;
 * OnGameModeSuccess receives that signal and sends CLevelSuccessSignal, which starts
 * CLevelSuccessQueue. Two flags, reset when a mode is activated, keep a fail and a win from
 * overlapping. The claim handlers run later, when the win dialog's advert choice arrives: they
 * update the local state first and then send the hit.
 */
using Application.GameModeData;
using Application.ServerHitter;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Hits;
using ServerData.Items;
using ZelkorEngine;
using TripleMatchClaimMultipliedReward = Application.Signals.TripleMatch.CClaimLevelMultipliedRewardSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Application.TripleMatch.Level;

/// <summary>
/// Declares the win once every goal is collected and no goal item is left in play, never while a fail is handled or
/// twice; announces it with the whole seconds left and the merged triples, and turns the win dialog's multiplied
/// claims into their hits.
/// </summary>
public sealed class CLevelSuccessHandler : IInitializable
{
    /// <summary>The name of the timer lock held from the win on.</summary>
    public const string LockName = "LevelSuccess";

    private readonly CActiveItemsCollection _activeItems;
    private readonly CTripleMatchItemConfigs _itemConfigs;
    private readonly CCollectedItems _collectedItems;
    private readonly CGoalItems _goalItems;
    private readonly CTripleMatchGameMode _gameMode;
    private readonly CHitBuilder _hitBuilder;
    private readonly CGameTimer _timer;
    private readonly IEventBus _eventBus;
    private readonly CRewardMultiplierHandler _rewardMultiplierHandler;
    /// <summary>
    /// True from the failed signal until a revive or the next mode activation, so goals completed
    /// during the fail dialogs do not count as a win.
    /// </summary>
    private bool _failed;
    private bool _completed;
    /// <summary>
    /// Lost signals since the renovation was last activated: two losses in a row and then a win
    /// report 2.
    /// </summary>
    private int _numberOfRestarts;

    /// <summary>Creates the handler over the level's items, goals, timer and the player's reward multiplier.</summary>
    public CLevelSuccessHandler(
        CActiveItemsCollection activeItems, CTripleMatchItemConfigs itemConfigs, CCollectedItems collectedItems, CGoalItems goalItems,
        CTripleMatchGameMode gameMode, CHitBuilder hitBuilder, CGameTimer timer, IEventBus eventBus, CRewardMultiplierHandler rewardMultiplierHandler)
    {
        _activeItems = activeItems;
        _itemConfigs = itemConfigs;
        _collectedItems = collectedItems;
        _goalItems = goalItems;
        _gameMode = gameMode;
        _hitBuilder = hitBuilder;
        _timer = timer;
        _eventBus = eventBus;
        _rewardMultiplierHandler = rewardMultiplierHandler;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CCheckGameWinStateSignal>(_ => CheckWin());
        _eventBus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            _failed = _completed = false;
            // Only the renovation clears the count; activating the level again for a retry must
            // keep it.
            if (s.GameMode.Id == EGameMode.Renovation)
            {
                _numberOfRestarts = 0;
            }
        });
        _eventBus.Subscribe<CGameFailedSignal>(_ => _failed = true);
        _eventBus.Subscribe<CUseReviveSignal>(_ => _failed = false);
        _eventBus.Subscribe<TripleMatchLost>(_ => _numberOfRestarts++);
        _eventBus.Subscribe<TripleMatchSuccess>(OnGameModeSuccess);
        _eventBus.Subscribe<TripleMatchClaimMultipliedReward>(OnTimeBonusMultiplierClaimed);
        _eventBus.Subscribe<CClaimTripleMatchLevelMultipliedRewardsSignal>(OnRewardMultiplierClaimed);
    }

    private void CheckWin()
    {
        // Both item checks are needed: the goals can be counted as found while a goal item is
        // still active in play, and the win waits for that item.
        if (_completed || _failed || !_goalItems.AreAllItemsFound() || !_activeItems.AllGoalItemsAreInactive())
        {
            return;
        }

        // Set before the signals go out, so a further win check raised by one of their subscribers
        // stops at the guard above.
        _completed = true;
        // Stops the timer before the success signal reads it. No reference to the lock is kept,
        // and this class does not release it.
        _eventBus.Send(new CAddTimeLockerSignal(new ZelkorEngine.CLockObject(LockName)));
        _eventBus.Send(new TripleMatchSuccess(
            _timer.TotalPlayTime, _gameMode.GameModeData, _activeItems.GetRemainingItemsCount(), MergedTriples(), _numberOfRestarts, _timer.RemainingTime.Value));
    }

    /// <summary>
    /// The cast drops the fraction, so 41.8 seconds left are passed on as 41.
    /// </summary>
    private void OnGameModeSuccess(TripleMatchSuccess signal) =>
        _eventBus.Send(new CLevelSuccessSignal(
            (long)_timer.RemainingTime.Value, _collectedItems.GetItems(), MergedTriples(), signal.GameModeData, signal.NumberOfRestarts));

    /// <summary>
    /// Divides per item and rounds down, so leftovers of different items never join into a triple.
    /// If a merge takes 3, counts of 7 and 2 give 2 + 0 = 2 triples. Items without the Standard tag
    /// are left out.
    /// </summary>
    private int MergedTriples()
    {
        var triples = 0;
        foreach (var item in _collectedItems.GetItems())
        {
            if (_itemConfigs.HaveTag(item.Id, ETripleMatchItemTag.Standard))
            {
                triples += item.Count / CTripleMatchConfig.CountOfItemsRequiredForMerge;
            }
        }

        return triples;
    }

    /// <summary>
    /// Handles the claim that multiplies the time bonus. The level data keeps the multiplier and
    /// the claimed mark, which ShowWinDialog reads when it builds the dialog.
    /// </summary>
    private void OnTimeBonusMultiplierClaimed(TripleMatchClaimMultipliedReward signal)
    {
        var level = _gameMode.GameModeData;
        level.SetTimeBonusMultiplier(signal.OriginalMultiplier);
        level.SetAdBonusClaimed();
        _hitBuilder.GetBuilder(new CClaimDoubleLevelRewardRequest(signal.OriginalMultiplier)).SetExecuteImmediately().BuildAndSend();
    }

    /// <summary>
    /// Handles the claim that multiplies the level's rewards: the factor goes to the player's
    /// reward multiplier and not into the level's time bonus.
    /// </summary>
    private void OnRewardMultiplierClaimed(CClaimTripleMatchLevelMultipliedRewardsSignal signal)
    {
        _rewardMultiplierHandler.OverrideMultiplier(signal.Multiplier);
        _gameMode.GameModeData.SetAdBonusClaimed();
        _hitBuilder.GetBuilder(new CSetLevelRewardMultiplierRequest(signal.Multiplier)).SetExecuteImmediately().BuildAndSend();
    }
}
