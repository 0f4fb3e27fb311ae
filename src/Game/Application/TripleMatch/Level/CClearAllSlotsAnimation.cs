using System.Numerics;
using Application.Input;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Level;

/// <summary>
/// Sweeps a brush along the panel from left to right while the cleared items go back to the board one by one,
/// input held under "ClearAllSlots" until the last item has gone; the completed signal ends an uncancelled sweep.
/// </summary>
public sealed class CClearAllSlotsAnimation : Behaviour, IConstructable, IInitializable
{
    /// <summary>Seconds between two items leaving the panel.</summary>
    public const float ItemInterval = 0.15f;

    /// <summary>The name of the input lock held during the sweep.</summary>
    public const string LockName = "ClearAllSlots";

    public GameObject _brush = null!;
    private ICtsProvider? _ctsProvider;
    private CEventSystem? _eventSystem;
    private CItemsPanel? _itemsPanel;
    private IEventBus? _eventBus;
    private ILogger? _logger;
    private CClearAllSlotsAudioHandler? _audioHandler;

    /// <summary>Takes the sweep's services.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider, CEventSystem eventSystem, CItemsPanel itemsPanel, IEventBus eventBus, ILogger logger)
    {
        _ctsProvider = ctsProvider;
        _eventSystem = eventSystem;
        _itemsPanel = itemsPanel;
        _eventBus = eventBus;
        _logger = logger;
    }

    /// <summary>Takes the audio handler of its own object.</summary>
    public void Construct() => _audioHandler = GetComponent<CClearAllSlotsAudioHandler>();

    /// <inheritdoc />
    public void Initialize()
    {
        (_eventBus ?? throw new InvalidOperationException("The sweep has not been injected.")).Subscribe<CClearAllSlotsSignal>(s => FrameTaskExtensions.Forget(SweepAsync(s.Items)));
        _brush.SetActive(false);
    }

    private async Task SweepAsync(ITripleMatchItem[] items)
    {
        var token = _ctsProvider!.Token;
        var tasks = GameObject.World.Loop.Tasks;
        var brush = _brush.Transform;
        var inputLock = new CInputLock(LockName, EInputLockLayer.Default, [], blockBackButton: true);
        _audioHandler?.PlayClearAllSlotsAudioClip();
        _eventSystem!.AddInputLocker(inputLock);
        try
        {
            var first = _itemsPanel!.GetFirstCellWorldPos();
            var lastEnd = _itemsPanel.GetLastCellWorldPos() + Vector3.UnitX;
            var end = lastEnd + (2f * Vector3.UnitX);
            brush.Position = first - (2f * Vector3.UnitX);
            brush.LocalScale = Vector3.Zero;
            _brush.SetActive(true);
            await tasks.NextFrame(FrameTiming.Update, token);
            await brush.TweenScale(Vector3.One, 0.1f).ToTask(token);
            await brush.TweenMove(first, 0.3f).SetEase(Ease.Linear).ToTask(token);
            FrameTaskExtensions.Forget(brush.TweenMove(lastEnd, ItemInterval * items.Length).SetEase(Ease.Linear).ToTask(token).SuppressCancellationThrow());
            foreach (var item in items)
            {
                _eventBus!.Send(new CClearSlotSignal(item));
                await tasks.DelaySeconds(ItemInterval, ignoreTimeScale: false, FrameTiming.Update, token);
            }

            _eventSystem.RemoveInputLocker(inputLock);
            await brush.TweenMove(end, 0.3f).SetEase(Ease.Linear).ToTask(token);
            await brush.TweenScale(Vector3.Zero, 0.1f).ToTask(token);
            _brush.SetActive(false);
            _eventBus!.Send(new CClearAllSlotsCompletedSignal());
        }
        catch (OperationCanceledException)
        {
            HideBrush();
        }
        catch (Exception exception)
        {
            HideBrush();
            _logger?.LogLevel(ELogLevel.Error, exception);
        }
        finally
        {
            // Also released when the level ends mid-sweep: the mode may end without a game reset clearing the locks.
            _eventSystem.RemoveInputLocker(inputLock);
        }
    }

    private void HideBrush()
    {
        if (_brush is not null)
        {
            _brush.SetActive(false);
        }
    }
}
