using BenchmarkDotNet.Attributes;
using Selk.Platform.Async;
using Selk.Platform.Testing;

namespace Selk.Bench.Async;

/// <summary>One frame with a thousand pending waits of the kinds game code keeps open; the steady state should not allocate.</summary>
[MemoryDiagnoser]
public class FrameTasksBench
{
    private TestFramePump _pump = null!;
    private CancellationTokenSource _cancel = null!;

    [Params(1_000)]
    public int Waits { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _cancel = new CancellationTokenSource();
        var tasks = _pump.Loop.Tasks;
        Func<bool> never = static () => false;
        for (var i = 0; i < Waits; i++)
        {
            var pending = (i % 4) switch
            {
                0 => tasks.DelaySeconds(1e9, cancellationToken: _cancel.Token),
                1 => tasks.WaitUntil(never, cancellationToken: _cancel.Token),
                2 => tasks.DelayFrame(int.MaxValue - 10, FrameTiming.EndOfFrame, _cancel.Token),
                _ => tasks.Delay(int.MaxValue, ignoreTimeScale: true, FrameTiming.AfterLateUpdate, _cancel.Token),
            };
            pending.SuppressCancellationThrow();
        }

        _pump.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _cancel.Cancel();
        _pump.Step();
        _cancel.Dispose();
    }

    /// <summary>Steps one frame, checking every pending wait once.</summary>
    [Benchmark]
    public void StepOneFrame() => _pump.Step();
}
