using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Objects;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and its place among its siblings.
/// Left-handed, y up. Matrices use the row-vector convention of System.Numerics:
/// <c>Vector3.Transform(point, LocalToWorldMatrix)</c> gives the world point.
/// </summary>
public class Transform : Component
{
    internal readonly List<Transform> Children = [];
    internal Vector3 LocalPositionValue;

    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private bool _hasChanged;

    [ThreadStatic]
    private static int _changeCount;

    [ThreadStatic]
    private static int _parentChanges;

    internal Transform()
    {
    }

    /// <summary>The parent, or null for a root; setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    /// <summary>The topmost transform above this one, or this one for a root.</summary>
    public Transform Root
    {
        get
        {
            var current = this;
            while (current._parent is not null)
            {
                current = current._parent;
            }

            return current;
        }
    }

    /// <summary>Number of children, those waiting for their deferred destroy included.</summary>
    public int ChildCount => Children.Count;

    /// <summary>Position relative to the parent.</summary>
    public virtual Vector3 LocalPosition
    {
        get => LocalPositionValue;
        set
        {
            LocalPositionValue = value;
            MarkChanged();
        }
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkChanged();
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : Quaternion.Concatenate(_localRotation, _parent.Rotation);
        set => LocalRotation = _parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(_parent.Rotation));
    }

    /// <summary>Local rotation as Euler degrees (z, then x, then y), each read in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>World rotation as Euler degrees (z, then x, then y), each read in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkChanged();
        }
    }

    /// <summary>The world scale as the product of the scales up the chain (approximate under rotated, non-uniform parents).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _localScale * _parent.LossyScale;

    /// <summary>The world direction of local +z.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The world direction of local +y.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The world direction of local +x.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Local to world, row-vector convention (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);
            return _parent is null ? local : local * _parent.LocalToWorldMatrix;
        }
    }

    /// <summary>World to local, the inverse of <see cref="LocalToWorldMatrix"/> (zero when a scale is 0).</summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : default;

    /// <summary>True after any write to this transform or one above it; whoever reads it clears it.</summary>
    public bool HasChanged
    {
        get => _hasChanged;
        set => _hasChanged = value;
    }

    /// <summary>Counts the writes to transforms on this thread, so that systems mirroring poses can tell when nothing moved.</summary>
    internal static int ChangeCount => _changeCount;

    /// <summary>Counts the changes of parent on this thread, so that systems keyed on the hierarchy can tell when it moved.</summary>
    internal static int ParentChangeCount => _parentChanges;

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)Children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Name}' has {Children.Count} children");
        }

        return Children[index];
    }

    /// <summary>The place among the siblings (among the scene's roots for a root).</summary>
    public int GetSiblingIndex()
    {
        if (_parent is not null)
        {
            return _parent.Children.IndexOf(this);
        }

        return Owner?.OwnerScene is { } scene ? Math.Max(0, scene.Roots.IndexOf(Owner)) : 0;
    }

    /// <summary>Moves to <paramref name="index"/> among the siblings, clamped to the valid range.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is not null)
        {
            Move(_parent.Children, this, index);
        }
        else if (Owner?.OwnerScene is { } scene)
        {
            Move(scene.Roots, Owner, index);
        }

        MarkChanged();
    }

    /// <summary>Moves to the first place among the siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves to the last place among the siblings (drawn on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Moves under <paramref name="parent"/> (null: to the roots of the object's scene), last among the new
    /// siblings; with <paramref name="worldPositionStays"/> the world pose is kept, else the local one.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }

        var owner = GameObject;
        if (parent is not null)
        {
            if (parent.GameObject.World != owner.World)
            {
                throw new InvalidOperationException($"'{Name}' and '{parent.Name}' belong to different worlds");
            }

            for (var ancestor = parent; ancestor is not null; ancestor = ancestor._parent)
            {
                if (ancestor == this)
                {
                    throw new InvalidOperationException($"'{Name}' cannot be parented under '{parent.Name}', which is itself or one of its children");
                }
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        Detach();
        _parentChanges++;
        _parent = parent;
        if (parent is not null)
        {
            parent.Children.Add(this);
            owner.SetSceneRecursive(parent.GameObject.OwnerScene);
        }
        else
        {
            owner.OwnerScene?.Roots.Add(owner);
        }

        if (worldPositionStays)
        {
            _localRotation = parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Concatenate(worldRotation, Quaternion.Inverse(parent.Rotation)));
            _localScale = parent is null ? worldScale : SafeDivide(worldScale, parent.LossyScale);
            LocalPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
        }

        MarkChanged();
        owner.RefreshActive();
    }

    /// <summary>A point in this transform's local space, in the world.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    /// <summary>A world point, in this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    /// <summary>Copies the local pose of <paramref name="source"/>, as a clone needs.</summary>
    internal virtual void CopyPoseFrom(Transform source)
    {
        LocalPositionValue = source.LocalPositionValue;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
    }

    /// <summary>Hangs a clone under <paramref name="parent"/> without moving it or running hooks.</summary>
    internal void AttachQuietly(Transform parent)
    {
        _parent = parent;
        parent.Children.Add(this);
    }

    /// <summary>Leaves the parent's children or the scene's roots.</summary>
    internal void Detach()
    {
        if (_parent is not null)
        {
            _parent.Children.Remove(this);
            _parent = null;
        }
        else if (Owner?.OwnerScene is { } scene)
        {
            scene.Roots.Remove(Owner);
        }
    }

    internal void MarkChanged()
    {
        _changeCount++;
        _hasChanged = true;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].MarkChanged();
        }
    }

    internal override void RequestDestroy() => Owner?.World.Log.Error(
        $"the transform of '{Name}' cannot be destroyed on its own; destroy its object instead");

    private static Vector3 SafeDivide(Vector3 value, Vector3 by) => new(
        by.X == 0 ? value.X : value.X / by.X,
        by.Y == 0 ? value.Y : value.Y / by.Y,
        by.Z == 0 ? value.Z : value.Z / by.Z);

    private static void Move<T>(List<T> list, T item, int index)
        where T : class
    {
        var from = list.IndexOf(item);
        if (from < 0)
        {
            return;
        }

        list.RemoveAt(from);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }
}
