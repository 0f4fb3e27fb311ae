using ServerData.Items;

namespace Application.TripleMatch.Level;

/// <summary>What the level view model reads of the active items.</summary>
public interface IActiveItemsCollection
{
    /// <summary>The kinds of all active items, in order.</summary>
    IReadOnlyList<ETripleMatchItem> AllSpawnedItems { get; }
}
