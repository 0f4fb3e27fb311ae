/*
 * Resolves requested bundle ids to their dependency closure, sorts each bundle into a download, a
 * local read or nothing to do, and runs that work in the background. BuildContext plans the whole
 * request synchronously, so planning errors reach the caller as exceptions. Process then carries
 * out the plan and reports through the result object the caller already holds. Local reads and
 * download starts overlap; downloaded bundles are taken only after both steps have finished.
 */
using ZelkorEngine.Logger;
using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>
/// Turns a request for a list of bundles (and everything they depend on) into downloads from the content server
/// and loads from the local folder, one request at a time: a new request with work cancels the one in progress.
/// At most the configured number of downloads run at once, downloaded bundles are taken one per frame, local
/// bundles are read one after another. Failures are logged and mark the result failed; cancellations only mark it
/// failed and cancelled. Nothing is retried but a local load, once.
/// </summary>
public sealed class CBundleLoader
{
    private readonly CBundleManagerSettings _bundleManagerSettings;
    private readonly IApplicationVersionProvider _versionProvider;
    private readonly IBundleManager _bundleManager;
    private readonly ILogger _logger;
    private readonly IBundleBackend _backend;
    /// <summary>
    /// Belongs to the latest request that had work to do, and is null until there is one.
    /// LoadBundles replaces it; a request without work leaves it untouched.
    /// </summary>
    private CancellationTokenSource? _loadBundlesCts;

    /// <summary>The loader of <paramref name="bundleManager"/>.</summary>
    public CBundleLoader(CBundleManagerSettings settings, IApplicationVersionProvider versionProvider, IBundleManager bundleManager, ILogger logger, IBundleBackend backend)
    {
        _bundleManagerSettings = settings ?? throw new ArgumentNullException(nameof(settings));
        _versionProvider = versionProvider ?? throw new ArgumentNullException(nameof(versionProvider));
        _bundleManager = bundleManager ?? throw new ArgumentNullException(nameof(bundleManager));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
    }

    /// <summary>
    /// Starts making <paramref name="bundleIds"/> and their dependencies available and returns the result at once.
    /// An id without configuration throws before anything starts.
    /// </summary>
    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(bundleIds);
        // Planning comes before the cancellation below, so an unknown id throws while an earlier
        // request keeps running.
        var context = BuildContext(bundleIds);
        // A request with nothing to load returns here, before the cancel, so asking for bundles
        // that are already loaded does not disturb the request in progress.
        if (context.BundleLoadResult.IsDone)
        {
            return context.BundleLoadResult;
        }

        // Cancel has to precede Dispose: the older Process must see its token cancelled to mark
        // its own result as cancelled.
        _loadBundlesCts?.Cancel();
        _loadBundlesCts?.Dispose();
        // Linked, so either the caller's token or a newer request ends the work.
        _loadBundlesCts = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        // The task is discarded because Process turns exceptions into result flags. It runs
        // synchronously up to its first pending await, so the result may already be done when this
        // method returns.
        _ = Process(context, _loadBundlesCts.Token);
        return context.BundleLoadResult;
    }

    /// <summary>The requested ids, then each one's dependency closure in turn, each id once.</summary>
    public List<int> Closure(IReadOnlyList<int> bundleIds)
    {
        // With 1 and 2 requested, 1 and 2 both depending on 3, and 3 on 4, the order is 1, 2, 3,
        // 4: requested ids go first, and the second visit to 3 adds nothing.
        var order = new List<int>();
        var seen = new HashSet<int>();
        foreach (var id in bundleIds)
        {
            if (seen.Add(id))
            {
                order.Add(id);
            }
        }

        foreach (var id in bundleIds)
        {
            AddDependencies(_bundleManager.GetBundleInfo(id).BundleConfig, order, seen);
        }

        return order;
    }

    /// <summary>
    /// Lists the direct dependencies before descending, so with 1 needing 2 and 3, and 2 needing 4,
    /// the order gains 2, 3, 4. The seen set guards the list, not the recursion, which ends at
    /// configs without dependencies; the graph must therefore have no cycles.
    /// </summary>
    private static void AddDependencies(CAssetBundleConfig config, List<int> order, HashSet<int> seen)
    {
        foreach (var dependency in config.Dependencies)
        {
            if (seen.Add(dependency.BundleId))
            {
                order.Add(dependency.BundleId);
            }
        }

        foreach (var dependency in config.Dependencies)
        {
            AddDependencies(dependency, order, seen);
        }
    }

    private CBundleLoadContext BuildContext(IReadOnlyList<int> bundleIds)
    {
        var offline = _bundleManagerSettings.OfflineMode;
        var downloads = new List<CLoadingBundle>();
        var locals = new List<CLoadingBundle>();
        var downloadInfos = new List<CBundleInfo>();
        foreach (var id in Closure(bundleIds))
        {
            var info = _bundleManager.GetBundleInfo(id);
            var loaded = _bundleManager.IsBundleLoaded(id);
            var config = info.BundleConfig;
            var remote = config.DeliveryType() == EBundleType.Remote;
            // Online, an unloaded remote bundle is downloaded, an unloaded bundle of another
            // delivery type is read locally, and a loaded one is skipped. Offline, every bundle of
            // the closure goes to the local list, even a loaded one; LoadLocal then finds it
            // through the backend instead of reading it again.
            if (!loaded && remote && !offline)
            {
                downloads.Add(new CLoadingBundle(id, config.SizeInKb));
                // Both lists grow together, because the loop that makes the downloaders pairs them
                // by index.
                downloadInfos.Add(info);
            }
            else if (offline || (!loaded && !remote))
            {
                locals.Add(new CLoadingBundle(id, config.SizeInKb));
            }
        }

        // The second set reuses the entries of the first, so one progress update shows in both.
        // With a 300 KB download at 0.5 and a 100 KB local bundle at 0, download progress is 0.5
        // and load progress is 150 / 400 = 0.375.
        var result = new CBundleLoadResult(new CLoadingBundles(downloads), new CLoadingBundles([.. downloads, .. locals]));
        var version = _versionProvider.GetVersion();
        var downloaders = new List<IBundleDownloader>(downloads.Count);
        for (var i = 0; i < downloads.Count; i++)
        {
            var url = CAssetBundlePaths.RemoteUrl(_bundleManagerSettings.CdnUrl, version, downloadInfos[i].BundleConfig.BundleName);
            downloaders.Add(new CQuarnBundleDownloader(_backend, downloads[i], downloadInfos[i], url));
        }

        var localLoaders = new List<(ILocalBundleLoader, int)>(locals.Count);
        foreach (var local in locals)
        {
            ILocalBundleLoader loader = CPlatform.IsAndroidDevice
                ? new CAndroidLocalBundleLoader(_backend, local, _logger)
                : new CLocalBundleLoader(_backend, local, _logger);
            localLoaders.Add((loader, local.BundleId));
        }

        // Completing the result here is what lets LoadBundles recognise a request without work.
        if (downloaders.Count == 0 && localLoaders.Count == 0)
        {
            result.SetAsCompleted();
        }

        return new CBundleLoadContext(downloaders, localLoaders, result);
    }

    private async Task Process(CBundleLoadContext context, CancellationToken cancellationToken)
    {
        var result = context.BundleLoadResult;
        try
        {
            // Both steps are started before either is awaited, so local reads do not hold back the
            // downloads.
            var local = LoadLocal(context, cancellationToken);
            var starter = StartDownloads(context, cancellationToken);
            await local;
            await starter;
            await LoadDownloaded(context, cancellationToken);
            // A failed download does not throw into this method; it only sets Failed, so the flag
            // must be checked before the request is completed.
            if (!result.Failed)
            {
                result.SetAsCompleted();
            }
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            // Reached only when this request's token was cancelled. A cancellation exception from
            // another source falls through to the next handler and counts as a failure.
            result.SetAsCancelled();
        }
        catch (Exception e)
        {
            _logger.LogError(e);
            result.SetAsFailed();
        }
    }

    private async Task LoadLocal(CBundleLoadContext context, CancellationToken cancellationToken)
    {
        foreach (var (loader, id) in context.LocalBundlesToLoad)
        {
            var info = _bundleManager.GetBundleInfo(id);
            // A bundle the backend already holds is reused. If the loader yields null, the throw
            // ends the loop, and Process logs it and fails the request.
            var bundle = _backend.FindLoaded(info.BundleConfig.BundleName)
                ?? await loader.LoadBundle(info.BundleConfig, cancellationToken)
                ?? throw new InvalidOperationException($"Bundle load failed {id}");
            // Set here as well because a bundle found already loaded never passes through its
            // loader.
            loader.LoadingBundle.SetProgress(1f);
            info.SetBundle(bundle);
        }
    }

    private async Task StartDownloads(CBundleLoadContext context, CancellationToken cancellationToken)
    {
        var active = 0;
        foreach (var downloader in context.BundleDownLoaders)
        {
            // Checks once a frame for a free slot: with a limit of 5, the sixth download waits
            // until one of the first five ends. The limit must be at least 1, since at 0 this
            // waits until cancellation.
            while (active >= _bundleManagerSettings.MaxConcurrentDownloadsCount)
            {
                await _backend.Frames.NextFrame(cancellationToken: cancellationToken);
            }

            active++;
            // Not awaited, so StartDownloads finishes once the last download has started, not
            // ended. LoadDownloaded watches for the completions.
            _ = Download(downloader);
        }

        // Handles its own exceptions because nobody awaits its task; a failure reaches the main
        // flow through the result's Failed flag. It shares the active counter without a lock,
        // which relies on main-thread use.
        async Task Download(IBundleDownloader downloader)
        {
            try
            {
                await downloader.DownloadBundleAsync(cancellationToken);
            }
            catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
            {
                // A newer request or the caller took over; the flow marks the result.
            }
            catch (Exception e)
            {
                _logger.LogError(e);
                context.BundleLoadResult.SetAsFailed();
            }
            finally
            {
                active--;
            }
        }
    }

    private async Task LoadDownloaded(CBundleLoadContext context, CancellationToken cancellationToken)
    {
        var downloaders = context.BundleDownLoaders;
        var result = context.BundleLoadResult;
        // Bundles are taken as their downloads complete, while others may still be running. A
        // failure ends the loop early, and bundles not yet taken stay unloaded.
        while (!result.Failed && !AllLoaded(downloaders))
        {
            foreach (var downloader in downloaders)
            {
                if (result.Failed)
                {
                    break;
                }

                if (downloader.DownloadCompleted && !downloader.LoadCompleted)
                {
                    await downloader.LoadBundleAsync(cancellationToken);
                    await _backend.Frames.NextFrame(cancellationToken: cancellationToken);
                }
            }

            // Yields after each sweep even if nothing was ready; otherwise the loop would spin and
            // block the thread while downloads are pending.
            await _backend.Frames.NextFrame(cancellationToken: cancellationToken);
        }
    }

    /// <summary>
    /// An empty list counts as loaded, so a purely local request passes LoadDownloaded at once.
    /// </summary>
    private static bool AllLoaded(IReadOnlyList<IBundleDownloader> downloaders)
    {
        foreach (var downloader in downloaders)
        {
            if (!downloader.LoadCompleted)
            {
                return false;
            }
        }

        return true;
    }
}
