/*
 * Checks how CBaseTutorialController waits for bus signals and hides its graphics, using an empty
 * subclass on a real event bus. The constructor installs the pump's synchronization context and
 * injects the bus. A test then starts a wait, sends signals and steps the pump, because a wait
 * completes on a later frame and not inside Send.
 */
using Application.Signals;
using Application.Tutorial;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Game.Tests.Tutorial;

public sealed class TutorialControllerTests : IDisposable
{
    /// <summary>
    /// Read before the constructor replaces the context, so Dispose can restore it for whatever
    /// runs next on this thread.
    /// </summary>
    private readonly SynchronizationContext? _previous = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly CRootEventBus _bus = new();
    private readonly ScriptedTutorial _tutorial = new();

    public TutorialControllerTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        _tutorial.Inject(_bus);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);

    [Fact]
    public async Task A_wait_hears_only_later_signals_resumes_at_the_next_frame_and_yields_the_last_of_that_frame()
    {
        // Sent before the wait begins, so it must be ignored; the two frames below give a wrongly
        // remembered signal time to show itself.
        _bus.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.BattlePass));
        var wait = _tutorial.WaitForSignalAsync<CShow3PartTutorialSignal>(CancellationToken.None);
        _pump.Step(2);
        Assert.False(wait.IsCompleted);

        _bus.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.InfinityEvent));
        _bus.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.SuperFlashes));
        // Both signals have arrived, yet the wait stays pending until the next frame, which is why
        // the later one can still replace the earlier.
        Assert.False(wait.IsCompleted);
        _pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(ETutorialScreenContent.SuperFlashes, (await wait).ContentId);
    }

    [Fact]
    public void A_predicate_wait_skips_rejected_signals_and_keeps_a_match_followed_by_a_rejected_one()
    {
        var wait = _tutorial.WaitForSignalAsync<CTutorialTooltipShowingStarted>(s => s.LangKey == "Tutorial.Magnet", CancellationToken.None);

        _bus.Send(new CTutorialTooltipShowingStarted("Tutorial.Shuffle"));
        _pump.Step();
        Assert.False(wait.IsCompleted);

        _bus.Send(new CTutorialTooltipShowingStarted("Tutorial.Magnet"));
        // Lands in the same frame after the match, so the test fails if a rejected signal clears
        // or replaces the one already accepted.
        _bus.Send(new CTutorialTooltipShowingStarted("Tutorial.Undo"));
        _pump.Step();

        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void Waiting_for_either_of_two_signals_ends_with_the_first_and_a_cancelled_token_ends_it_as_cancelled()
    {
        var either = _tutorial.WaitForSignalsAsync<CTutorialTooltipContinueClickedSignal, CShow3PartTutorialSignal>(CancellationToken.None);
        // Only the second of the two types is sent, which proves that the wait does not need both.
        _bus.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.BeatLevels));
        _pump.Step(2);
        Assert.True(either.IsCompletedSuccessfully);

        using var source = new CancellationTokenSource();
        // A new wait is needed since the first has completed; with no signal sent, only the token
        // can end this one.
        var cancelled = _tutorial.WaitForSignalsAsync<CTutorialTooltipContinueClickedSignal, CShow3PartTutorialSignal>(source.Token);
        source.Cancel();
        _pump.Step(2);
        Assert.True(cancelled.IsCanceled);
    }

    [Fact]
    public void Hiding_every_graphic_sends_highlight_tooltip_and_arrow_hides_in_that_order_even_with_nothing_shown()
    {
        var heard = new List<string>();
        _bus.Subscribe<CHideTutorialHighlightSignal>(_ => heard.Add("highlight"));
        _bus.Subscribe<CHideTutorialTooltipSignal>(_ => heard.Add("tooltip"));
        _bus.Subscribe<CHideTutorialArrowSignal>(_ => heard.Add("arrow"));

        _tutorial.HideAllTutorialGraphics();

        Assert.Equal(["highlight", "tooltip", "arrow"], heard);
    }

    [Fact]
    public void A_controller_used_before_its_bus_arrives_says_so()
    {
        // Inject is skipped on purpose, and the message must name the concrete subclass so that a
        // missing binding can be traced to its controller.
        var failure = Assert.Throws<InvalidOperationException>(() => new ScriptedTutorial().HideAllTutorialGraphics());
        Assert.Contains(nameof(ScriptedTutorial), failure.Message);
    }

    private sealed class ScriptedTutorial : CBaseTutorialController
    {
    }
}
