namespace ZelkorEngine;

/// <summary>
/// The one bus of the run: every send, on whichever bus, is checked and dispatched here, to the root's own
/// subscribers and then to each child bus's, children in the order they were created.
/// </summary>
public sealed class CRootEventBus : CEventBusBase, IEventBus
{
    private readonly ISubscriptionValidator? _subscriptionValidator;
    private readonly List<CChildEventBus> _childBuses = [];

    /// <summary>Creates an empty root, keeping the validator (which may be absent).</summary>
    public CRootEventBus(ISubscriptionValidator? subscriptionValidator = null)
    {
        _subscriptionValidator = subscriptionValidator;
    }

    /// <summary>The child buses in creation order.</summary>
    public IReadOnlyList<CChildEventBus> ChildBuses => _childBuses;

    /// <summary>Appends a child bus; a child calls this as the last step of its construction.</summary>
    public void AddChild(CChildEventBus child)
    {
        ArgumentNullException.ThrowIfNull(child);
        _childBuses.Add(child);
    }

    /// <summary>Removes the first occurrence of a child bus.</summary>
    public void RemoveChild(CChildEventBus child) => _childBuses.Remove(child);

    /// <summary>Passes a subscription callback to the validator, when there is one.</summary>
    public void ValidateTarget<T>(Action<T> callback)
        where T : class, IEventBusSignal => _subscriptionValidator?.Validate(callback);

    /// <inheritdoc />
    public void Send<T>(T signal)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (!IsSignalValid(signal))
        {
            return;
        }

        DeliverToOwnSubscribers(signal);

        // The list enumerator fails loudly if the child list changes during the walk.
        foreach (var child in _childBuses)
        {
            child.SendToOwnSubscribers(signal);
        }
    }

    /// <summary>True when no preprocessor of the root or of any child vetoes the signal.</summary>
    public bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal
    {
        if (!IsValidForOwnPreprocessors(signal))
        {
            return false;
        }

        foreach (var child in _childBuses)
        {
            if (!child.IsSignalValidOnSubscriber(signal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Forgets every child bus; the root's own subscriptions, preprocessors and handlers stay.</summary>
    public void Clear() => _childBuses.Clear();

    /// <inheritdoc />
    public void ClearTask<TRequest>()
        where TRequest : class
    {
        _tasksDb.ClearCommand<TRequest>();
        foreach (var child in _childBuses)
        {
            child.ClearChildCommand<TRequest>();
        }
    }

    /// <inheritdoc />
    public void ProcessTask<TRequest>()
        where TRequest : class => Process<TRequest>(null);

    /// <inheritdoc />
    public void ProcessTask<TRequest>(TRequest request)
        where TRequest : class => Process(request);

    /// <inheritdoc />
    public TResult? ProcessTask<TRequest, TResult>()
        where TRequest : class
        where TResult : class => Process<TRequest, TResult>(null);

    /// <inheritdoc />
    public TResult? ProcessTask<TRequest, TResult>(TRequest request)
        where TRequest : class
        where TResult : class => Process<TRequest, TResult>(request);

    /// <inheritdoc />
    public Task ProcessTaskAsync<TRequest>(CancellationToken cancellationToken)
        where TRequest : class => ProcessAsync<TRequest>(null, cancellationToken);

    /// <inheritdoc />
    public Task ProcessTaskAsync<TRequest>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class => ProcessAsync(request, cancellationToken);

    /// <inheritdoc />
    public Task<TResult?> ProcessTaskAsync<TRequest, TResult>(CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class => ProcessAsync<TRequest, TResult>(null, cancellationToken);

    /// <inheritdoc />
    public Task<TResult?> ProcessTaskAsync<TRequest, TResult>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class => ProcessAsync<TRequest, TResult>(request, cancellationToken);

    private static CZelkorException HandlerNotFound<TRequest>() => new("Command handler for " + typeof(TRequest).Name + " not found.");

    private void Process<TRequest>(TRequest? request)
        where TRequest : class
    {
        if (_tasksDb.CommandDefined<TRequest>())
        {
            _tasksDb.ProcessCommand(request);
            return;
        }

        foreach (var child in _childBuses)
        {
            if (child.ProcessChildCommand(request))
            {
                return;
            }
        }

        throw HandlerNotFound<TRequest>();
    }

    private TResult? Process<TRequest, TResult>(TRequest? request)
        where TRequest : class
        where TResult : class
    {
        if (_tasksDb.CommandDefined<TRequest>())
        {
            return _tasksDb.ProcessCommand<TRequest, TResult>(request);
        }

        foreach (var child in _childBuses)
        {
            var result = child.ProcessChildCommand<TRequest, TResult>(request);
            if (result is not null)
            {
                return result;
            }
        }

        throw HandlerNotFound<TRequest>();
    }

    private async Task ProcessAsync<TRequest>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
    {
        if (_tasksDb.CommandDefined<TRequest>())
        {
            await _tasksDb.ProcessAsyncCommand(request, cancellationToken);
            return;
        }

        foreach (var child in _childBuses)
        {
            if (await child.ProcessChildCommand(request, cancellationToken))
            {
                return;
            }
        }

        throw HandlerNotFound<TRequest>();
    }

    private async Task<TResult?> ProcessAsync<TRequest, TResult>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class
    {
        if (_tasksDb.CommandDefined<TRequest>())
        {
            return await _tasksDb.ProcessAsyncCommand<TRequest, TResult>(request, cancellationToken);
        }

        foreach (var child in _childBuses)
        {
            var result = await child.ProcessChildCommand<TRequest, TResult>(request, cancellationToken);
            if (result is not null)
            {
                return result;
            }
        }

        throw HandlerNotFound<TRequest>();
    }
}
