using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One slot of a shelf in the scene: where one item stands, what the player drags from and drops on, and the
/// player of its slot's merge and magic-wand clips.
/// </summary>
public sealed class CItemPoint : Behaviour, IDragTarget, IZelkorFrameworkComponent
{
    /// <summary>The signal sent on every drag update; it carries nothing, so one serves every frame.</summary>
    private static readonly CRemoveFirstClickLockSignal RemoveFirstClickLock = new();

    private bool _isInteractable = true;
    private bool _isFrontLayer = true;
    private ClipPlayer? _animation;
    private Transform? _itemVisualParent;
    private AnimationClip? _mergeAnimationClip;
    private AnimationClip? _magicWandAnimationClip;
    private IEventBus _eventBus = null!;
    private bool _lockedByTutorial;

    /// <summary>Template setting: whether the point starts interactable.</summary>
    public bool StartsInteractable
    {
        get => _isInteractable;
        set => _isInteractable = value;
    }

    /// <summary>Template setting: a point of the front row; back points grey what stands on them.</summary>
    public bool IsFrontLayer
    {
        get => _isFrontLayer;
        set => _isFrontLayer = value;
    }

    /// <summary>Template setting: the player of the point's clips.</summary>
    public ClipPlayer? Animation
    {
        get => _animation;
        set => _animation = value;
    }

    /// <summary>Template setting: the clip played when the row merges.</summary>
    public AnimationClip? MergeAnimationClip
    {
        get => _mergeAnimationClip;
        set => _mergeAnimationClip = value;
    }

    /// <summary>Template setting: the clip played by the magic wand; it must end by itself.</summary>
    public AnimationClip? MagicWandAnimationClip
    {
        get => _magicWandAnimationClip;
        set => _magicWandAnimationClip = value;
    }

    /// <summary>The node the item stands under; the point's own node unless set.</summary>
    public Transform ItemVisualParent
    {
        get => _itemVisualParent ?? Transform;
        set => _itemVisualParent = value;
    }

    /// <summary>The owning shelf, set by <see cref="Init"/>.</summary>
    public IGoodSortShelf Shelf { get; private set; } = null!;

    /// <summary>The item standing here, or none.</summary>
    public IGoodsSortItem? Item { get; private set; }

    /// <summary>No item stands here.</summary>
    public bool IsEmpty => Item is null;

    /// <inheritdoc />
    public bool IsInteractable => _isInteractable && !_lockedByTutorial;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Binds the point to its shelf.</summary>
    public void Init(IGoodSortShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        Shelf = shelf;
    }

    /// <summary>Puts <paramref name="item"/> here (none only forgets the item) and undoes any scale left by an animation.</summary>
    public void SetItem(IGoodsSortItem? item)
    {
        Item = item;
        item?.SetItemPoint(this, _isFrontLayer);
        ItemVisualParent.LocalScale = Vector3.One;
    }

    /// <summary>Destroys the item standing here, if any.</summary>
    public void DestroyItem()
    {
        if (Item is null)
        {
            return;
        }

        EngineObject.Destroy(Item.GameObject);
        Item = null;
    }

    /// <summary>Sets whether the point can be dragged from and dropped on.</summary>
    public void SetInteractable(bool isInteractable) => _isInteractable = isInteractable;

    /// <summary>Sets the tutorial's lock of this point.</summary>
    public void SetLockedByTutorial(bool locked) => _lockedByTutorial = locked;

    /// <inheritdoc />
    public void OnDragUpdate(Vector3 position)
    {
        if (Item is not { } item)
        {
            return;
        }

        _eventBus.Send(RemoveFirstClickLock);
        if (item.IsSpecialItem)
        {
            // Touching a special item collects it; the shelf ignores repeats while the collection runs.
            _ = Shelf.ConsumeSpecialItem(item);
            return;
        }

        item.StateHandler.SetDrag(position);
    }

    /// <inheritdoc />
    public void OnDragEnd(IDragTarget? hoverDragTarget, Vector3 hitPoint)
    {
        if (Item is not { } item || item.IsSpecialItem)
        {
            return;
        }

        if (hoverDragTarget is CItemPoint hover)
        {
            hover.Shelf.OnDragEnd(this, hover, hitPoint);
            return;
        }

        item.StateHandler.SetFlyToOrigin();
    }

    /// <summary>Plays the merge clip from its start.</summary>
    public void PlayMergeAnimation() => PlayFromStart(_mergeAnimationClip);

    /// <summary>Plays the magic-wand clip and completes once it has stopped playing.</summary>
    public async Task PlayMagicWandAnimation(CancellationToken ct)
    {
        if (!PlayFromStart(_magicWandAnimationClip))
        {
            return;
        }

        var player = _animation!;
        await GameObject.World.Loop.Tasks.WaitUntil(() => !EngineObject.IsAlive(player) || !player.IsPlayingAny, FrameTiming.Update, ct);
    }

    /// <summary>Stops the clips and puts the animated nodes back to the merge clip's first frame.</summary>
    public void StopAnimation()
    {
        if (_animation is null)
        {
            return;
        }

        _animation.Stop();
        _animation.Rewind();
        _animation.Sample();

        // A stopped player samples nothing, so the merge clip's first frame is applied directly.
        _mergeAnimationClip?.SampleAnimation(_animation.GameObject, 0f);
    }

    private bool PlayFromStart(AnimationClip? clip)
    {
        if (_animation is null || clip is null)
        {
            return false;
        }

        if (_animation.IsPlayingAny)
        {
            _animation.Stop();
        }

        if (_animation[clip.Name] is null)
        {
            _animation.AddClip(clip, clip.Name);
        }

        return _animation.Play(clip.Name);
    }
}
