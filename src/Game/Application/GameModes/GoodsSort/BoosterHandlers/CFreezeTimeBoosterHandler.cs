using Application.GameModeData;
using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort freeze: a use stops the level clock for 10 s by holding the time locker "FreezeTimeBooster",
/// a use during a freeze adds 10 s. The freeze runs down only while its locker is the only one held, so an open
/// menu or the end flows hold it too. A resumed level restarts a saved freeze; the level's end clears it.
/// </summary>
public sealed class CFreezeTimeBoosterHandler : Behaviour, IFreeZeTimeBoosterHandler, IInitializable, IConstructable
{
    private readonly CLockObject _timeLocker = new("FreezeTimeBooster");
    private readonly HashSet<CLockObject> _timeLockers = [];
    private float _remainingDurationInSeconds;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;

    /// <inheritdoc />
    public CEvent FreezeStart { get; set; } = null!;

    /// <inheritdoc />
    public CEvent FreezeProlonged { get; set; } = null!;

    /// <inheritdoc />
    public CEvent FreezeEnd { get; set; } = null!;

    /// <inheritdoc />
    public EGameMode CurrentGameMode => EGameMode.GoodsSort;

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
            StartOrProlongDuration(CGoodsSortConfig.FreezeBoosterDurationInSecs);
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
        FrameTaskExtensions.Forget(StartCountDown());
    }

    private async Task StartCountDown()
    {
        _eventBus.Send(new CAddTimeLockerSignal(_timeLocker));
        FreezeStart.Invoke();
        var token = _ctsProvider.Token;
        var tasks = GameObject.World.Loop.Tasks;
        try
        {
            while (_remainingDurationInSeconds > 0f)
            {
                do
                {
                    await tasks.NextFrame(FrameTiming.Update, token);
                }
                while (_timeLockers.Count != 1);

                _remainingDurationInSeconds -= GameObject.World.Time.DeltaTime;
            }
        }
        catch (OperationCanceledException)
        {
            _remainingDurationInSeconds = 0f;
            FreezeEnd.Invoke();
            return;
        }

        _remainingDurationInSeconds = 0f;
        FreezeEnd.Invoke();
        _eventBus.Send(new CRemoveTimeLockerSignal(_timeLocker));
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode is CGoodsSortGameModeData { SavedGameData: { RemainingFreezeTime: > 0f } saved })
        {
            StartOrProlongDuration(saved.RemainingFreezeTime);
        }
    }

    private void OnGameModeDeactivated()
    {
        _timeLockers.Clear();
        _remainingDurationInSeconds = 0f;
    }
}
