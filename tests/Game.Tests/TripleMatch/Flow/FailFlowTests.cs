/*
 * Follows a lost level from the trigger signal through the animation and the two revive offers to
 * the confirmed loss, and checks the shortcuts that skip parts of that path. Tests build a
 * FlowLevel, send a signal, and compare its log line by line, so the order of steps is under test
 * as well as their presence. Revive prices, the need for a life to play again, and the losses
 * listed in the dialogs are checked from the same fixture.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Game.Tests.TripleMatch.Flow;

public sealed class FailFlowTests
{
    /// <summary>
    /// Sends the signal that starts the fail flow; the two zeros play no part in what these tests
    /// check.
    /// </summary>
    private static void Trigger(FlowLevel t, EGameFailReason reason) =>
        t.W.Bus.Send(new CGameFailedTriggerSignal(t.Data, reason, 0f, 0));

    [Theory]
    [InlineData(EGameFailReason.OutOfSpace, false)]
    [InlineData(EGameFailReason.TimeRunOut, true)]
    public void Denying_both_stages_confirms_the_loss_with_the_collected_items_and_holds_the_timer(EGameFailReason reason, bool blurred)
    {
        var t = new FlowLevel();
        var oven = t.W.TakeItem();
        // The same item is clicked twice, so the failed level must report a single entry with a
        // count of 2.
        t.W.Bus.Send(new CValidItemClickedSignal(oven));
        t.W.Bus.Send(new CValidItemClickedSignal(oven));
        // Removes the lines left by set-up, so that the comparison below covers the fail flow
        // alone.
        t.Log.Clear();

        Trigger(t, reason);

        string[] stageOne = ["failed " + reason, "anim " + reason, "hud hide LevelFailed", "dialog CDialogFailLevelStageOneContentData"];
        // Only running out of time blurs the background, as the last step of stage one.
        Assert.Equal(blurred ? [.. stageOne, "blur"] : stageOne, t.Log);
        Assert.Equal((HardCurrency(400), 50), (t.FailButtons.RevivePrice, t.FailButtons.DiscountPercentage));
        var offer = (CDialogFailLevelStageOneContentData)t.Dialogs[0].Content;
        // The offer must hand out the very bonuses object of the first revive step, not an equal
        // one.
        Assert.Same(t.Resolve<CTripleMatchConfig>().GetReviveConfig(0, reason).Bonuses, offer.ContinueBonuses);
        Assert.Equal([EValueEntity.HardCurrency], offer.GetRelevantCurrencies());
        Assert.True(t.W.Events!.IsInputLocked());

        t.Log.Clear();
        // The first refusal only opens the second dialog, at the same price; nothing is lost until
        // the second refusal.
        Assert.True(t.FailButtons.OnDenyRevive());
        var losses = (CDialogFailLevelStageTwoContentData)t.Dialogs[1].Content;
        Assert.Equal(["dialog CDialogFailLevelStageTwoContentData"], t.Log);
        Assert.False(Assert.IsType<CLifeLossData>(Assert.Single(losses.LossesFirstLine)).IsInfinity);
        Assert.Empty(losses.LossesSecondLine);
        Assert.Equal((HardCurrency(400), 50), (t.FailButtons.RevivePrice, t.FailButtons.DiscountPercentage));

        t.Log.Clear();
        Assert.True(t.FailButtons.OnDenyRevive());
        Assert.Equal(["unblur", "lost " + reason, "level info after-fail True", "hud hide LevelFailed"], t.Log);
        // The fail request must be the latest hit, and it is queued rather than executed
        // immediately.
        var fail = Assert.IsType<CFailLevelRequest>(t.Hits[^1]);
        Assert.Equal((reason, ETripleMatchItem.OvenPurple, 2), (fail.FailReason, fail.CollectedItems!.Single().Item, fail.CollectedItems!.Single().Count));
        Assert.False(t.W.Harness.Dispatcher.Hits[^1].ExecuteImmediately);
        // A few frames later the timer and the input must still be held, since the level info menu
        // is open.
        t.Frames(3);
        Assert.True(t.Resolve<CGameTimer>().TimeLocked);
        Assert.True(t.W.Events.IsInputLocked());

        // Closing the menu is what loads Tovarn and gives the input back.
        t.LevelInfoMenus[0].OnClose();
        Assert.Equal(1, t.W.Loader.TovarnLoads);
        Assert.False(t.W.Events.IsInputLocked());
    }

    /// <summary>
    /// A full price of 900 at half off is 450, cut down to 400; at 25 percent off it is 675, cut to
    /// 600. Lifetime revives choose the discount (50, 25, then 0), while revives already used in
    /// this level choose the step, so the two vary independently.
    /// </summary>
    [Theory]
    [InlineData(0, null, EGameFailReason.OutOfSpace, 400, 50)]
    [InlineData(1, null, EGameFailReason.OutOfSpace, 600, 25)]
    [InlineData(2, null, EGameFailReason.OutOfSpace, 900, 0)]
    [InlineData(0, 1, EGameFailReason.OutOfSpace, 900, 50)]
    [InlineData(1, 3, EGameFailReason.TimeRunOut, 2900, 25)]
    public void The_price_is_the_levels_step_times_the_lifetime_discount_cut_to_hundreds(
        int lifetimeRevives, int? levelRevives, EGameFailReason reason, int price, int percentage)
    {
        var t = new FlowLevel(FlowLevel.Level(usedRevives: levelRevives), lifetimeRevives);

        Trigger(t, reason);

        Assert.Equal((HardCurrency(price), percentage), (t.FailButtons.RevivePrice, t.FailButtons.DiscountPercentage));
    }

    [Fact]
    public void Exiting_the_level_loses_it_at_once_without_an_animation_or_an_offer()
    {
        var t = new FlowLevel();

        t.W.Bus.Send(new CBackToTovarnClickSignal());

        // Neither an anim nor a dialog line appears: leaving by choice goes straight from failed
        // to lost.
        Assert.Equal(["failed UserClosedGame", "time lock LevelFailed", "lost UserClosedGame", "level info after-fail True", "hud hide LevelFailed"], t.Log);
        Assert.Equal(EGameFailReason.UserClosedGame, Assert.IsType<CFailLevelRequest>(t.Hits[^1]).FailReason);
    }

    [Fact]
    public void With_five_revives_used_the_loss_follows_the_animation_and_the_timer_is_held()
    {
        var t = new FlowLevel(FlowLevel.Level(usedRevives: 5));

        Trigger(t, EGameFailReason.OutOfSpace);

        // After five revives no offer is left, so the animation still plays but the loss follows
        // directly. The HUD is hidden twice, once after the animation and once with the loss.
        Assert.Equal(["failed OutOfSpace", "anim OutOfSpace", "hud hide LevelFailed", "time lock LevelFailed", "lost OutOfSpace", "level info after-fail True", "hud hide LevelFailed"], t.Log);
        Assert.Empty(t.Dialogs);
    }

    [Fact]
    public void A_trigger_after_the_win_does_nothing_until_the_next_load()
    {
        var t = new FlowLevel();
        // The win closes the fail flow, so a late timeout cannot turn it into a loss; Activate
        // below opens it again.
        t.W.Bus.Send(new CGameModeSuccessSignal(0f, t.Data, 0, 0, 0, 10f));

        Trigger(t, EGameFailReason.TimeRunOut);
        Assert.DoesNotContain(t.Log, l => l.StartsWith("failed", StringComparison.Ordinal));

        t.Activate();
        Trigger(t, EGameFailReason.TimeRunOut);
        Assert.Contains("failed TimeRunOut", t.Log);
    }

    [Fact]
    public void A_level_ending_during_the_animation_opens_no_dialog_and_a_new_load_releases_the_input()
    {
        // This animation ends only by cancellation of its token, which keeps the flow waiting
        // until the level is deactivated.
        var t = new FlowLevel { FailAnimation = token => Task.Delay(Timeout.Infinite, token) };

        Trigger(t, EGameFailReason.OutOfSpace);
        t.W.Bus.Send(new CGameModeDeactivatedSignal(t.Data));
        // Gives the cancelled wait a chance to continue, so a dialog opened by mistake would show
        // up.
        t.Frames(2);

        Assert.Empty(t.Dialogs);
        Assert.DoesNotContain("hud hide LevelFailed", t.Log);
        // The lock taken by the interrupted flow is released by the next load.
        t.Activate();
        Assert.False(t.W.Events!.IsInputLocked());
    }

    [Theory]
    [InlineData(1, "play again")]
    [InlineData(0, "more lives")]
    public void Play_again_needs_a_life(int lives, string expected)
    {
        var t = new FlowLevel(lives: lives);

        // With no lives left the request leads to the offer of more lives instead of a new game.
        t.W.Bus.Send(new CPlayAgainClickSignal());

        Assert.Equal([expected], t.Log);
    }

    [Fact]
    public void The_loss_lines_hold_the_streak_capped_at_the_tier_count_and_the_levels_own_infinite_lives()
    {
        // The streak of 7 is deliberately above the tier count, and must be shown as 3.
        var t = new FlowLevel(FlowLevel.Level(haveInfinityLives: true), winStreak: 7);
        var losses = t.Resolve<CLevelFailedLossesProvider>();

        var first = losses.GetLossesFirstLine();

        // Life comes first and the streak second; the level's own infinite lives flag makes the
        // life loss infinite.
        Assert.True(Assert.IsType<CLifeLossData>(first[0]).IsInfinity);
        Assert.Equal(3, Assert.IsType<CWinStreakLossData>(first[1]).WinStreakValue);
        Assert.Equal(2, first.Length);
        Assert.Empty(losses.GetLossesSecondLine());
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, null)]
    public void The_second_line_holds_a_darts_multiplier_from_two_up_and_the_road_trip(int dartsIndex, int? multiplier)
    {
        // Index 2 gives a multiplier of 3, which is listed; index 0 gives no darts entry at all,
        // so null is expected.
        var t = new FlowLevel(liveEvents: true, dartsMultiplierIndex: dartsIndex);

        var second = t.Resolve<CLevelFailedLossesProvider>().GetLossesSecondLine();

        Assert.Equal(multiplier, second.OfType<CDartsTournamentLossData>().SingleOrDefault()?.Multiplier);
        // The road trip closes the line whether or not a darts entry stands before it.
        var trip = Assert.IsType<CRoadTripLossData>(second[^1]);
        Assert.Equal((3, 7), (trip.CurrentLevel, trip.LevelsCount));
    }

    private static CConsumableValueEntity HardCurrency(int count) => CConsumableValueEntity.HardCurrency(count);
}
