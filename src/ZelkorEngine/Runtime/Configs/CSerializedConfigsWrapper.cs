using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>The stored groups of config assets, one per concrete config type.</summary>
public sealed class CSerializedConfigsWrapper
{
    /// <summary>The groups, as stored.</summary>
    public List<CSerializedConfigs> _configs = [];

    /// <summary>The group of exactly <paramref name="type"/>; an empty one is appended when there is none.</summary>
    public CSerializedConfigs GetSerializedConfigs(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        for (var i = _configs.Count - 1; i >= 0; i--)
        {
            if (_configs[i].Type == type)
            {
                return _configs[i];
            }
        }

        var group = new CSerializedConfigs();
        _configs.Add(group);
        return group;
    }

    /// <summary>Adds <paramref name="asset"/> to the group of its concrete type unless the group holds it already.</summary>
    public void Add(SettingsAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var group = GetSerializedConfigs(asset.GetType());
        if (!group._objects.Contains(asset))
        {
            group._objects.Add(asset);
        }
    }

    /// <summary>Drops missing entries, then every group whose type is not in <paramref name="validTypes"/> (emptied groups too).</summary>
    public void ClearOld(IReadOnlySet<Type> validTypes)
    {
        ArgumentNullException.ThrowIfNull(validTypes);
        for (var i = _configs.Count - 1; i >= 0; i--)
        {
            var group = _configs[i];
            group.ClearNulls();
            if (group.Type is not { } type || !validTypes.Contains(type))
            {
                _configs.RemoveAt(i);
            }
        }
    }
}
