/*
 * Describes a moving line of item shelves by its position, contents, axis and direction.
 */
using ServerData.GoodsSort.Shelves;

namespace ServerData.Dto;

/// <summary>A conveyor of inner shelves.</summary>
public sealed class CMovingShelfDto : CBaseGoodsSortShelfDto
{
    public CItemShelfDto[]? ItemShelves { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>
    /// Separate from the axis, so the two flags give four movements; both default to false, meaning
    /// not horizontal and not reversed.
    /// </summary>
    public bool ReverseMovement { get; init; }

    public EShelfItemVariant ShelfItemVariant { get; init; }

    public CMovingShelfDto()
    {
    }

    public CMovingShelfDto(
        SShelfPosition position,
        CItemShelfDto[]? itemShelves,
        bool isHorizontal,
        bool reverseMovement,
        EShelfItemVariant shelfItemVariant)
    {
        Position = position;
        ItemShelves = itemShelves;
        IsHorizontal = isHorizontal;
        ReverseMovement = reverseMovement;
        ShelfItemVariant = shelfItemVariant;
    }
}
