namespace Selk.Platform.Async;

/// <summary>
/// The waits of one timing. Waits arrive from any thread into a locked inbox; the main thread moves them into the
/// checked list at the start of each turn, so a wait added during a turn is first checked at the next one.
/// </summary>
internal sealed class PendingWaitList
{
    private readonly object _gate = new();
    private readonly List<FrameWaitSource> _incoming = [];
    private readonly List<FrameWaitSource> _active = [];
    private int _activeCount;

    /// <summary>Waits not yet ended, including those added since the last turn.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _incoming.Count + Volatile.Read(ref _activeCount);
            }
        }
    }

    /// <summary>Adds a wait; thread-safe.</summary>
    public void Add(FrameWaitSource wait)
    {
        lock (_gate)
        {
            _incoming.Add(wait);
        }
    }

    /// <summary>Checks every wait once, in the order they were added, and drops those that ended.</summary>
    public void Run()
    {
        lock (_gate)
        {
            for (var i = 0; i < _incoming.Count; i++)
            {
                _active.Add(_incoming[i]);
            }

            _incoming.Clear();
            Volatile.Write(ref _activeCount, _active.Count);
        }

        // Continuations run inside Check; anything they add goes to the inbox, so this list only shrinks here.
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var wait = _active[i];
            if (!wait.Check())
            {
                _active[kept++] = wait;
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
        Volatile.Write(ref _activeCount, kept);
    }
}
