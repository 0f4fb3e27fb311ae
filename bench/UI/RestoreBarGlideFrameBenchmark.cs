using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// One frame of the restore-episode bar's glide within one whole percent: both sliders and the percentage written
/// (the template's bar, without markers); the goal is no allocation.
/// </summary>
[MemoryDiagnoser]
public class RestoreBarGlideFrameBenchmark
{
    private World _world = null!;
    private CRestoreEpisodeProgressBar _bar = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new TestFramePump().Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var menu = CRestoreEpisodeMenuTemplate.Build().GetComponent<CRestoreEpisodeMenu>()!;
        _bar = menu.ProgressBar!;
        _bar.Slider!.Construct();
        _bar.GlowSlider!.Construct();
        _bar.Text!.Construct();
        foreach (var image in menu.GameObject.GetComponentsInChildren<CUiComponentImage>(includeInactive: true))
            image.Construct();
        _bar.Initialize();
        _bar.UpdateText(0.3f);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public float GlideFrame()
    {
        // Values that round to the same percent, as most frames of a one-second glide do.
        var value = 0.3f + ((_frame++ & 1) * 0.001f);
        _bar.Slider!.SetValue(value);
        _bar.GlowSlider!.SetValue(value);
        _bar.UpdateText(value);
        _bar.UpdateMilestoneRewards(value);
        return value;
    }
}
