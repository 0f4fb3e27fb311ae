using ServerData;
using ServerData.Bundles;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The icon and silhouette of one storage-wars item.</summary>
public sealed class CStorageWarsItemConfig : CResourceConfigBase<EStorageWarsItem>, IIHaveBundleLinks
{
    /// <summary>The item.</summary>
    public EStorageWarsItem _id;

    /// <summary>The item's icon.</summary>
    public CBundleLink _icon = new();

    /// <summary>The item's silhouette, shown before it is found.</summary>
    public CBundleLink _silhouette = new();

    /// <inheritdoc />
    public override EStorageWarsItem Id => _id;

    /// <summary>The item's icon.</summary>
    public CBundleLink Icon => _icon;

    /// <summary>The item's silhouette.</summary>
    public CBundleLink Silhouette => _silhouette;

    /// <summary>The icon and the silhouette, both in the shared bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(_icon, EBundleId.Core);
        yield return CConfigLinks.In(_silhouette, EBundleId.Core);
    }
}
