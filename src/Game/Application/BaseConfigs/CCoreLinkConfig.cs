using ServerData.Bundles;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>A config with one link, to an asset of the shared bundle.</summary>
public abstract class CCoreLinkConfig<TEnum> : CResourceConfigBase<TEnum>, IIHaveBundleLinks
    where TEnum : struct, Enum
{
    /// <summary>The config's key.</summary>
    public TEnum _id;

    /// <inheritdoc />
    public override TEnum Id => _id;

    /// <summary>The config's one link.</summary>
    protected abstract CBundleLink CoreLink { get; }

    /// <summary>The link, in the shared bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(CoreLink, EBundleId.Core);
    }
}
