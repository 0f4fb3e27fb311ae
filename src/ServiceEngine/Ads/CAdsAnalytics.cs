/*
 * Turns four advert signals into analytics events. Initialize subscribes one handler per signal,
 * so nothing is reported before it runs. Each handler refills the shared parameter map from its
 * signal and passes the event name to Send, which merges the play's custom data and sends the
 * result.
 */
using ServiceEngine.Analytics;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Ads;

/// <summary>
/// Reports the advert signals as analytics events, the built-in parameters first and then the play's custom data
/// pairs, through one parameter map cleared for each event. A custom key equal to a parameter already in the map
/// is skipped with a warning.
/// </summary>
public sealed class CAdsAnalytics : IInitializable
{
    public const string AdClickedEvent = "AdClicked";
    public const string AdSucceededEvent = "AdSucceeded";
    public const string AdNotReadyEvent = "AdNotReady";
    public const string AdFailedEvent = "AdFailed";

    /// <summary>
    /// Shared by the handlers and handed to the analytics service as this same instance, so its
    /// content belongs to one event only until the next handler clears it.
    /// </summary>
    private readonly Dictionary<string, object?> _parameters = new(StringComparer.Ordinal);
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;

    public CAdsAnalytics(IAnalytics analytics, IEventBus eventBus, ILogger logger)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CAdClickedSignal>(OnClicked);
        _eventBus.Subscribe<CAdSucceededSignal>(OnSucceeded);
        _eventBus.Subscribe<CAdNotReadySignal>(OnNotReady);
        _eventBus.Subscribe<CAdFailedSignal>(OnFailed);
    }

    private void OnClicked(CAdClickedSignal signal)
    {
        _parameters.Clear();
        _parameters["AdInfo"] = signal.AdInfo;
        _parameters["Unit"] = signal.AdUnit;
        Send(AdClickedEvent, signal.CustomData);
    }

    private void OnSucceeded(CAdSucceededSignal signal)
    {
        _parameters.Clear();
        _parameters["SuccessType"] = signal.SuccessType;
        _parameters["AdInfo"] = signal.AdInfo;
        _parameters["Unit"] = signal.Unit;
        Send(AdSucceededEvent, signal.CustomData);
    }

    private void OnNotReady(CAdNotReadySignal signal)
    {
        _parameters.Clear();
        // There is no advert information in this signal, so custom data with the key "AdInfo"
        // would be accepted here, whereas the other three events would skip it.
        _parameters["Unit"] = signal.Unit;
        Send(AdNotReadyEvent, signal.CustomData);
    }

    private void OnFailed(CAdFailedSignal signal)
    {
        _parameters.Clear();
        _parameters["FailReason"] = signal.FailReason;
        _parameters["AdInfo"] = signal.AdInfo;
        _parameters["Unit"] = signal.Unit;
        Send(AdFailedEvent, signal.CustomData);
    }

    private void Send(string eventName, ICustomAdData? customData)
    {
        if (customData is not null)
        {
            foreach (var (key, value) in customData.GetAnalyticsData())
            {
                // TryAdd leaves an existing value untouched: a custom pair "Unit" = "x" keeps the
                // signal's unit in the event and only logs the warning, while the remaining pairs
                // are still merged.
                if (!_parameters.TryAdd(key, value))
                {
                    _logger.LogWarning($"The advert data key {key} of {eventName} is already a parameter of the event and was skipped");
                }
            }
        }

        _analytics.SendData(eventName, _parameters);
    }
}
