namespace ZelkorEngine;

/// <summary>
/// The bus of one scene: it scopes the lifetime of what is registered on it, not delivery. Sends and asks go
/// to the root; <see cref="Clear"/> drops its subscriptions, preprocessors and handlers when the scene dies.
/// </summary>
public sealed class CChildEventBus : CEventBusBase, IEventBus
{
    private readonly CRootEventBus _rootEventBus;

    /// <summary>Creates an empty child and appends it to the root's child list.</summary>
    public CChildEventBus(CRootEventBus rootEventBus)
    {
        ArgumentNullException.ThrowIfNull(rootEventBus);
        _rootEventBus = rootEventBus;
        rootEventBus.AddChild(this);
    }

    /// <inheritdoc />
    public void Send<T>(T signal)
        where T : class, IEventBusSignal => _rootEventBus.Send(signal);

    /// <summary>Drops this bus's preprocessors, task handlers and subscriptions; it stays in the root's list.</summary>
    public void Clear() => ClearOwnStores();

    /// <summary>Delivers the signal to this child's own subscribers of <typeparamref name="T"/> only.</summary>
    public void SendToOwnSubscribers<T>(T signal)
        where T : class, IEventBusSignal => DeliverToOwnSubscribers(signal);

    /// <summary>This child's share of the veto check.</summary>
    public bool IsSignalValidOnSubscriber<T>(T signal)
        where T : class, IEventBusSignal => IsValidForOwnPreprocessors(signal);

    /// <summary>Runs this child's plain handler when it has any handler of the request type.</summary>
    public bool ProcessChildCommand<TRequest>(TRequest? request)
        where TRequest : class
    {
        if (!_tasksDb.CommandDefined<TRequest>())
        {
            return false;
        }

        _tasksDb.ProcessCommand(request);
        return true;
    }

    /// <summary>This child's returning handler's answer, or null when it has no handler of the request type.</summary>
    public TResult? ProcessChildCommand<TRequest, TResult>(TRequest? request)
        where TRequest : class
        where TResult : class =>
        _tasksDb.CommandDefined<TRequest>() ? _tasksDb.ProcessCommand<TRequest, TResult>(request) : null;

    /// <summary>Runs this child's asynchronous handler when it has any handler of the request type.</summary>
    public async Task<bool> ProcessChildCommand<TRequest>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
    {
        if (!_tasksDb.CommandDefined<TRequest>())
        {
            return false;
        }

        await _tasksDb.ProcessAsyncCommand(request, cancellationToken);
        return true;
    }

    /// <summary>This child's asynchronous returning handler's answer, or null when it has no handler of the request type.</summary>
    public async Task<TResult?> ProcessChildCommand<TRequest, TResult>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class =>
        _tasksDb.CommandDefined<TRequest>() ? await _tasksDb.ProcessAsyncCommand<TRequest, TResult>(request, cancellationToken) : null;

    /// <summary>Removes one handler of the request type from this child.</summary>
    public void ClearChildCommand<TRequest>()
        where TRequest : class => _tasksDb.ClearCommand<TRequest>();

    /// <inheritdoc />
    public void ClearTask<TRequest>()
        where TRequest : class => _rootEventBus.ClearTask<TRequest>();

    /// <inheritdoc />
    public void ProcessTask<TRequest>()
        where TRequest : class => _rootEventBus.ProcessTask<TRequest>();

    /// <inheritdoc />
    public void ProcessTask<TRequest>(TRequest request)
        where TRequest : class => _rootEventBus.ProcessTask(request);

    /// <inheritdoc />
    public TResult? ProcessTask<TRequest, TResult>()
        where TRequest : class
        where TResult : class => _rootEventBus.ProcessTask<TRequest, TResult>();

    /// <inheritdoc />
    public TResult? ProcessTask<TRequest, TResult>(TRequest request)
        where TRequest : class
        where TResult : class => _rootEventBus.ProcessTask<TRequest, TResult>(request);

    /// <inheritdoc />
    public Task ProcessTaskAsync<TRequest>(CancellationToken cancellationToken)
        where TRequest : class => _rootEventBus.ProcessTaskAsync<TRequest>(cancellationToken);

    /// <inheritdoc />
    public Task ProcessTaskAsync<TRequest>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class => _rootEventBus.ProcessTaskAsync(request, cancellationToken);

    /// <inheritdoc />
    public Task<TResult?> ProcessTaskAsync<TRequest, TResult>(CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class => _rootEventBus.ProcessTaskAsync<TRequest, TResult>(cancellationToken);

    /// <inheritdoc />
    public Task<TResult?> ProcessTaskAsync<TRequest, TResult>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class => _rootEventBus.ProcessTaskAsync<TRequest, TResult>(request, cancellationToken);
}
