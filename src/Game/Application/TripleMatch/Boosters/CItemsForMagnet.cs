using Application.TripleMatch.Items;

namespace Application.TripleMatch.Boosters;

/// <summary>The items the magnet takes, panel items first; 0 to 3 of them.</summary>
public sealed class CItemsForMagnet
{
    public CItemsForMagnet(ITripleMatchItem[] items) => Items = items;

    public ITripleMatchItem[] Items { get; }
}
