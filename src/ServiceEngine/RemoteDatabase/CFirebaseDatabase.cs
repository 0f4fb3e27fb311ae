/*
 * Reads database nodes by racing the backend's read against a frame-loop timer. TryGetValueAsync
 * first awaits the platform initialization, then calls GetValueAsync, and turns failures into the
 * empty text. GetValueAsync does not wait for initialization itself, so direct callers should
 * await InitializeAsync first and must handle its exceptions.
 */
using Selk.Platform.Async;
using ServiceEngine.Firebase;
using ZelkorEngine.Logger;

namespace ServiceEngine.RemoteDatabase;

/// <summary>Reads nodes of the remote database after the platform check, each within 4 s of frame-loop time.</summary>
public sealed class CFirebaseDatabase : IRemoteDatabase
{
    /// <summary>How long a read may take.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(4);

    private readonly CFirebaseInitialization _initialization;
    private readonly IRemoteDatabaseBackend _backend;
    private readonly FrameTasks _frameTasks;
    private readonly ILogger _logger;

    public CFirebaseDatabase(CFirebaseInitialization initialization, IRemoteDatabaseBackend backend, FrameTasks frameTasks, ILogger logger)
    {
        _initialization = initialization;
        _backend = backend;
        _frameTasks = frameTasks;
        _logger = logger;
    }

    public Task InitializeAsync() => _initialization.InitializeAsync();

    public async Task<string> TryGetValueAsync(string[] path)
    {
        try
        {
            await _initialization.InitializeAsync();
            return await GetValueAsync(path);
        }
        catch (OperationCanceledException)
        {
            // A time-out ends here as well, so it gives the empty text without a log entry.
            return string.Empty;
        }
        catch (Exception exception)
        {
            // Other failures are logged, including the ArgumentNullException for a null path.
            _logger.LogError(exception);
            return string.Empty;
        }
    }

    /// <summary>The node's raw JSON text; fails when the read fails, with a cancellation after <see cref="Timeout"/>.</summary>
    public async Task<string> GetValueAsync(string[] path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Two separate sources let the loser of the race be cancelled without touching the winner.
        using var request = new CancellationTokenSource();
        using var delay = new CancellationTokenSource();
        var read = _backend.GetValueAsync(path, request.Token);
        var timer = _frameTasks.Delay(Timeout, cancellationToken: delay.Token);
        var first = await _frameTasks.WhenAny(new ValueTask(read), timer);
        // The index follows the argument order above: 0 is the read, 1 the timer.
        if (first == 1)
        {
            request.Cancel();
            // The read is no longer awaited, so a late fault needs someone to observe it.
            ObserveLater(read);
            throw new OperationCanceledException(request.Token);
        }

        delay.Cancel();
        // The await hands over the text or rethrows the read's own failure.
        return await read;
    }

    /// <summary>
    /// Reading Exception marks the fault as observed, which keeps it from surfacing as an
    /// unobserved task exception; the continuation runs only if the read faults.
    /// </summary>
    private static void ObserveLater(Task read) =>
        _ = read.ContinueWith(static t => _ = t.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
