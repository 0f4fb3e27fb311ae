namespace ZelkorEngine;

/// <summary>The work of one load request: its downloaders, its local loaders and its result.</summary>
public sealed class CBundleLoadContext
{
    /// <summary>A context of the given work.</summary>
    public CBundleLoadContext(IReadOnlyList<IBundleDownloader> downloaders, IReadOnlyList<(ILocalBundleLoader Loader, int BundleId)> localBundles, CBundleLoadResult result)
    {
        BundleDownLoaders = downloaders;
        LocalBundlesToLoad = localBundles;
        BundleLoadResult = result;
    }

    /// <summary>One downloader per remote bundle, in request order.</summary>
    public IReadOnlyList<IBundleDownloader> BundleDownLoaders { get; }

    /// <summary>One loader per local bundle, in request order, with the bundle's id.</summary>
    public IReadOnlyList<(ILocalBundleLoader Loader, int BundleId)> LocalBundlesToLoad { get; }

    /// <summary>The handle the caller polls.</summary>
    public CBundleLoadResult BundleLoadResult { get; }
}
