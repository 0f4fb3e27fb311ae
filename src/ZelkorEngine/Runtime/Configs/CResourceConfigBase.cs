using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>A config asset identified by one value of <typeparamref name="TEnum"/>.</summary>
public abstract class CResourceConfigBase<TEnum> : SettingsAsset, IResourceConfig
{
    /// <summary>The config's key.</summary>
    public abstract TEnum Id { get; }
}
