using BenchmarkDotNet.Attributes;
using Selk.Client;
using Selk.Platform.Logging;
using Selk.Platform.Raylib;
using Selk.Platform.Testing;

namespace Selk.Bench.TripleMatch;

/// <summary>
/// One frame of a settled, idle triple-match board: the generated level with the most items (N) and four times its
/// counts (4N), through the whole client frame on the null backends or in a Raylib window (run under xvfb-run -a).
/// The idle frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PlayBoardFrameBenchmark
{
    private TestFramePump _pump = null!;
    private BackendLoopBinding _binding = null!;

    /// <summary>The multiple of the largest level's item counts.</summary>
    [Params(1, 4)]
    public int Multiple { get; set; }

    /// <summary>True for the Raylib window, false for the null backends.</summary>
    [Params(false, true)]
    public bool Window { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var board = new PlayBenchBoard(Multiple);
        var backends = Window
            ? ClientBackends.TryOpenWindow(new PlatformLog(), new RaylibWindowOptions(), out var error) ?? throw new InvalidOperationException(error)
            : ClientBackends.CreateHeadless();
        _pump = new TestFramePump();
        _binding = new BackendLoopBinding(_pump.Loop, backends, board, null, null);
        _pump.StepUntil(() => board.Ready, 5_000);
        _pump.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _binding.Dispose();

    [Benchmark]
    public void Frame() => _pump.Step();
}
