/*
 * Counts profile statistics from game signals, on top of the values InitialSync loads from the
 * server. Initialize subscribes to wins, triple-match losses and racing-event stage wins. Losses
 * record the failed level and an attempt, and OnWin uses both to work out the longest streak and
 * first-attempt wins. The player's level is read through the user provider at the time of each
 * signal.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Items;
using ZelkorEngine;
using GoodsSortSuccess = Application.Signals.GoodsSort.CLevelSuccessSignal;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CLevelSuccessSignal;

namespace Application.User;

/// <summary>The profile's statistics, started from the server's values and counted on the client.</summary>
public sealed class CStats : IInitializable, IIHaveUserDataToValidate
{
    private readonly CTripleMatchItemConfigs _itemConfigs;
    private readonly CUserProvider _userProvider;
    private readonly IEventBus _eventBus;
    /// <summary>
    /// Losses counted since the last win; 0 at a win means the level was won at the first attempt.
    /// </summary>
    private int _attemptsToWinOnCurrentLevel;

    public CStats(CTripleMatchItemConfigs itemConfigs, CUserProvider userProvider, IEventBus eventBus)
    {
        _itemConfigs = itemConfigs;
        _userProvider = userProvider;
        _eventBus = eventBus;
    }

    public int LastFailedLevel { get; private set; }

    public int MergedItemsCount { get; private set; }

    public int LongestWinStreak { get; private set; }

    public int WinsAtFirstAttemptCount { get; private set; }

    public int RacingEventStageWins { get; private set; }

    /// <summary>
    /// Gives 0 while the provider has no user.
    /// </summary>
    private int PlayerLevel => _userProvider.User?.Progress.Level.LocalValue ?? 0;

    public void Initialize()
    {
        _eventBus.Subscribe<CRacingEventLastStageWonSignal>(_ => RacingEventStageWins++);
        _eventBus.Subscribe<TripleMatchSuccess>(s =>
        {
            AddMergedItems(s.CollectedSpecialItems);
            OnWin();
        });
        _eventBus.Subscribe<GoodsSortSuccess>(_ => OnWin());
        _eventBus.Subscribe<TripleMatchLost>(s =>
        {
            AddMergedItems(s.CollectedItems);
            // The level of the latest loss is the base from which OnWin measures the streak.
            LastFailedLevel = PlayerLevel;
            _attemptsToWinOnCurrentLevel++;
        });
    }

    public void InitialSync(CStatsDto? dto)
    {
        if (dto is null)
            return;
        LastFailedLevel = dto.LastFailedLevel;
        MergedItemsCount = dto.MergedItemsCount;
        LongestWinStreak = dto.LongestWinStreakInRow;
        WinsAtFirstAttemptCount = dto.WinsCountOfFirstAttempt;
        RacingEventStageWins = dto.RacingEventWinsCount;
        // Restoring the attempts keeps a level lost in an earlier session from counting as a
        // first-attempt win.
        _attemptsToWinOnCurrentLevel = dto.AttemptsToWinOnCurrentLevel;
    }

    private void OnWin()
    {
        // The streak is the distance from the last failed level: at level 20 with the last loss at
        // 15 it is 5, which replaces a record of 3 but not one of 8.
        LongestWinStreak = Math.Max(LongestWinStreak, PlayerLevel - LastFailedLevel);
        if (_attemptsToWinOnCurrentLevel == 0)
            WinsAtFirstAttemptCount++;
        // Reset after the check above, so the next level starts with no losses.
        _attemptsToWinOnCurrentLevel = 0;
    }

    private void AddMergedItems(IReadOnlyList<STripleMatchLevelItem> items)
    {
        var merged = 0;
        for (var i = 0; i < items.Count; i++)
        {
            // Items without the Standard tag are left out. Three items make one merge and the rest
            // is dropped per entry: a count of 7 adds 2, while two entries of 2 add nothing.
            if (_itemConfigs.HaveTag(items[i].Id, ETripleMatchItemTag.Standard))
                merged += items[i].Count / 3;
        }

        MergedItemsCount += merged;
    }
}
