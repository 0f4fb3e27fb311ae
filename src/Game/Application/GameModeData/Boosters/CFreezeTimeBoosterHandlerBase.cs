using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>
/// A puzzle level's freeze: a use stops the level clock for the mode's freeze time by holding the time locker
/// "FreezeTimeBooster", a use during a freeze adds as much again. The freeze runs down only while its locker is the
/// only one held, so an open menu or the end flows hold it too. A resumed level restarts a saved freeze; the
/// level's end clears it without releasing the locker.
/// </summary>
public abstract class CFreezeTimeBoosterHandlerBase : Behaviour, IFreeZeTimeBoosterHandler, IInitializable, IConstructable
{
    private readonly CLockObject _timeLocker = new("FreezeTimeBooster");
    private readonly HashSet<CLockObject> _timeLockers = [];
    private float _remainingDurationInSeconds;
    private bool _counting;
    private int _countdownStartFrame;
    private CancellationToken _countdownToken;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;

    /// <inheritdoc />
    public CEvent FreezeStart { get; set; } = null!;

    /// <inheritdoc />
    public CEvent FreezeProlonged { get; set; } = null!;

    /// <inheritdoc />
    public CEvent FreezeEnd { get; set; } = null!;

    /// <inheritdoc />
    public abstract EGameMode CurrentGameMode { get; }

    /// <summary>Seconds one use adds.</summary>
    protected abstract float FreezeDurationInSeconds { get; }

    [Inject]
    public void Inject(IEventBus eventBus, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public void Construct()
    {
        FreezeStart = new CEvent("FreezeStart", GameObject);
        FreezeProlonged = new CEvent("FreezeProlonged", GameObject);
        FreezeEnd = new CEvent("FreezeEnd", GameObject);
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CUseBoosterSignal>(UseBooster);
        _eventBus.Subscribe<CAddTimeLockerSignal>(s => _timeLockers.Add(s.Locker));
        _eventBus.Subscribe<CRemoveTimeLockerSignal>(s => _timeLockers.Remove(s.Locker));
        _eventBus.Subscribe<CGameModeDeactivatedSignal>(_ => OnGameModeDeactivated());
        _eventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
        _eventBus.AddTaskHandler<CGetFreezeTimeBoosterHandlerRequest, IFreeZeTimeBoosterHandler>(_ => this);
    }

    /// <inheritdoc />
    public float GetRemainingDurationInSeconds() => _remainingDurationInSeconds;

    private void UseBooster(CUseBoosterSignal signal)
    {
        if (signal.EntityId == EValueEntity.FreezeTime)
        {
            StartOrProlongDuration(FreezeDurationInSeconds);
        }
    }

    private void StartOrProlongDuration(float duration)
    {
        if (_remainingDurationInSeconds > 0f)
        {
            _remainingDurationInSeconds += duration;
            FreezeProlonged.Invoke();
            return;
        }

        _remainingDurationInSeconds = duration;
        StartCountDown();
    }

    /// <summary>Starts the countdown: the locker is sent at once, the first frame counted is the next one.</summary>
    private void StartCountDown()
    {
        _countdownToken = _ctsProvider.Token;
        _countdownStartFrame = GameObject.World.Time.FrameCount;
        _counting = true;
        _eventBus.Send(new CAddTimeLockerSignal(_timeLocker));
        FreezeStart.Invoke();
    }

    /// <summary>
    /// One frame of the countdown, without a wait object per frame: a frame in which the freeze's locker is the only
    /// one held takes its scaled time off. A fired level token ends it quietly; running out releases the locker.
    /// </summary>
    protected override void Update()
    {
        if (!_counting || GameObject.World.Time.FrameCount == _countdownStartFrame)
        {
            return;
        }

        if (_countdownToken.IsCancellationRequested)
        {
            EndCountDown(release: false);
            return;
        }

        if (_remainingDurationInSeconds > 0f && _timeLockers.Count == 1)
        {
            _remainingDurationInSeconds -= GameObject.World.Time.DeltaTime;
        }

        if (_remainingDurationInSeconds <= 0f)
        {
            EndCountDown(release: true);
        }
    }

    private void EndCountDown(bool release)
    {
        _counting = false;
        _remainingDurationInSeconds = 0f;
        FreezeEnd.Invoke();
        if (release)
        {
            _eventBus.Send(new CRemoveTimeLockerSignal(_timeLocker));
        }
    }

    /// <summary>The freeze time saved with the resumed level of <paramref name="mode"/>, or 0 when it is not this handler's mode or was not resumed.</summary>
    protected abstract float SavedFreezeTime(IGameModeData mode);

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (SavedFreezeTime(signal.GameMode) is var saved and > 0f)
        {
            StartOrProlongDuration(saved);
        }
    }

    private void OnGameModeDeactivated()
    {
        _timeLockers.Clear();
        _remainingDurationInSeconds = 0f;
    }
}
