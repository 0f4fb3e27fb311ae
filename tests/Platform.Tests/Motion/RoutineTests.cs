/*
 * Checks when routines resume, what ends them and how a failure in one is contained. Each test
 * starts iterator methods on a RoutineHost and advances frames through TestWorld's pump. Local
 * variables captured by the iterators, a log or a tick counter, show how far each routine got.
 * StartRoutine runs the body up to its first yield before it returns, and the expected counts
 * include that run.
 */
using System.Collections;
using Platform.Tests.Scenes;
using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_then_after_each_wait_kind()
    {
        var test = new TestWorld();
        var host = new GameObject("host").AddComponent<RoutineHost>();
        var log = new List<string>();
        // Read by the WaitUntil below and set between two steps, so the wait can end no earlier
        // than the step after.
        var flag = false;
        IEnumerator Nested()
        {
            log.Add($"nested {Frame()}");
            yield return null;
            log.Add($"nested done {Frame()}");
        }

        IEnumerator Body()
        {
            log.Add($"begin {Frame()}");
            yield return null;
            log.Add($"next {Frame()}");
            yield return new WaitForSeconds(0.04f);
            log.Add($"seconds {Frame()}");
            yield return new WaitUntil(() => flag);
            log.Add($"until {Frame()}");
            yield return Nested();
            log.Add($"after nested {Frame()}");
            yield return WaitForEndOfFrame.Instance;
            log.Add($"end of frame {Frame()} {test.Pump.Loop.CurrentPhase}");
        }

        // The log entries carry the frame number, which ties each wait to the frame in which it
        // ended.
        int Frame() => test.Pump.Loop.Time.FrameCount;

        test.Pump.Step();
        var routine = host.StartRoutine(Body());
        test.Pump.Step(4);
        flag = true;
        test.Pump.Step(3);

        // The seconds wait begins in frame 2 and ends in frame 5. The flag is raised after that,
        // so the until wait ends in frame 6, and the nested routine begins in that same frame.
        // When it finishes in frame 7 its parent goes on at once, then waits for the end of frame
        // phase of that frame.
        Assert.Equal(
            ["begin 1", "next 2", "seconds 5", "until 6", "nested 6", "nested done 7", "after nested 7", "end of frame 7 EndOfFrame"],
            log);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void A_routine_stops_when_its_behaviour_stops_running(string how)
    {
        var test = new TestWorld();
        var obj = new GameObject("host");
        var host = obj.AddComponent<RoutineHost>();
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = host.StartRoutine(Body());
        test.Pump.Step();
        switch (how)
        {
            case "disable": host.Enabled = false; break;
            case "deactivate": obj.SetActive(false); break;
            // The step gives the destroy a frame to take effect before the ticks are noted.
            case "destroy": EngineObject.Destroy(host); test.Pump.Step(); break;
            default: host.StopAllRoutines(); break;
        }

        var before = ticks;
        // Both switches are turned back on in every case, so a routine that was merely paused
        // would tick again and fail the comparison.
        host.Enabled = true;
        obj.SetActive(true);
        test.Pump.Step(3);
        Assert.Equal(before, ticks);
        Assert.False(routine.IsRunning);
        var off = new GameObject("off").AddComponent<RoutineHost>();
        off.Enabled = false;
        // Starting on a disabled behaviour is refused with an exception, not put off until it is
        // enabled.
        Assert.Throws<InvalidOperationException>(() => off.StartRoutine(Body()));
    }

    [Fact]
    public void A_failing_routine_is_logged_and_stopped_and_others_go_on()
    {
        var test = new TestWorld();
        var host = new GameObject("host").AddComponent<RoutineHost>();
        var ticks = 0;
        IEnumerator Failing()
        {
            // Yielding first moves the exception out of StartRoutine and into a later frame, where
            // the loop has to deal with it.
            yield return null;
            throw new InvalidOperationException("boom");
        }

        IEnumerator Counting()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var failing = host.StartRoutine(Failing());
        host.StartRoutine(Counting());
        test.Pump.Step(3);
        Assert.False(failing.IsRunning);
        // One tick from the start itself and one for each of the three steps, so the failure of
        // the routine started before it cost this one no frame.
        Assert.Equal(4, ticks);
        Assert.Contains(test.Errors, e => e.Contains("routine"));
    }
}
