using Selk.Platform.Async;
using ZelkorEngine;

namespace ServiceEngine.Firebase;

/// <summary>
/// The one dependency check every platform service awaits before its first real call. One check runs at a time:
/// a caller that finds one running waits for it on the frame loop (tested once per frame) and then completes
/// normally, whatever it found; only the caller that ran a failing check gets the failure, and the next call
/// checks again. One instance serves the whole run (the project container's); main thread only.
/// </summary>
public sealed class CFirebaseInitialization
{
    private readonly IFirebaseDependencyChecker _checker;
    private readonly FrameTasks _frameTasks;
    private volatile bool _isInitialized;
    private volatile bool _isInitializationRunning;

    // -1 while no check has finished; read from any thread by the services that hold events back.
    private int _status = -1;

    public CFirebaseInitialization(IFirebaseDependencyChecker checker, FrameTasks frameTasks)
    {
        ArgumentNullException.ThrowIfNull(checker);
        ArgumentNullException.ThrowIfNull(frameTasks);
        _checker = checker;
        _frameTasks = frameTasks;
    }

    /// <summary>The status the last finished check found; null until one has finished (and after <see cref="Clear"/>).</summary>
    public DependencyStatus? Status
    {
        get
        {
            var status = Volatile.Read(ref _status);
            return status < 0 ? null : (DependencyStatus)status;
        }
    }

    /// <summary>True when the last finished check found the dependencies available.</summary>
    public bool IsAvailable => Volatile.Read(ref _status) == (int)DependencyStatus.Available;

    /// <summary>Completes at once after a successful check; otherwise waits for the running check or runs one.</summary>
    public Task InitializeAsync()
    {
        if (_isInitialized)
        {
            return Task.CompletedTask;
        }

        return _isInitializationRunning ? WaitForRunningAsync() : CheckAsync();
    }

    /// <summary>Forgets every check, so that the next <see cref="InitializeAsync"/> checks again.</summary>
    public void Clear()
    {
        _isInitialized = false;
        _isInitializationRunning = false;
        Volatile.Write(ref _status, -1);
    }

    private async Task WaitForRunningAsync() => await _frameTasks.WaitWhile(() => _isInitializationRunning);

    private async Task CheckAsync()
    {
        _isInitializationRunning = true;
        DependencyStatus status;
        try
        {
            status = await _checker.CheckAndFixDependenciesAsync();
        }
        catch
        {
            _isInitializationRunning = false;
            throw;
        }

        Volatile.Write(ref _status, (int)status);
        if (status != DependencyStatus.Available)
        {
            _isInitializationRunning = false;
            throw new CZelkorException($"Firebase init failed with {status}");
        }

        _isInitialized = true;
        _isInitializationRunning = false;
    }
}
