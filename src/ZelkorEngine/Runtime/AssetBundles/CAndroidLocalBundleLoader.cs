using ServerData.Bundles;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>On an Android device local bundles sit inside the package, so they are fetched with a bundle download request of their local path.</summary>
public sealed class CAndroidLocalBundleLoader(IBundleBackend backend, CLoadingBundle loadingBundle, ILogger logger)
    : CLocalBundleLoaderBase(backend, loadingBundle, logger)
{
    /// <inheritdoc />
    protected override IBundleOperation Start(CAssetBundleConfig config) =>
        Backend.Download(config.StreamingAssetsPath(), config.BundleName, config.Hash128(), config.Crc, config.Sha256);
}
