using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One item of the shelf model. Two model items are the same only when they are the same object; the views find
/// them by <see cref="Guid"/>. The shared <see cref="Empty"/> marker fills every slot the model empties.
/// </summary>
public sealed class CVirtualItem
{
    private EGoodsSortItemId _itemId;

    /// <summary>Creates an item of <paramref name="itemId"/> with a new random id.</summary>
    public CVirtualItem(EGoodsSortItemId itemId)
    {
        Guid = Guid.NewGuid();
        _itemId = itemId;
    }

    /// <summary>The one empty item shared by every slot the model empties; its id never changes.</summary>
    public static CVirtualItem Empty { get; } = new(EGoodsSortItemId.None);

    /// <summary>The id the views know this item by.</summary>
    public Guid Guid { get; }

    /// <summary>What the item is; None for an empty cell. Changing it on <see cref="Empty"/> is refused.</summary>
    public EGoodsSortItemId ItemId
    {
        get => _itemId;
        set => SetItemId(value);
    }

    /// <summary>True for an empty cell.</summary>
    public bool IsEmpty => _itemId == EGoodsSortItemId.None;

    /// <summary>Changes this item's id in place; refused on the shared <see cref="Empty"/> marker, which many slots hold.</summary>
    public void SetItemId(EGoodsSortItemId itemId)
    {
        if (ReferenceEquals(this, Empty))
        {
            throw new InvalidOperationException($"The shared empty item can't become {itemId}");
        }

        _itemId = itemId;
    }

    /// <inheritdoc />
    public override string ToString() => $"{_itemId} ({Guid})";
}
