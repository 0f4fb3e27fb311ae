/*
 * Stands between the game's events and the analytics backend. SendData validates an event, then
 * sends it directly when the platform is available or queues it as a closure; InitializeAsync
 * waits for the platform, asks for collection to be switched on and empties that queue. Both
 * routes end in Dispatch, which converts the values and calls the backend. User properties and the
 * collection switch do not use the queue: each awaits the shared initialisation by itself and then
 * calls the backend.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using ServiceEngine.Firebase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Analytics;

/// <summary>
/// Analytics over the platform's service: checks each event against the service's limits and logs what breaks
/// them, cuts over-long texts, converts values to the service's three kinds, and holds every event back until
/// the platform check has found the dependencies available. Debug builds validate but send no event.
/// </summary>
public sealed class CFirebaseAnalytics : IAnalytics
{
    public const int MaxEventNameLength = 40;
    public const int MaxParameters = 25;
    public const int MaxTextValueLength = 100;

    /// <summary>How many events a failed platform check leaves held back; later ones are dropped.</summary>
    public const int MaxPendingAfterFailure = 1000;

    /// <summary>
    /// One below the limit: a text of 101 characters is cut to 99, while one of exactly 100 is left
    /// whole.
    /// </summary>
    private const int CutLength = MaxTextValueLength - 1;
    private const string UserAidKey = "user_aid";

    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly CFirebaseInitialization _initialization;
    private readonly IAnalyticsBackend _backend;
    private readonly ILogger _logger;
    private readonly CPlatformFlags _flags;
    private bool _initialized;
    /// <summary>
    /// An int rather than a bool so that Interlocked.Exchange can set it; 1 means the drop warning
    /// has been logged.
    /// </summary>
    private int _dropWarned;

    public CFirebaseAnalytics(CFirebaseInitialization initialization, IAnalyticsBackend backend, ILogger logger, CPlatformFlags flags)
    {
        _initialization = initialization;
        _backend = backend;
        _logger = logger;
        _flags = flags;
    }

    /// <summary>Events held back, waiting for the platform.</summary>
    public int PendingCount => _pending.Count;

    public async Task InitializeAsync()
    {
        if (_initialized)
        {
            return;
        }

        // Set before the await, so a second call made meanwhile returns at once and does not drain
        // the queue as well; it does not wait for the first call to finish.
        _initialized = true;
        await _initialization.InitializeAsync();
        SetActiveAnalytics(true);
        // Sends the held-back events in the order they were queued; an event queued during the
        // loop is picked up too.
        while (_pending.TryDequeue(out var dispatch))
        {
            dispatch();
        }
    }

    /// <summary>
    /// The task is discarded, so the caller returns before the switch has necessarily reached the
    /// backend.
    /// </summary>
    public void SetActiveAnalytics(bool isActive) => _ = SetActiveAfterInitializationAsync(isActive);

    public void SetUserId(string userId)
    {
        _backend.SetUserId(userId);
        SetUserProperty(UserAidKey, userId);
    }

    public void SetUserProperty(string key, string? value) => _ = SetPropertyAfterInitializationAsync(key, value);

    public void SendData(string eventName, Dictionary<string, object?>? parameters)
    {
        ValidateName(eventName);
        if (parameters is not null)
        {
            ValidateAndFix(parameters);
        }

        // Placed after validation, so debug builds still log broken limits and cut texts, but
        // neither send nor queue the event.
        if (_flags.IsDebug)
        {
            return;
        }

        if (_initialization.IsAvailable)
        {
            Dispatch(eventName, parameters);
            return;
        }

        // A null status means the check has no result yet, and the queue then has no cap. With a
        // result but no availability, events are queued up to 1000 and the next one is dropped,
        // with a single warning for all drops.
        if (_initialization.Status is not null && _pending.Count >= MaxPendingAfterFailure)
        {
            if (Interlocked.Exchange(ref _dropWarned, 1) == 0)
            {
                _logger.LogWarning($"Analytics platform is unavailable; events beyond the first {MaxPendingAfterFailure} held back are dropped");
            }

            return;
        }

        // The sender refills its dictionary for the next event, so the queued closure needs its
        // own copy; it is taken after validation and holds the already cut texts.
        var copy = parameters is null ? null : new Dictionary<string, object?>(parameters);
        _pending.Enqueue(() => Dispatch(eventName, copy));
    }

    /// <summary>The parameter the service receives for a dictionary value.</summary>
    public static SAnalyticsParameter Convert(string key, object? value) => value switch
    {
        int i => SAnalyticsParameter.OfInteger(key, i),
        long l => SAnalyticsParameter.OfInteger(key, l),
        double d => SAnalyticsParameter.OfDouble(key, d),
        float f => SAnalyticsParameter.OfDouble(key, f),
        null => SAnalyticsParameter.OfText(key, string.Empty),
        string s => SAnalyticsParameter.OfText(key, s),
        _ => SAnalyticsParameter.OfText(key, System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty),
    };

    private async Task SetActiveAfterInitializationAsync(bool isActive)
    {
        await _initialization.InitializeAsync();
        _backend.SetAnalyticsCollectionEnabled(isActive);
    }

    private async Task SetPropertyAfterInitializationAsync(string key, string? value)
    {
        await _initialization.InitializeAsync();
        _backend.SetUserProperty(key, value);
    }

    private void Dispatch(string eventName, Dictionary<string, object?>? parameters)
    {
        if (parameters is null || parameters.Count == 0)
        {
            _backend.LogEvent(eventName);
            return;
        }

        // Renting avoids a new array per event. The rented array can be longer than asked for, so
        // only the first count entries are passed on.
        var converted = ArrayPool<SAnalyticsParameter>.Shared.Rent(parameters.Count);
        try
        {
            var count = 0;
            foreach (var (key, value) in parameters)
            {
                converted[count++] = Convert(key, value);
            }

            _backend.LogEvent(eventName, converted.AsSpan(0, count));
        }
        finally
        {
            // Returned even when the backend throws, and cleared so the pool does not keep the
            // parameter texts alive.
            ArrayPool<SAnalyticsParameter>.Shared.Return(converted, clearArray: true);
        }
    }

    /// <summary>
    /// Only logs: a name that breaks a rule is still sent unchanged. Parameter keys pass through
    /// here as well, so they share the limit of 40 and the wording of the messages.
    /// </summary>
    private void ValidateName(string name)
    {
        if (name.Length > MaxEventNameLength)
        {
            _logger.LogError($"Analytics event name has length {name.Length} but the maximum is {MaxEventNameLength}");
        }

        if (_flags.IsDebug && !IsPlainName(name))
        {
            _logger.LogError("Analytics event name " + name + " may contain only the character '_' or alphanumeric characters");
        }
    }

    private void ValidateAndFix(Dictionary<string, object?> parameters)
    {
        if (parameters.Count > MaxParameters)
        {
            _logger.LogError($"Analytics event has {parameters.Count} parameters - the maximum is {MaxParameters}");
        }

        // Stays null until the first over-long text, so an ordinary event allocates nothing here;
        // the parameter count is the most entries it can need.
        string[]? tooLong = null;
        var tooLongCount = 0;
        foreach (var (key, value) in parameters)
        {
            ValidateName(key);
            if (value is string text && text.Length > MaxTextValueLength)
            {
                if (_flags.IsDebug)
                {
                    _logger.LogError($"Analytics event parameter {key} has value {text} longer than {MaxTextValueLength}");
                }

                tooLong ??= new string[parameters.Count];
                tooLong[tooLongCount++] = key;
            }
        }

        // The cuts wait until the loop above has ended, so the dictionary is not written to while
        // it is being enumerated. They change the sender's own dictionary.
        for (var i = 0; i < tooLongCount; i++)
        {
            parameters[tooLong![i]] = ((string)parameters[tooLong[i]]!)[..CutLength];
        }
    }

    /// <summary>
    /// For example, "level_up" passes and "level-up" fails at the hyphen.
    /// </summary>
    private static bool IsPlainName(string name)
    {
        foreach (var c in name)
        {
            if (c != '_' && !char.IsLetterOrDigit(c))
            {
                return false;
            }
        }

        return true;
    }
}
