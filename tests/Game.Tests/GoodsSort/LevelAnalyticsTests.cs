/*
 * Checks the analytics events sent for goods-sort levels: start, win, fail and pause. Board builds
 * a level scene with known data, the tests send game signals over its bus, and Event reads back
 * the parameters that the scene's analytics recorded. Level and version come from the level data,
 * the time budget from its duration plus granted seconds, and the item counts from the board. Keys
 * and values are compared in order, so a reordered parameter fails a test too.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using CGameModeSuccessSignal = Application.Signals.GoodsSort.CGameModeSuccessSignal;

namespace Game.Tests.GoodsSort;

public sealed class LevelAnalyticsTests
{
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// Copies a generated level but sets its own duration, number 7, version "v3" and tier. The row
    /// holds five items and one empty place, hence the 5 in ItemsInLevel.
    /// </summary>
    private static GoodsSortBoardScene Board(long durationMs = 120_000, int? tier = null)
    {
        var level = GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3, N]);
        return new GoodsSortBoardScene(new CGoodsSortGameModeData(
            null, level.ServerStartTimeInMs, durationMs, 7, "v3", tier, level.UsedPreBoosters, level.HaveInfinityLives, level.ItemVisuals,
            level.Shelves, level.ItemShelves, level.SpecialItems, level.Rewards, level.TimeBonusMultiplier, level.AdBonusClaimed,
            level.BattlePassSeason, level.InfinityEventSeason, level.Multiplier, level.ManualItemVisuals, level.TargetAps));
    }

    /// <summary>
    /// Takes the latest event of that name and throws if none was sent.
    /// </summary>
    private static Dictionary<string, object?> Event(GoodsSortBoardScene board, string name) => board.Analytics.Events.Last(e => e.Name == name).Parameters;

    /// <summary>
    /// LevelTime is in whole seconds: 120 + 20 + 20 gives 160, and 90,500 ms gives 90, the half
    /// second being cut off.
    /// </summary>
    [Theory]
    [InlineData(120_000, new[] { 20, 20 }, 160L)]
    [InlineData(90_500, new int[0], 90L)]
    public void The_win_reports_the_time_budget_with_the_granted_seconds_and_the_board_counts(long durationMs, int[] extra, long levelTime)
    {
        var board = Board(durationMs);
        foreach (var seconds in extra)
        {
            board.Bus.Send(new CAddExtraTimeSignal(seconds));
        }

        board.Bus.Send(new CGameModeSuccessSignal(41.9f, board.Level, 0, 12.5f));

        var win = Event(board, "LevelWin");
        Assert.Equal(["Level", "Version", "LevelTime", "PlayTime", "RemainingTime", "ItemsInLevel"], win.Keys);
        // PlayTime is cut to whole seconds, 41.9 to 41, while RemainingTime keeps its fraction.
        Assert.Equal<object?>([7, "v3", levelTime, 41, 12.5f, 5], win.Values);
    }

    [Fact]
    public void Extra_time_granted_before_the_activation_is_not_counted_and_a_level_without_a_tier_starts_at_tier_0()
    {
        var board = Board();
        board.Bus.Send(new CAddExtraTimeSignal(20));
        // Activation starts the count of granted seconds anew, so the 20 sent just before are gone
        // and LevelTime stays 120. In the win test nothing is activated after the grants, and they
        // count.
        board.Activate();
        board.Bus.Send(new CStartGameSignal(board.Level, false, false));
        board.Bus.Send(new CGameModeSuccessSignal(1f, board.Level, 0, 1f));

        Assert.Equal<object?>([7, 0, "v3"], Event(board, "LevelStart").Values);
        Assert.Equal(120L, Event(board, "LevelWin")["LevelTime"]);
    }

    [Fact]
    public void Each_fail_reports_the_counts_of_its_moment()
    {
        var board = Board();
        // The 99 carried by the signal must not show up in the event: both counts are taken from
        // the board, which still holds its five items.
        board.Bus.Send(new CGameFailedSignal(board.Level, EGameFailReason.TimeRunOut, 60.7f, 99, 0f));
        // Consuming runs on while frames are stepped, so its task is not awaited here. After the
        // step the second fail counts 4 remaining items.
        _ = board.Shelf(0).ConsumeItem(board.Shelf(0).FrontItemPoints[0].Item!.VirtualItem.Guid, CancellationToken.None);
        board.Step(1f);
        board.Bus.Send(new CGameFailedSignal(board.Level, EGameFailReason.OutOfSpace, 80f, 99, 3f));

        var fails = board.Analytics.Events.Where(e => e.Name == "LevelFail").Select(e => e.Parameters).ToList();
        Assert.Equal(2, fails.Count);
        Assert.Equal(["Reason", "Level", "Version", "LevelTime", "PlayTime", "RemainingTime", "ItemsInLevel", "RemainingItems"], fails[0].Keys);
        Assert.Equal<object?>([EGameFailReason.TimeRunOut, 7, "v3", 120L, 60, 0f, 5, 5], fails[0].Values);
        Assert.Equal(4, fails[1]["RemainingItems"]);
    }

    [Fact]
    public void A_pause_is_reported_only_in_a_goods_sort_level_and_other_modes_signals_send_nothing()
    {
        var board = Board();
        // The pause signal names a source but no level, so the 7 in the event comes from the level
        // being played.
        board.Bus.Send(new CGamePausedByUserSignal(EGamePauseSource.Settings));
        var tripleMatch = GameModes.GameModeDataFixture.TripleMatch();
        // These signals carry triple-match data. The reporting goes by that data and skips them,
        // although a goods-sort level is active.
        board.Bus.Send(new CStartGameSignal(tripleMatch, false, false));
        board.Bus.Send(new CGameFailedSignal(tripleMatch, EGameFailReason.OutOfSpace, 1f, 0, 0f));
        board.Bus.Send(new CGameModeSuccessSignal(1f, tripleMatch, 0, 1f));

        Assert.Equal(["LevelPause"], board.Analytics.Events.Select(e => e.Name));
        Assert.Equal<object?>([7, EGamePauseSource.Settings], Event(board, "LevelPause").Values);
    }
}
