/*
 * Takes the tutorial screen through opening, skipping, dismissing and failing, and checks which
 * seen flag each page stores and sends. `TutorialScreenWorld` supplies the screen, the clock, the
 * input and a trace of what the tutorial is told. A showing passes through a fade, the clip and
 * the tap text before a tap may dismiss it; the screen then fades out and reports `hidden True`,
 * while a failed opening reports `hidden False`. Tests save values as tuples midway because later
 * waits change the screen.
 */
using Application.Signals;
using Application.Tutorial;
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using UI.Tutorial;
using ZelkorEngine;

namespace Game.Tests.Tutorial.Screen;

/// <summary>The three-part tutorial screen's showing, skip, dismissal and failed openings, and the pages' seen flags.</summary>
public sealed class TutorialScreenTests : IDisposable
{
    private const float Fade = CTutorialScreen.FadeDuration;
    /// <summary>
    /// The clip plays faster than its nominal length, so the waits use the length divided by the
    /// speed.
    /// </summary>
    private const float Clip = TutorialScreenWorld.ClipLength / TutorialScreenWorld.SpeedMultiplier;

    /// <summary>
    /// xUnit creates a new test class instance for each case, so no flags, trace or log lines carry
    /// over.
    /// </summary>
    private readonly TutorialScreenWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Picks the variable requests out of all sent hits, in sending order, so a test sees both
    /// which flags were sent and how often.
    /// </summary>
    private List<CGlobalVariableDto> SentFlags() =>
        _w.Harness.SentHits.OfType<CSetGlobalVariableRequest>().Select(h => h.Variable!).ToList();

    /// <summary>
    /// Compares the highest lock layer, so it is false as well when a higher layer is locked on top
    /// of the tutorial's.
    /// </summary>
    private bool TutorialLockHeld => _w.Events.CurrentHighestLockLayer == (int)Application.Input.EInputLockLayer.Tutorial;

    [Theory]
    [InlineData(ETutorialScreenContent.BeatLevels, EGlobalVariable.BeatLevelsTutorialSeen)]
    [InlineData(ETutorialScreenContent.LevelInfoWorldOfEngines, EGlobalVariable.LevelInfoWorldOfEnginesTutorialSeen)]
    [InlineData(ETutorialScreenContent.BattlePass, EGlobalVariable.BattlePassTutorialSeen)]
    [InlineData(ETutorialScreenContent.InfinityEvent, EGlobalVariable.InfinityEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.RoadTripEvent, EGlobalVariable.RoadTripEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.PizzaEatingEvent, EGlobalVariable.PizzaEatingEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.DartsTournamentEvent, EGlobalVariable.DartsTournamentEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.StorageWarsEvent, EGlobalVariable.StorageWarsEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.RacingEvent, EGlobalVariable.RacingEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.TovarnBlitzEvent, EGlobalVariable.TovarnBlitzEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.TeamTransportEvent, EGlobalVariable.TeamTransportEventTutorialSeen)]
    [InlineData(ETutorialScreenContent.SuperFlashes, EGlobalVariable.SuperFlashesTutorialSeen)]
    [InlineData(ETutorialScreenContent.MoonMissionEvent, EGlobalVariable.MoonMissionTutorialSeen)]
    [InlineData(ETutorialScreenContent.TeamBattleEvent, EGlobalVariable.TeamBattleTutorialSeen)]
    public void Each_page_is_marked_seen_in_its_own_flag(ETutorialScreenContent content, EGlobalVariable flag)
    {
        Assert.False(_w.SeenFlags.GetGlobalVariable(content));

        _w.SeenFlags.SetGlobalVariable(content);

        Assert.True(_w.SeenFlags.GetGlobalVariable(content));
        // The flag is stored as the text "1" for true, and the next check allows exactly one
        // request, for this flag alone.
        Assert.Equal("1", _w.Harness.Provider.User!.GlobalVariables.Variables[flag].StringValue);
        Assert.Equal([flag], SentFlags().Select(v => v.Id));
    }

    [Theory]
    [InlineData(ETutorialScreenContent.None)]
    [InlineData((ETutorialScreenContent)15)]
    public void A_page_without_a_flag_is_logged_reads_false_and_stores_nothing(ETutorialScreenContent content)
    {
        _w.SeenFlags.SetGlobalVariable(content);

        Assert.False(_w.SeenFlags.GetGlobalVariable(content));
        Assert.Empty(SentFlags());
        // Setting and reading each log the message once, hence two lines.
        Assert.Equal(2, _w.Harness.Log.Lines.Count(l => l.Text.Contains($"Global variable for ETutorialScreenContent {content} not set.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_first_showing_holds_the_tutorial_lock_and_is_dismissed_only_after_its_clip()
    {
        var screen = _w.Open(ETutorialScreenContent.BeatLevels);
        // Captured before any time passes, so the lock and the texts must be in place as soon as
        // the screen opens.
        var opened = (TutorialLockHeld, screen.ExtraText!.Text, screen.Parts[0].Description!.Text, screen.Parts[2].Description!.Text);

        // On a first showing neither a tap nor a skip may shorten the page. Both are tried during
        // the fade, and a tap again halfway through the clip.
        _w.Tap();
        _w.Bus.Send(new CAnimationSkipSignal());
        _w.Wait(Fade + (Clip / 2f));
        _w.Tap();
        var halfway = (screen.IsActive, screen.WaitingForTapToContinue, screen.TapText!.Alpha);
        // The second half of the clip ends the wait, and the tap text then needs its own fade
        // before its alpha reaches 1.
        _w.Wait(Clip / 2f);
        _w.Wait(CTutorialScreen.TapTextFadeDuration);
        var waiting = (screen.WaitingForTapToContinue, screen.TapText.Alpha, screen.TapTextTweener!.ShouldBeEnabled);

        // The tap frees the lock at once, but the tutorial hears of it after the closing fade. The
        // trace is therefore counted here, before waiting, and must still be empty.
        _w.Tap();
        var lockAfterTap = TutorialLockHeld;
        var traceAtTap = _w.Trace.Count;
        _w.Wait(Fade);
        _w.Settle();

        Assert.Equal((true, "Tutorial.BeatLevels.Bottom", "Tutorial.Part0", "Tutorial.Part2"), opened);
        Assert.Equal((true, false, 0f), halfway);
        Assert.Equal((true, 1f, true), waiting);
        Assert.False(lockAfterTap);
        Assert.Equal(0, traceAtTap);
        Assert.Equal(["hidden True"], _w.Trace);
        Assert.Equal(EMenuState.Closed, screen.State);
        Assert.False(screen.IsActive);
        Assert.Equal([EGlobalVariable.BeatLevelsTutorialSeen], SentFlags().Select(v => v.Id));
    }

    [Fact]
    public void A_page_seen_before_is_skipped_by_a_double_tap_and_dismissable_a_fifth_of_a_second_later()
    {
        // Written straight to the user's variables, which marks the page as seen and so allows the
        // skip.
        _w.Harness.Provider.User!.GlobalVariables.SetVariable(EGlobalVariable.BeatLevelsTutorialSeen, true);
        var screen = _w.Open(ETutorialScreenContent.BeatLevels);
        // Goes slightly past the fade, so that the skip arrives while the clip is playing.
        _w.Wait(Fade + 0.05f);

        _w.Bus.Send(new CAnimationSkipSignal());
        // Stops 0.05 seconds short of the skip delay, and the next wait covers the rest, so the
        // two samples lie just before and at its end.
        _w.Wait(CTutorialScreen.SkipDelay - 0.05f);
        var before = screen.WaitingForTapToContinue;
        _w.Wait(0.05f);
        // After a skip the tap text is at full alpha straight away, without the fade that a first
        // showing waits for.
        var after = (screen.WaitingForTapToContinue, screen.FadeInProgress, screen.TapText!.Alpha);
        _w.Tap();
        _w.Wait(Fade);
        _w.Settle();

        Assert.False(before);
        Assert.Equal((true, false, 1f), after);
        Assert.Equal(["hidden True"], _w.Trace);
        Assert.Equal(EMenuState.Closed, screen.State);
    }

    /// <summary>
    /// At 0.3 seconds the page is still playing and ignores back; by 0.8 the tap text shows. The
    /// early case also waits out a full fade, so a dismissal that was merely delayed would be
    /// noticed.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.8f, true)]
    public void Back_dismisses_only_once_the_tap_text_shows(float secondsAfterOpening, bool dismissed)
    {
        var screen = _w.Open(ETutorialScreenContent.BeatLevels);
        _w.Wait(secondsAfterOpening);

        _w.Manager.TryEscapeCurrentMenu();
        _w.Wait(Fade);
        _w.Settle();

        Assert.Equal(dismissed ? ["hidden True"] : [], _w.Trace);
        Assert.Equal(dismissed ? EMenuState.Closed : EMenuState.Opened, screen.State);
    }

    /// <summary>
    /// From 16/9 upwards the page keeps its full size. At 4/3 it shrinks to 0.8386, which is milder
    /// than the plain quotient of the two ratios, 0.75. X and Y are both checked, as the page must
    /// not be distorted.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 0.8386f)]
    [InlineData(16f / 9f, 1f)]
    [InlineData(2.1f, 1f)]
    public void A_narrow_screen_shrinks_the_page_uniformly(float ratio, float scale)
    {
        var screen = _w.Open(ETutorialScreenContent.BeatLevels);

        screen.ApplyRatio(ratio);

        Assert.Equal(scale, screen.Content!.LocalScale.X, 3);
        Assert.Equal(scale, screen.Content.LocalScale.Y, 3);
    }

    [Fact]
    public void An_empty_bottom_key_leaves_the_bottom_text_empty()
    {
        var screen = _w.Open(ETutorialScreenContent.SuperFlashes);

        Assert.Equal(string.Empty, screen.ExtraText!.Text);
    }

    /// <summary>
    /// The three pages fail for different reasons: no content, a number of parts other than three,
    /// and a picture whose bundle is marked as not loaded.
    /// </summary>
    [Theory]
    [InlineData(ETutorialScreenContent.BattlePass, "Tutorial content BattlePass not found")]
    [InlineData(ETutorialScreenContent.InfinityEvent, "Tutorial screen must contain exactly 3 items")]
    [InlineData(ETutorialScreenContent.RacingEvent, "bundle 9 is not loaded")]
    public void A_failed_opening_frees_the_lock_closes_and_tells_the_tutorial_without_marking_the_page(ETutorialScreenContent content, string error)
    {
        // `Open` still returns the screen when the opening fails, so the failure is seen in its
        // state and in the log, not as an exception here.
        var screen = _w.Open(content);
        _w.Wait(1f);
        _w.Settle();

        Assert.False(TutorialLockHeld);
        Assert.Equal(EMenuState.Closed, screen.State);
        Assert.Equal(["hidden False"], _w.Trace);
        // No flag is sent, so a page the player could not see is not recorded as seen.
        Assert.Empty(SentFlags());
        Assert.Contains(_w.Harness.Log.Lines, l => l.Text.Contains(error, StringComparison.Ordinal));
    }
}
