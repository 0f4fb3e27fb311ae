namespace ZelkorEngine;

/// <summary>
/// The event bus: signals delivered by exact type to the root's subscribers and then to every child bus's,
/// after the preprocessors let them through; request/response tasks answered by one handler. Main thread only.
/// </summary>
public interface IEventBus
{
    /// <summary>Adds a preprocessor that is asked about every signal.</summary>
    void AddGlobalSignalPreprocessor(ISignalPreprocessor preprocessor);

    /// <summary>Removes the first registration of a global preprocessor, if any.</summary>
    void RemoveGlobalSignalPreprocessor(ISignalPreprocessor preprocessor);

    /// <summary>Adds a preprocessor for signals sent as <typeparamref name="T"/>.</summary>
    void AddSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal;

    /// <summary>Removes the first registration of a per-type preprocessor, if any.</summary>
    void RemoveSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal;

    /// <summary>Subscribes to signals sent as exactly <typeparamref name="T"/>; the token unsubscribes on this bus.</summary>
    Guid Subscribe<T>(Action<T> callback)
        where T : class, IEventBusSignal;

    /// <summary>Ends a subscription of this bus; an unknown token does nothing.</summary>
    void Unsubscribe(Guid token);

    /// <summary>Sends a signal as <typeparamref name="T"/> to every bus of the tree, unless a preprocessor vetoes it.</summary>
    void Send<T>(T signal)
        where T : class, IEventBusSignal;

    /// <summary>On the root: forgets the child buses. On a child: drops everything registered on it.</summary>
    void Clear();

    /// <summary>Removes one handler of <typeparamref name="TRequest"/> from the root and from each child bus.</summary>
    void ClearTask<TRequest>()
        where TRequest : class;

    /// <summary>Registers the plain handler of <typeparamref name="TRequest"/> on this bus.</summary>
    void AddTaskHandler<TRequest>(Action<TRequest> handler)
        where TRequest : class;

    /// <summary>Registers the returning handler of <typeparamref name="TRequest"/> on this bus.</summary>
    void AddTaskHandler<TRequest, TResult>(Func<TRequest, TResult?> handler)
        where TRequest : class
        where TResult : class;

    /// <summary>Registers the asynchronous handler of <typeparamref name="TRequest"/> on this bus.</summary>
    void AddAsyncTaskHandler<TRequest>(Func<TRequest, CancellationToken, Task> handler)
        where TRequest : class;

    /// <summary>Registers the asynchronous returning handler of <typeparamref name="TRequest"/> on this bus.</summary>
    void AddAsyncTaskHandler<TRequest, TResult>(Func<TRequest, CancellationToken, Task<TResult?>> handler)
        where TRequest : class
        where TResult : class;

    /// <summary>Runs the plain handler of <typeparamref name="TRequest"/> with no request (the handler receives null).</summary>
    void ProcessTask<TRequest>()
        where TRequest : class;

    /// <summary>Runs the plain handler of <typeparamref name="TRequest"/>.</summary>
    void ProcessTask<TRequest>(TRequest request)
        where TRequest : class;

    /// <summary>Asks the returning handler of <typeparamref name="TRequest"/> with no request (the handler receives null).</summary>
    TResult? ProcessTask<TRequest, TResult>()
        where TRequest : class
        where TResult : class;

    /// <summary>Asks the returning handler of <typeparamref name="TRequest"/>.</summary>
    TResult? ProcessTask<TRequest, TResult>(TRequest request)
        where TRequest : class
        where TResult : class;

    /// <summary>Runs the asynchronous handler of <typeparamref name="TRequest"/> with no request (the handler receives null).</summary>
    Task ProcessTaskAsync<TRequest>(CancellationToken cancellationToken)
        where TRequest : class;

    /// <summary>Runs the asynchronous handler of <typeparamref name="TRequest"/>.</summary>
    Task ProcessTaskAsync<TRequest>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class;

    /// <summary>Asks the asynchronous returning handler of <typeparamref name="TRequest"/> with no request (the handler receives null).</summary>
    Task<TResult?> ProcessTaskAsync<TRequest, TResult>(CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class;

    /// <summary>Asks the asynchronous returning handler of <typeparamref name="TRequest"/>.</summary>
    Task<TResult?> ProcessTaskAsync<TRequest, TResult>(TRequest request, CancellationToken cancellationToken)
        where TRequest : class
        where TResult : class;
}
