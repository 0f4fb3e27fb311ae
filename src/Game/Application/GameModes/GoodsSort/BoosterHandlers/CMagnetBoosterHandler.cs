using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort magnet: three items of the board's most numerous standard id, front layers first, fly to the
/// magnet's points and leave the level together when the magnet's 1.25 s motion is done; one merge is counted.
/// </summary>
public sealed class CMagnetBoosterHandler : Behaviour
{
    /// <summary>Where the magnet object stands.</summary>
    public static readonly Vector3 MagnetPosition = new(0f, -1.5f, -2f);

    /// <summary>Seconds after the magnet appears that the items leave their shelves.</summary>
    public const float ItemsStartDelay = 0.15f;

    /// <summary>Seconds after the magnet appears that the shelves remove the items.</summary>
    public const float MagnetDuration = 1.25f;

    private CMagnetAnimationProvider _animationProvider = null!;
    private CShelfItemsProvider _itemsProvider = null!;
    private IEventBus _eventBus = null!;

    [Inject]
    public void Inject(CMagnetAnimationProvider animationProvider, CShelfItemsProvider itemsProvider, IEventBus eventBus)
    {
        _animationProvider = animationProvider;
        _itemsProvider = itemsProvider;
        _eventBus = eventBus;
    }

    /// <summary>True when three items of the front item id are within reach.</summary>
    public bool IsValid => _itemsProvider.GetShelvesToRemoveFrom(_itemsProvider.GetFrontItemId()).Count > 0;

    /// <summary>One magnet use; nothing happens when no three items are within reach.</summary>
    public async Task UseMagnet(CancellationToken ct)
    {
        var selection = _itemsProvider.GetShelvesToRemoveFrom(_itemsProvider.GetFrontItemId());
        if (selection.Count == 0)
        {
            return;
        }

        var magnet = _animationProvider.GetMagnetAnimation();
        magnet.SetPosition(MagnetPosition);
        magnet.PlayAnimation();
        FrameTaskExtensions.Forget(magnet.CleanUpAfterAnimation(ct));
        var magnetCompleted = new TaskCompletionSource();
        var tasks = new List<Task> { MagnetAnimationAction(magnetCompleted) };
        await GameObject.World.Loop.Tasks.DelaySeconds(ItemsStartDelay, false, FrameTiming.Update, ct);
        var pointIndex = 0;
        foreach (var record in selection)
        {
            foreach (var guid in record.ItemGuids)
            {
                tasks.Add(record.Shelf.ConsumeItemByMagnet(guid, magnet.ItemPoints[pointIndex], magnetCompleted.Task, ct));
                pointIndex++;
            }
        }

        await Task.WhenAll(tasks);
        _eventBus.Send(new CShelfMergedSignal());
    }

    /// <summary>Completes <paramref name="magnetCompleted"/> after the magnet's motion; the level's token does not end this wait.</summary>
    public async Task MagnetAnimationAction(TaskCompletionSource magnetCompleted)
    {
        ArgumentNullException.ThrowIfNull(magnetCompleted);
        await GameObject.World.Loop.Tasks.DelaySeconds(MagnetDuration, false, FrameTiming.Update, CancellationToken.None);
        magnetCompleted.TrySetResult();
    }
}
