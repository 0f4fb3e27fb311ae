using Application.Configs;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort level clock: set at each goods-sort activation to the level's or the saved time, it runs down on
/// scaled frame time while no locker holds it and fails the level once by time when it reaches 0 (until time is
/// added again). It holds its own lockers from the activation until the start signal, until the first move or
/// booster use, and from a failure until a revive; the low-time warning follows the time also while it is held.
/// </summary>
public sealed class CGameTimer : Behaviour, IConstructable
{
    private readonly CLevelClock _clock = new(CGoodsSortConfig.RemainingTimeToShowLowTimeWarningInSecs);
    private readonly object _startGameLocker = new();
    private readonly object _firstClickLocker = new();
    private readonly object _failGameLocker = new();
    private IGameModeManager? _gameModeManager;
    private IEventBus? _eventBus;
    private CDebugConfig? _debugConfig;

    /// <summary>Seconds left; never negative.</summary>
    public CBindableFloat RemainingTime => _clock.RemainingTime;

    /// <summary>Unlocked running time since the activation, in scaled seconds.</summary>
    public float TotalPlayTime => _clock.TotalPlayTime;

    /// <summary>True while any locker holds the clock.</summary>
    public bool TimeLocked => _clock.TimeLocked;

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The game timer has not been injected.");

    /// <summary>Takes the mode's data and the level bus; the debug settings fall back to their defaults when not bound.</summary>
    [Inject]
    public void Inject(IGameModeManager gameModeManager, IEventBus eventBus, [Inject(Optional = true)] CDebugConfig? debugConfig)
    {
        _gameModeManager = gameModeManager;
        _eventBus = eventBus;
        _debugConfig = debugConfig;
    }

    /// <summary>
    /// Starts with the per-frame update off and subscribes before any component initializes, so the activation's
    /// reset of the locker set comes before a resumed freeze sends its locker on the same activation.
    /// </summary>
    public void Construct()
    {
        Enabled = false;
        Bus.Subscribe<CStartGameSignal>(_ =>
        {
            _clock.RemoveLocker(_startGameLocker);
            _clock.RemoveLocker(_failGameLocker);
        });
        Bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        Bus.Subscribe<CGameModeDeactivatedSignal>(_ => Enabled = false);
        Bus.Subscribe<CGameFailedSignal>(_ => _clock.AddLocker(_failGameLocker));
        Bus.Subscribe<CUseReviveSignal>(_ => _clock.RemoveLocker(_failGameLocker));
        Bus.Subscribe<CAddExtraTimeSignal>(s => _clock.AddTime(s.SecsToAdd));
        Bus.Subscribe<CAddTimeLockerSignal>(s => _clock.AddLocker(s.Locker));
        Bus.Subscribe<CRemoveTimeLockerSignal>(s => _clock.RemoveLocker(s.Locker));
        Bus.Subscribe<CRemoveFirstClickLockSignal>(_ => _clock.RemoveLocker(_firstClickLocker));
    }

    /// <summary>One frame of scaled time: the clock, then the warning (which runs also while held).</summary>
    protected override void Update()
    {
        if (_clock.Tick(GameObject.World.Time.DeltaTime) && _clock.IsDueToExpire && !(_debugConfig ?? CDebugConfig.InstanceOrDefault).IgnoreGameTimer)
        {
            _clock.Expire();
            Bus.Send(new CGameFailedTriggerSignal(_gameModeManager!.CurrentGameModeData, EGameFailReason.TimeRunOut, TotalPlayTime, 0));
        }

        _clock.UpdateLowTimeWarning(Bus);
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.GoodsSort)
        {
            return;
        }

        var data = (CGoodsSortGameModeData)signal.GameMode;
        _clock.Restart(data.SavedGameData is { } saved ? saved.RemainingTimeInSecs * 1000L : data.LevelDurationInMs, _startGameLocker, _firstClickLocker);
        Enabled = true;
    }
}
