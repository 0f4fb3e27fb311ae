using Application.Signals;
using Application.Signals.TripleMatch;
using Application.Save;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Application.TripleMatch.Tutorials;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The magnet booster: a valid magnet click becomes a use; a use shows the magnet rig at its point, flies up to
/// three items of one goal kind onto it, lets them ride its clip and then retires them as merged. A new use cuts
/// the running one short; the level's end stops it without retiring anything.
/// </summary>
public sealed class CMagnetBoosterHandler : Behaviour, IInitializable
{
    /// <summary>Seconds an item waits before it flies to the rig.</summary>
    public const float FlyDelay = 0.1f;

    /// <summary>Seconds of an item's flight to the rig.</summary>
    public const float FlyDuration = 0.2f;

    /// <summary>Seconds from the start of a use until the items ride the rig.</summary>
    public const float CatchDelay = 0.3f;

    /// <summary>The point the rig stands at.</summary>
    public Transform? _animationPoint;

    private CBoostersTutorialController _boostersTutorialController = null!;
    private CancellationTokenSource? _runningAnimCts;
    private ITripleMatchItem[]? _runningItems;
    private CancellationToken _runningLevelToken;
    private CItemAnimationPool _itemAnimationPool = null!;
    private ICtsProvider _ctsProvider = null!;
    private IExitAppHandler? _appExit;
    private CItemsPanel _itemsPanel = null!;
    private IEventBus _eventBus = null!;
    private ILogger _logger = null!;

    [Inject]
    public void Inject(
        CBoostersTutorialController boostersTutorialController, CItemAnimationPool itemAnimationPool, ICtsProvider ctsProvider, CItemsPanel itemsPanel,
        ILogger logger, IEventBus eventBus, [Inject(Optional = true)] IExitAppHandler? appExit)
    {
        _boostersTutorialController = boostersTutorialController;
        _itemAnimationPool = itemAnimationPool;
        _ctsProvider = ctsProvider;
        _itemsPanel = itemsPanel;
        _eventBus = eventBus;
        _appExit = appExit;
        _logger = logger;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CBoosterValidClickSignal>(OnValidClick);
        _eventBus.Subscribe<CUseBoosterSignal>(UseBooster);
    }

    /// <summary>The clip the rig plays now.</summary>
    public string GetAnimationName() =>
        _boostersTutorialController.IsRunning ? CBoosterRigTemplates.MagnetTutorialClip : CBoosterRigTemplates.MagnetClip;

    private void OnValidClick(CBoosterValidClickSignal signal)
    {
        if (signal.EntityId == EValueEntity.Magnet)
        {
            _eventBus.Send(new CUseBoosterSignal(EValueEntity.Magnet, signal.IsFreeUsage));
        }
    }

    private void UseBooster(CUseBoosterSignal signal)
    {
        if (signal.EntityId != EValueEntity.Magnet)
        {
            return;
        }

        var items = _eventBus.ProcessTask<CFindItemsForMagnetRequest, CItemsForMagnet>()?.Items ?? [];
        FrameTaskExtensions.Forget(UseMagnetAsync(items));
    }

    // The waits are the frame loop's own, awaited directly, so that every step resumes inside the frame loop.
    private async Task UseMagnetAsync(ITripleMatchItem[] items)
    {
        try
        {
            if (_runningAnimCts is { } previous)
            {
                previous.Cancel();
                FinishRunningUse();
            }

            var rig = _itemAnimationPool.Get(EItemAnimationId.Magnet);
            var levelToken = _ctsProvider.Token;
            var cts = _ctsProvider.GetNewLinkedCts();
            _runningAnimCts = cts;
            _runningItems = items;
            _runningLevelToken = levelToken;
            rig.SetPositionToMimic(new CSimplePositionProvider(_animationPoint?.Position ?? Transform.Position));
            var returned = false;
            var play = rig.PlayAsync(GetAnimationName(), () =>
            {
                returned = true;
                ReturnRig(rig);
            }, 1f, cts);
            for (var i = 0; i < items.Length; i++)
            {
                _eventBus.Send(new CUseMagnetOnItemSignal(items[i]));
                items[i].GetState<CFlyToTransformState>().Init(rig.GetItemPoint(i), FlyDuration, FlyDelay, ESavedItemState.OnBoard).Start();
            }

            var tasks = GameObject.World.Loop.Tasks;
            try
            {
                await tasks.DelaySeconds(CatchDelay, ignoreTimeScale: false, FrameTiming.Update, cts.Token);
            }
            catch (OperationCanceledException)
            {
                // Cut short by the next use, which has cleaned up already, or stopped by the level's end.
                return;
            }

            for (var i = 0; i < items.Length; i++)
            {
                items[i].GetState<CMimicTransformState>().Init(rig.GetItemPoint(i), ESavedItemState.OnBoard).Start();
            }

            // The rig goes back to the pool after its clip's length; a copy switched off then never reaches its end event.
            await tasks.WaitUntil(() => play.IsCompleted || returned, FrameTiming.Update);
            if (ReferenceEquals(_runningAnimCts, cts) && !cts.IsCancellationRequested)
            {
                FinishRunningUse();
            }
        }
        catch (Exception exception)
        {
            _logger.LogLevel(ELogLevel.Error, exception);
        }
    }

    private void FinishRunningUse()
    {
        var items = _runningItems ?? [];
        _runningItems = null;
        _runningAnimCts = null;
        CleanUp(items, _runningLevelToken);
    }

    private void CleanUp(ITripleMatchItem[] items, CancellationToken levelToken)
    {
        if (_appExit?.IsExiting == true || levelToken.IsCancellationRequested)
        {
            return;
        }

        foreach (var item in items)
        {
            _itemsPanel.TryRemoveItem(item);
            _eventBus.Send(new CItemMergedSignal(item));
            _eventBus.Send(new CCheckGameWinStateSignal());
        }
    }

    private void ReturnRig(CItemAnimation rig)
    {
        if (_appExit?.IsExiting != true && !_itemAnimationPool.IsDestroyed && !rig.IsDestroyed)
        {
            _itemAnimationPool.Return(EItemAnimationId.Magnet, rig);
        }
    }
}
