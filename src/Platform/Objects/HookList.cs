namespace Selk.Platform.Objects;

/// <summary>
/// Behaviours that receive one kind of per-frame hook, in execution order. Safe to change while it runs:
/// additions wait for the end of the pass, removals leave a hole that is closed after it, so no one is skipped.
/// </summary>
internal sealed class HookList
{
    private readonly List<Behaviour?> _items = [];
    private readonly List<Behaviour> _added = [];
    private int _running;
    private bool _holes;

    public int Count => _items.Count + _added.Count;

    /// <summary>Inserts by execution order, then by creation, into an ordered list that has no holes.</summary>
    public static void InsertOrdered(List<Behaviour?> list, Behaviour behaviour)
    {
        int low = 0, high = list.Count;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            var other = list[middle]!;
            if (other.ExecutionOrder < behaviour.ExecutionOrder ||
                (other.ExecutionOrder == behaviour.ExecutionOrder && other.Sequence < behaviour.Sequence))
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        list.Insert(low, behaviour);
    }

    public void Add(Behaviour behaviour)
    {
        if (_running > 0)
        {
            _added.Add(behaviour);
        }
        else
        {
            InsertOrdered(_items, behaviour);
        }
    }

    public void Remove(Behaviour behaviour)
    {
        var index = _items.IndexOf(behaviour);
        if (index < 0)
        {
            _added.Remove(behaviour);
        }
        else if (_running > 0)
        {
            _items[index] = null;
            _holes = true;
        }
        else
        {
            _items.RemoveAt(index);
        }
    }

    /// <summary>Runs <paramref name="hook"/> on the members present when the pass began.</summary>
    public void Run(Hook hook, bool flag = false)
    {
        _running++;
        try
        {
            var perFrame = hook is Hook.Update or Hook.LateUpdate;
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var behaviour = _items[i];
                if (behaviour is null)
                {
                    continue;
                }

                if (perFrame ? !behaviour.Started || !behaviour.IsActiveAndEnabled : !behaviour.GameObject.ActiveInHierarchy)
                {
                    continue;
                }

                behaviour.Invoke(hook, flag);
            }
        }
        finally
        {
            _running--;
            if (_running == 0)
            {
                Settle();
            }
        }
    }

    private void Settle()
    {
        if (_holes)
        {
            var write = 0;
            for (var read = 0; read < _items.Count; read++)
            {
                if (_items[read] is { } kept)
                {
                    _items[write++] = kept;
                }
            }

            _items.RemoveRange(write, _items.Count - write);
            _holes = false;
        }

        for (var i = 0; i < _added.Count; i++)
        {
            InsertOrdered(_items, _added[i]);
        }

        _added.Clear();
    }
}
