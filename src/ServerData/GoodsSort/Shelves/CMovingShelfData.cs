using System.Collections.ObjectModel;
using ServerData.Items;

namespace ServerData.GoodsSort.Shelves;

/// <summary>A conveyor of item rows moving horizontally or vertically, optionally in reverse.</summary>
public sealed class CMovingShelfData : CBaseGoodsSortShelfData
{
    private readonly List<CItemShelf> _itemShelves = new();

    /// <summary>A vertical conveyor with no rows, variant None and no travel yet.</summary>
    public CMovingShelfData(float x, float y)
        : base(x, y, EItemShelfType.Moving)
    {
        ItemShelves = _itemShelves.AsReadOnly();
    }

    /// <summary>A conveyor holding a copy of <paramref name="itemShelves"/>, in order.</summary>
    public CMovingShelfData(
        float x,
        float y,
        CItemShelf[] itemShelves,
        bool isHorizontal,
        bool reverseMovement,
        EShelfItemVariant shelfItemVariant)
        : this(x, y)
    {
        ArgumentNullException.ThrowIfNull(itemShelves);
        for (var i = 0; i < itemShelves.Length; i++)
            AddItemShelf(itemShelves[i]);
        IsHorizontal = isHorizontal;
        ReverseMovement = reverseMovement;
        ShelfItemVariant = shelfItemVariant;
    }

    public ReadOnlyCollection<CItemShelf> ItemShelves { get; }

    public bool IsHorizontal { get; private set; }

    public bool ReverseMovement { get; private set; }

    public EShelfItemVariant ShelfItemVariant { get; private set; }

    /// <summary>How far the conveyor has travelled; kept on the device only, never sent on the wire.</summary>
    public float CurrentTotalOffset { get; private set; }

    public CMovingShelfData SetCurrentTotalOffset(float offset)
    {
        CurrentTotalOffset = offset;
        return this;
    }

    public CMovingShelfData SetShelfItemVariant(EShelfItemVariant variant)
    {
        ShelfItemVariant = variant;
        return this;
    }

    public CMovingShelfData SetReverseMovement(bool reverseMovement)
    {
        ReverseMovement = reverseMovement;
        return this;
    }

    public CMovingShelfData SetIsHorizontal(bool isHorizontal)
    {
        IsHorizontal = isHorizontal;
        return this;
    }

    public CMovingShelfData AddItemShelf(CItemShelf itemShelf)
    {
        ArgumentNullException.ThrowIfNull(itemShelf);
        _itemShelves.Add(itemShelf);
        return this;
    }

    /// <summary>Appends a new Moving row of <paramref name="items"/>.</summary>
    public CMovingShelfData AddItemShelf(params EGoodsSortItemId[] items) =>
        AddItemShelf(new CItemShelf(items, EItemShelfType.Moving));
}
