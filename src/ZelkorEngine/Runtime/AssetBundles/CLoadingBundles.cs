namespace ZelkorEngine;

/// <summary>A set of bundles in progress and their total size.</summary>
public sealed class CLoadingBundles
{
    /// <summary>The set of <paramref name="bundles"/>.</summary>
    public CLoadingBundles(IReadOnlyList<CLoadingBundle> bundles)
    {
        BundlesToLoad = bundles;
        var total = 0;
        foreach (var bundle in bundles)
        {
            total += bundle.SizeInKb;
        }

        TotalSizeInKb = total;
    }

    /// <summary>The bundles.</summary>
    public IReadOnlyList<CLoadingBundle> BundlesToLoad { get; }

    /// <summary>The sum of their sizes.</summary>
    public int TotalSizeInKb { get; }

    /// <summary>
    /// 1 for an empty set; otherwise the size-weighted mean of the bundles' progress. When every size is 0 the
    /// plain mean is taken, so such a set still moves from 0 to 1.
    /// </summary>
    public float GetProgress()
    {
        if (BundlesToLoad.Count == 0)
        {
            return 1f;
        }

        var sum = 0f;
        if (TotalSizeInKb == 0)
        {
            // Indexed, so a progress read once a frame does not box an enumerator.
            for (var i = 0; i < BundlesToLoad.Count; i++)
            {
                sum += BundlesToLoad[i].Progress;
            }

            return sum / BundlesToLoad.Count;
        }

        for (var i = 0; i < BundlesToLoad.Count; i++)
        {
            sum += BundlesToLoad[i].GetLoadedKiloBytes();
        }

        return sum / TotalSizeInKb;
    }
}
