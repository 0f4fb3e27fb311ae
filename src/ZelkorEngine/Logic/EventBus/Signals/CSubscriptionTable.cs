namespace ZelkorEngine;

/// <summary>
/// The subscriptions of one signal type in slots: a new subscription takes the most recently vacated slot,
/// else a new one after the used ones; delivery walks the slots in order.
/// </summary>
internal sealed class CSubscriptionTable
{
    private readonly List<CSignalData?> _slots = [];
    private readonly List<int> _vacated = [];
    private readonly Dictionary<Guid, int> _slotByGuid = [];

    public int Count => _slotByGuid.Count;

    public void Add(CSignalData data)
    {
        int slot;
        if (_vacated.Count > 0)
        {
            slot = _vacated[^1];
            _vacated.RemoveAt(_vacated.Count - 1);
            _slots[slot] = data;
        }
        else
        {
            slot = _slots.Count;
            _slots.Add(data);
        }

        _slotByGuid.Add(data.Guid, slot);
    }

    public void Remove(Guid guid)
    {
        if (_slotByGuid.Remove(guid, out var slot))
        {
            _slots[slot] = null;
            _vacated.Add(slot);
        }
    }

    public void CopyCallbacksTo(List<Action<IEventBusSignal>> target)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            var data = _slots[i];
            if (data is not null)
            {
                target.Add(data.Callback);
            }
        }
    }

    public void Clear()
    {
        _slots.Clear();
        _vacated.Clear();
        _slotByGuid.Clear();
    }
}
