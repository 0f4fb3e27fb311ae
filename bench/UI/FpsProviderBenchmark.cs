using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Analytics;
using ServiceEngine.FpsCounter;

namespace Selk.Bench.UI;

/// <summary>
/// 1,000 frames of the frame-rate provider (its smoothing and its after-update step) at 60 frames a second: once
/// running, with a sample and two user properties every half second, and once paused, where no frame reports and
/// the goal is no allocation.
/// </summary>
[MemoryDiagnoser]
public class FpsProviderBenchmark
{
    private const int Frames = 1_000;
    private const float FrameTime = 1f / 60f;
    private CFpsProvider _provider = null!;
    private int _frame;
    private double _time;

    [GlobalSetup]
    public void Setup()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _provider = new GameObject("fps").AddComponent<CFpsProvider>();
        _provider.Inject(new CNullAnalytics());
        _provider.DebuggerAttachedOverride = false;
    }

    /// <summary>Frames in a running game: every tenth frame a rate, every thirtieth a sample and its reports.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public int RunningFrames()
    {
        for (var i = 0; i < Frames; i++)
        {
            _frame++;
            _time += FrameTime;
            _provider.Smooth(FrameTime);
            _provider.UpdateFps(_frame, _time, 60);
        }

        return _provider.GetAverageFps();
    }

    /// <summary>Frames in a paused game: the rate is refreshed, nothing is sampled or reported.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public int PausedFrames()
    {
        for (var i = 0; i < Frames; i++)
        {
            _frame++;
            _provider.Smooth(FrameTime);
            _provider.UpdateFps(_frame, -1.0, 60);
        }

        return _provider.GetCurrentFps();
    }
}
