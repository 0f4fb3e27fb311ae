namespace ZelkorEngine;

/// <summary>
/// The task handlers of one bus in four independent maps keyed by the exact request type: plain, returning,
/// asynchronous and asynchronous returning; each map holds at most one handler per request type.
/// </summary>
public sealed class CTasksDb
{
    /// <summary>Message of a second registration of one kind for one request type.</summary>
    public const string AlreadyExistsMessage = "Command already exists in the database.";

    /// <summary>Message of an ask whose kind of handler this bus does not hold.</summary>
    public const string NotFoundMessage = "Command not found in the database.";

    private readonly Dictionary<Type, Action<object?>> _simpleCommands = [];
    private readonly Dictionary<Type, Func<object?, object?>> _commandsWithReturnType = [];
    private readonly Dictionary<Type, Func<object?, CancellationToken, Task>> _simpleAsyncCommands = [];
    private readonly Dictionary<Type, Func<object?, CancellationToken, Task<object?>>> _asyncCommandsWithReturnType = [];

    /// <summary>Registers the plain handler of <typeparamref name="TRequest"/>.</summary>
    public void AddCommandHandler<TRequest>(Action<TRequest> handler)
        where TRequest : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        ProcessCommandAddition(_simpleCommands.TryAdd(typeof(TRequest), request => handler((TRequest)request!)));
    }

    /// <summary>Registers the returning handler of <typeparamref name="TRequest"/>.</summary>
    public void AddCommandHandler<TRequest, TResult>(Func<TRequest, TResult?> handler)
        where TRequest : class
        where TResult : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        ProcessCommandAddition(_commandsWithReturnType.TryAdd(typeof(TRequest), request => handler((TRequest)request!)));
    }

    /// <summary>Registers the asynchronous handler of <typeparamref name="TRequest"/>.</summary>
    public void AddAsyncCommandHandler<TRequest>(Func<TRequest, CancellationToken, Task> handler)
        where TRequest : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        ProcessCommandAddition(_simpleAsyncCommands.TryAdd(typeof(TRequest), async (request, token) => await handler((TRequest)request!, token)));
    }

    /// <summary>Registers the asynchronous returning handler of <typeparamref name="TRequest"/>.</summary>
    public void AddAsyncCommandHandler<TRequest, TResult>(Func<TRequest, CancellationToken, Task<TResult?>> handler)
        where TRequest : class
        where TResult : class
    {
        ArgumentNullException.ThrowIfNull(handler);
        ProcessCommandAddition(_asyncCommandsWithReturnType.TryAdd(typeof(TRequest), async (request, token) => await handler((TRequest)request!, token)));
    }

    /// <summary>Fails when a registration did not succeed.</summary>
    public static void ProcessCommandAddition(bool added)
    {
        if (!added)
        {
            throw new CZelkorException(AlreadyExistsMessage);
        }
    }

    /// <summary>True when any of the four maps holds <typeparamref name="TRequest"/>.</summary>
    public bool CommandDefined<TRequest>()
    {
        var type = typeof(TRequest);
        return _simpleCommands.ContainsKey(type) || _commandsWithReturnType.ContainsKey(type)
            || _simpleAsyncCommands.ContainsKey(type) || _asyncCommandsWithReturnType.ContainsKey(type);
    }

    /// <summary>Removes one handler of <typeparamref name="TRequest"/>: from the first map, in declaration order, that has one.</summary>
    public void ClearCommand<TRequest>()
    {
        var type = typeof(TRequest);
        _ = _simpleCommands.Remove(type) || _commandsWithReturnType.Remove(type)
            || _simpleAsyncCommands.Remove(type) || _asyncCommandsWithReturnType.Remove(type);
    }

    /// <summary>Runs the plain handler.</summary>
    public void ProcessCommand<TRequest>(TRequest? request)
        where TRequest : class
    {
        if (!_simpleCommands.TryGetValue(typeof(TRequest), out var handler))
        {
            throw new CZelkorException(NotFoundMessage);
        }

        handler(request);
    }

    /// <summary>Runs the returning handler; its result must be a <typeparamref name="TResult"/> or absent.</summary>
    public TResult? ProcessCommand<TRequest, TResult>(TRequest? request)
        where TRequest : class
        where TResult : class
    {
        if (!_commandsWithReturnType.TryGetValue(typeof(TRequest), out var handler))
        {
            throw new CZelkorException(NotFoundMessage);
        }

        return (TResult?)handler(request);
    }

    /// <summary>Runs the asynchronous handler; every failure arrives through the task.</summary>
    public async Task ProcessAsyncCommand<TRequest>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
    {
        if (!_simpleAsyncCommands.TryGetValue(typeof(TRequest), out var handler))
        {
            throw new CZelkorException(NotFoundMessage);
        }

        await handler(request, cancellationToken);
    }

    /// <summary>Runs the asynchronous returning handler; every failure arrives through the task.</summary>
    public async Task<TResult?> ProcessAsyncCommand<TRequest, TResult>(TRequest? request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class
    {
        if (!_asyncCommandsWithReturnType.TryGetValue(typeof(TRequest), out var handler))
        {
            throw new CZelkorException(NotFoundMessage);
        }

        return (TResult?)await handler(request, cancellationToken);
    }

    /// <summary>Empties all four maps.</summary>
    public void Clear()
    {
        _simpleCommands.Clear();
        _commandsWithReturnType.Clear();
        _simpleAsyncCommands.Clear();
        _asyncCommandsWithReturnType.Clear();
    }
}
