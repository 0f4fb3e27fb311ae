using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>The run-time record of one configured bundle: its configuration and the loaded bundle, if any.</summary>
public sealed class CBundleInfo
{
    /// <summary>The record of <paramref name="config"/>, with no bundle loaded.</summary>
    public CBundleInfo(CAssetBundleConfig config) => BundleConfig = config ?? throw new ArgumentNullException(nameof(config));

    /// <summary>The bundle's configuration.</summary>
    public CAssetBundleConfig BundleConfig { get; }

    /// <summary>The loaded bundle, or null.</summary>
    public ILoadedBundle? Bundle { get; set; }

    /// <summary>True while the record holds a bundle that is still loaded.</summary>
    public bool IsLoaded => Bundle is { IsLoaded: true };

    /// <summary>Replaces the loaded bundle.</summary>
    public void SetBundle(ILoadedBundle? bundle) => Bundle = bundle;
}
