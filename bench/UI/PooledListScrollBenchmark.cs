using BenchmarkDotNet.Attributes;
using System.Numerics;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// One scroll step of a pooled list of 1,000 rows, as each frame of a steady scroll runs it: the content moves by
/// 7 units (back and forth over the whole list) and the list updates, recycling and reusing row views. After the
/// warm-up the pool holds every view it needs, so a step should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PooledListScrollBenchmark
{
    private const int Rows = 1000;
    private const float Step = 7f;

    private PooledListRig _rig = null!;
    private float _offset;
    private float _direction = 1f;
    private float _end;

    [GlobalSetup]
    public void Setup()
    {
        _rig = new PooledListRig(root => root.AddComponent<CPooledViewUpdater>(), PooledListRig.Column);
        _rig.Updater.Init(PooledListRig.Rows(Rows));
        _rig.Updater.UpdateView();
        _end = (Rows * 78f) - 780f;

        // One pass down and back up fills the pool with every view a scroll in either direction needs.
        var steps = (int)(2 * _end / Step) + 2;
        for (var i = 0; i < steps; i++)
        {
            ScrollStep();
        }
    }

    [Benchmark]
    public void ScrollStep()
    {
        _offset += Step * _direction;
        if (_offset >= _end || _offset <= 0f)
        {
            _direction = -_direction;
        }

        _rig.Content.AnchoredPosition = new Vector2(0f, _offset);
        _rig.Updater.UpdateView();
    }
}
