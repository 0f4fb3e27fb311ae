/*
 * Edits change only the list and mark the array stale; the next Snapshot builds a new array,
 * leaving one already being looped over intact.
 */
namespace Selk.Platform.UI;

/// <summary>Listeners kept with a cached array copy, so calling them allocates nothing and survives changes mid-call.</summary>
internal sealed class ListenerList<T>
    where T : Delegate
{
    private readonly List<T> _items = [];
    private T[] _snapshot = [];
    private bool _stale;

    public int Count => _items.Count;

    public void Add(T listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _items.Add(listener);
        _stale = true;
    }

    public void Remove(T listener)
    {
        // Drops only the first equal entry, so a listener added twice stays once.
        if (_items.Remove(listener))
        {
            _stale = true;
        }
    }

    public void Clear()
    {
        _items.Clear();
        _stale = true;
    }

    public T[] Snapshot()
    {
        if (_stale)
        {
            _snapshot = [.. _items];
            _stale = false;
        }

        // Callers share this array until the next change, so they must not write to it.
        return _snapshot;
    }
}
