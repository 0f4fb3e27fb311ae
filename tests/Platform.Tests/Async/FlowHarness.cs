using Selk.Platform.Testing;
using Selk.Platform.Timing;

namespace Platform.Tests.Async;

/// <summary>Starts flows as game code running inside a frame would, and records where they resumed.</summary>
internal sealed class FlowHarness
{
    public FlowHarness() => MainThreadId = Environment.CurrentManagedThreadId;

    public TestFramePump Pump { get; } = new(0.25f);

    public FrameLoop Loop => Pump.Loop;

    public int MainThreadId { get; }

    /// <summary>Frame, phase and thread at which the last flow started with <see cref="Record"/> resumed.</summary>
    public (int Frame, FramePhase? Phase, int Thread)? Resumed { get; private set; }

    /// <summary>The value of a task that must have ended successfully already.</summary>
    public static T ValueOf<T>(Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"the task has not succeeded: {task.Status}");
        return task.GetAwaiter().GetResult();
    }

    public Task Start(Func<Task> flow)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Loop.Context);
        try
        {
            return flow();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public Task Record(Func<ValueTask> wait) => Start(async () =>
    {
        await wait();
        Resumed = (Loop.Time.FrameCount, Loop.CurrentPhase, Environment.CurrentManagedThreadId);
    });

    /// <summary>Runs <paramref name="action"/> once, in <paramref name="phase"/> of frame <paramref name="frame"/>.</summary>
    public void At(int frame, FramePhase phase, Action action)
    {
        IDisposable? registration = null;
        registration = Loop.Register(phase, () =>
        {
            if (Loop.Time.FrameCount == frame)
            {
                action();
                registration!.Dispose();
            }
        });
    }
}
