using Selk.Platform.Objects;
using ServerData.Items;

namespace Application.TripleMatch.Items;

/// <summary>Makes items from their pools and gives them back.</summary>
public sealed class CItemFactory
{
    private readonly CItemsPool _itemsPool;

    /// <summary>Creates the factory over the pool.</summary>
    public CItemFactory(CItemsPool itemsPool) => _itemsPool = itemsPool;

    /// <summary>An item of <paramref name="id"/> from its pool.</summary>
    public ITripleMatchItem Create(ETripleMatchItem id) => _itemsPool.Get(id);

    /// <summary>Gives <paramref name="item"/> back to the pool of <paramref name="id"/>.</summary>
    public void Return(ETripleMatchItem id, GameObject item) => _itemsPool.Return(id, item);
}
