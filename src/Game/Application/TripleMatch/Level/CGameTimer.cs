using Application.Configs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The countdown of a triple-match level: it runs on scaled frame time while no locker holds it, fails the level once
/// by time when it reaches 0 with goals still open, and announces the low-time warning below 20 seconds.
/// </summary>
public sealed class CGameTimer : Behaviour, IConstructable, IInitializable
{
    /// <summary>Seconds under which the low-time warning is on.</summary>
    public const float LowTimeWarningThresholdInSecs = 20f;

    private readonly CLevelClock _clock = new(LowTimeWarningThresholdInSecs);
    private readonly CLockObject _startLocker = new("GameTimerStart");
    private readonly CLockObject _failLocker = new("GameTimerFail");
    private CActiveItemsCollection? _activeItems;
    private IGameModeManager? _gameModeManager;
    private CGoalItems? _goalItems;
    private IEventBus? _eventBus;
    private CDebugConfig? _debugConfig;

    /// <summary>Seconds left; never negative.</summary>
    public CBindableFloat RemainingTime => _clock.RemainingTime;

    /// <summary>Unlocked running time since the level was activated, in scaled seconds.</summary>
    public float TotalPlayTime => _clock.TotalPlayTime;

    /// <summary>True while any locker holds the timer.</summary>
    public bool TimeLocked => _clock.TimeLocked;

    private IEventBus Bus => _eventBus ?? throw new InvalidOperationException("The game timer has not been injected.");

    /// <summary>Takes the timer's services; the debug settings fall back to their defaults when not bound.</summary>
    [Inject]
    public void Inject(CActiveItemsCollection activeItems, IGameModeManager gameModeManager, CGoalItems goalItems, IEventBus eventBus,
        [Inject(Optional = true)] CDebugConfig? debugConfig)
    {
        _activeItems = activeItems;
        _gameModeManager = gameModeManager;
        _goalItems = goalItems;
        _eventBus = eventBus;
        _debugConfig = debugConfig;
    }

    /// <summary>Starts with the per-frame update off.</summary>
    public void Construct() => Enabled = false;

    /// <inheritdoc />
    public void Initialize()
    {
        Bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        Bus.Subscribe<CGameModeDeactivatedSignal>(_ => Enabled = false);
        Bus.Subscribe<CStartGameSignal>(_ =>
        {
            _clock.RemoveLocker(_startLocker);
            _clock.RemoveLocker(_failLocker);
        });
        Bus.Subscribe<CGameFailedSignal>(_ => _clock.AddLocker(_failLocker));
        Bus.Subscribe<CUseReviveSignal>(_ => _clock.RemoveLocker(_failLocker));
        Bus.Subscribe<CAddExtraTimeSignal>(s => _clock.AddTime(s.SecsToAdd));
        Bus.Subscribe<CAddTimeLockerSignal>(s => _clock.AddLocker(s.Locker));
        Bus.Subscribe<CRemoveTimeLockerSignal>(s => _clock.RemoveLocker(s.Locker));
    }

    /// <summary>One frame of scaled time: the clock, then the warning (which runs also while held).</summary>
    protected override void Update()
    {
        if (_clock.Tick(GameObject.World.Time.DeltaTime))
        {
            TryExpire();
        }

        _clock.UpdateLowTimeWarning(Bus);
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.TripleMatch)
        {
            return;
        }

        var data = (CTripleMatchGameModeData)signal.GameMode;
        _clock.Restart(data.SavedGameData is { } saved ? saved.RemainingTimeInSecs * 1000L : data.LevelDurationInMs, _startLocker);
        Enabled = true;
    }

    private void TryExpire()
    {
        if (!_clock.IsDueToExpire || _goalItems!.AreAllItemsFound() || (_debugConfig ?? CDebugConfig.InstanceOrDefault).IgnoreGameTimer)
        {
            return;
        }

        _clock.Expire();
        Bus.Send(new CGameFailedTriggerSignal(_gameModeManager!.CurrentGameModeData, EGameFailReason.TimeRunOut, TotalPlayTime, _activeItems!.GetRemainingItemsCount()));
    }
}
