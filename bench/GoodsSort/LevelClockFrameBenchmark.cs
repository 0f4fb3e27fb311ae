using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.User;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Configs;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.Bench.GoodsSort;

/// <summary>
/// One frame of the goods-sort level clock (the countdown and the low-time warning) with the HUD model following it, and one frame of a freeze held by an
/// open dialog while the clock stands still. Neither should allocate.
/// </summary>
[MemoryDiagnoser]
public class LevelClockFrameBenchmark
{
    private readonly CLockObject _dialog = new("Dialog");
    private TestFramePump _pump = null!;
    private CGameTimer _timer = null!;
    private IEventBus _bus = null!;

    [GlobalSetup(Target = nameof(ClockFrame))]
    public void Setup()
    {
        _pump = new TestFramePump();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var bus = new CRootEventBus();
        var level = new CGoodsSortGameModeData(
            null, 0, 3_600_000, 1, "1", null, [], false, [], [], [], [], [], 1, false, 0, 0, 1, [], 0f);
        _timer = new GameObject("timer").AddComponent<CGameTimer>();
        _timer.Inject(new BenchMode(level), bus, debugConfig: null);
        _timer.Construct();
        _ = new CGoodsSortViewModel(_timer, CDesignTableBindings.CreateEntityConfigs(), new CUserProvider(), bus);
        var freeze = new GameObject("freeze").AddComponent<CFreezeTimeBoosterHandler>();
        freeze.Inject(bus, new BenchCts());
        freeze.Construct();
        freeze.Initialize();
        bus.Send(new CGameModeActivatedSignal(level));
        bus.Send(new CStartGameSignal(level, false, false));
        bus.Send(new CRemoveFirstClickLockSignal());
        _pump.Step();
        _bus = bus;
    }

    /// <summary>The clock runs down one frame; the model's whole seconds follow.</summary>
    [Benchmark]
    public float ClockFrame()
    {
        _pump.Step();
        return _timer.RemainingTime.Value;
    }

    /// <summary>A freeze held by a dialog waits one frame.</summary>
    [Benchmark]
    public bool HeldFreezeFrame()
    {
        _pump.Step();
        return _timer.TimeLocked;
    }

    /// <summary>The level running, a freeze used and a dialog's locker held over it.</summary>
    [GlobalSetup(Target = nameof(HeldFreezeFrame))]
    public void SetupHeldFreeze()
    {
        Setup();
        _bus.Send(new CUseBoosterSignal(EValueEntity.FreezeTime, false));
        _bus.Send(new CAddTimeLockerSignal(_dialog));
        _pump.Step();
    }

    private sealed class BenchMode(IGameModeData data) : Application.GameModes.IGameModeManager
    {
        public IGameModeData CurrentGameModeData => data;

        public T GetGameModeData<T>()
            where T : IGameModeData => (T)data;
    }

    private sealed class BenchCts : ICtsProvider
    {
        public CancellationToken Token => CancellationToken.None;

        public CancellationTokenSource GetNewLinkedCts() => new();
    }
}
