using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>Enlarges and outlines the item while the finger is on it.</summary>
public sealed class CItemSelectionHandler : Behaviour, IOnReturnToPool
{
    /// <summary>The scale tween's length.</summary>
    public const float ScaleSeconds = 0.1f;

    private readonly CLockObject _locker = new("ItemSelectionHandler");
    private CItemOutlineHandler? _itemOutlineHandler;
    private ITripleMatchItem? _item;

    /// <summary>Takes the outline and the item.</summary>
    [Inject]
    public void Inject(CItemOutlineHandler itemOutlineHandler, ITripleMatchItem item)
    {
        _itemOutlineHandler = itemOutlineHandler;
        _item = item;
    }

    /// <summary>Enlarges and outlines.</summary>
    public void OnSelected()
    {
        _item!.SetScale(ITripleMatchItem.EScaleType.Highlighted, ScaleSeconds);
        _itemOutlineHandler!.AddOutlineLocker(_locker);
    }

    /// <summary>Back to the normal scale, without this handler's outline.</summary>
    public void OnDeselected()
    {
        _item!.SetScale(ITripleMatchItem.EScaleType.Normal, ScaleSeconds);
        _itemOutlineHandler!.RemoveOutlineLocker(_locker);
    }

    /// <inheritdoc />
    public void OnReturnToPool() => _item?.SetScale(ITripleMatchItem.EScaleType.Normal, ScaleSeconds);
}
