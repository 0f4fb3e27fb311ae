using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Selk.Platform.Objects;

/// <summary>The base of everything the engine owns: scene objects, components, settings and text assets.</summary>
public abstract class EngineObject
{
    private string _name = string.Empty;

    /// <summary>The object's name.</summary>
    public virtual string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    /// <summary>True from the moment <see cref="Destroy"/> is called (the removal itself waits for the end of the frame).</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>True when <paramref name="obj"/> is set and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Destroys an object (with its children) or a component after the frame's updates; null is ignored.</summary>
    public static void Destroy(EngineObject? obj) => obj?.RequestDestroy();

    /// <summary>Clones a scene object, a component's object or a settings asset, under <paramref name="parent"/> when given.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : EngineObject => Instantiation.Clone(original, parent, null, false);

    /// <summary>Clones a scene object or a component's object at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => Instantiation.Clone(original, parent, (position, rotation), false);

    /// <summary>Clones with the clone's root switched off, so nothing awakes until it is activated.</summary>
    public static T InstantiateInactive<T>(T original, Transform? parent = null)
        where T : EngineObject => Instantiation.Clone(original, parent, null, true);

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void RequestDestroy();
}
