using BenchmarkDotNet.Attributes;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Offers;
using UI.Overlay;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// Whole frames of a world holding an offer-group countdown and the no-internet overlay between two checks: the
/// countdown's text rewritten only when its second changes, the overlay only counting its wait down.
/// </summary>
[MemoryDiagnoser]
public class OverlayFrameBenchmark
{
    private readonly FakeServerTime _time = new() { Now = 1_718_000_000_000 };
    private TestFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump(0.001f);
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var obj = new GameObject("Timer", withRectTransform: true);
        var text = new GameObject("Text", withRectTransform: true);
        text.Transform.SetParent(obj.Transform, false);
        text.AddComponent<UiText>();
        var timer = obj.AddComponent<CGroupOfferTimer>();
        timer.TimerText = text.AddComponent<CUiComponentText>();
        timer.TimerText.Construct();
        timer.Inject(_time, new CRootEventBus());
        timer.SetOfferGroupId("chain");
        timer.SetExpirationTime(_time.Now + 86_400_000);
        var overlayObject = new GameObject("NoInternet", withRectTransform: true);
        overlayObject.AddComponent<Canvas>();
        var overlay = overlayObject.AddComponent<CNoInternetOverlay>();
        overlay.Inject(new CInternetReachabilityChecker(new CInternetReachabilitySettings()), new ManualCtsProvider());
        overlay.SetCheck(static _ => Task.FromResult(true));
        overlay.Construct();
        _pump.Step(2);
    }

    /// <summary>A millisecond-long frame: the countdown's second mostly unchanged, the overlay waiting.</summary>
    [Benchmark]
    public void Frame()
    {
        _time.Now += 1;
        _pump.Step();
    }
}
