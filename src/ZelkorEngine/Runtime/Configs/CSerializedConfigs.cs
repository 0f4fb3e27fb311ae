using Selk.Platform.Assets;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>One stored group of config assets, all of one concrete type.</summary>
public sealed class CSerializedConfigs
{
    /// <summary>The assets, as stored.</summary>
    public List<SettingsAsset?> _objects = [];

    /// <summary>The assets.</summary>
    public IReadOnlyList<SettingsAsset?> Objects => _objects;

    /// <summary>The concrete type of the first asset, or null when the group is empty.</summary>
    public Type? Type => _objects.Count == 0 ? null : _objects[0]?.GetType();

    /// <summary>Removes missing and destroyed entries.</summary>
    public void ClearNulls()
    {
        for (var i = _objects.Count - 1; i >= 0; i--)
        {
            if (!EngineObject.IsAlive(_objects[i]))
            {
                _objects.RemoveAt(i);
            }
        }
    }
}
