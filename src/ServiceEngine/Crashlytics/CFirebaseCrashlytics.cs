using System.Collections.Concurrent;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Timing;
using ServiceEngine.Firebase;
using ZelkorEngine;

namespace ServiceEngine.Crashlytics;

/// <summary>
/// Crash reports over the platform's reporter. The user id and custom keys given before the reporter is ready
/// are kept and delivered in call order once it is; breadcrumbs and exceptions given before are dropped. Once
/// ready, every message the engine logs (on whichever thread) becomes a breadcrumb, and every warning, error or
/// exception a non-fatal report, except in debug builds and the editor. A reporter whose own platform check
/// failed stays started and never becomes ready.
/// </summary>
public sealed partial class CFirebaseCrashlytics : ICrashlytics, IDisposable
{
    private readonly ConcurrentQueue<Action> _eventsQueuedBeforeInitialization = new();
    private readonly CFirebaseInitialization _initialization;
    private readonly ICrashlyticsBackend _backend;
    private readonly ApplicationInfo _application;
    private readonly FrameLoop _loop;
    private readonly CPlatformFlags _flags;
    private bool _initializationStarted;
    private volatile bool _initializationCompleted;
    private bool _subscribed;

    public CFirebaseCrashlytics(
        CFirebaseInitialization initialization, ICrashlyticsBackend backend, ApplicationInfo application, FrameLoop loop, CPlatformFlags flags)
    {
        _initialization = initialization;
        _backend = backend;
        _application = application;
        _loop = loop;
        _flags = flags;
        _loop.FocusChanged += OnApplicationFocus;
    }

    /// <summary>True once the deferred calls ran and reports go out.</summary>
    public bool IsReady => _initializationCompleted;

    public Task InitializeAsync()
    {
        if (_initializationStarted)
        {
            return Task.CompletedTask;
        }

        _initializationStarted = true;
        return DoInitializeAsync();
    }

    public void SetUserId(string userId)
    {
        if (_initializationCompleted)
        {
            _backend.SetUserId(userId);
        }
        else
        {
            _eventsQueuedBeforeInitialization.Enqueue(() => _backend.SetUserId(userId));
        }
    }

    public void SetCustomKey(string key, string value)
    {
        if (_initializationCompleted)
        {
            _backend.SetCustomKey(key, value);
        }
        else
        {
            _eventsQueuedBeforeInitialization.Enqueue(() => _backend.SetCustomKey(key, value));
        }
    }

    public void Log(string message)
    {
        if (_initializationCompleted)
        {
            _backend.Log(message);
        }
    }

    public void LogException(Exception exception)
    {
        if (_initializationCompleted)
        {
            _backend.LogException(exception);
        }
    }

    public void Dispose()
    {
        _loop.FocusChanged -= OnApplicationFocus;
        if (_subscribed)
        {
            _application.LogMessageReceivedThreaded -= OnLogMessageReceived;
        }
    }

    private async Task DoInitializeAsync()
    {
        await _initialization.InitializeAsync();
        _backend.TakeOverCrashCapture();
        _application.LogMessageReceivedThreaded += OnLogMessageReceived;
        _subscribed = true;
        while (_eventsQueuedBeforeInitialization.TryDequeue(out var call))
        {
            call();
        }

        _initializationCompleted = true;
    }

    private void OnLogMessageReceived(string text, string stackTrace, LogLevel type)
    {
        if (_flags.IsDebug || _flags.IsEditor || !_initializationCompleted)
        {
            return;
        }

        if (type == LogLevel.Log)
        {
            Log(text);
        }
        else
        {
            LogException(new CCrashlyticsException(text, stackTrace));
        }
    }

    private void OnApplicationFocus(bool hasFocus) => Log($"OnApplicationFocus {(hasFocus ? "True" : "False")}");
}
