/*
 * Checks how advert signals sent on the event bus turn into analytics events. The constructor sets
 * up CAdsAnalytics on a fresh bus, and from then on the tests reach it only by sending signals and
 * reading what RecordingAdServices and the logger kept. The order of parameters is part of what is
 * checked, so events are compared as ordered text.
 */
using ServiceEngine.Ads;
using ZelkorEngine;

namespace ServiceEngine.Tests.Ads;

/// <summary>The advert events: their names, their parameters in order and the play's custom data after them.</summary>
public sealed class AdsAnalyticsTests
{
    private readonly CRootEventBus _bus = new();
    private readonly RecordingAdServices _services = new();
    private readonly ListLogger _logger = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so the recorded events and warnings start empty.
    /// Initialize has to run before a signal is sent.
    /// </summary>
    public AdsAnalyticsTests() => new CAdsAnalytics(_services, _bus, _logger).Initialize();

    [Fact]
    public void Each_signal_becomes_its_event_with_the_built_in_parameters_first_and_the_custom_pairs_last()
    {
        var info = new CApplovinAdInfo("", "", 0);
        var data = new PairsData(("Placement", "LifeForAd"));
        // The start of an advert makes no event: five signals go out here and four events are
        // expected.
        _bus.Send(new CAdStartedSignal(data, EAdUnit.Rewarded));
        _bus.Send(new CAdSucceededSignal(data, info, EAdSuccessType.ClosedButMarkedAsSuccess, EAdUnit.Rewarded));
        _bus.Send(new CAdFailedSignal(EEditorFailReason.Closed, data, info, EAdUnit.Interstitial));
        // Without custom data the event carries its built-in parameter alone.
        _bus.Send(new CAdNotReadySignal(null, EAdUnit.Rewarded));
        _bus.Send(new CAdClickedSignal(data, EAdUnit.Rewarded, info));

        Assert.Equal(
        [
            "AdSucceeded SuccessType=ClosedButMarkedAsSuccess AdInfo=R:0 Unit=Rewarded Placement=LifeForAd",
            "AdFailed FailReason=Closed AdInfo=R:0 Unit=Interstitial Placement=LifeForAd",
            "AdNotReady Unit=Rewarded",
            "AdClicked AdInfo=R:0 Unit=Rewarded Placement=LifeForAd",
        ], _services.Events.Select(e => $"{e.Name} {string.Join(" ", e.Parameters.Select(p => $"{p.Key}={p.Value}"))}"));
        // The text above would look the same if the enum had been sent as a string, so its type is
        // checked separately. AdInfo reads R:0 there because the empty network and unit are left
        // out.
        Assert.IsType<EAdSuccessType>(_services.Events[0].Parameters[0].Value);
    }

    [Fact]
    public void A_custom_key_that_names_a_built_in_parameter_is_skipped_with_a_warning()
    {
        // "Unit" clashes with the built-in parameter, whose value Interstitial wins; "Extra" has
        // no clash and follows it.
        _bus.Send(new CAdNotReadySignal(new PairsData(("Unit", "mine"), ("Extra", 7)), EAdUnit.Interstitial));

        Assert.Equal(["Unit=Interstitial", "Extra=7"], _services.Events.Single().Parameters.Select(p => $"{p.Key}={p.Value}"));
        Assert.Contains("Unit", Assert.Single(_logger.Warnings), StringComparison.Ordinal);
    }

    private sealed class PairsData(params (string Key, object Value)[] pairs) : ICustomAdData
    {
        public IEnumerable<KeyValuePair<string, object>> GetAnalyticsData() => pairs.Select(p => new KeyValuePair<string, object>(p.Key, p.Value));
    }
}
