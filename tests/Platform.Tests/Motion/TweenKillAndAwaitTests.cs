/*
 * Tests how tweens end and what someone awaiting them sees: kills, normal completion,
 * cancellation, dead handles and the loop quitting. The Await helper turns a tween into a task
 * that notes "await ended" in the fixture's journal, so that note can be ordered against the
 * complete and kill callbacks. Waits begin before the first step, and most tweens last 0.4 s, so
 * one step of 0.1 s leaves them at a quarter.
 */
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class TweenKillAndAwaitTests
{
    /// <summary>
    /// Holds the way of ending, the final x and the callbacks expected in order. A plain kill
    /// leaves x at 0.25 and skips the completion, while completing first moves it to 1.
    /// </summary>
    public static TheoryData<string, float, string[]> Endings => new()
    {
        { "kill", 0.25f, ["kill"] },
        { "kill completing", 1f, ["complete", "kill"] },
        { "kill by target", 0.25f, ["kill"] },
        { "kill all", 0.25f, ["kill"] },
        { "run out", 1f, ["complete", "kill"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_ending_runs_its_callbacks_and_ends_the_await_normally(string how, float value, string[] journal)
    {
        var f = new TweenFixture();
        var target = new GameObject("target").Transform;
        var tween = target.TweenLocalMoveX(1f, 0.4f).SetEase(Ease.Linear)
            .OnComplete(f.Note("complete")).OnKill(f.Note("kill"));
        var awaited = Await(tween, f);
        f.Pump.Step();
        switch (how)
        {
            case "kill": tween.Kill(); break;
            case "kill completing": tween.Kill(complete: true); break;
            case "kill by target": Assert.Equal(1, Tweens.Kill(target)); break;
            case "kill all": Assert.Equal(1, Tweens.KillAll()); break;
            // Only 0.3 s is left after the first step, so five more run the tween past its end.
            default: f.Pump.Step(5); break;
        }

        Assert.Equal(value, target.LocalPosition.X, 3);
        // The awaiting code resumes after the kill callback and, when a kill ended the tween,
        // before the call returns, as no further step is taken before this check.
        Assert.Equal([.. journal, "await ended"], f.Journal);
        Assert.True(awaited.IsCompletedSuccessfully);
        f.Pump.Step();
        Assert.Equal(value, target.LocalPosition.X, 3);
    }

    [Fact]
    public void Cancelling_the_token_kills_the_tween_and_the_await_still_ends_normally()
    {
        var f = new TweenFixture();
        using var cts = new CancellationTokenSource();
        var tween = Tweens.To(f.Get, f.Set, 1f, 0.4f).SetEase(Ease.Linear).OnComplete(f.Note("complete"));
        var awaited = Await(tween, f, cts.Token);
        f.Pump.Step();
        cts.Cancel();
        // Enough time for the tween to finish if it were still alive, so the value of 0.25 and the
        // missing "complete" show that cancelling killed it.
        f.Pump.Step(5);
        Assert.Equal(0.25f, f.Value, 3);
        Assert.False(tween.IsActive);
        Assert.Equal(["await ended"], f.Journal);
        Assert.True(awaited.IsCompletedSuccessfully);
        // With a token that is already cancelled the task is finished when it is returned, and as
        // a success, not as cancelled.
        Assert.True(Tweens.To(f.Get, f.Set, 1f, 1f).ToTask(cts.Token).IsCompletedSuccessfully);
    }

    [Fact]
    public void The_token_only_form_ends_the_wait_as_cancelled_and_leaves_the_tween_running()
    {
        var f = new TweenFixture();
        using var cts = new CancellationTokenSource();
        var tween = Tweens.To(f.Get, f.Set, 1f, 0.4f).SetEase(Ease.Linear).OnComplete(f.Note("complete"));
        // EndWaitOnly separates the wait from the tween: the task becomes cancelled as soon as the
        // token does, while the tween goes on to 1 and completes.
        var awaited = tween.ToTask(cts.Token, TweenCancelMode.EndWaitOnly).AsTask();
        f.Pump.Step();
        cts.Cancel();
        Assert.True(awaited.IsCanceled);
        f.Pump.Step(5);
        Assert.Equal(1f, f.Value);
        Assert.Equal(["complete"], f.Journal);
    }

    [Fact]
    public void A_dead_handle_awaits_at_once()
    {
        var f = new TweenFixture();
        var tween = Tweens.To(f.Get, f.Set, 1f, 0f);
        f.Pump.Step();
        Assert.True(tween.ToTask().IsCompletedSuccessfully);
        // A default handle refers to no tween, and is treated like one whose tween has already
        // ended.
        Assert.True(default(Tween).ToTask().IsCompletedSuccessfully);
    }

    [Fact]
    public void The_loop_quitting_kills_every_tween_without_completing()
    {
        var f = new TweenFixture();
        Tweens.To(f.Get, f.Set, 1f, 1f).OnComplete(f.Note("complete")).OnKill(f.Note("kill"));
        Tweens.Sequence().Append(Tweens.Delay(1f)).OnComplete(f.Note("complete")).OnKill(f.Note("sequence kill"));
        f.Pump.Step();
        f.Pump.Loop.NotifyQuit();
        // Only the kill callbacks run, in the order the tweens were created. The delay inside the
        // sequence ends with it, and the active count drops to 0.
        Assert.Equal(["kill", "sequence kill"], f.Journal);
        Assert.Equal(0, TweenEngine.Current.ActiveCount);
    }

    private static Task Await(Tween tween, TweenFixture f, CancellationToken token = default)
    {
        // An async method runs at once up to its first pending await, so the wait is registered
        // before Await returns and before any later step.
        async Task Run()
        {
            await tween.ToTask(token);
            f.Journal.Add("await ended");
        }

        return Run();
    }
}
