using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>The asset that holds every config asset, grouped by concrete config type, and builds lookups from the groups.</summary>
public class CResourceConfigsDb : SettingsAsset
{
    /// <summary>The groups, as stored.</summary>
    public CSerializedConfigsWrapper _configs = new();

    /// <summary>A new <typeparamref name="TSet"/> filled from the group of <typeparamref name="T"/>; each call builds a new one.</summary>
    public TSet GetConfigs<TSet, T>()
        where TSet : IResourceConfigsSet, new()
        where T : SettingsAsset
    {
        var group = _configs.GetSerializedConfigs(typeof(T));
        var set = new TSet();
        set.InitDb(group.Objects);
        return set;
    }
}
