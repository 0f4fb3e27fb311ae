using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>A lookup of config assets built from one stored group.</summary>
public interface IResourceConfigsSet
{
    /// <summary>Fills the lookup from the group's assets.</summary>
    void InitDb(IReadOnlyList<SettingsAsset?> objects);
}
