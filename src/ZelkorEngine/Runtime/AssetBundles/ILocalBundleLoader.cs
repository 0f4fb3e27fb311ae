using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>One bundle of a request read from the local bundle folder.</summary>
public interface ILocalBundleLoader
{
    /// <summary>The bundle's progress.</summary>
    CLoadingBundle LoadingBundle { get; }

    /// <summary>Loads the bundle, with one retry; the loaded bundle, or null.</summary>
    Task<ILoadedBundle?> LoadBundle(CAssetBundleConfig config, CancellationToken cancellationToken);
}
