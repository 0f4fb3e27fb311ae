/*
 * Measures the check on two queues made by Queue(), which passes this class as game mode manager,
 * loading screen and token source. Setup gives _busy an extra action whose task never completes
 * and ticks it once under the first mode. It then builds _inPuzzle and switches the shared mode.
 * Each benchmark ticks its queue and returns CanProcess, so the result is used.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using BenchmarkDotNet.Attributes;
using Infrastructure.LazyStartupQueue;
using ZelkorEngine;

namespace Selk.Bench.LazyStartupQueue;

/// <summary>
/// The lazy start-up queue's per-frame check with 50 waiting actions: held back at the last condition (a puzzle level
/// is on, so every condition is tested) and behind an action that is executing; the goal is no allocation.
/// </summary>
[MemoryDiagnoser]
public class LazyStartupQueueCheckBenchmark : IGameModeManager, ILoadingScreen, ICtsProvider
{
    private readonly CancellationTokenSource _cts = new();
    private CLazyStartupQueue _inPuzzle = null!;
    private CLazyStartupQueue _busy = null!;

    public IGameModeData CurrentGameModeData { get; private set; } = new CTovarnGameModeData();

    public bool IsActive => false;

    public CancellationToken Token => _cts.Token;

    [GlobalSetup]
    public void Setup()
    {
        _busy = Queue();
        // The TaskCompletionSource is never completed, so once this action is executed it stays
        // running. Its priority of -1 lies outside the 0 to 2 given to the other fifty.
        _busy.AddAction(new Waiting(-1, new TaskCompletionSource().Task));
        _busy.Tick();
        _inPuzzle = Queue();
        // Both queues see this property, so it changes only after _busy has ticked; set earlier,
        // that tick would run under the new mode.
        CurrentGameModeData = new CMeetCustomerGameModeData(ServerData.Configs.Episodes.EEpisodeId.Episode01, ServerData.Configs.Episodes.EDialogueId.None, 0);
    }

    [Benchmark]
    public bool CheckHeldByTheMode()
    {
        _inPuzzle.Tick();
        return _inPuzzle.CanProcess(out _);
    }

    [Benchmark]
    public bool CheckHeldByARunningAction()
    {
        _busy.Tick();
        return _busy.CanProcess(out _);
    }

    /// <summary>
    /// A plain cast: asking for a type other than the current mode's throws InvalidCastException.
    /// </summary>
    public T GetGameModeData<T>()
        where T : IGameModeData => (T)CurrentGameModeData;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    void ILoadingScreen.ShowInstant()
    {
    }

    ValueTask ILoadingScreen.ShowAsync(CancellationToken cancellationToken) => ValueTask.CompletedTask;

    ValueTask ILoadingScreen.HideAsync(CancellationToken cancellationToken) => ValueTask.CompletedTask;

    private CLazyStartupQueue Queue()
    {
        var bus = new CRootEventBus();
        var queue = new CLazyStartupQueue(this, this, this, new NoMenus(), bus);
        queue.Initialize();
        bus.Send(new Application.Signals.CLoadingOverlayHideStartSignal());
        // Priorities cycle through 0, 1 and 2: seventeen actions each for 0 and 1, sixteen for 2.
        for (var i = 0; i < 50; i++)
            queue.AddAction(new Waiting(i % 3, Task.CompletedTask));
        return queue;
    }

    private sealed class Waiting(int priority, Task result) : IStartupAction
    {
        public int Priority { get; } = priority;

        public Task Execute() => result;
    }
}
