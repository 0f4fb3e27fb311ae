namespace Application.TripleMatch.Level;

/// <summary>The panel's logical cells in slot order; inserting, removing and clearing announce a size change.</summary>
public sealed class CActiveCellsCollection
{
    private readonly List<CItemsPanelCell> _cells = [];

    /// <summary>Raised after every insert, removal and clear (also of an empty list).</summary>
    public event Action? SizeChanged;

    public int Count => _cells.Count;

    public CItemsPanelCell this[int index] => _cells[index];

    /// <summary>The cells in slot order, without allocation.</summary>
    public List<CItemsPanelCell>.Enumerator GetEnumerator() => _cells.GetEnumerator();

    /// <summary>The one cell that matches; anything else is an error.</summary>
    public CItemsPanelCell Single(Predicate<CItemsPanelCell> predicate)
    {
        CItemsPanelCell? found = null;
        foreach (var cell in _cells)
        {
            if (predicate(cell))
            {
                found = found is null ? cell : throw new InvalidOperationException("More than one panel cell matches.");
            }
        }

        return found ?? throw new InvalidOperationException("No panel cell matches.");
    }

    /// <summary>The matching cells in slot order.</summary>
    public CItemsPanelCell[] Where(Predicate<CItemsPanelCell> predicate) => _cells.FindAll(predicate).ToArray();

    public int CountIf(Predicate<CItemsPanelCell> predicate)
    {
        var count = 0;
        foreach (var cell in _cells)
        {
            if (predicate(cell))
            {
                count++;
            }
        }

        return count;
    }

    public bool Any(Predicate<CItemsPanelCell> predicate) => _cells.Exists(predicate);

    /// <summary>The index of the first match, or −1.</summary>
    public int FindIndex(Predicate<CItemsPanelCell> predicate) => _cells.FindIndex(predicate);

    public void Insert(int index, CItemsPanelCell cell)
    {
        _cells.Insert(index, cell);
        SizeChanged?.Invoke();
    }

    public void RemoveAt(int index)
    {
        _cells.RemoveAt(index);
        SizeChanged?.Invoke();
    }

    public void Clear()
    {
        _cells.Clear();
        SizeChanged?.Invoke();
    }
}
