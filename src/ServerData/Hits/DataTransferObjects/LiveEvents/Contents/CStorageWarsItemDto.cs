/*
 * Places one item in a grid by position and size, with a flag for whether it is cleared. Nothing
 * here checks that the rectangle fits the GridWidth of the grid that holds it.
 */
namespace ServerData.Dto;

/// <summary>An item hidden in a storage-wars grid.</summary>
public sealed class CStorageWarsItemDto
{
    public EStorageWarsItem ItemId { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    public int PosX { get; init; }

    public int PosY { get; init; }

    public bool IsCleared { get; init; }

    public CStorageWarsItemDto()
    {
    }

    public CStorageWarsItemDto(EStorageWarsItem itemId, int width, int height, int posX, int posY, bool isCleared)
    {
        ItemId = itemId;
        Width = width;
        Height = height;
        PosX = posX;
        PosY = posY;
        IsCleared = isCleared;
    }
}
