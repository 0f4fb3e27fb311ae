using System.Text;
using Selk.Platform.Bundles;
using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>
/// The bundles of scenes whose content the client still builds in code (the base scene, the renovation core and the
/// triple-match scene): each holds one text asset naming it, so the start-up downloads and loads a real bundle.
/// </summary>
public static class SceneBundles
{
    /// <summary>The ids built here.</summary>
    public static readonly IReadOnlyList<EBundleId> Ids = [EBundleId.BaseScene, EBundleId.RenovationCore, EBundleId.TripleMatch];

    /// <summary>The path of the naming text in each bundle.</summary>
    public const string InfoPath = "Info";

    /// <summary>The remote bundle of <paramref name="id"/>.</summary>
    public static ContentBundle Build(EBundleId id)
    {
        var writer = new BundleWriter(id.ToString(), (int)id).AddText(InfoPath, Encoding.UTF8.GetBytes(id.ToString()));
        return new ContentBundle(id, writer.Name, EBundleType.Remote, writer.Build());
    }
}
