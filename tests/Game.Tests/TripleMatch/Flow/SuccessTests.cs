/*
 * Exercises the path from a finished level to the win dialog and out of it again. The tests wrap a
 * running level in a Won, which subscribes to the success, menu and waiting-screen signals before
 * the win is checked. Check sends the win check alone; the dialog needs a further signal that the
 * level-completed overlay has closed, and then some frames, which ToDialog supplies. Results are
 * read from the signal lists in Won, from the log, dialogs and level data of FlowLevel, and from
 * the requests recorded by the harness dispatcher.
 */
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Infrastructure.Startup;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Items;
using ServerData.ValueEntities;
using ServiceEngine.RemoteConfig;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Flow;

public sealed class SuccessTests
{
    /// <summary>
    /// Uses a level with an empty goal list unless data is given, so the win condition holds at
    /// once and a test can reach success without collecting anything.
    /// </summary>
    private sealed class Won
    {
        /// <summary>
        /// The default of 17.9 seconds has a fraction, which lets tests tell the raw time (17.9) in
        /// one success signal from the whole seconds (17) in the other.
        /// </summary>
        public Won(CTripleMatchGameModeData? data = null, float secondsLeft = 17.9f, Action<Newtonsoft.Json.Linq.JObject>? editUser = null)
        {
            T = new FlowLevel(data ?? FlowLevel.Level(goals: []), editUser: editUser);
            T.W.Bus.Subscribe<CGameModeSuccessSignal>(s => Successes.Add(s));
            T.W.Bus.Subscribe<CLevelSuccessSignal>(s => LevelSuccesses.Add(s));
            // Menu and waiting-screen entries go into the level's own log, so their order against
            // its other entries can be checked, such as "waiting end" being the last one.
            T.W.Bus.Subscribe<COpenMenuSignal>(s => T.Log.Add($"menu {s.MenuId} {s.CloseCurrent}"));
            T.W.Bus.Subscribe<CShowWaitingScreenSignal>(_ => T.Log.Add("waiting"));
            T.W.Bus.Subscribe<CHideWaitingScreenSignal>(_ => T.Log.Add("waiting end"));
            T.W.RemoteConfig.Values[ERemoteConfigKey.WinRewardMultiplier] = "3";
            // Set after the level has been built and before a check is sent, so the win reads this
            // time.
            T.Resolve<CGameTimer>().RemainingTime.Value = secondsLeft;
        }

        public FlowLevel T { get; }

        public List<CGameModeSuccessSignal> Successes { get; } = [];

        public List<CLevelSuccessSignal> LevelSuccesses { get; } = [];

        /// <summary>
        /// Returns the same object so that checks can be chained; a second check on a won level
        /// must not announce another win.
        /// </summary>
        public Won Check()
        {
            T.W.Bus.Send(new CCheckGameWinStateSignal());
            return this;
        }

        /// <summary>Checks the win and closes the level-completed overlay, so the win dialog opens.</summary>
        public Won ToDialog()
        {
            // The order matters: the overlay-closed signal has to follow the win, and the dialog
            // shows up during the frames after it, not within the send.
            Check();
            T.W.Bus.Send(new CRenovationCompletedSignal());
            T.Frames(2);
            return this;
        }
    }

    /// <summary>
    /// Clicks one and the same item repeatedly, so the counts depend on the number of signals and
    /// not on distinct items on the board.
    /// </summary>
    private static void Collect(FlowLevel t, ETripleMatchItem id, int count)
    {
        var item = t.W.TakeItem(id);
        for (var i = 0; i < count; i++)
        {
            t.W.Bus.Send(new CValidItemClickedSignal(item));
        }
    }

    [Fact]
    public void The_win_waits_for_the_last_goal_item_to_leave_play_and_is_declared_once()
    {
        var w = new Won(FlowLevel.Level());
        var items = w.T.W.Installer!._itemsCollection;
        var ovens = items.GetItems(ETripleMatchItem.OvenPurple);
        Assert.Equal(3, ovens.Count);
        // Three clicks use up the goal, but the ovens are still in the collection, so the check
        // that follows must not declare a win.
        foreach (var oven in ovens)
        {
            w.T.W.Bus.Send(new CValidItemClickedSignal(oven));
        }

        w.Check();
        Assert.Empty(w.Successes);

        // Destroying the ovens as merged takes them out of play, which is the condition the first
        // check lacked.
        foreach (var oven in ovens)
        {
            items.DestroyItem(oven, EDestroyItemSource.ItemMerge);
        }

        // Two checks in a row with one signal expected: a win announced twice would break
        // Assert.Single.
        w.Check().Check();
        var won = Assert.Single(w.Successes);
        // Three collected ovens make one merged triple, and this signal keeps the fraction of the
        // time.
        Assert.Equal((1, 17.9f), (won.MergedItemsCount, won.RemainingTime));
        Assert.Contains("time lock LevelSuccess", w.T.Log);
    }

    [Fact]
    public void No_win_while_a_fail_is_handled_and_a_revive_allows_the_next_check()
    {
        var w = new Won();
        // With no goals this level would win on the first check; this signal starts the handling
        // of a fail, which holds the win back until the revive below.
        w.T.W.Bus.Send(new CBackToTovarnClickSignal());

        w.Check();
        Assert.Empty(w.Successes);

        w.T.W.Bus.Send(new CUseReviveSignal(null, EGameFailReason.OutOfSpace, true, CFreeValueEntity.CreateNew(), false));
        w.Check();
        Assert.Single(w.Successes);
    }

    [Fact]
    public void The_success_signal_carries_whole_seconds_every_collected_id_and_the_merged_standard_triples_and_the_hit_goes_at_once()
    {
        var w = new Won();
        // Seven and three clicks give 3 merged triples in the signal, so the odd click left over
        // is not rounded up to a fourth.
        Collect(w.T, ETripleMatchItem.OvenPurple, 7);
        Collect(w.T, ETripleMatchItem.ChessClockRed, 3);

        w.Check();

        var success = Assert.Single(w.LevelSuccesses);
        // CollectedSpecialItems holds both collected kinds here, although both count as standard
        // items for the merged triples.
        Assert.Equal((17L, 3, 2), (success.RemainingTimeInSecs, success.MergedItemsCount, success.CollectedSpecialItems.Count));
        // Single also proves that the request was sent exactly once.
        var record = w.T.W.Harness.Dispatcher.Hits.Single(h => h.Hit is CSuccessTripleMatchLevelRequest);
        var hit = (CSuccessTripleMatchLevelRequest)record.Hit;
        Assert.Equal((17L, false, true), (hit.RemainingSecondsToLevelEnd, hit.LikeABossRewards, record.ExecuteImmediately));
        Assert.Equal([(ETripleMatchItem.OvenPurple, 7), (ETripleMatchItem.ChessClockRed, 3)], hit.CollectedItems!.Select(i => (i.Item, i.Count)));
        // The validator is paused at the win and not yet resumed; the resume appears after the
        // player continues from the dialog.
        Assert.Equal(["pause LevelSuccessQueue"], w.T.W.Validator.Calls);
    }

    [Fact]
    public void The_win_dialog_opens_after_the_overlay_with_the_rewards_and_the_time_reward_and_continue_goes_back()
    {
        var reward = CConsumableValueEntity.CreateNew(EValueEntity.VisualCurrency, 30);
        var w = new Won(FlowLevel.Level(level: 30, goals: [], rewards: [reward]));

        // Three frames are enough for the overlay to open but must not open the dialog, which
        // waits for the overlay's closing signal.
        w.Check().T.Frames(3);
        Assert.Contains($"menu {EMenuId.RenovationCompleted} False", w.T.Log);
        Assert.Empty(w.T.Dialogs);
        w.T.W.Bus.Send(new CRenovationCompletedSignal());
        w.T.Frames(2);

        var content = (CDialogLevelWinContentData)w.T.Dialogs.Single().Content;
        Assert.Equal((30, 17L, CConsumableValueEntity.HardCurrency(20)), (content.Level, content.TimeSavedInSec, content.TimeReward));
        Assert.Equal(reward, Assert.IsType<CReviveBonusEntity>(Assert.Single(content.Rewards)).Entity);
        var buttons = Assert.IsType<CDialogLevelWinButtonLayoutData>(w.T.Dialogs[0].Buttons);
        Assert.Equal(3, buttons.RewardMultiplier);

        // Level 31 is not known yet, so continuing resumes the validator and shows the waiting
        // screen, while the load count stays at 0.
        buttons.OnContinue();
        w.T.Frames(2);
        Assert.Equal([EFirstTimeUserExperience.ShowWinLevel, EFirstTimeUserExperience.ClickToContinue], w.T.W.FirstTimeFlow.Steps);
        Assert.Equal(["pause LevelSuccessQueue", "resume LevelSuccessQueue"], w.T.W.Validator.Calls);
        Assert.Contains("waiting", w.T.Log);
        Assert.Equal(0, w.T.W.Loader.TovarnLoads);

        // The arrival of level 31 ends the wait: the waiting screen closes and the load happens
        // once.
        w.T.User.Levels.SyncNextLevels([new CTripleMatchLevelDto(31, "1", 0f, ELevelDifficulty.Normal, [], [], [], [], [], 60_000)]);
        w.T.Frames(2);
        Assert.Equal("waiting end", w.T.Log[^1]);
        Assert.Equal(1, w.T.W.Loader.TovarnLoads);
    }

    [Fact]
    public void The_next_levels_data_at_hand_shows_no_waiting_screen()
    {
        var w = new Won(FlowLevel.Level(level: 30, goals: []));
        // Level 31 is synced before the player continues, so the load follows without a waiting
        // screen.
        w.T.User.Levels.SyncNextLevels([new CTripleMatchLevelDto(31, "1", 0f, ELevelDifficulty.Normal, [], [], [], [], [], 60_000)]);

        ((CDialogLevelWinButtonLayoutData)w.ToDialog().T.Dialogs[0].Buttons).OnContinue();
        w.T.Frames(2);

        Assert.DoesNotContain("waiting", w.T.Log);
        Assert.Equal(1, w.T.W.Loader.TovarnLoads);
    }

    /// <summary>
    /// The limit is on the next level: winning 3 leads to 4, without adverts, and winning 4 leads
    /// to 5, with them. The last row shows that a claimed bonus keeps the advert layout and is
    /// flagged in it.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(12, true, true)]
    public void The_advert_layout_starts_with_the_next_level_five_and_tells_a_claimed_bonus(int wonLevel, bool claimed, bool advert)
    {
        var w = new Won(FlowLevel.Level(level: wonLevel, goals: [], adBonusClaimed: claimed)).ToDialog();

        var buttons = w.T.Dialogs.Single().Buttons;
        if (advert)
        {
            Assert.Equal(claimed, Assert.IsType<CDialogLevelWinButtonLayoutData>(buttons).AdBonusAlreadyClaimed);
        }
        else
        {
            Assert.IsType<CDialogLevelWinButtonNoAdsLayoutData>(buttons);
        }
    }

    /// <summary>
    /// Variant "2" with a current multiplier of 1 is the one row that claims the multiplier;
    /// changing either value falls back to the time bonus.
    /// </summary>
    [Theory]
    [InlineData("2", 1, "multiplier 2")]
    [InlineData("2", 3, "time bonus 40 x3")]
    [InlineData("0", 1, "time bonus 40 x3")]
    public void The_advert_claims_the_reward_multiplier_only_in_variant_two_at_multiplier_one(string variant, int current, string expected)
    {
        // The current multiplier is the running level's, as the player's record tells it.
        var w = new Won(FlowLevel.Level(level: 30, goals: []), editUser: u => u["ActiveLevel"]!["LevelInfo"]!["ActiveMultiplier"] = current);
        // Set before the dialog opens, so the variant is in place when the advert button is used.
        w.T.W.RemoteConfig.Values[ERemoteConfigKey.WinRewardMultiplierVariant] = variant;
        var claims = new List<string>();
        // Both kinds of claim go into one list, so comparing it with a single expected entry also
        // proves that the other kind was not sent.
        w.T.W.Bus.Subscribe<CClaimTripleMatchLevelMultipliedRewardsSignal>(s => claims.Add($"multiplier {s.Multiplier}"));
        w.T.W.Bus.Subscribe<Application.Signals.TripleMatch.CClaimLevelMultipliedRewardSignal>(s =>
            claims.Add($"time bonus {((CConsumableValueEntity)s.BonusReward).Count} x{s.OriginalMultiplier}"));

        ((CDialogLevelWinButtonLayoutData)w.ToDialog().T.Dialogs[0].Buttons).OnAd(3);

        Assert.Equal([expected], claims);
        Assert.True(w.T.Data.AdBonusClaimed);
        var record = w.T.W.Harness.Dispatcher.Hits[^1];
        Assert.True(record.ExecuteImmediately);
        if (expected.StartsWith("multiplier", StringComparison.Ordinal))
        {
            // The request carries 2 although OnAd was given 3; in the time bonus branch below the
            // 3 is passed on.
            Assert.Equal(2, Assert.IsType<CSetLevelRewardMultiplierRequest>(record.Hit).Multiplier);
        }
        else
        {
            Assert.Equal(3, Assert.IsType<CClaimDoubleLevelRewardRequest>(record.Hit).RewardMultiplier);
            Assert.Equal(3, w.T.Data.TimeBonusMultiplier);
        }
    }
}
