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

    private readonly HashSet<CLockObject> _lockers = [];
    private readonly CLockObject _startLocker = new("GameTimerStart");
    private readonly CLockObject _failLocker = new("GameTimerFail");
    private CActiveItemsCollection? _activeItems;
    private IGameModeManager? _gameModeManager;
    private CGoalItems? _goalItems;
    private IEventBus? _eventBus;
    private CDebugConfig? _debugConfig;
    private bool _lowTimeWarning;
    private bool _expired = true;

    /// <summary>Seconds left; never negative.</summary>
    public CBindableFloat RemainingTime { get; } = new();

    /// <summary>Unlocked running time since the level was activated, in scaled seconds.</summary>
    public float TotalPlayTime { get; private set; }

    /// <summary>True while any locker holds the timer.</summary>
    public bool TimeLocked => _lockers.Count > 0;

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
            _lockers.Remove(_startLocker);
            _lockers.Remove(_failLocker);
        });
        Bus.Subscribe<CGameFailedSignal>(_ => _lockers.Add(_failLocker));
        Bus.Subscribe<CUseReviveSignal>(_ => _lockers.Remove(_failLocker));
        Bus.Subscribe<CAddExtraTimeSignal>(s =>
        {
            RemainingTime.Value = Math.Max(0f, RemainingTime.Value + s.SecsToAdd);
            _expired = false;
        });
        Bus.Subscribe<CAddTimeLockerSignal>(s => _lockers.Add(s.Locker));
        Bus.Subscribe<CRemoveTimeLockerSignal>(s => _lockers.Remove(s.Locker));
    }

    /// <summary>One frame of scaled time: the clock, then the warning (which runs also while held).</summary>
    protected override void Update()
    {
        var deltaTime = GameObject.World.Time.DeltaTime;
        if (!TimeLocked)
        {
            RemainingTime.Value = Math.Max(0f, RemainingTime.Value - deltaTime);
            TotalPlayTime += deltaTime;
            TryExpire();
        }

        UpdateLowTimeWarning();
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != EGameMode.TripleMatch)
        {
            return;
        }

        var data = (CTripleMatchGameModeData)signal.GameMode;
        var initialMs = data.SavedGameData is { } saved ? saved.RemainingTimeInSecs * 1000L : data.LevelDurationInMs;
        RemainingTime.Value = Math.Max(0f, initialMs / 1000f);
        TotalPlayTime = 0f;
        _lockers.Clear();
        _lockers.Add(_startLocker);
        Enabled = true;
        _expired = false;
    }

    private void TryExpire()
    {
        if (_expired || RemainingTime.Value > 0f || _goalItems!.AreAllItemsFound() || (_debugConfig ?? CDebugConfig.InstanceOrDefault).IgnoreGameTimer)
        {
            return;
        }

        _expired = true;
        Bus.Send(new CGameFailedTriggerSignal(_gameModeManager!.CurrentGameModeData, EGameFailReason.TimeRunOut, TotalPlayTime, _activeItems!.GetRemainingItemsCount()));
    }

    private void UpdateLowTimeWarning()
    {
        var remaining = RemainingTime.Value;
        if (!_lowTimeWarning && remaining < LowTimeWarningThresholdInSecs)
        {
            _lowTimeWarning = true;
            Bus.Send(new CLowTimeWarningStartSignal((int)Math.Round(remaining, MidpointRounding.ToEven)));
        }
        else if (_lowTimeWarning && remaining > LowTimeWarningThresholdInSecs)
        {
            _lowTimeWarning = false;
            Bus.Send(new CLowTimeWarningEndSignal());
        }
    }
}
