using ServerData.Bundles;
using ServerData.Items;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The template of one goods-sort item look, in the shipped or the downloaded looks bundle.</summary>
public sealed class CGoodsSortItemConfig : CResourceConfigBase<EGoodsSortItemVisualId>, IIHaveBundleLinks
{
    /// <summary>The look.</summary>
    public EGoodsSortItemVisualId _id;

    /// <summary>When set the look ships with the application.</summary>
    public bool _useLocalBundle;

    /// <summary>The look's object template.</summary>
    public CBundleLink _template = new();

    /// <inheritdoc />
    public override EGoodsSortItemVisualId Id => _id;

    /// <summary>The look's object template.</summary>
    public CBundleLink Template => _template;

    /// <summary>The shipped looks bundle for a local look, the downloaded one otherwise.</summary>
    public EBundleId GetBundleId() => _useLocalBundle ? EBundleId.GoodsSortItemsLocal : EBundleId.GoodsSortItemsRemote;

    /// <summary>Sets whether the look ships with the application.</summary>
    public void SetAsLocal(bool isLocal) => _useLocalBundle = isLocal;

    /// <summary>The template, in the look's bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(_template, GetBundleId());
    }
}
