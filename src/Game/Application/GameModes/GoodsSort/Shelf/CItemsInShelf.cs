namespace Application.GameModes.GoodsSort;

/// <summary>The layers of one model shelf, front (index 0) to back; every layer it creates has the shelf's width.</summary>
public sealed class CItemsInShelf : IEnumerable<CItemsLayer>
{
    private readonly List<CItemsLayer> _layers = [];
    private readonly int _itemsCountInLayer;

    /// <summary>Creates an empty stack whose layers get <paramref name="itemsCountInLayer"/> slots.</summary>
    public CItemsInShelf(int itemsCountInLayer)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemsCountInLayer);
        _itemsCountInLayer = itemsCountInLayer;
    }

    /// <summary>The number of layers.</summary>
    public int Count => _layers.Count;

    /// <summary>The layer at <paramref name="index"/>.</summary>
    public CItemsLayer this[int index] => _layers[index];

    /// <summary>The layer at <paramref name="index"/>, creating unset layers up to it when missing.</summary>
    public CItemsLayer GetOrCreate(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (_layers.Count <= index)
        {
            _layers.Add(new CItemsLayer(_itemsCountInLayer));
        }

        return _layers[index];
    }

    /// <summary>Removes the layer at <paramref name="index"/>.</summary>
    public void RemoveAt(int index) => _layers.RemoveAt(index);

    /// <summary>A copy of the layer list, front first.</summary>
    public CItemsLayer[] ToArray() => [.. _layers];

    /// <inheritdoc />
    public IEnumerator<CItemsLayer> GetEnumerator() => _layers.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
