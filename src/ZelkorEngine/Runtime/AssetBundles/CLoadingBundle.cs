namespace ZelkorEngine;

/// <summary>The progress of one bundle of a load request.</summary>
public sealed class CLoadingBundle
{
    private float _progress;

    /// <summary>A bundle of <paramref name="sizeInKb"/> at progress 0.</summary>
    public CLoadingBundle(int bundleId, int sizeInKb)
    {
        BundleId = bundleId;
        SizeInKb = sizeInKb;
    }

    /// <summary>The bundle's size from its configuration.</summary>
    public int SizeInKb { get; }

    /// <summary>The bundle's id.</summary>
    public int BundleId { get; }

    /// <summary>The progress from 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>Stores the progress.</summary>
    public void SetProgress(float progress) => _progress = progress;

    /// <summary>Progress × size.</summary>
    public float GetLoadedKiloBytes() => _progress * SizeInKb;
}
