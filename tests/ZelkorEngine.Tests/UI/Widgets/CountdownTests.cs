/*
 * Checks what CUiCountdown writes, when its callbacks fire and how pooling gates it. Time has two
 * independent sources: _clock decides how many seconds are left, and _ui.Pump decides when a frame
 * runs. Frame() moves the first and then steps the second, so a test can jump over a minute in a
 * single frame. Texts are compared with their rich-text tags removed, except where the monospace
 * tag itself is under test.
 */
using System.Text.RegularExpressions;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The countdown text on a hand-moved clock, stepped frame by frame.</summary>
public sealed partial class CountdownTests
{
    private readonly UiWidgets _ui = new();
    private readonly FakeClock _clock = new();

    private sealed class SentenceProvider : CUiCountdown.ICountdownTextProvider
    {
        public string CountdownText(long secondsLeft) => $"Ends in {secondsLeft}";
    }

    /// <summary>
    /// The text wrapper is constructed before the countdown is added to the same object. The
    /// &lt;mspace=25&gt; checks are made at this font size of 40.
    /// </summary>
    private (CUiCountdown Countdown, CUiComponentText Text) Countdown()
    {
        var obj = UiWidgets.Object("timer");
        obj.AddComponent<UiText>().FontSize = 40f;
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        var countdown = obj.AddComponent<CUiCountdown>();
        countdown.Construct();
        return (countdown, text);
    }

    private static string Plain(CUiComponentText text) => Tags().Replace(text.Text, string.Empty);

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();

    /// <summary>
    /// The clock must move before the step, because the frame's update reads it. The pump advances
    /// by its own fixed frame time whatever advanceMs is.
    /// </summary>
    private string Frame(CUiCountdown countdown, CUiComponentText text, long advanceMs)
    {
        _clock.Now += advanceMs;
        _ui.Pump.Step();
        return Plain(text);
    }

    [Fact]
    public void The_text_shows_the_seconds_left_rounded_up_with_monospaced_digits_and_zero_from_the_target_on()
    {
        var (countdown, text) = Countdown();
        // The cast picks the overload, since a bare null would fit both provider types.
        countdown.SetTargetTime(_clock.Now + 65_000, (IZelkorTimeSpanProvider?)null, _clock);
        countdown.Enable();

        var shown = new List<string> { Plain(text) };
        shown.Add(Frame(countdown, text, 1_000));
        // 64,600 ms have now passed, leaving 400 ms, which rounds up to "1s". The next 400 ms
        // reach the target exactly, and the 700 ms after that must not turn the text negative.
        shown.Add(Frame(countdown, text, 63_600));
        shown.Add(Frame(countdown, text, 400));
        shown.Add(Frame(countdown, text, 700));

        Assert.Equal(["1m 5s", "1m 4s", "1s", "0s", "0s"], shown);
        Assert.Contains("<mspace=25>", text.Component.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_callback_runs_once_on_the_first_frame_with_at_most_its_seconds_left()
    {
        var (countdown, text) = Countdown();
        var runs = new List<float>();
        countdown.SetTargetTime(_clock.Now + 12_000, (IZelkorTimeSpanProvider?)null, _clock);
        countdown.AddCallback(10, () => runs.Add(countdown.SecondsLeft));
        countdown.Enable();

        // 10.5 s are left here, so the callback must wait. The next frame leaves exactly 10 s and
        // runs it, and the last two show that it is removed after running.
        Frame(countdown, text, 1_500);
        Frame(countdown, text, 500);
        Frame(countdown, text, 500);
        Frame(countdown, text, 500);

        Assert.Equal([10f], runs);
        Assert.Empty(countdown.Callbacks);
    }

    /// <summary>
    /// The frame lands 5 s past the target, so the thresholds 0 and 10 are both met. The one at -60
    /// needs a full minute past the target and is still registered after the second frame, at 6 s
    /// past.
    /// </summary>
    [Fact]
    public void A_first_frame_long_past_the_target_shows_zero_and_runs_the_due_callbacks_once()
    {
        var (countdown, text) = Countdown();
        var runs = new List<long>();
        countdown.SetTargetTime(_clock.Now + 3_000, (IZelkorTimeSpanProvider?)null, _clock);
        countdown.AddCallback(0, () => runs.Add(0));
        countdown.AddCallback(10, () => runs.Add(10));
        countdown.AddCallback(-60, () => runs.Add(-60));

        countdown.Enable();
        var shown = Frame(countdown, text, 8_000);
        Frame(countdown, text, 1_000);

        Assert.Equal("0s", shown);
        Assert.Equal([0, 10], runs);
        Assert.Single(countdown.Callbacks);
    }

    [Fact]
    public void A_text_provider_stays_until_its_own_form_replaces_it_and_its_digits_are_monospaced()
    {
        var (countdown, text) = Countdown();

        countdown.SetTargetTime(_clock.Now + 5_000, new SentenceProvider(), _clock);
        // This overload stores the time-span provider but leaves the sentence provider in charge
        // of the text. Passing null through the other overload removes the sentence, and the
        // stored two-part format then appears as "0m 09s".
        countdown.SetTargetTime(_clock.Now + 9_000, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts, _clock);
        var sentence = Plain(text);
        var raw = text.Text;
        countdown.SetTargetTime(_clock.Now + 9_000, (CUiCountdown.ICountdownTextProvider?)null, _clock);

        Assert.Equal("Ends in 9", sentence);
        Assert.Equal("Ends in <mspace=25>9</mspace>", raw);
        Assert.Equal("0m 09s", Plain(text));
    }

    [Fact]
    public void A_pooled_countdown_runs_only_when_used_and_enabled()
    {
        var (countdown, text) = Countdown();
        countdown.SetTargetTime(_clock.Now + 30_000, (IZelkorTimeSpanProvider?)null, _clock);

        countdown.InitPooling();
        // Enabling a pooled countdown is only remembered, and OnPoolUse puts it into effect.
        // Disable clears that request, so the second OnPoolUse alone leaves the countdown off.
        countdown.Enable();
        var inPool = countdown.Enabled;
        countdown.OnPoolUse();
        var used = countdown.Enabled;
        var completed = false;
        countdown.OnPoolRecycle(() => completed = true);
        countdown.Disable();
        countdown.OnPoolUse();
        var reusedWithoutEnable = countdown.Enabled;

        Assert.Equal((false, true, false), (inPool, used, reusedWithoutEnable));
        Assert.True(completed);
    }
}
