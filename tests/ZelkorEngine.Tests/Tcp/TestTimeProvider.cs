using System.Collections.Concurrent;

namespace ZelkorEngine.Tests.Tcp;

/// <summary>Real timers, but each requested wait is recorded and shortened, so retry pauses cost no real time.</summary>
internal sealed class TestTimeProvider : TimeProvider
{
    private readonly Func<TimeSpan, TimeSpan> _shorten;

    public TestTimeProvider(Func<TimeSpan, TimeSpan>? shorten = null)
    {
        _shorten = shorten ?? (d => d == TimeSpan.FromSeconds(5) ? d : d / 1000);
    }

    public ConcurrentQueue<TimeSpan> Requested { get; } = new();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (dueTime != Timeout.InfiniteTimeSpan)
        {
            Requested.Enqueue(dueTime);
            dueTime = _shorten(dueTime);
        }

        return base.CreateTimer(callback, state, dueTime, period);
    }
}
