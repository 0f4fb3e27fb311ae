/*
 * Drives CApplovinAdapter through a scripted SDK and a hand-stepped frame loop, so neither real
 * adverts nor real time are involved. A test initialises the adapter, raises SDK events by name,
 * steps the pump so that waiting tasks can go on, and then reads the recorded calls, analytics
 * events and play results. The pump's synchronization context is current during each test and the
 * former one is put back in Dispose. Waits are measured in frames of half a second.
 */
using System.Globalization;
using Selk.Platform.Testing;
using ServiceEngine.Ads;

namespace ServiceEngine.Tests.Ads;

/// <summary>The mediation adapter over a scripted SDK: set-up, loads with back-off, one result per play, paid impressions.</summary>
public sealed class ApplovinAdapterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the context that was
    /// current before the pump's replaced it.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(frameSeconds: 0.5f);
    private readonly ScriptedMediationSdk _sdk = new();
    private readonly RecordingAdServices _services = new();
    private readonly ListLogger _logger = new();
    private readonly CApplovinAdapter _adapter;

    public ApplovinAdapterTests()
    {
        // Awaits started on the test thread capture this context, so their continuations wait for
        // a pump step instead of running on a pool thread.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        // One recorder is passed in two places, so analytics events and revenue reports can be
        // read from the same object.
        _adapter = new CApplovinAdapter(_services, _sdk, _services, _pump.Loop.Tasks, _logger);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private void Initialize()
    {
        // InitializeProvider alone leaves the adapter uninitialised; the SDK's event completes the
        // set-up and also triggers the first rewarded load.
        _adapter.InitializeProvider(new CApplovinConfig("unit-r", "unit-i"), allowPersonalizedAds: true);
        _sdk.RaiseInitialized();
    }

    [Fact]
    public void Set_up_sets_pisw_first_loads_a_rewarded_advert_on_the_initialised_event_and_leaves_interstitials_alone()
    {
        _adapter.InitializeProvider(new CApplovinConfig("unit-r", "unit-i"), allowPersonalizedAds: false);
        var initializedEarly = _adapter.IsInitialized;
        // Copied, because the SDK goes on adding to the same list once it is initialised.
        var callsEarly = _sdk.Calls.ToArray();
        // Asking before the SDK is ready does nothing and is not remembered: the later event loads
        // a rewarded advert only.
        _adapter.TryEnableInterstitialAds();
        var enabledEarly = _adapter.InterstitialAdsEnabled;
        _sdk.RaiseInitialized();

        Assert.False(initializedEarly);
        Assert.Equal(["Extra pisw=true", "Initialize unit-r,unit-i"], callsEarly);
        Assert.False(enabledEarly);
        Assert.True(_adapter.IsInitialized);
        Assert.Equal(["Extra pisw=true", "Initialize unit-r,unit-i", "LoadRewarded unit-r"], _sdk.Calls);

        // The second call must not load again, which the count of 1 below proves.
        _adapter.TryEnableInterstitialAds();
        _adapter.TryEnableInterstitialAds();
        Assert.True(_adapter.InterstitialAdsEnabled);
        Assert.Equal(1, _sdk.Count("LoadInterstitial unit-i"));
    }

    [Fact]
    public void Set_up_data_of_another_type_is_refused_and_no_data_leaves_the_ids_empty()
    {
        Assert.Throws<InvalidCastException>(() => _adapter.InitializeProvider(new OtherData(), true));
        var adapter = new CApplovinAdapter(_services, _sdk, _services, _pump.Loop.Tasks, _logger);
        adapter.InitializeProvider(null, true);
        // Two empty ids joined by a comma give "Initialize ,". Both adapters share the SDK, so the
        // last call is the one to look at.
        Assert.Equal("Initialize ,", _sdk.Calls[^1]);
    }

    [Fact]
    public void Readiness_is_asked_by_id_and_other_units_are_refused()
    {
        Initialize();
        _sdk.Ready.Add("unit-i");

        Assert.False(_adapter.IsAdReady(EAdUnit.Rewarded));
        Assert.True(_adapter.IsAdReady(EAdUnit.Interstitial));
        Assert.Equal("Ad unit None is not implemented", Assert.Throws<NotImplementedException>(() => _adapter.IsAdReady(EAdUnit.None)).Message);
        // IsAdReady throws at the call, but PlayAd hands its error back in the task, wrapped in an
        // AggregateException.
        var play = _adapter.PlayAd(EAdUnit.None, default);
        Assert.Equal("adUnit", Assert.IsType<ArgumentOutOfRangeException>(play.Exception?.InnerException).ParamName);
    }

    [Theory]
    [InlineData("RewardedLoadFailed", "RewardedLoaded", "LoadRewarded unit-r")]
    [InlineData("InterstitialLoadFailed", "InterstitialLoaded", "LoadInterstitial unit-i")]
    public void A_failed_load_is_retried_after_2_4_8_up_to_64_seconds_of_game_time_and_a_load_resets_the_wait(string failed, string loaded, string load)
    {
        Initialize();
        // Needed for the interstitial case only; the rewarded one is already loading after
        // Initialize.
        _adapter.TryEnableInterstitialAds();
        var waits = new List<double>();
        for (var failure = 0; failure < 8; failure++)
        {
            // Seven failures in a row give 2, 4, 8, 16, 32, 64 and again 64, where doubling would
            // have reached 128. A successful load before the eighth brings the wait back to 2.
            if (failure == 7)
            {
                _sdk.Raise(loaded);
            }

            waits.Add(SecondsUntilTheNextLoad(failed, load));
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], waits);
    }

    [Fact]
    public void The_retry_wait_runs_on_game_time()
    {
        Initialize();
        // At half speed 2 seconds of game time take 4 seconds of frames, that is 8 frames of 0.5.
        _pump.Loop.Time.TimeScale = 0.5f;
        Assert.Equal(4, SecondsUntilTheNextLoad("RewardedLoadFailed", "LoadRewarded unit-r"));
    }

    // Raises the failure and steps half-second frames until the next load of that kind; returns the frame time waited.
    private double SecondsUntilTheNextLoad(string failed, string load)
    {
        // Counted before the failure is raised, so that only a load caused by this failure ends
        // the stepping.
        var loads = _sdk.Count(load);
        _sdk.Raise(failed);
        var frames = _pump.StepUntil(() => _sdk.Count(load) > loads, 1000);
        // The factor must match the frameSeconds given to the pump: 4 frames make the first wait
        // of 2 seconds.
        return frames * 0.5;
    }

    /// <summary>
    /// A rewarded play succeeds only if the reward came before the advert was hidden; a click does
    /// not count. A display failure ends a rewarded play as Failed, whereas the interstitial one
    /// followed by Hidden ends as Closed.
    /// </summary>
    public static TheoryData<EAdUnit, string[], EAdPlayResult> CallbackOrders => new()
    {
        { EAdUnit.Rewarded, ["RewardedDisplayed", "RewardedReward", "RewardedHidden"], EAdPlayResult.Success },
        { EAdUnit.Rewarded, ["RewardedDisplayed", "RewardedClicked", "RewardedHidden"], EAdPlayResult.Closed },
        { EAdUnit.Rewarded, ["RewardedDisplayFailed"], EAdPlayResult.Failed },
        { EAdUnit.Interstitial, ["InterstitialHidden"], EAdPlayResult.Closed },
        { EAdUnit.Interstitial, ["InterstitialDisplayFailed", "InterstitialHidden"], EAdPlayResult.Closed },
    };

    [Theory]
    [MemberData(nameof(CallbackOrders))]
    public void The_callbacks_of_one_play_make_its_result(EAdUnit unit, string[] events, EAdPlayResult result)
    {
        Initialize();
        _adapter.TryEnableInterstitialAds();
        var play = _adapter.PlayAd(unit, default);
        // Two frames without a callback show that the play really waits. The answer is kept now,
        // since the events below complete the task.
        _pump.Step(2);
        var waiting = !play.IsCompleted;
        foreach (var name in events)
        {
            _sdk.Raise(name);
        }

        _pump.Step();

        Assert.True(waiting);
        // Single also fails if the advert was shown twice.
        Assert.Equal(unit == EAdUnit.Rewarded ? "ShowRewarded unit-r" : "ShowInterstitial unit-i", _sdk.Calls.Single(c => c.StartsWith("Show", StringComparison.Ordinal)));
        var outcome = Ended(play);
        Assert.Equal(result, outcome.Result);
        // The unit is unit-r even for an interstitial, because the scripted SDK sends the same
        // Info with each event. The revenue is formatted in the current culture, just as the
        // adapter's text is.
        Assert.Equal("AN:NetA,AU:unit-r,R:" + 0.012.ToString(CultureInfo.CurrentCulture), outcome.AdInfo.ToString());
    }

    [Fact]
    public void A_result_that_came_after_the_play_ended_is_cleared_by_the_next_play()
    {
        Initialize();
        using var cts = new CancellationTokenSource();
        var first = _adapter.PlayAd(EAdUnit.Rewarded, cts.Token);
        cts.Cancel();
        _pump.Step();
        // This reward belongs to the cancelled play. Were it kept, the second play would end at
        // once, or as Success, instead of waiting for its own Hidden and ending as Closed.
        _sdk.Raise("RewardedReward");
        var second = _adapter.PlayAd(EAdUnit.Rewarded, default);
        _pump.Step(3);
        var stillWaiting = !second.IsCompleted;
        _sdk.Raise("RewardedHidden");
        _pump.Step();

        Assert.True(first.IsCanceled);
        Assert.True(stillWaiting);
        Assert.Equal(EAdPlayResult.Closed, Ended(second).Result);
    }

    [Fact]
    public void Each_paid_impression_goes_to_analytics_four_times_and_then_to_attribution()
    {
        Initialize();
        _adapter.TryEnableInterstitialAds();
        _sdk.Raise("RewardedRevenue");
        _sdk.Raise("InterstitialRevenue");

        // Each impression sends one event per name in ImpressionEvents, so two impressions give
        // the whole list twice, in order.
        Assert.Equal(CApplovinAdapter.ImpressionEvents.Concat(CApplovinAdapter.ImpressionEvents), _services.Events.Select(e => e.Name));
        KeyValuePair<string, object?>[] expected =
        [
            new("ad_platform", "ironSource"), new("ad_source", "NetA"), new("ad_unit_name", "unit-r"), new("ad_format", "REWARDED"),
            new("currency", "USD"), new("precision", "exact"), new("value", 0.012),
        ];
        // The interstitial's events match too, since both impressions carry the same Info. The
        // order of the parameters is compared as well.
        Assert.All(_services.Events, e => Assert.Equal(expected, e.Parameters));
        Assert.Equal(2, _services.RevenueReports.Count);
        var report = _services.RevenueReports[0];
        Assert.Equal(("NetA", "ironSource", 0.012, "USD"), (report.MonetizationNetwork, report.MediationNetwork, report.Revenue, report.Currency));
        Assert.Equal(new Dictionary<string, string> { ["country"] = "CZ", ["ad_unit"] = "unit-r" }, report.AdditionalParameters);
    }

    [Theory]
    [InlineData("NetA", "unit-7", 0.5, "AN:NetA,AU:unit-7,R:0,5")]
    [InlineData("", "unit-7", 0.5, "AU:unit-7,R:0,5")]
    [InlineData("NetA", "", 0, "AN:NetA,R:0")]
    [InlineData("", "", 1.25, "R:1,25")]
    public void The_ad_info_text_leaves_out_empty_entries_and_writes_the_revenue_in_the_current_culture(string network, string unit, double revenue, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Czech writes a decimal comma, so 0.5 becomes "0,5". A revenue of 0 is still written,
            // while empty names are dropped.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("cs-CZ");
            Assert.Equal(text, new CApplovinAdInfo(network, unit, revenue).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static T Ended<T>(Task<T> task)
    {
        // Checked first because GetResult on an unfinished task would block the thread that steps
        // the pump, and the test would hang.
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Exists only to be the wrong type for InitializeProvider.
    /// </summary>
    private sealed class OtherData : IAdsProviderInitializationData
    {
    }
}
