using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.LoadingScreen;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>One frame of the download bar: the progress written, and the megabytes text only when a figure changed.</summary>
[MemoryDiagnoser]
public class DownloadBarFrameBenchmark
{
    private CUiBundleDownloadOverlay _overlay = null!;
    private CLoadingBundle _bundle = null!;
    private CBundleLoadResult _request = null!;
    private float _progress;

    [GlobalSetup]
    public void Setup()
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var obj = new GameObject("Download", withRectTransform: true);
        var slider = new GameObject("Slider", withRectTransform: true);
        slider.Transform.SetParent(obj.Transform, false);
        slider.AddComponent<Slider>();
        var label = new GameObject("Text", withRectTransform: true);
        label.Transform.SetParent(obj.Transform, false);
        label.AddComponent<UiText>();
        _overlay = obj.AddComponent<CUiBundleDownloadOverlay>();
        _overlay.Slider = slider.AddComponent<CUiComponentSlider>();
        _overlay.Slider.Construct();
        _overlay.Text = label.AddComponent<CUiComponentText>();
        _overlay.Text.Construct();
        _bundle = new CLoadingBundle(1, 15 * 1024);
        _request = new CBundleLoadResult(new CLoadingBundles([_bundle]), new CLoadingBundles([]));
        _bundle.SetProgress(0.4f);
        _overlay.Show(_request);
    }

    /// <summary>A frame in which the download did not move: nothing is written.</summary>
    [Benchmark]
    public void UnchangedFrame() => _overlay.Show(_request);

    /// <summary>A frame in which the download moved by a thousandth: the bar moves, the text only every hundred kilobytes or so.</summary>
    [Benchmark]
    public void MovingFrame()
    {
        _progress = _progress >= 1f ? 0f : _progress + 0.001f;
        _bundle.SetProgress(_progress);
        _overlay.Show(_request);
    }
}
