namespace ZelkorEngine;

/// <summary>The subscriptions of one bus, by signal type and by token.</summary>
public sealed class CSignalsDb
{
    private readonly Dictionary<Type, CSubscriptionTable> _byType = [];
    private readonly Dictionary<Guid, CSignalData> _byGuid = [];

    /// <summary>Subscribes a callback to signals sent as <typeparamref name="T"/>; the record carries a fresh token.</summary>
    public CSignalData Add<T>(Action<T> callback)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(callback);
        var data = new CSignalData(signal => callback((T)signal), typeof(T), Guid.NewGuid());
        if (!_byType.TryGetValue(typeof(T), out var table))
        {
            table = new CSubscriptionTable();
            _byType.Add(typeof(T), table);
        }

        table.Add(data);
        _byGuid.Add(data.Guid, data);
        return data;
    }

    /// <summary>Removes the subscription of a token; an unknown token does nothing.</summary>
    public void Remove(Guid guid)
    {
        if (_byGuid.Remove(guid, out var data))
        {
            _byType[data.Type].Remove(guid);
        }
    }

    /// <summary>Appends the delivery callables of every subscription of <typeparamref name="T"/>, in slot order.</summary>
    public void GetSignals<T>(List<Action<IEventBusSignal>> target)
        where T : class, IEventBusSignal
    {
        if (_byType.TryGetValue(typeof(T), out var table))
        {
            table.CopyCallbacksTo(target);
        }
    }

    /// <summary>The number of subscriptions of <typeparamref name="T"/>.</summary>
    public int CountOf<T>()
        where T : class, IEventBusSignal => _byType.TryGetValue(typeof(T), out var table) ? table.Count : 0;

    /// <summary>Removes every subscription; the slot order starts afresh.</summary>
    public void Clear()
    {
        foreach (var table in _byType.Values)
        {
            table.Clear();
        }

        _byGuid.Clear();
    }
}
