using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Application.Time;

/// <summary>
/// The only writer of the game's time scale. A double tap inside an open speed-up period doubles it; it returns to
/// 1 when the last period closes (unless a time-reset lock object holds it, then at the next close after) and at a
/// game reset.
/// </summary>
public sealed class CGameTimeHandler : IZelkorFrameworkComponent, IInitializable
{
    private const float FastTimeScale = 2f;

    private readonly FrameTime? _time;
    private readonly List<CLockObject> _timeResetLockObjects = [];
    private IEventBus _eventBus = null!;
    private int _canChangeSpeedCounter;
    private bool _animationSpeedIsChanged;

    /// <param name="time">The clocks whose time scale is written; by default the running game's loop.</param>
    public CGameTimeHandler(FrameTime? time = null)
    {
        _time = time;
    }

    /// <summary>Number of speed-up periods open now.</summary>
    public int OpenPeriods => _canChangeSpeedCounter;

    /// <summary>True while the time scale was raised, or a reset is owed.</summary>
    public bool AnimationSpeedIsChanged => _animationSpeedIsChanged;

    /// <summary>Number of time-reset lock objects held (one object may be held more than once).</summary>
    public int TimeResetLockCount => _timeResetLockObjects.Count;

    private FrameTime Time => _time ?? FrameTask.Tasks.Loop.Time;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    public void Initialize()
    {
        _eventBus.Subscribe<CAnimationSkipSignal>(OnAnimationSkip);
        _eventBus.Subscribe<CAnimationSpeedChangeableSignal>(OnAnimationSpeedChangeable);
        _eventBus.Subscribe<CBotSetTimeScaleSignal>(OnBotSetTimeScale);
        _eventBus.Subscribe<CAddTimeResetLockObjectSignal>(OnAddTimeResetLockObject);
        _eventBus.Subscribe<CRemoveTimeResetLockObjectSignal>(OnRemoveTimeResetLockObject);
        _eventBus.Subscribe<CResetGameSignal>(OnResetGame);
    }

    /// <summary>Normal speed, no period open, no lock object held.</summary>
    public void HardReset()
    {
        _animationSpeedIsChanged = false;
        _canChangeSpeedCounter = 0;
        _timeResetLockObjects.Clear();
        SetTimeScale(1f);
    }

    /// <summary>Back to normal speed, unless a time-reset lock object is held (the reset then stays owed).</summary>
    public void ResetTimeScale()
    {
        if (_timeResetLockObjects.Count > 0)
            return;

        SetTimeScale(1f);
        _animationSpeedIsChanged = false;
    }

    /// <summary>A close without an open: no period counts as open, and a reset is owed.</summary>
    public void HandleInterruptedTimeReset()
    {
        _canChangeSpeedCounter = 0;
        _animationSpeedIsChanged = true;
    }

    /// <summary>Writes the time scale directly.</summary>
    public void SetTimeScale(float timeScale) => Time.TimeScale = timeScale;

    private void OnAnimationSkip(CAnimationSkipSignal signal)
    {
        if (_canChangeSpeedCounter < 1)
            return;

        SetTimeScale(FastTimeScale);
        _animationSpeedIsChanged = true;
    }

    private void OnAnimationSpeedChangeable(CAnimationSpeedChangeableSignal signal)
    {
        if (signal.CanChangeSpeed)
        {
            _canChangeSpeedCounter++;
            return;
        }

        _canChangeSpeedCounter--;
        if (_canChangeSpeedCounter < 0)
            HandleInterruptedTimeReset();

        if (_canChangeSpeedCounter <= 0 && _animationSpeedIsChanged)
            ResetTimeScale();
    }

    private void OnBotSetTimeScale(CBotSetTimeScaleSignal signal) => SetTimeScale(signal.TimeScale);

    private void OnAddTimeResetLockObject(CAddTimeResetLockObjectSignal signal) => _timeResetLockObjects.Add(signal.LockObject);

    private void OnRemoveTimeResetLockObject(CRemoveTimeResetLockObjectSignal signal) => _timeResetLockObjects.Remove(signal.LockObject);

    private void OnResetGame(CResetGameSignal signal) => HardReset();
}
