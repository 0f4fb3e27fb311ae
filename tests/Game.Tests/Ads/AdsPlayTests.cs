/*
 * Tests the advert manager through AdsRig: what it checks before a play, how the provider's result
 * becomes a signal, a tooltip and a revenue hit, and what it restores afterwards. A test usually
 * initialises the provider, starts a play, lets the fake provider report an outcome and steps
 * frames until the manager has processed it. The rig's clock is moved by hand, so limits such as
 * 30 or 120 seconds need no real waiting. Signals are recorded as text in order, so the tests
 * check both wording and sequence.
 */
using Application.Signals;
using Selk.Platform.UI;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Game.Tests.Ads;

/// <summary>The manager's checks before a play, its result processing with the 30-second rule on UTC time, and its listeners.</summary>
public sealed class AdsPlayTests
{
    [Fact]
    public void Nothing_plays_or_is_sent_before_the_provider_is_initialised_or_while_a_play_runs()
    {
        using var rig = new AdsRig();
        // The fake reports both units as ready from the start, so only the missing initialisation
        // can stop this play.
        var before = rig.Play(EAdUnit.Rewarded);
        Assert.False(AdsRig.Ended(before));
        Assert.Empty(rig.Signals);

        rig.InitializeProvider();
        var first = rig.Play(EAdUnit.Rewarded);
        var second = rig.Play(EAdUnit.Rewarded);
        // No frame is stepped here: the refused call must end by itself while the first play is
        // still pending.
        Assert.True(second.IsCompleted);
        Assert.False(AdsRig.Ended(second));
        Assert.Equal(["Started Rewarded"], rig.Signals);
        Assert.True(rig.Manager.IsPlaying);
        // Shows that the refused call left the running play alone. Had it reached the fake, the
        // stored play would have been replaced and the first could no longer be finished.
        Assert.True(rig.Finish(first, EAdPlayResult.Success));
    }

    [Fact]
    public void A_unit_with_no_advert_ready_sends_not_ready_and_shows_its_tooltip_without_locking_input()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        rig.Provider.Ready.Clear();

        Assert.False(AdsRig.Ended(rig.Play(EAdUnit.Rewarded)));
        Assert.Equal(["NotReady Rewarded"], rig.Signals);
        Assert.Equal(["Ads.NotReady"], rig.Tooltip.Keys);
        // The readiness check must come before the input lock and before PlayAd, or a missing
        // advert would leave a trace in one of them.
        Assert.False(rig.Locker.IsLocking);
        Assert.Empty(rig.Provider.Plays);
    }

    // Level, no-ads, seconds after a first interstitial (none when negative) → whether the interstitial plays.
    [Theory]
    [InlineData(38, false, -1, false)]
    [InlineData(39, false, -1, true)]
    [InlineData(40, false, -1, true)]
    [InlineData(45, true, -1, false)]
    [InlineData(45, false, 120, false)]
    [InlineData(45, false, 121, true)]
    public void Interstitials_play_from_one_level_below_the_start_level_without_no_ads_and_strictly_after_the_minimum_time(
        int level, bool noAds, int secondsAfterLast, bool plays)
    {
        using var rig = new AdsRig(level, noAds);
        rig.InitializeProvider();
        // A negative value means that no interstitial has played yet, so the minimum time cannot
        // refuse the play and only level and no-ads decide.
        if (secondsAfterLast >= 0)
        {
            // Closed returns false, yet for an interstitial it counts as a success even after 0
            // seconds, so its time is recorded. From there 120 seconds is still too early and 121
            // is enough.
            Assert.False(rig.Finish(rig.Play(EAdUnit.Interstitial), EAdPlayResult.Closed, seconds: 0));
            rig.Clock.Advance(TimeSpan.FromSeconds(secondsAfterLast));
            // Drops the signals of the first play, so the last check sees only those of the
            // second.
            rig.Signals.Clear();
        }

        var play = rig.Play(EAdUnit.Interstitial);

        // A refused play completes at once; an accepted one stays pending because nothing finishes
        // it.
        Assert.Equal(plays, !play.IsCompleted);
        Assert.Equal(plays ? ["Started Interstitial"] : [], rig.Signals);
    }

    [Fact]
    public void The_remote_start_level_and_minimum_time_are_read_at_each_check()
    {
        using var rig = new AdsRig(level: 45);
        // The level stays at 45 and only the remote value moves. A start level of 47 needs at
        // least 46 and refuses; 46 needs 45 and allows. A value cached at the first check would
        // fail here.
        Assert.True(rig.Manager.IsUserEligibleToPlayInterstitialAd());
        rig.Remote.MinLevel = 47;
        Assert.False(rig.Manager.IsUserEligibleToPlayInterstitialAd());
        rig.Remote.MinLevel = 46;
        Assert.True(rig.Manager.IsUserEligibleToPlayInterstitialAd());
    }

    // Level, no-ads → whether a mode load enables interstitials (39 and above with the default start level 40).
    [Theory]
    [InlineData(38, false, false)]
    [InlineData(39, false, true)]
    [InlineData(39, true, false)]
    public void A_game_mode_load_enables_interstitials_once_the_player_is_eligible(int level, bool noAds, bool enabled)
    {
        using var rig = new AdsRig(level, noAds);
        rig.InitializeProvider();
        rig.Bus.Send(new CGameModeLoadedSignal(null!));
        // Sent twice on purpose: once interstitials are enabled, a further load must not call the
        // provider again, so the count stays 1.
        rig.Bus.Send(new CGameModeLoadedSignal(null!));

        Assert.Equal(enabled, rig.Manager.InterstitialAdsEnabled);
        Assert.Equal(enabled ? 1 : 0, rig.Provider.EnableCalls);
    }

    /// <summary>
    /// Each row gives the result, seconds played, unit, final signal, tooltip and return value.
    /// From 30 seconds on, a failed or closed play is announced as a success without a tooltip, but
    /// the caller still gets false. A closed interstitial counts as a standard success even at 0
    /// seconds.
    /// </summary>
    public static TheoryData<EAdPlayResult, int, EAdUnit, string, string?, bool> Results => new()
    {
        { EAdPlayResult.Success, 29, EAdUnit.Rewarded, "Succeeded Standard Rewarded", null, true },
        { EAdPlayResult.Success, 30, EAdUnit.Rewarded, "Succeeded Standard Rewarded", null, true },
        { EAdPlayResult.Failed, 29, EAdUnit.Rewarded, "Failed Error Rewarded", "Ads.Failed", false },
        { EAdPlayResult.Failed, 30, EAdUnit.Rewarded, "Succeeded FailedButMarkedAsSuccess Rewarded", null, false },
        { EAdPlayResult.Closed, 29, EAdUnit.Rewarded, "Failed Closed Rewarded", "Ads.Closed", false },
        { EAdPlayResult.Closed, 30, EAdUnit.Rewarded, "Succeeded ClosedButMarkedAsSuccess Rewarded", null, false },
        { EAdPlayResult.Success, 29, EAdUnit.Interstitial, "Succeeded Standard Interstitial", null, true },
        { EAdPlayResult.Failed, 29, EAdUnit.Interstitial, "Failed Error Interstitial", "Ads.Failed", false },
        { EAdPlayResult.Failed, 30, EAdUnit.Interstitial, "Succeeded FailedButMarkedAsSuccess Interstitial", null, false },
        { EAdPlayResult.Closed, 0, EAdUnit.Interstitial, "Succeeded Standard Interstitial", null, false },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Each_result_becomes_one_signal_with_its_tooltip_hit_and_interstitial_time(
        EAdPlayResult result, int seconds, EAdUnit unit, string signal, string? tooltip, bool returned)
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        // Read before the play starts, so the check below can show that the interstitial time is
        // taken at the end: 29 seconds of play gives start plus 29.
        var start = rig.Clock.GetUtcNow().UtcDateTime;
        var play = rig.Play(unit);
        // Captured during the play, because all three values are back to normal once it ends.
        var whilePlaying = (rig.Manager.IsPlaying, Screen.SleepTimeout, rig.Locker.IsLocking);
        // Lets the game time move on, so that the finish time checked at the end is above zero.
        rig.Pump.Step(3);

        Assert.Equal(returned, rig.Finish(play, result, seconds));

        // Taken from the expected signal and not from the return value, since the
        // "MarkedAsSuccess" rows return false but still record revenue.
        var succeeded = signal.StartsWith("Succeeded", StringComparison.Ordinal);
        Assert.Equal((true, Screen.NeverSleep, true), whilePlaying);
        Assert.Equal([$"Started {unit}", signal], rig.Signals);
        Assert.Equal(tooltip is null ? [] : [tooltip], rig.Tooltip.Keys);
        Assert.Equal(succeeded ? [0.25] : [], rig.AdSeenHits.Select(h => h.Revenue));
        // DateTime.MinValue stands for "no interstitial yet"; rewarded plays and failed
        // interstitials must leave it so.
        Assert.Equal(succeeded && unit == EAdUnit.Interstitial ? start.AddSeconds(seconds) : DateTime.MinValue, rig.Manager.LastInterstitialPlayTime);
        Assert.Equal([true, false], rig.Audio.Mutes);
        Assert.Equal(Screen.SystemSetting, Screen.SleepTimeout);
        Assert.False(rig.Manager.IsPlaying);
        Assert.False(rig.Locker.IsLocking);
        // The finish time is in game time from the frame loop, unlike the interstitial time, which
        // is UTC from the clock.
        Assert.Equal((float)rig.Pump.Loop.Time.Time, rig.Manager.LastAdFinishTime);
        Assert.True(rig.Manager.LastAdFinishTime > 0f);
    }

    [Fact]
    public void The_outcome_is_processed_two_frames_after_the_provider_reported_it()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        var play = rig.Play(EAdUnit.Rewarded);
        // Calls the fake provider directly instead of the rig's Finish, so that the test itself
        // controls how many frames pass.
        rig.Provider.Finish(EAdPlayResult.Success);
        rig.Pump.Step();
        // After one frame only "Started" has been sent. The count is saved now because the next
        // steps add the outcome.
        var afterOne = rig.Signals.Count;
        rig.Pump.Step(2);

        Assert.Equal(1, afterOne);
        Assert.True(play.IsCompleted);
        Assert.Equal(2, rig.Signals.Count);
    }

    [Fact]
    public void Input_signals_are_dropped_while_an_advert_plays_and_other_signals_pass()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        var taps = 0;
        var loads = 0;
        rig.Bus.Subscribe<CTapSignal>(_ => taps++);
        rig.Bus.Subscribe<CLevelIncreasedSignal>(_ => loads++);
        var play = rig.Play(EAdUnit.Rewarded);
        rig.Bus.Send(new CTapSignal());
        rig.Bus.Send(new CLevelIncreasedSignal(3));
        rig.Finish(play, EAdPlayResult.Closed);
        // The tap count must end at 1. A tap that was held back during the play and delivered
        // later would make it 2, so this also proves that it was dropped.
        rig.Bus.Send(new CTapSignal());

        Assert.Equal((1, 1), (taps, loads));
    }

    [Fact]
    public void A_token_fired_while_the_provider_waits_ends_the_play_restores_sound_and_sleep_and_hands_the_caller_the_cancellation()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        using var cts = new CancellationTokenSource();
        var play = rig.Play(EAdUnit.Rewarded, cts.Token);
        // The cancel ends the fake's pending task, but the manager still needs frames to clean up,
        // so the pump runs for up to 10 frames.
        cts.Cancel();
        rig.Pump.StepUntil(() => play.IsCompleted, 10);

        Assert.True(play.IsCanceled);
        Assert.False(rig.Manager.IsPlaying);
        Assert.False(rig.Locker.IsLocking);
        Assert.Equal([true, false], rig.Audio.Mutes);
        Assert.Equal(Screen.SystemSetting, Screen.SleepTimeout);
        // A cancellation is announced like a failed play, while the caller sees a cancelled task
        // rather than false.
        Assert.Equal(["Started Rewarded", "Failed Error Rewarded"], rig.Signals);
        Assert.Empty(rig.AdSeenHits);
        // Runs another play to its end to show that the cancelled one does not block the next.
        // False is the normal answer for Closed.
        Assert.False(rig.Finish(rig.Play(EAdUnit.Rewarded), EAdPlayResult.Closed));
    }

    [Fact]
    public void An_error_of_the_provider_ends_the_play_the_same_way_and_reaches_the_caller()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        var play = rig.Play(EAdUnit.Rewarded);
        rig.Provider.Throw(new InvalidOperationException("sdk broke"));
        rig.Pump.StepUntil(() => play.IsCompleted, 10);

        // GetResult on the awaiter rethrows the provider's own exception instead of wrapping it in
        // an AggregateException. The play has completed by now, so the call does not block.
        Assert.Equal("sdk broke", Assert.Throws<InvalidOperationException>(() => play.GetAwaiter().GetResult()).Message);
        Assert.False(rig.Manager.IsPlaying);
        // The caller gets the exception, yet listeners still get a closing signal and the sound is
        // switched back on.
        Assert.Equal(["Started Rewarded", "Failed Error Rewarded"], rig.Signals);
        Assert.Equal([true, false], rig.Audio.Mutes);
    }

    [Fact]
    public void A_click_is_announced_with_the_running_play_s_data()
    {
        using var rig = new AdsRig();
        rig.InitializeProvider();
        var play = rig.Play(EAdUnit.Rewarded);
        // The delegate is null until someone subscribes to the fake, so the test relies on the
        // manager having done so by this point.
        rig.Provider.AdClicked!(EAdUnit.Rewarded, new CEmptyAdInfo());
        rig.Finish(play, EAdPlayResult.Success);
        // This click comes after the play has ended, so there is no play data to add and the text
        // stops after the unit and a space.
        rig.Provider.AdClicked!(EAdUnit.Interstitial, new CEmptyAdInfo());

        Assert.Contains("Clicked Rewarded LifeForAd", rig.Signals);
        Assert.Equal("Clicked Interstitial ", rig.Signals[^1]);
    }
}
