using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Input;

/// <summary>The game's input lock: immutable, compared by identity, so two locks with the same name are two holds.</summary>
public sealed class CInputLock : IInputLock
{
    private readonly EInputLockLayer _layer;

    /// <summary>A lock keeping the given objects touchable.</summary>
    public CInputLock(string name, EInputLockLayer layer, IReadOnlyList<Transform> allowedObjects, bool blockBackButton)
    {
        _layer = layer;
        Name = name;
        BlockBackButton = blockBackButton;
        AllowedObjects = allowedObjects;
    }

    /// <summary>A lock keeping one UI object touchable.</summary>
    public CInputLock(string name, EInputLockLayer layer, RectTransform allowedObject, bool blockBackButton)
        : this(name, layer, new List<Transform> { allowedObject }, blockBackButton)
    {
    }

    /// <summary>A lock with no allowed objects.</summary>
    public CInputLock(string name, EInputLockLayer layer, bool blockBackButton)
        : this(name, layer, Array.Empty<Transform>(), blockBackButton)
    {
    }

    public string Name { get; }

    public bool BlockBackButton { get; }

    public IReadOnlyList<Transform> AllowedObjects { get; }

    /// <summary>The layer's number.</summary>
    public int Layer => (int)_layer;
}
