using BenchmarkDotNet.Attributes;
using Selk.Client.Scenes;
using Selk.Platform.Maths;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// 1,000 updates of a bound marker badge: the same count again (the goal is no allocation), a new count each time
/// (the digits' text is new), and a count going between 0 and 1 (the pulse is rebuilt at every show).
/// </summary>
[MemoryDiagnoser]
public class MarkerBinderBenchmark
{
    private const int Updates = 1_000;
    private CBindableInt _count = null!;

    [GlobalSetup]
    public void Setup()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        var marker = PeripheryScene.Marker(SceneUi.Canvas("Bench Canvas", 0), "marker", new Rect(100f, 100f, 120f, 120f));
        _count = new CBindableInt(5);
        marker.BindTo(_count);
    }

    /// <summary>The count set to what it already is.</summary>
    [Benchmark(OperationsPerInvoke = Updates)]
    public void SameCount()
    {
        for (var i = 0; i < Updates; i++)
        {
            _count.Value = 5;
        }
    }

    /// <summary>A new non-zero count every update.</summary>
    [Benchmark(OperationsPerInvoke = Updates)]
    public void NewCount()
    {
        for (var i = 1; i <= Updates; i++)
        {
            _count.Value = i;
        }
    }

    /// <summary>The badge hidden and shown again, alternately.</summary>
    [Benchmark(OperationsPerInvoke = Updates)]
    public void HideAndShow()
    {
        for (var i = 0; i < Updates; i++)
        {
            _count.Value = i & 1;
        }
    }
}
