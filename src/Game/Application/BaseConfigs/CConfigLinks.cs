using ServerData.Bundles;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>Assigns a config's links their bundle while the config lists them.</summary>
public static class CConfigLinks
{
    /// <summary>Sets <paramref name="link"/>'s bundle to <paramref name="bundleId"/> and gives the link back.</summary>
    public static CBundleLink In(CBundleLink link, EBundleId bundleId)
    {
        ArgumentNullException.ThrowIfNull(link);
        link.SetBundleId((int)bundleId);
        return link;
    }
}
