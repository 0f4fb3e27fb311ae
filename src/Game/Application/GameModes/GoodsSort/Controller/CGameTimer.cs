using Application.GameModeData;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort level clock: set at each goods-sort activation to the level's or the saved time, it runs down on
/// scaled frame time while no locker holds it. It holds its own start locker until play starts and its first-click
/// locker until the first move or booster click.
/// </summary>
public sealed class CGameTimer : Behaviour, IConstructable
{
    private readonly HashSet<CLockObject> _lockers = [];
    private readonly CLockObject _startLocker = new("GameTimerStart");
    private readonly CLockObject _firstClickLocker = new("GameTimerFirstClick");
    private IEventBus? _eventBus;

    /// <summary>Seconds left; never negative.</summary>
    public CBindableFloat RemainingTime { get; } = new();

    /// <summary>Unlocked running time since the activation, in scaled seconds.</summary>
    public float TotalPlayTime { get; private set; }

    /// <summary>True while any locker holds the clock.</summary>
    public bool TimeLocked => _lockers.Count > 0;

    /// <summary>Takes the level bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>
    /// Subscribes before any component initializes, so the activation's reset of the locker set comes before a
    /// resumed freeze sends its locker on the same activation.
    /// </summary>
    public void Construct()
    {
        Enabled = false;
        var bus = _eventBus ?? throw new InvalidOperationException("The game timer has not been injected.");
        bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        bus.Subscribe<CGameModeDeactivatedSignal>(_ => Enabled = false);
        bus.Subscribe<CStartGameSignal>(_ => _lockers.Remove(_startLocker));
        bus.Subscribe<CRemoveFirstClickLockSignal>(_ => _lockers.Remove(_firstClickLocker));
        bus.Subscribe<CAddExtraTimeSignal>(s => RemainingTime.Value = Math.Max(0f, RemainingTime.Value + s.SecsToAdd));
        bus.Subscribe<CAddTimeLockerSignal>(s => _lockers.Add(s.Locker));
        bus.Subscribe<CRemoveTimeLockerSignal>(s => _lockers.Remove(s.Locker));
    }

    /// <summary>One frame of scaled time.</summary>
    protected override void Update()
    {
        if (TimeLocked)
        {
            return;
        }

        var deltaTime = GameObject.World.Time.DeltaTime;
        RemainingTime.Value = Math.Max(0f, RemainingTime.Value - deltaTime);
        TotalPlayTime += deltaTime;
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is not CGoodsSortGameModeData data)
        {
            return;
        }

        RemainingTime.Value = data.SavedGameData is { } saved ? Math.Max(0f, saved.RemainingTimeInSecs) : Math.Max(0f, data.LevelDurationInMs / 1000f);
        TotalPlayTime = 0f;
        _lockers.Clear();
        _lockers.Add(_startLocker);
        _lockers.Add(_firstClickLocker);
        Enabled = true;
    }
}
