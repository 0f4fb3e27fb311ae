using Application.TripleMatch.Items;

namespace Application.TripleMatch.Level;

/// <summary>Asks for a resumed level's item to be put into the panel at once, as saved.</summary>
public sealed class CPutSpawnedItemToPanelRequest
{
    /// <summary>Creates the request.</summary>
    public CPutSpawnedItemToPanelRequest(ITripleMatchItem item)
    {
        Item = item;
    }

    /// <summary>The item.</summary>
    public ITripleMatchItem Item { get; }
}
