using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The undo booster: a use asks the panel for its last resting item, which is held in its cell for a moment and
/// then thrown back onto the board. The level's end during the hold throws nothing back.
/// </summary>
public sealed class CUndoMoveBoosterHandler : IInitializable
{
    /// <summary>Seconds the item is held in its cell before it goes back to the board.</summary>
    public const float DelayBeforeItemPushToBoard = 0.48f;

    private readonly IEventBus _eventBus;
    private readonly ICtsProvider _ctsProvider;
    private readonly FrameTasks? _frameTasks;

    public CUndoMoveBoosterHandler(IEventBus eventBus, ICtsProvider ctsProvider, FrameTasks? frameTasks = null)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
        _frameTasks = frameTasks;
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CUseBoosterSignal>(UseBooster);
        _eventBus.Subscribe<CStartUndoMoveSignal>(s => FrameTaskExtensions.Forget(Use(s.Item, s.ItemCell)));
    }

    /// <summary>Holds <paramref name="item"/> in <paramref name="cell"/>, waits, then sends it back to the board.</summary>
    public async Task Use(ITripleMatchItem item, CItemsPanelCell cell)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.GetState<CLockedInItemsPanelState>().Init(cell).Start();
        var frames = _frameTasks ?? FrameTask.Tasks;
        try
        {
            await frames.DelaySeconds(DelayBeforeItemPushToBoard, ignoreTimeScale: false, FrameTiming.Update, _ctsProvider.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _eventBus.Send(new CApplyUndoMoveSignal(item));
    }

    private void UseBooster(CUseBoosterSignal signal)
    {
        if (signal.EntityId == EValueEntity.UndoMove)
        {
            _eventBus.Send(new CUndoMoveRequestSignal());
        }
    }
}
