using Selk.Content.Building;
using Selk.Content.Homes;
using Selk.Platform.Bundles;
using Selk.Platform.Device;
using Selk.Platform.Scenes;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client;

/// <summary>
/// The client's bundle manager: bundles are downloaded, checked, cached and loaded by the engine's manager over the
/// content the embedded server serves, while assets whose path names a template the client builds in code (the
/// start-up's menus and dialogs) come from the world's resources.
/// </summary>
internal sealed class ClientBundleManager : IBundleManager
{
    private readonly World _world;
    private readonly CBundleManager _bundles;
    private readonly ZelkorEngine.Testing.CResourceTemplateBundles _templates;

    private ClientBundleManager(World world, CBundleManager bundles)
    {
        _world = world;
        _bundles = bundles;
        _templates = new ZelkorEngine.Testing.CResourceTemplateBundles(world);
    }

    /// <summary>
    /// The manager of the bundles listed in <paramref name="contentDirectory"/>'s bundle list, downloading from
    /// <paramref name="cdnUrl"/> into <paramref name="cacheRoot"/> and reading the shipped ones from the folder itself;
    /// null when the folder holds no list.
    /// </summary>
    public static ClientBundleManager? TryCreate(World world, string contentDirectory, string cdnUrl, string cacheRoot)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (ContentOutput.ReadList(contentDirectory) is not { } list)
            return null;

        // The shipped bundles are read from the content folder, as an installed game reads its streaming assets.
        var folders = CAssetBundlePaths.Folders;
        CAssetBundlePaths.Folders = folders with { StreamingAssetsPath = Path.GetFullPath(contentDirectory) };
        var dataTypes = MotionDataAssets.Register(new DataAssetTypes());
        dataTypes.Register<EpisodeHomeData>(EpisodeHomeData.TypeId);
        var system = new AssetBundleSystem(world, new BundleCache(cacheRoot), ClientTemplateBuilders.CreateAdmittingPending(), dataTypes);
        var logger = new CLogger(new CPlatformLogSink(world.Loop.Log));
        var manager = new CBundleManager(
            new CBundleManagerSettings { _cdnUrl = cdnUrl }, list.Bundles, new CVersionProvider(), logger, new CAssetBundleSystemBackend(system, world.Loop.Tasks));
        return new ClientBundleManager(world, manager);
    }

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken) => _bundles.LoadBundles(bundleIds, cancellationToken);

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class =>
        IsTemplate(bundleLink) ? _templates.LoadItem<T>(bundleLink, cacheType) : _bundles.LoadItem<T>(bundleLink, cacheType);

    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class
    {
        if (IsTemplate(bundleLink))
            _templates.LoadItemAsync(bundleLink, cacheType, cancellationToken, onLoaded);
        else
            _bundles.LoadItemAsync(bundleLink, cacheType, cancellationToken, onLoaded);
    }

    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class =>
        IsTemplate(bundleLink) ? _templates.LoadItemAsync<T>(bundleLink, cacheType, cancellationToken) : _bundles.LoadItemAsync<T>(bundleLink, cacheType, cancellationToken);

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects) => _bundles.UnloadBundle(bundleId, unloadAllLoadedObjects);

    public bool IsBundleDownloaded(int bundleId) => _bundles.IsBundleDownloaded(bundleId);

    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => _bundles.AreBundlesDownloaded(bundleIds);

    public bool IsBundleLoaded(int bundleId) => _bundles.IsBundleLoaded(bundleId);

    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => _bundles.AreBundlesLoaded(bundleIds);

    public void ClearCache(EBundleCacheType cacheType) => _bundles.ClearCache(cacheType);

    public CBundleInfo GetBundleInfo(int bundleId) => _bundles.GetBundleInfo(bundleId);

    public void UnloadAllBundles() => _bundles.UnloadAllBundles();

    private bool IsTemplate(IBundleLink link) => _world.Resources.Exists(link.AssetPath);
}
