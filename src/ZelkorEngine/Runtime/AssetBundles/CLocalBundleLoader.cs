using ServerData.Bundles;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>Reads a bundle file of the local bundle folder, checked by its CRC-32 and SHA-256.</summary>
public sealed class CLocalBundleLoader(IBundleBackend backend, CLoadingBundle loadingBundle, ILogger logger)
    : CLocalBundleLoaderBase(backend, loadingBundle, logger)
{
    /// <inheritdoc />
    protected override IBundleOperation Start(CAssetBundleConfig config) =>
        Backend.LoadFromFile(config.StreamingAssetsPath(), config.Crc, config.Sha256);
}
