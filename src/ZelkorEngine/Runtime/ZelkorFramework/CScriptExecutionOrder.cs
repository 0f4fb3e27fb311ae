using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>The script-order settings asset: ranks of component types for the initialize pass (0 when absent).</summary>
public sealed class CScriptExecutionOrder : SettingsAsset
{
    /// <summary>The ordered script types as authored.</summary>
    public Type[] _orderedTypes = [];

    private readonly Dictionary<Type, int> _orderByType = [];

    /// <summary>The rank of a type; 0 when the type has none.</summary>
    public int GetScriptOrder(Type type) => _orderByType.TryGetValue(type, out var order) ? order : 0;
}
