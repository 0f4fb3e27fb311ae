namespace Selk.Platform.Bundles;

/// <summary>What code that makes an asset is given: the asset's path, its stored definition and its bundle.</summary>
public abstract class AssetContext<TDefinition>
{
    private protected AssetContext(AssetBundle bundle, string path, TDefinition definition)
    {
        Bundle = bundle;
        Path = path;
        Definition = definition;
    }

    /// <summary>The bundle the asset comes from.</summary>
    public AssetBundle Bundle { get; }

    /// <summary>The asset's path.</summary>
    public string Path { get; }

    /// <summary>The stored definition.</summary>
    public TDefinition Definition { get; }
}
