using ZelkorEngine;

namespace Game.Tests.BundleDownloader;

/// <summary>
/// A bundle manager whose requests end as the test scripts them: each request takes the next scripted ending
/// (completed when none is left), set one frame after the request or when the test says so; the downloaded bundles
/// are a set the test fills.
/// </summary>
internal sealed class ScriptedBundles : IBundleManager
{
    /// <summary>How a request ends.</summary>
    internal enum End
    {
        Completed,
        Failed,
        Superseded,
        Never,
    }

    public HashSet<int> Downloaded { get; } = [];

    public Queue<End> Endings { get; } = new();

    public List<int[]> Requests { get; } = [];

    public List<CBundleLoadResult> Results { get; } = [];

    /// <summary>The bundles unloaded, with whether their objects went too.</summary>
    public List<(int BundleId, bool WithObjects)> Unloaded { get; } = [];

    /// <summary>Ends every request still open, as its scripted ending says; call once a frame.</summary>
    public void Step()
    {
        foreach (var (result, end) in _open)
        {
            switch (end)
            {
                case End.Completed:
                    result.SetAsCompleted();
                    break;
                case End.Failed:
                    result.SetAsFailed();
                    break;
                case End.Superseded:
                    result.SetAsCancelled();
                    break;
            }
        }

        _open.RemoveAll(o => o.End != End.Never);
    }

    private readonly List<(CBundleLoadResult Result, End End)> _open = [];

    public CBundleLoadResult LoadBundles(IReadOnlyList<int> bundleIds, CancellationToken cancellationToken)
    {
        Requests.Add([.. bundleIds]);
        var result = new CBundleLoadResult(new CLoadingBundles([]), new CLoadingBundles([]));
        Results.Add(result);
        _open.Add((result, Endings.Count > 0 ? Endings.Dequeue() : End.Completed));
        return result;
    }

    public bool IsBundleDownloaded(int bundleId) => Downloaded.Contains(bundleId);

    public bool AreBundlesDownloaded(IReadOnlyList<int> bundleIds) => bundleIds.All(Downloaded.Contains);

    public bool IsBundleLoaded(int bundleId) => false;

    public bool AreBundlesLoaded(IReadOnlyList<int> bundleIds) => false;

    public T? LoadItem<T>(IBundleLink bundleLink, EBundleCacheType cacheType)
        where T : class => throw new NotSupportedException();

    public void LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken, Action<T?> onLoaded)
        where T : class => throw new NotSupportedException();

    public Task<T> LoadItemAsync<T>(IBundleLink bundleLink, EBundleCacheType cacheType, CancellationToken cancellationToken)
        where T : class => throw new NotSupportedException();

    public void UnloadBundle(int bundleId, bool unloadAllLoadedObjects) => Unloaded.Add((bundleId, unloadAllLoadedObjects));

    public void ClearCache(EBundleCacheType cacheType) => throw new NotSupportedException();

    public CBundleInfo GetBundleInfo(int bundleId) => throw new NotSupportedException();

    public void UnloadAllBundles() => throw new NotSupportedException();
}
