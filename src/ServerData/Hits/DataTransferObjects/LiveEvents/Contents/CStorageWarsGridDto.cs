namespace ServerData.Dto;

/// <summary>A storage-wars grid: its items and which cells are uncovered.</summary>
public sealed class CStorageWarsGridDto
{
    public CStorageWarsItemDto[]? Items { get; init; }

    public string? ClearedCells { get; init; }

    public int GridWidth { get; init; }

    public CStorageWarsGridDto()
    {
    }

    public CStorageWarsGridDto(CStorageWarsItemDto[]? items, string? clearedCells, int gridWidth)
    {
        Items = items;
        ClearedCells = clearedCells;
        GridWidth = gridWidth;
    }
}
