using Application.Signals;
using Application.User;
using Selk.Platform.Timing;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Crashlytics;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.TcpClient;

/// <summary>
/// The one channel from the game to the server: queues hit records, cuts them into groups and sends one group at a
/// time, every 10 s from a background loop, at once when asked, and right after each successful answer. After an
/// error answer or a failed transport every hit fails at once until the next connect.
/// </summary>
public sealed class CHitsDispatcher : IHitDispatcher, IConstructable, ITickable
{
    public const int DurationBetweenHitsInSecs = 10;

    private const string MultipleSuppressedError = "Cannot send multiple hits with SuppressCommunicationErrorThrow flag";

    private static readonly TimeSpan LoopPause = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan RefreshTokenAfter = TimeSpan.FromMinutes(17);

    private readonly SemaphoreSlim _hitProcessingSemaphore = new(1, 1);
    private readonly CLockObject _userValidationLock = new("HitDispatcherLock");
    private readonly Dictionary<string, object?> _tempAnalyticsData = new(1);
    private readonly ICommunicationTokenProvider _communicationTokenProvider;
    private readonly IMainThreadActionsQueue _mainThreadActionsQueue;
    private readonly IUserValidator _userValidator;
    private readonly CServerClient _serverClient;
    private readonly IAuthService _authService;
    private readonly ICrashlytics _crashlytics;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly FrameLoop? _frameLoop;
    private readonly CHitInfoHeader _hitHeader;
    private readonly CHitsQueue _hitsQueue = new();

    private CancellationTokenSource _cancellationTokenSource = new();
    private volatile bool _isProcessing;
    private volatile bool _errorOccuredThisSession;
    private long _lastHitSendTimeTicks = DateTime.MinValue.Ticks;
    private int _loopStarted;

    /// <param name="versionProvider">The game version every packet header carries.</param>
    /// <param name="clock">The UTC clock of the send rhythm; the system clock unless a test gives its own.</param>
    /// <param name="frameLoop">The loop whose pause, focus and quit notifications force a dispatch.</param>
    public CHitsDispatcher(
        ICommunicationTokenProvider communicationTokenProvider, IMainThreadActionsQueue mainThreadActionsQueue,
        IUserValidator userValidator, CServerClient serverClient, IAuthService authService, ICrashlytics crashlytics,
        IAnalytics analytics, IEventBus eventBus, ILogger logger, IApplicationVersionProvider versionProvider, TimeProvider? clock = null,
        FrameLoop? frameLoop = null)
    {
        _communicationTokenProvider = communicationTokenProvider;
        _mainThreadActionsQueue = mainThreadActionsQueue;
        _userValidator = userValidator;
        _serverClient = serverClient;
        _authService = authService;
        _crashlytics = crashlytics;
        _analytics = analytics;
        _eventBus = eventBus;
        _logger = logger;
        _clock = clock ?? TimeProvider.System;
        _frameLoop = frameLoop;
        _hitHeader = new CHitInfoHeader(versionProvider.GetVersion(), CPlatform.Platform);
    }

    /// <summary>The longest time quitting waits for queued hits to be answered.</summary>
    public TimeSpan QuitFlushLimit { get; set; } = TimeSpan.FromSeconds(2);

    public bool ErrorOccuredThisSession => _errorOccuredThisSession;

    /// <summary>Runs background work; the thread pool unless a test runs it in place.</summary>
    internal Func<Func<Task>, Task> RunInBackground { get; set; } = static work => Task.Run(work);

    private DateTime LastHitSendTime
    {
        get => new(Interlocked.Read(ref _lastHitSendTimeTicks), DateTimeKind.Utc);
        set => Interlocked.Exchange(ref _lastHitSendTimeTicks, value.Ticks);
    }

    private DateTime UtcNow => _clock.GetUtcNow().UtcDateTime;

    /// <summary>Resets, starts the send loop and follows the application's pause, focus and quit.</summary>
    public void Construct()
    {
        Reset();
        StartSendLoop();
        if (_frameLoop is not null)
        {
            _frameLoop.PauseChanged += OnApplicationPause;
            _frameLoop.FocusChanged += OnApplicationFocus;
            _frameLoop.Quitting += OnApplicationQuit;
        }
    }

    /// <summary>Queues a record; in the error state fails it at once with <see cref="EErrorCode.DataTransferError"/>.</summary>
    public void Enqueue(CHitRecord hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        if (_errorOccuredThisSession)
        {
            hit.OnFail?.Invoke(EErrorCode.DataTransferError);
            return;
        }

        _eventBus.Send(new CHitDispatchedSignal());
        ReportHit("OutputHit", hit.Hit);
        if (hit.SuppressCommunicationErrorThrow)
        {
            // What is queued already leaves first, so this record can travel alone.
            ForceDispatch();
        }

        _hitsQueue.Enqueue(hit);
        if (hit.ExecuteImmediately)
        {
            ForceDispatch();
        }
    }

    /// <summary>Sends the next group now unless one is in flight.</summary>
    public void ForceDispatch() => _ = StartNextGroup();

    public bool IsProcessingAnyData() =>
        _hitProcessingSemaphore.CurrentCount < 1 || _serverClient.HaveDataToProcess() || !_hitsQueue.IsEmpty();

    /// <summary>Leaves the error state and lets the player-state check run again; called right before the connect request.</summary>
    public void ResetErrorInSession()
    {
        _errorOccuredThisSession = false;
        _userValidator.ResumeValidation(_userValidationLock);
    }

    /// <summary>Sends the all-processed signal once nothing is in flight, queued or waiting for the main thread.</summary>
    public void Tick()
    {
        if (_isProcessing && !IsProcessingAnyData())
        {
            _serverClient.SetAsWaitingForNextData();
            _isProcessing = false;
        }
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            ForceDispatch();
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            ForceDispatch();
        }
    }

    /// <summary>Sends what is queued before the application ends, waiting at most <see cref="QuitFlushLimit"/>.</summary>
    public void OnApplicationQuit()
    {
        var deadline = UtcNow + QuitFlushLimit;
        while (!_errorOccuredThisSession)
        {
            var started = StartNextGroup();
            var remaining = deadline - UtcNow;
            if (remaining <= TimeSpan.Zero)
            {
                return;
            }

            if (started is not null)
            {
                // The send just started may not hold the gate yet: wait for it, not for the gate, or the flush
                // would find the gate free and the queue empty and end before anything was sent.
                if (!WaitFor(started, remaining))
                {
                    return;
                }
            }
            else if (_hitProcessingSemaphore.Wait(remaining))
            {
                ReleaseGate();
            }
            else
            {
                return;
            }

            if (_hitsQueue.IsEmpty() && _hitProcessingSemaphore.CurrentCount > 0)
            {
                return;
            }
        }
    }

    /// <summary>Drops the queue (failing its records on the main thread), frees the gate and cancels sends waiting for it.</summary>
    public void Reset()
    {
        _crashlytics.Log("Hit dispatcher reset");
        _serverClient.FailRecords(_hitsQueue.Clear(), EErrorCode.DataTransferError);
        ReleaseGate();
        var previous = Interlocked.Exchange(ref _cancellationTokenSource, new CancellationTokenSource());
        previous.Cancel();
    }

    /// <summary>One pass of the send loop: sends when 10 s have passed since the last send.</summary>
    internal async Task ThreadedUpdate()
    {
        if (LastHitSendTime.AddSeconds(DurationBetweenHitsInSecs) > UtcNow)
        {
            return;
        }

        await TrySendNextHits().ConfigureAwait(false);
    }

    private void StartSendLoop()
    {
        if (Interlocked.Exchange(ref _loopStarted, 1) == 0)
        {
            _ = Task.Factory.StartNew(SendLoop, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
        }
    }

    private async Task SendLoop()
    {
        while (true)
        {
            try
            {
                await ThreadedUpdate().ConfigureAwait(false);
            }
            catch (Exception failure)
            {
                _logger.LogError(failure);
            }

            await Task.Delay(LoopPause, _clock).ConfigureAwait(false);
        }
    }

    private async Task TrySendNextHits()
    {
        if (_hitProcessingSemaphore.CurrentCount == 0)
        {
            return;
        }

        var group = _hitsQueue.GetNextRecordsGroupOrDefault();
        if (group is not null)
        {
            await SendNext(group).ConfigureAwait(false);
        }
    }

    private async Task SendNext(CHitRecord[] records)
    {
        var handedOver = false;
        try
        {
            await _hitProcessingSemaphore.WaitAsync(Volatile.Read(ref _cancellationTokenSource).Token).ConfigureAwait(false);
            _isProcessing = true;

            var suppress = false;
            for (var i = 0; i < records.Length; i++)
            {
                suppress |= records[i].SuppressCommunicationErrorThrow;
            }

            if (suppress && records.Length >= 2)
            {
                throw new InvalidOperationException(MultipleSuppressedError);
            }

            var group = WithRefreshTokenIfDue(new CHitRecordsGroup(_hitHeader, records, suppress));
            LastHitSendTime = UtcNow;
            handedOver = true;
            var response = await _serverClient.SendDataToServer(group).ConfigureAwait(false);
            _mainThreadActionsQueue.AddAction(() => ReportIncoming(response));

            if (response is null || CServerClient.HasErrorHit(response))
            {
                _errorOccuredThisSession = true;

                // The validator's locks belong to the main thread.
                _mainThreadActionsQueue.AddAction(() => _userValidator.PauseValidation(_userValidationLock));
                Reset();
                return;
            }

            ReleaseGate();
            await TrySendNextHits().ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            _crashlytics.Log("SendNext ex " + failure.Message);
            _logger.LogError(failure);
            if (!handedOver)
            {
                // Never sent: its callers hear of it instead of waiting for ever.
                _serverClient.FailRecords(records, EErrorCode.DataTransferError);
            }

            Reset();
        }
    }

    /// <summary>Starts sending the next group in the background; null when one is in flight or nothing is queued.</summary>
    private Task? StartNextGroup()
    {
        if (_hitProcessingSemaphore.CurrentCount == 0)
        {
            return null;
        }

        var group = _hitsQueue.GetNextRecordsGroupOrDefault();
        return group is null ? null : RunInBackground(() => SendNext(group));
    }

    private static bool WaitFor(Task task, TimeSpan limit)
    {
        try
        {
            return task.Wait(limit);
        }
        catch (AggregateException)
        {
            // A failed send has reset the dispatcher; the loop sees the error state.
            return true;
        }
    }

    private CHitRecordsGroup WithRefreshTokenIfDue(CHitRecordsGroup group)
    {
        if (LastHitSendTime.Add(RefreshTokenAfter) >= UtcNow)
        {
            return group;
        }

        var records = group.Records;
        for (var i = 0; i < records.Length; i++)
        {
            if (records[i].Hit is not CCommTokenBasedRequest)
            {
                return group;
            }
        }

        var refresh = new CRefreshTokenRequest(_authService.GetAuthUidOrDefault(), _communicationTokenProvider.CommunicationToken);
        var withRefresh = new CHitRecord[records.Length + 1];
        withRefresh[0] = new CHitRecord(false, null, false, false, refresh, null);
        Array.Copy(records, 0, withRefresh, 1, records.Length);
        return new CHitRecordsGroup(group.Header, withRefresh, group.SuppressAutomaticErrorHandling);
    }

    private void ReleaseGate()
    {
        try
        {
            _hitProcessingSemaphore.Release();
        }
        catch (SemaphoreFullException)
        {
            // The gate was free already.
        }
    }

    private void ReportIncoming(CResponsePacket? response)
    {
        if (response is null)
        {
            return;
        }

        for (var i = 0; i < response.Hits.Length; i++)
        {
            ReportHit("InputHit", response.Hits[i]);
        }
    }

    private void ReportHit(string eventName, IHit hit)
    {
        _tempAnalyticsData.Clear();
        _tempAnalyticsData["HitName"] = hit.GetType().Name;
        _analytics.SendData(eventName, _tempAnalyticsData);
        _crashlytics.Log($"{eventName} {(EHit)hit.HitId}");
    }
}
