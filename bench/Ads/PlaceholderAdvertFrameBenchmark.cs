using BenchmarkDotNet.Attributes;
using Selk.Platform.Testing;
using ServiceEngine.Ads;
using ServiceEngine.AppsFlyer;
using ServiceEngine.Analytics;
using ServiceEngine.Desktop;
using ZelkorEngine.Logger;

namespace Selk.Bench.Ads;

/// <summary>One frame while the placeholder advert shows headless: the countdown's tick and the adapter's wait for the result; it must not allocate.</summary>
[MemoryDiagnoser]
public class PlaceholderAdvertFrameBenchmark
{
    private TestFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Frames of no duration: the countdown never reaches zero, so every frame is one of a showing advert.
        _pump = new TestFramePump(frameSeconds: 0f);
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        var sdk = new CDesktopMediationSdk(_pump.Loop);
        var adapter = new CApplovinAdapter(new CNullAnalytics(), sdk, new CNullAppsFlyer(), _pump.Loop.Tasks, new CLogger(new NoLogSink()));
        adapter.InitializeProvider(new CApplovinConfig("rewarded", "interstitial"), allowPersonalizedAds: false);
        _ = adapter.PlayAd(EAdUnit.Rewarded, CancellationToken.None);
        _pump.Step(3);
    }

    [Benchmark]
    public void Frame() => _pump.Step();

    private sealed class NoLogSink : ILogSink
    {
        public void Write(ELogLevel level, string text, Exception? exception)
        {
        }
    }
}
