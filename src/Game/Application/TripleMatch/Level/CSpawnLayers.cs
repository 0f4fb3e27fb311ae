using Application.GameModeData;
using Application.GameModes;
using ServerData.Items;

namespace Application.TripleMatch.Level;

/// <summary>
/// The drop order of a fresh level in three layers (bottom, middle, top); random inserts draw from the one
/// generator the layers were made with, so the same seed gives the same layers.
/// </summary>
public sealed class CSpawnLayers
{
    private readonly List<ETripleMatchItem> _bottomLayer = [];
    private readonly List<ETripleMatchItem> _middleLayer = [];
    private readonly List<ETripleMatchItem> _topLayer = [];
    private readonly CLevelSeededRandom _random;

    /// <summary>Creates empty layers over <paramref name="random"/>.</summary>
    public CSpawnLayers(CLevelSeededRandom random) => _random = random;

    /// <summary>The layers.</summary>
    public enum ELayer
    {
        /// <summary>Dropped first.</summary>
        Bottom = 0,

        /// <summary>Dropped second.</summary>
        Middle = 1,

        /// <summary>Dropped last.</summary>
        Top = 2,
    }

    /// <summary>The bottom layer.</summary>
    public IReadOnlyList<ETripleMatchItem> BottomLayer => _bottomLayer;

    /// <summary>The middle layer.</summary>
    public IReadOnlyList<ETripleMatchItem> MiddleLayer => _middleLayer;

    /// <summary>The top layer.</summary>
    public IReadOnlyList<ETripleMatchItem> TopLayer => _topLayer;

    /// <summary>Appends one copy to the bottom layer.</summary>
    public void AddBottomItem(ETripleMatchItem kind) => _bottomLayer.Add(kind);

    /// <summary>Appends one copy to the top layer.</summary>
    public void AddTopItem(ETripleMatchItem kind) => _topLayer.Add(kind);

    /// <summary>Appends every entry's copies to <paramref name="layer"/>, entries in order, copies of one entry in a row.</summary>
    public void AddItems(IEnumerable<CTripleMatchItemToSpawn> entries, ELayer layer)
    {
        var list = Layer(layer);
        foreach (var entry in entries)
        {
            for (var i = 0; i < entry.Count; i++)
            {
                list.Add(entry.Id);
            }
        }
    }

    /// <summary>Appends the entries' copies to the bottom layer.</summary>
    public void AddBottomItems(IEnumerable<CTripleMatchItemToSpawn> entries) => AddItems(entries, ELayer.Bottom);

    /// <summary>Appends the entries' copies to the top layer.</summary>
    public void AddTopItems(IEnumerable<CTripleMatchItemToSpawn> entries) => AddItems(entries, ELayer.Top);

    /// <summary>Appends the entries' copies to the middle layer.</summary>
    public void AddMiddleItems(IEnumerable<CTripleMatchItemToSpawn> entries) => AddItems(entries, ELayer.Middle);

    /// <summary>Appends kinds to the middle layer, in their order.</summary>
    public void AddMiddleItems(IEnumerable<ETripleMatchItem> kinds) => _middleLayer.AddRange(kinds);

    /// <summary>Inserts one copy at a random index below the layer's count (index 0 into an empty layer).</summary>
    public void MixWithItems(ETripleMatchItem kind, ELayer layer)
    {
        var list = Layer(layer);
        list.Insert((int)_random.Next(0, list.Count), kind);
    }

    /// <summary>Random-inserts every copy of every entry, entries in order, into <paramref name="layer"/>.</summary>
    public void MixItems(IEnumerable<CTripleMatchItemToSpawn> entries, ELayer layer)
    {
        foreach (var entry in entries)
        {
            for (var i = 0; i < entry.Count; i++)
            {
                MixWithItems(entry.Id, layer);
            }
        }
    }

    /// <summary>Random-inserts one copy into the middle layer.</summary>
    public void MixWithMiddleItems(ETripleMatchItem kind) => MixWithItems(kind, ELayer.Middle);

    /// <summary>Random-inserts the entries' copies into the middle layer.</summary>
    public void MixWithMiddleItems(IEnumerable<CTripleMatchItemToSpawn> entries) => MixItems(entries, ELayer.Middle);

    /// <summary>A new list: the bottom layer, then the middle, then the top.</summary>
    public List<ETripleMatchItem> GetAllItemsInSpawnOrder() => [.. _bottomLayer, .. _middleLayer, .. _topLayer];

    private List<ETripleMatchItem> Layer(ELayer layer) => layer switch
    {
        ELayer.Bottom => _bottomLayer,
        ELayer.Middle => _middleLayer,
        ELayer.Top => _topLayer,
        _ => throw new ArgumentOutOfRangeException(nameof(layer), layer, "not a spawn layer"),
    };
}
