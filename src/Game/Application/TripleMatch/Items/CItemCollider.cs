using System.Numerics;
using Application.Objects;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>The item's colliders (those on its object and its children, on the selectable-item layer) and its bounding radius.</summary>
public sealed class CItemCollider : Behaviour, IConstructable
{
    /// <summary>The bounding radius at a local scale of 1.</summary>
    public float _size = 1f;

    private readonly List<Collider> _colliders = [];
    private bool _collected;

    /// <summary>Whether the colliders are on.</summary>
    public bool AreActive { get; private set; } = true;

    /// <summary>The bounding radius: the design size times the x of the local scale.</summary>
    public float Size => _size * Transform.LocalScale.X;

    /// <summary>Every collider of the item.</summary>
    public IReadOnlyList<Collider> Colliders
    {
        get
        {
            Collect();
            return _colliders;
        }
    }

    /// <inheritdoc />
    public void Construct()
    {
        Collect();
        foreach (var collider in _colliders)
        {
            collider.GameObject.Layer = CObjectLayer.SelectableItem;
        }
    }

    /// <summary>Whether the item's sphere touches or lies inside <paramref name="bounds"/>.</summary>
    public bool IsInsideBounds(Bounds bounds)
    {
        var position = Transform.Position;
        var closest = Vector3.Clamp(position, bounds.Min, bounds.Max);
        return Vector3.Distance(position, closest) <= Size;
    }

    /// <summary>Switches every collider, touching only those that differ.</summary>
    public void SetActiveColliders(bool isActive)
    {
        AreActive = isActive;
        foreach (var collider in Colliders)
        {
            if (collider.Enabled != isActive)
            {
                collider.Enabled = isActive;
            }
        }
    }

    /// <summary>Whether <paramref name="collider"/> is one of the item's.</summary>
    public bool OwnsCollider(Collider collider) => Colliders.Contains(collider);

    private void Collect()
    {
        if (!_collected)
        {
            GameObject.GetComponentsInChildren(true, _colliders);
            _collected = true;
        }
    }
}
