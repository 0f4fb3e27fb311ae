namespace ZelkorEngine;

/// <summary>The stores every bus owns and the operations that act on a bus's own stores only.</summary>
public abstract class CEventBusBase
{
    private protected readonly CSingleSignalPreprocessors _singleSignalPreprocessors = new();
    private protected readonly List<ISignalPreprocessor> _globalPreprocessors = [];
    private protected readonly CTasksDb _tasksDb = new();
    private protected readonly CSignalsDb _signals = new();

    private protected CEventBusBase()
    {
    }

    /// <summary>Appends a global preprocessor to this bus's list.</summary>
    public void AddGlobalSignalPreprocessor(ISignalPreprocessor preprocessor)
    {
        ArgumentNullException.ThrowIfNull(preprocessor);
        _globalPreprocessors.Add(preprocessor);
    }

    /// <summary>Removes the first registration of a global preprocessor from this bus, if any.</summary>
    public void RemoveGlobalSignalPreprocessor(ISignalPreprocessor preprocessor) => _globalPreprocessors.Remove(preprocessor);

    /// <summary>Appends a preprocessor for <typeparamref name="T"/> to this bus.</summary>
    public void AddSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal => _singleSignalPreprocessors.AddSingleSignalPreprocessor(preprocessor);

    /// <summary>Removes the first registration of a preprocessor for <typeparamref name="T"/> from this bus, if any.</summary>
    public void RemoveSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal => _singleSignalPreprocessors.RemoveSingleSignalPreprocessor(preprocessor);

    /// <summary>Subscribes on this bus.</summary>
    public Guid Subscribe<T>(Action<T> callback)
        where T : class, IEventBusSignal => _signals.Add(callback).Guid;

    /// <summary>Ends a subscription of this bus; an unknown token does nothing.</summary>
    public void Unsubscribe(Guid token) => _signals.Remove(token);

    /// <summary>Registers the plain handler of <typeparamref name="TRequest"/> on this bus.</summary>
    public void AddTaskHandler<TRequest>(Action<TRequest> handler)
        where TRequest : class => _tasksDb.AddCommandHandler(handler);

    /// <summary>Registers the returning handler of <typeparamref name="TRequest"/> on this bus.</summary>
    public void AddTaskHandler<TRequest, TResult>(Func<TRequest, TResult?> handler)
        where TRequest : class
        where TResult : class => _tasksDb.AddCommandHandler(handler);

    /// <summary>Registers the asynchronous handler of <typeparamref name="TRequest"/> on this bus.</summary>
    public void AddAsyncTaskHandler<TRequest>(Func<TRequest, CancellationToken, Task> handler)
        where TRequest : class => _tasksDb.AddAsyncCommandHandler(handler);

    /// <summary>Registers the asynchronous returning handler of <typeparamref name="TRequest"/> on this bus.</summary>
    public void AddAsyncTaskHandler<TRequest, TResult>(Func<TRequest, CancellationToken, Task<TResult?>> handler)
        where TRequest : class
        where TResult : class => _tasksDb.AddAsyncCommandHandler(handler);

    /// <summary>This bus's own veto: its per-type preprocessors of <typeparamref name="T"/>, then its global ones.</summary>
    private protected bool IsValidForOwnPreprocessors<T>(T signal)
        where T : class, IEventBusSignal
    {
        if (!_singleSignalPreprocessors.IsSignalValid(signal))
        {
            return false;
        }

        // Walked by position over the entries present when the check began.
        var count = _globalPreprocessors.Count;
        for (var i = 0; i < count && i < _globalPreprocessors.Count; i++)
        {
            if (!_globalPreprocessors[i].IsSignalValid(signal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Calls this bus's subscribers of <typeparamref name="T"/> from a snapshot taken now.</summary>
    private protected void DeliverToOwnSubscribers<T>(T signal)
        where T : class, IEventBusSignal
    {
        var snapshot = CListPool<Action<IEventBusSignal>>.Get();
        try
        {
            _signals.GetSignals<T>(snapshot);
            for (var i = 0; i < snapshot.Count; i++)
            {
                snapshot[i](signal);
            }
        }
        finally
        {
            CListPool<Action<IEventBusSignal>>.Return(snapshot);
        }
    }

    /// <summary>The number of this bus's own subscriptions of <typeparamref name="T"/>.</summary>
    internal int CountSubscriptions<T>()
        where T : class, IEventBusSignal => _signals.CountOf<T>();

    private protected void ClearOwnStores()
    {
        _singleSignalPreprocessors.Clear();
        _globalPreprocessors.Clear();
        _tasksDb.Clear();
        _signals.Clear();
    }
}
