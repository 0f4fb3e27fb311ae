/*
 * Bridges the SDK's callbacks and the awaitable play the advert manager expects.
 * InitializeProvider starts the SDK, whose initialised callback wires the rewarded handlers,
 * requests the first load and sets IsInitialized; only after that can TryEnableInterstitialAds do
 * the same for interstitials. PlayAd shows an advert and waits on the frame tasks until a callback
 * fills the single pending result. Both ad kinds share that slot, so only one play may run at a
 * time.
 */
using Selk.Platform.Async;
using ServiceEngine.Analytics;
using ServiceEngine.AppsFlyer;
using ZelkorEngine.Logger;

namespace ServiceEngine.Ads;

/// <summary>
/// Drives the mediation SDK for the advert manager: initialises it with the rewarded and interstitial ad units,
/// keeps one advert of each kind loaded (a failed load is retried after 2, 4, 8 … 64 s of game time), shows one on
/// request and turns the SDK's callbacks into one result per play, and reports every paid impression to analytics
/// (four events) and to the attribution service. Interstitials are only touched once enabled.
/// </summary>
public sealed class CApplovinAdapter : IAdsProvider
{
    /// <summary>The SDK parameter set to "true" before initialisation.</summary>
    public const string ExtraParameterKey = "pisw";

    /// <summary>The highest power of two of the retry wait.</summary>
    public const int MaxRetryExponent = 6;

    /// <summary>The four analytics events of a paid impression, in sending order.</summary>
    public static readonly IReadOnlyList<string> ImpressionEvents =
        ["ad_impression", "custom_ad_impression", "custom_ad_impression_ag1", "custom_ad_impression_ag2"];

    private const string AdPlatform = "ironSource";
    private const string Currency = "USD";

    /// <summary>
    /// Refilled for each paid impression and passed as the same instance to its four analytics
    /// events.
    /// </summary>
    private readonly Dictionary<string, object?> _impression = new(StringComparer.Ordinal);
    private readonly IMediationSdk _sdk;
    private readonly IAppsFlyer _appsFlyer;
    private readonly FrameTasks _tasks;
    private readonly ILogger _logger;
    /// <summary>
    /// Failed loads in a row, counted separately for each ad kind so that trouble with one does not
    /// lengthen the other's wait.
    /// </summary>
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    /// <summary>
    /// Written by the SDK callbacks and consumed by PlayAd; null means the current play has no
    /// outcome yet.
    /// </summary>
    private CAdPlayResult? _pendingResult;
    private CApplovinConfig _config = new();
    private readonly IAnalytics _analytics;

    public CApplovinAdapter(IAnalytics analytics, IMediationSdk sdk, IAppsFlyer appsFlyer, FrameTasks tasks, ILogger logger)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _sdk = sdk ?? throw new ArgumentNullException(nameof(sdk));
        _appsFlyer = appsFlyer ?? throw new ArgumentNullException(nameof(appsFlyer));
        _tasks = tasks ?? throw new ArgumentNullException(nameof(tasks));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public bool InterstitialAdsEnabled { get; private set; }

    /// <inheritdoc />
    public Action<EAdUnit>? AdReady { get; set; }

    /// <inheritdoc />
    public Action<EAdUnit, IAdInfo>? AdClicked { get; set; }

    /// <summary>Seconds of game time waited before the next load after the given number of failures in a row.</summary>
    public static double RetryDelaySeconds(int attempt) => Math.Pow(2, Math.Min(MaxRetryExponent, attempt));

    /// <inheritdoc />
    public void InitializeProvider(IAdsProviderInitializationData? initializationData, bool allowPersonalizedAds)
    {
        // Null gives a set-up without ids; initialisation data of another type throws
        // InvalidCastException before the SDK is touched.
        _config = initializationData is null ? new CApplovinConfig() : (CApplovinConfig)initializationData;
        _sdk.SetExtraParameter(ExtraParameterKey, "true");
        // Subscribed before the Initialize call so that a callback raised during that call is not
        // missed.
        _sdk.Initialized += OnSdkInitialized;
        _sdk.Initialize([_config.RewardedAdUnitId, _config.InterstitialAdUnitId]);
    }

    /// <inheritdoc />
    public void TryEnableInterstitialAds()
    {
        // A call before the SDK is initialised is dropped, not remembered, so the caller has to
        // call again later. The enabled check keeps the handlers below from being subscribed
        // twice, which would double the loads and impression reports.
        if (InterstitialAdsEnabled || !IsInitialized)
        {
            return;
        }

        InterstitialAdsEnabled = true;
        _sdk.InterstitialLoaded += (_, _) => _interstitialRetryAttempt = 0;
        _sdk.InterstitialLoadFailed += (_, _) => RetryAfterBackOff(EAdUnit.Interstitial);
        _sdk.InterstitialDisplayFailed += (_, _, info) =>
        {
            LoadInterstitial();
            _pendingResult = new CAdPlayResult(EAdPlayResult.Failed, new CApplovinAdInfo(info));
        };
        _sdk.InterstitialHidden += (_, info) =>
        {
            LoadInterstitial();
            // Interstitials have no reward callback, so a normally finished one ends as Closed;
            // CBaseAdsManager announces that as a standard success.
            _pendingResult = new CAdPlayResult(EAdPlayResult.Closed, new CApplovinAdInfo(info));
        };
        _sdk.InterstitialRevenuePaid += (_, info) => ReportImpression(info);
        LoadInterstitial();
    }

    /// <inheritdoc />
    public bool IsAdReady(EAdUnit unit) => unit switch
    {
        EAdUnit.Interstitial => _sdk.IsInterstitialReady(_config.InterstitialAdUnitId),
        EAdUnit.Rewarded => _sdk.IsRewardedAdReady(_config.RewardedAdUnitId),
        _ => throw new NotImplementedException($"Ad unit {unit} is not implemented"),
    };

    /// <inheritdoc />
    public async Task<CAdPlayResult> PlayAd(EAdUnit unit, CancellationToken cancellationToken)
    {
        // Drops an outcome left by a callback that arrived after an earlier play was cancelled;
        // otherwise the wait below would end at once with the old result.
        _pendingResult = null;
        switch (unit)
        {
            case EAdUnit.Rewarded:
                _sdk.ShowRewardedAd(_config.RewardedAdUnitId);
                break;
            case EAdUnit.Interstitial:
                _sdk.ShowInterstitial(_config.InterstitialAdUnitId);
                break;
            default:
                throw new ArgumentOutOfRangeException("adUnit", unit, "Only rewarded adverts and interstitials can be shown");
        }

        // Cancellation throws out of this wait, so the slot is not cleared below; the reset at the
        // start of the next play covers that.
        await _tasks.WaitUntil(() => _pendingResult is not null, cancellationToken: cancellationToken);
        var result = _pendingResult!;
        _pendingResult = null;
        return result;
    }

    /// <inheritdoc />
    public void OnApplicationPause(bool isPaused)
    {
    }

    private void OnSdkInitialized()
    {
        // A successful load ends the run of failures, so the next failure waits 2 s again.
        _sdk.RewardedAdLoaded += (_, _) => _rewardedRetryAttempt = 0;
        _sdk.RewardedAdLoadFailed += (_, _) => RetryAfterBackOff(EAdUnit.Rewarded);
        _sdk.RewardedAdDisplayFailed += (_, _, info) =>
        {
            // The next advert is requested as soon as this one is over, without waiting for PlayAd
            // to pick up the outcome.
            LoadRewarded();
            _pendingResult = new CAdPlayResult(EAdPlayResult.Failed, new CApplovinAdInfo(info));
        };
        _sdk.RewardedAdHidden += (_, info) =>
        {
            LoadRewarded();
            // Assigns only when the slot is empty: if the reward callback came first, its Success
            // stays and hiding the advert does not turn it into Closed.
            _pendingResult ??= new CAdPlayResult(EAdPlayResult.Closed, new CApplovinAdInfo(info));
        };
        // Plain assignment, so a reward arriving after the hidden callback still replaces Closed,
        // provided PlayAd has not yet taken the result.
        _sdk.RewardedAdReceivedReward += (_, info) => _pendingResult = new CAdPlayResult(EAdPlayResult.Success, new CApplovinAdInfo(info));
        _sdk.RewardedAdRevenuePaid += (_, info) => ReportImpression(info);
        LoadRewarded();
        // Set last, so that by the time plays are allowed the rewarded handlers are wired and the
        // first load has been requested.
        IsInitialized = true;
    }

    private void LoadRewarded() => _sdk.LoadRewardedAd(_config.RewardedAdUnitId);

    private void LoadInterstitial() => _sdk.LoadInterstitial(_config.InterstitialAdUnitId);

    // Runs on its own: nobody awaits it and nothing cancels it.
    private async void RetryAfterBackOff(EAdUnit unit)
    {
        // Incremented before use: the first failure waits 2 s, the third 8 s, the sixth and later
        // ones 64 s. If the repeated load fails too, its callback starts the next round.
        var attempt = unit == EAdUnit.Rewarded ? ++_rewardedRetryAttempt : ++_interstitialRetryAttempt;
        try
        {
            await _tasks.DelaySeconds(RetryDelaySeconds(attempt));
            if (unit == EAdUnit.Rewarded)
            {
                LoadRewarded();
            }
            else
            {
                LoadInterstitial();
            }
        }
        catch (Exception exception)
        {
            // Caught here because an exception leaving an async void method reaches no caller;
            // this round of retrying then ends with the log entry.
            _logger.LogError(exception);
        }
    }

    /// <summary>
    /// Serves the revenue callbacks of both ad kinds; the analytics events go out first, then the
    /// attribution record with the same network, revenue and currency.
    /// </summary>
    private void ReportImpression(CMediationAdInfo info)
    {
        _impression.Clear();
        _impression["ad_platform"] = AdPlatform;
        _impression["ad_source"] = info.NetworkName;
        _impression["ad_unit_name"] = info.AdUnitIdentifier;
        _impression["ad_format"] = info.AdFormat;
        _impression["currency"] = Currency;
        _impression["precision"] = info.RevenuePrecision;
        _impression["value"] = info.Revenue;
        foreach (var eventName in ImpressionEvents)
        {
            _analytics.SendData(eventName, _impression);
        }

        // Gets a new dictionary for each impression, unlike the analytics map, which the next
        // impression overwrites.
        _appsFlyer.LogAdRevenue(new CAdRevenueData(info.NetworkName, AdPlatform, info.Revenue, Currency, new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["country"] = _sdk.CountryCode,
            ["ad_unit"] = info.AdUnitIdentifier,
        }));
    }
}
