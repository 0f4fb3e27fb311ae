using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Application.TripleMatch.Items;

/// <summary>The item's colliders: those on its object and its children.</summary>
public sealed class CItemCollider : Behaviour
{
    private readonly List<Collider> _colliders = [];

    /// <summary>Whether the colliders are on.</summary>
    public bool AreActive { get; private set; } = true;

    /// <summary>Switches every collider.</summary>
    public void SetActiveColliders(bool isActive)
    {
        AreActive = isActive;
        GameObject.GetComponentsInChildren(true, _colliders);
        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].Enabled = isActive;
        }
    }

    /// <summary>Whether <paramref name="collider"/> is one of the item's.</summary>
    public bool OwnsCollider(Collider collider)
    {
        GameObject.GetComponentsInChildren(true, _colliders);
        return _colliders.Contains(collider);
    }
}
