using BenchmarkDotNet.Attributes;
using UI.Pooling;
using ZelkorEngine;

namespace Selk.Bench.UI;

/// <summary>
/// One frame of a rubber-band list of 50 rows while its rows slide: every 30 frames the first row is taken out or
/// put back, so the rows below keep waiting and moving; each frame advances all 50 buffered rows and updates the list.
/// </summary>
[MemoryDiagnoser]
public class RubberBandBenchmark
{
    private const int Rows = 50;

    private PooledListRig _rig = null!;
    private CPooledViewDataProvider _all = null!;
    private CPooledViewDataProvider _withoutFirst = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _rig = new PooledListRig(root => root.AddComponent<CPooledViewRubberBandUpdater>(), content =>
        {
            var band = content.AddComponent<CPooledViewRubberBandPositionProvider>();
            PooledListRig.Column(content);
            band.TargetPositionProviderObject = content;
            band.DelayDuration = 0.1f;
            band.MoveDuration = 0.3f;
        });
        _all = PooledListRig.Rows(Rows);
        _withoutFirst = new CPooledViewDataProvider();
        _withoutFirst.SetData(_all.GetData().Skip(1).ToList());
        _rig.Updater.Init(_all);
        ((CPooledViewRubberBandUpdater)_rig.Updater).ForceFinishRubberBand();
        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        if (++_frame % 30 == 0)
        {
            var data = (_frame / 30) % 2 == 0 ? _all : _withoutFirst;
            _rig.Updater.SetDataProvider(data);
            _rig.Updater.ContentSizeSetter?.SetDataProvider(data);
            _rig.Updater.UpdateView();
        }

        _rig.Pump.Step();
    }
}
