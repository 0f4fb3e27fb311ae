using Selk.Content.Items;
using Selk.Platform.Bundles;
using ServerData.Bundles;
using ServerData.Items;

namespace Selk.Content.Building;

/// <summary>The triple-match items: one remote bundle per standard item, and the specials in the shared triple-match bundle.</summary>
public static class TripleMatchItemBundles
{
    /// <summary>The first id of the specials.</summary>
    public const int FirstSpecial = 200000;

    /// <summary>The standard items, by id.</summary>
    public static IReadOnlyList<ETripleMatchItem> Standard { get; } =
        [.. Enum.GetValues<ETripleMatchItem>().Where(i => i is > ETripleMatchItem.None && (int)i < FirstSpecial).Order()];

    /// <summary>The specials, by id.</summary>
    public static IReadOnlyList<ETripleMatchItem> Specials { get; } = [.. Enum.GetValues<ETripleMatchItem>().Where(i => (int)i >= FirstSpecial).Order()];

    /// <summary>The bundle id of a standard item.</summary>
    public static EBundleId BundleOf(ETripleMatchItem item) => (EBundleId)(100000 + (int)item);

    /// <summary>The bundle of one standard item.</summary>
    public static ContentBundle Build(ETripleMatchItem item)
    {
        var id = BundleOf(item);
        var writer = new BundleWriter(id.ToString(), (int)id);
        ItemAssets.Add(writer, item.ToString(), (int)item, BuilderIds.TripleMatchItem);
        return new ContentBundle(id, id.ToString(), EBundleType.Remote, writer.Build()) { Flags = EAssetBundleFlag.TripleMatchItem };
    }

    /// <summary>Adds the specials to the shared triple-match bundle.</summary>
    public static void AddSpecials(BundleWriter writer)
    {
        foreach (var item in Specials)
        {
            ItemAssets.Add(writer, item.ToString(), (int)item, BuilderIds.TripleMatchItem);
        }
    }
}
