/*
 * Builds a canvas with two panels and fifty items, and keeps one hit per item in _source. Each
 * invocation copies those hits into _hits, passes that list to the event system's filter and
 * returns how many remain. The locks are added once in Setup and stay in place for all
 * invocations.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Bench.Menus;

/// <summary>Filtering 50 UI hits while two locks share the top layer (half of the hits lie under an allowed panel); the goal is no allocation.</summary>
[MemoryDiagnoser]
public class FilterRaycastsBenchmark
{
    private readonly List<RaycastResult> _source = [];
    /// <summary>
    /// Room for 64 is more than the 50 hits copied in, so refilling never grows the list and adds
    /// no allocation to the measurement.
    /// </summary>
    private readonly List<RaycastResult> _hits = new(64);
    private World _world = null!;
    private CEventSystem _events = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new TestFramePump().Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _events = new GameObject("events").AddComponent<CEventSystem>();
        var root = new GameObject("canvas", withRectTransform: true).Transform;
        var allowed = new GameObject("allowed", withRectTransform: true).Transform;
        allowed.SetParent(root);
        var other = new GameObject("other", withRectTransform: true).Transform;
        other.SetParent(root);
        for (var i = 0; i < 50; i++)
        {
            var item = new GameObject("item" + i, withRectTransform: true);
            // Even items go under the allowed panel and odd ones under the other, 25 each.
            item.Transform.SetParent(i % 2 == 0 ? allowed : other);
            _source.Add(new RaycastResult { GameObject = item });
        }

        // This lock names a panel that stays usable; the next one is created without any.
        _events.AddInputLocker(new CDefaultInputLock("Panel", [allowed]));
        _events.AddInputLocker(new CDefaultInputLock("Nothing"));
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public int Filter()
    {
        // The filter works on this list itself, so it is refilled each time; otherwise a later
        // invocation would start from already filtered hits.
        _hits.Clear();
        _hits.AddRange(_source);
        _events.FilterRaycasts(_events.Pointer, _hits);
        return _hits.Count;
    }
}
