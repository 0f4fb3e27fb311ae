/*
 * Tracks which cells of a rectangular grid are uncovered and which items lie under them. Cells are
 * one string indexed row by row, and items are rectangles in x and y, so the queries convert
 * between the two through Width. Uncovering a cell changes only the string; whether an item is
 * cleared is worked out from it on each call.
 */
namespace Application.User;

/// <summary>A grid of cells, row by row; the character '0' marks an uncovered cell.</summary>
public sealed class CStorageWarsGrid
{
    public const char RevealedCell = '0';

    public CStorageWarsGrid(string cells, CStorageWarsItem[] items, int width)
    {
        Cells = cells;
        Items = items;
        Width = width;
    }

    public string Cells { get; private set; }

    public CStorageWarsItem[] Items { get; }

    public int Width { get; }

    public bool IsCellRevealed(int cellIndex) => cellIndex >= 0 && cellIndex < Cells.Length && Cells[cellIndex] == RevealedCell;

    public bool IsAnyCellRevealed() => Cells.Contains(RevealedCell, StringComparison.Ordinal);

    /// <summary>
    /// With a width of 5, column 2 of row 3 is index 17; Covers reverses this with 17 % 5 = 2 and
    /// 17 / 5 = 3.
    /// </summary>
    public int GetGridIndex(int x, int y) => x + (y * Width);

    public CStorageWarsItem? TryGetItemOnCell(int cellIndex)
    {
        foreach (var item in Items)
        {
            if (Covers(item, cellIndex))
                return item;
        }

        return null;
    }

    public bool IsItemCleared(CStorageWarsItem item)
    {
        for (var y = item.PosY; y < item.PosY + item.Height; y++)
        {
            for (var x = item.PosX; x < item.PosX + item.Width; x++)
            {
                // One covered cell is enough to fail, and an index outside the string counts as
                // covered.
                if (!IsCellRevealed(GetGridIndex(x, y)))
                    return false;
            }
        }

        return true;
    }

    public bool AreAllItemsCleared() => Items.All(IsItemCleared);

    public void ClearCell(int cellIndex)
    {
        if (cellIndex < 0 || cellIndex >= Cells.Length)
            throw new ArgumentOutOfRangeException(nameof(cellIndex), cellIndex, $"The grid has {Cells.Length} cells.");
        // Strings are immutable, so a changed copy replaces Cells.
        var cells = Cells.ToCharArray();
        cells[cellIndex] = RevealedCell;
        Cells = new string(cells);
    }

    private bool Covers(CStorageWarsItem item, int cellIndex)
    {
        // Guards the division and remainder below against a zero width.
        if (Width <= 0)
            return false;
        var x = cellIndex % Width;
        var y = cellIndex / Width;
        return x >= item.PosX && x < item.PosX + item.Width && y >= item.PosY && y < item.PosY + item.Height;
    }
}
