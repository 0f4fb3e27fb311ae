using Application.Input;
using Application.Signals;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort booster dispatch. A valid freeze click is spent at once; any other booster is spent only when it
/// can act and no other booster sequence runs, and its sequence then runs under the input lock
/// "BoosterHandlerAnimation" and ends with a state check. Flash requests arriving during a sequence are dropped.
/// The flag and the lock are released however a sequence ends; the state check follows only its normal end.
/// </summary>
public sealed class CBoosterHandler : Behaviour, IInitializable
{
    /// <summary>The name of the input lock held while a sequence runs.</summary>
    public const string LockName = "BoosterHandlerAnimation";

    private readonly CInputLock _lockObject = new(LockName, EInputLockLayer.Default, false);
    private CMagicWandBoosterHandler? _magicWandBoosterHandler;
    private CShuffleBoosterHandler? _shuffleBoosterHandler;
    private CMagnetBoosterHandler _magnetBoosterHandler = null!;
    private CFlashBoosterHandler? _flashBoosterHandler;
    private CEventSystem _eventSystem = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;

    /// <summary>True while a booster sequence runs.</summary>
    public bool PlayingBoosterAnimation { get; private set; }

    /// <summary>The lock held while a sequence runs.</summary>
    public IInputLock LockObject => _lockObject;

    /// <summary>Takes the routines; the wand, shuffle and flash routines are optional, and a booster without one cannot act.</summary>
    [Inject]
    public void Inject(
        [Inject(Optional = true)] CFlashBoosterHandler? flashBoosterHandler, CMagnetBoosterHandler magnetBoosterHandler,
        [Inject(Optional = true)] CShuffleBoosterHandler? shuffleBoosterHandler, [Inject(Optional = true)] CMagicWandBoosterHandler? magicWandBoosterHandler,
        CEventSystem eventSystem, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _flashBoosterHandler = flashBoosterHandler;
        _magnetBoosterHandler = magnetBoosterHandler;
        _shuffleBoosterHandler = shuffleBoosterHandler;
        _magicWandBoosterHandler = magicWandBoosterHandler;
        _eventSystem = eventSystem;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CBoosterValidClickSignal>(OnValidBoosterClick);
        _eventBus.Subscribe<CUseFlashBoosterSignal>(OnUseFlashBooster);
    }

    /// <summary>Whether the booster can act now.</summary>
    public bool IsBoosterUsagePossible(EValueEntity boosterId) => boosterId switch
    {
        EValueEntity.Magnet => _magnetBoosterHandler.IsValid,
        EValueEntity.Shuffle => _shuffleBoosterHandler?.IsValid ?? false,
        EValueEntity.MagicWand => _magicWandBoosterHandler?.IsValid ?? false,
        EValueEntity.FlashPreBooster => _flashBoosterHandler is not null,
        _ => false,
    };

    /// <summary>One booster sequence: flag and lock on, the routine, flag and lock off, then the state check.</summary>
    public async Task UseBooster(EValueEntity boosterId, CancellationToken ct)
    {
        PlayingBoosterAnimation = true;
        _eventSystem.AddInputLocker(_lockObject);
        try
        {
            await RunRoutine(boosterId, ct);
        }
        finally
        {
            _eventSystem.RemoveInputLocker(_lockObject);
            PlayingBoosterAnimation = false;
        }

        _eventBus.Send(new CCheckGameStateSignal());
    }

    /// <summary><paramref name="count"/> flash strikes, each after the previous has ended.</summary>
    public async Task UseFlashPreBooster(int count, CancellationToken ct)
    {
        try
        {
            for (var i = 0; i < count; i++)
            {
                await UseBooster(EValueEntity.FlashPreBooster, ct);
            }
        }
        finally
        {
            // A run of no strikes must not leave the flag set.
            PlayingBoosterAnimation = false;
        }
    }

    private Task RunRoutine(EValueEntity boosterId, CancellationToken ct) => boosterId switch
    {
        EValueEntity.Magnet => _magnetBoosterHandler.UseMagnet(ct),
        EValueEntity.Shuffle => _shuffleBoosterHandler?.Shuffle(ct) ?? Task.CompletedTask,
        EValueEntity.MagicWand => _magicWandBoosterHandler?.UseMagicWand(ct) ?? Task.CompletedTask,
        EValueEntity.FlashPreBooster => _flashBoosterHandler?.UseFlashBooster(ct) ?? Task.CompletedTask,
        _ => Task.CompletedTask,
    };

    private void OnValidBoosterClick(CBoosterValidClickSignal signal)
    {
        if (signal.EntityId == EValueEntity.FreezeTime)
        {
            _eventBus.Send(new CUseBoosterSignal(signal.EntityId, signal.IsFreeUsage));
            return;
        }

        if (PlayingBoosterAnimation || !IsBoosterUsagePossible(signal.EntityId))
        {
            return;
        }

        _eventBus.Send(new CUseBoosterSignal(signal.EntityId, signal.IsFreeUsage));
        FrameTaskExtensions.Forget(UseBooster(signal.EntityId, _ctsProvider.Token));
    }

    private void OnUseFlashBooster(CUseFlashBoosterSignal signal)
    {
        if (PlayingBoosterAnimation)
        {
            return;
        }

        if (signal.IsTriggeredByPreBooster)
        {
            PlayingBoosterAnimation = true;
            FrameTaskExtensions.Forget(UseFlashPreBooster(signal.Count, _ctsProvider.Token));
            return;
        }

        FrameTaskExtensions.Forget(UseBooster(EValueEntity.FlashPreBooster, _ctsProvider.Token));
    }
}
