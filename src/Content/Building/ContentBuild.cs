using Selk.Platform.Bundles;
using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>A finished build: every bundle with its bytes, and the bundle list describing them.</summary>
public sealed class ContentBuild
{
    private readonly Dictionary<string, ContentBundle> _byName;

    internal ContentBuild(IReadOnlyList<ContentBundle> bundles, string selection)
    {
        Bundles = bundles;
        _byName = bundles.ToDictionary(b => b.Name, StringComparer.Ordinal);
        var configs = new Dictionary<string, CAssetBundleConfig>(StringComparer.Ordinal);
        List = new BundleList(ContentVersion.Current, ContentVersion.ApplicationVersion, selection, [.. bundles.Select(b => ConfigOf(b, configs))]);
    }

    /// <summary>The bundles in build order.</summary>
    public IReadOnlyList<ContentBundle> Bundles { get; }

    /// <summary>The bundle list.</summary>
    public BundleList List { get; }

    /// <summary>The bundle named <paramref name="name"/>, or null.</summary>
    public ContentBundle? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The bundle of <paramref name="id"/>, or null.</summary>
    public ContentBundle? Find(EBundleId id) => Find(id.ToString());

    /// <summary>Where a bundle lies under the output folder: AssetBundles/Standalone for local ones, remote/version/Android for the rest.</summary>
    public static string RelativePath(CAssetBundleConfig config) =>
        config.AndroidDeliveryType == EBundleType.Local
            ? $"AssetBundles/{BundlePaths.LocalPlatformFolder}/{config.BundleName}"
            : $"remote/{ContentVersion.ApplicationVersion}/{BundlePaths.RemotePlatformFolder}/{config.BundleName}";

    private CAssetBundleConfig ConfigOf(ContentBundle bundle, Dictionary<string, CAssetBundleConfig> done)
    {
        if (done.TryGetValue(bundle.Name, out var existing))
        {
            return existing;
        }

        var info = BundleFileInfo.Of(bundle.Bytes);
        var config = new CAssetBundleConfig
        {
            BundleId = (int)bundle.Id,
            BundleName = bundle.Name,
            AndroidDeliveryType = bundle.Delivery,
            IosDeliveryType = bundle.Delivery,
            Crc = info.Crc,
            CurrentHash128 = info.Hash128,
            SizeInKb = info.SizeInKb,
            Dependencies = [.. bundle.Dependencies.Select(name => ConfigOf(_byName[name], done))],
            ContainingScenes = bundle.Scenes,
            Sha256 = info.Sha256,
        };
        done[bundle.Name] = config;
        return config;
    }
}
