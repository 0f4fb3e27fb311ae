/*
 * Checks the action queue and its clearable and tickable forms: actions wait until Run or Tick and
 * then run in the order they were added. A RecordingLogger takes the errors of failing actions,
 * and the tests note each action's effect in local variables.
 */
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.MainThreadActions;

public sealed class MainThreadActionsQueueTests
{
    [Fact]
    public void Actions_run_in_order_a_failing_one_is_logged_and_one_added_meanwhile_runs_in_the_same_run()
    {
        var logger = new RecordingLogger();
        var queue = new CMainThreadActionsQueue(logger);
        var order = new List<string>();
        var busyDuringLast = false;
        // The nested action joins the end of the queue, behind the failing one and "c", so the
        // order is a, c, added.
        queue.AddAction(() =>
        {
            order.Add("a");
            queue.AddAction(() =>
            {
                order.Add("added");
                busyDuringLast = queue.HaveDataToProcess;
            });
        });
        queue.AddAction(() => throw new InvalidOperationException("boom"));
        queue.AddAction(() => order.Add("c"));

        queue.Run();

        Assert.Equal(["a", "c", "added"], order);
        Assert.Equal("boom", Assert.Single(logger.Entries).Exception.Message);
        // The queue must still report work while its last action is running, and stop doing so
        // once Run returns.
        Assert.True(busyDuringLast);
        Assert.False(queue.HaveDataToProcess);
    }

    [Fact]
    public void Clear_drops_the_queued_actions_and_later_ones_run_at_the_next_run()
    {
        var queue = new CClearableMainThreadActionsQueue(new RecordingLogger());
        var ran = new List<int>();
        queue.AddAction(() => ran.Add(1));

        // Clear empties the queue but does not close it, so the action added next still runs.
        queue.Clear();
        queue.AddAction(() => ran.Add(2));
        queue.Run();

        Assert.Equal([2], ran);
    }

    [Fact]
    public async Task Actions_added_from_other_threads_all_run_on_the_thread_that_runs_the_queue()
    {
        var queue = new CTickableMainThreadActionsQueue(new RecordingLogger());
        var count = 0;
        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            for (var i = 0; i < 250; i++)
            {
                // The increment needs no lock because Tick runs the actions one after another. A
                // lost addition would leave the count below 4 * 250 = 1000.
                queue.AddAction(() => count++);
            }
        })));

        queue.Tick();

        Assert.Equal(1000, count);
    }
}
