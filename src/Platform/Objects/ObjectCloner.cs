/*
 * Clones a tree in two passes, because a field may point at an object that comes later in the
 * tree. CloneTree first builds the objects and components and records the source and clone pairs
 * in the shared context; only then does Clone copy the component fields, looking references up in
 * those pairs. The finished tree is then put under its parent or among the scene's roots, posed,
 * and activated last with RefreshActive.
 */
using System.Numerics;
using Selk.Platform.Scenes;

namespace Selk.Platform.Objects;

/// <summary>
/// Clones object trees: every object, its transform pose and every component with its fields; references
/// that point inside the tree are remapped to the clone's counterparts, the rest are kept.
/// </summary>
internal sealed class ObjectCloner(World world)
{
    private readonly CloneContext _context = new();
    /// <summary>
    /// Parallel to _clones: the same index holds a component and its copy, in the order CloneTree
    /// visited them.
    /// </summary>
    private readonly List<Component> _sources = [];
    private readonly List<Component> _clones = [];
    private bool _busy;

    /// <summary>Clones the tree of <paramref name="root"/> and returns the counterpart of <paramref name="wanted"/>.</summary>
    public EngineObject Clone(GameObject root, EngineObject wanted, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool inactive)
    {
        if (root.Removed)
        {
            throw new ArgumentException($"'{root.Name}' was destroyed and cannot be cloned", nameof(root));
        }

        // A component constructor that clones again gets a cloner of its own rather than this one's state.
        if (_busy)
        {
            return new ObjectCloner(world).Clone(root, wanted, parent, pose, inactive);
        }

        _busy = true;
        GameObject clone;
        EngineObject result;
        try
        {
            clone = CloneTree(root);
            for (var i = 0; i < _sources.Count; i++)
            {
                var source = _sources[i];
                var target = _clones[i];
                ObjectTypeInfo.Of(source.GetType()).CopyFields(source, target, _context);
                // Behaviour is one of the engine bases at which the copy plan stops, so its
                // enabled flag is carried over by hand.
                if (source is Behaviour behaviour)
                {
                    ((Behaviour)target).EnabledFlag = behaviour.EnabledFlag;
                }
            }

            // Has to be read before the finally block empties the context.
            result = _context.Counterpart(wanted);
        }
        finally
        {
            // Runs on failure too, so a throwing constructor leaves no stale pairs or stuck busy
            // flag for the next clone.
            _context.Clear();
            _sources.Clear();
            _clones.Clear();
            _busy = false;
        }

        if (inactive)
        {
            clone.ActiveSelfFlag = false;
        }

        if (parent is not null)
        {
            clone.Transform.AttachQuietly(parent);
            clone.SetSceneRecursive(parent.GameObject.OwnerScene);
        }
        else
        {
            var scene = world.CreationScene;
            scene.Roots.Add(clone);
            clone.SetSceneRecursive(scene);
        }

        // These setters take world values and convert them through the parent, so the clone must
        // already be attached; without a pose it keeps the source's local pose.
        if (pose is { } placed)
        {
            clone.Transform.Position = placed.Position;
            clone.Transform.Rotation = placed.Rotation;
        }

        clone.RefreshActive();
        return result;
    }

    private GameObject CloneTree(GameObject source)
    {
        var target = new GameObject(world, source.Name, source.Transform is RectTransform, staged: true)
        {
            ActiveSelfFlag = source.ActiveSelfFlag,
            Layer = source.Layer,
            Tag = source.Tag,
        };

        target.Transform.CopyPoseFrom(source.Transform);
        _context.Add(source, target);
        _context.Add(source.Transform, target.Transform);

        var components = source.Components;
        // Starts at 1 because the transform came with the new object and was paired above.
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Removed)
            {
                continue;
            }

            var copy = (Component)ObjectTypeInfo.Of(component.GetType()).Create();
            target.AttachQuietly(copy);
            _context.Add(component, copy);
            _sources.Add(component);
            _clones.Add(copy);
        }

        var children = source.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.Removed)
            {
                CloneTree(child).Transform.AttachQuietly(target.Transform);
            }
        }

        return target;
    }
}
