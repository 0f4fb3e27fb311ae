using Selk.Platform.Scenes;

namespace Selk.Platform.Objects;

/// <summary>
/// An object of a scene: a name, an active flag, a layer, a tag, a transform and a list of components.
/// Lookups go own components first, then children depth first by sibling index.
/// </summary>
public sealed class GameObject : EngineObject
{
    /// <summary>The tag of an object nobody tagged.</summary>
    public const string Untagged = "Untagged";

    internal readonly List<Component> Components = [];
    internal Scene? OwnerScene;
    internal bool ActiveSelfFlag = true;
    internal bool ActiveInHierarchyFlag;
    internal bool DestroyRequested;
    internal bool Removed;

    private int _layer;
    private string _tag = Untagged;

    /// <summary>Creates an active object in the scene being built, or else the active scene, of the current world.</summary>
    public GameObject(string name = "New Object")
        : this(World.RequireCurrent(), name, withRectTransform: false, staged: false)
    {
    }

    /// <summary>Creates an object with a rect transform (for UI) or a plain one.</summary>
    public GameObject(string name, bool withRectTransform)
        : this(World.RequireCurrent(), name, withRectTransform, staged: false)
    {
    }

    internal GameObject(World world, string name, bool withRectTransform, bool staged)
    {
        World = world;
        Name = name;
        Transform = withRectTransform ? new RectTransform() : new Transform();
        Transform.Owner = this;
        Components.Add(Transform);
        if (!staged)
        {
            var scene = world.CreationScene;
            OwnerScene = scene;
            scene.Roots.Add(this);
            RefreshActive();
        }
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>The object's transform (a <see cref="RectTransform"/> for UI objects).</summary>
    public Transform Transform { get; }

    /// <summary>The scene that holds the object.</summary>
    public Scene Scene => OwnerScene ?? throw new InvalidOperationException($"'{Name}' is being cloned and belongs to no scene yet");

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => ActiveSelfFlag;

    /// <summary>True when the object and all its parents are active in a loaded scene.</summary>
    public bool ActiveInHierarchy => ActiveInHierarchyFlag;

    /// <summary>The layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "a layer is a number from 0 to 31");
            }

            _layer = value;
        }
    }

    /// <summary>The tag; <see cref="Untagged"/> unless set.</summary>
    public string Tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? Untagged : value;
    }

    /// <summary>Number of components, the transform included.</summary>
    public int ComponentCount => Components.Count;

    /// <inheritdoc />
    public override bool IsDestroyed => DestroyRequested || Removed;

    /// <summary>True when <see cref="Tag"/> equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Sets the own active flag; setting the value it already has does nothing.</summary>
    public void SetActive(bool value)
    {
        if (ActiveSelfFlag == value)
        {
            return;
        }

        ActiveSelfFlag = value;
        RefreshActive();
    }

    /// <summary>Adds a new component; it awakes at once when the object is active in the hierarchy.</summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)Attach(new T());

    /// <summary>Adds a new component of <paramref name="type"/>, which needs a parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.FullName} cannot be added: only components other than transforms can (an object has exactly one transform)", nameof(type));
        }

        return Attach((Component)ObjectTypeInfo.Of(type).Create());
    }

    /// <summary>The component at <paramref name="index"/>; index 0 is the transform.</summary>
    public Component GetComponentAt(int index) => Components[index];

    /// <summary>The first component of type <typeparamref name="T"/> (class or interface) on this object.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T match && !Components[i].Removed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component assignable to <paramref name="type"/> on this object.</summary>
    public Component? GetComponent(Type type)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            if (type.IsInstanceOfType(Components[i]) && !Components[i].Removed)
            {
                return Components[i];
            }
        }

        return null;
    }

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object, if any.</summary>
    public bool TryGetComponent<T>(out T? component)
        where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it with the components of type <typeparamref name="T"/> on this object.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        CollectOwn(results);
    }

    /// <summary>The components of type <typeparamref name="T"/> on this object.</summary>
    public T[] GetComponents<T>()
        where T : class
    {
        var results = new List<T>();
        CollectOwn(results);
        return [.. results];
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchyFlag)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it with every <typeparamref name="T"/> here and below, depth first.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
        where T : class
    {
        results.Clear();
        CollectInChildren(includeInactive, results);
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(includeInactive, results);
        return [.. results];
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its parents, nearest first; inactive objects only when asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var current = Transform; current is not null; current = current.Parent)
        {
            var obj = current.GameObject;
            if (!includeInactive && !obj.ActiveInHierarchyFlag)
            {
                continue;
            }

            var found = obj.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void CollectInChildren<T>(bool includeInactive, List<T> results)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchyFlag)
        {
            return;
        }

        CollectOwn(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.CollectInChildren(includeInactive, results);
        }
    }

    internal override void RequestDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        World.RequestDestroy(this);
    }

    /// <summary>Adds a component without running hooks, as cloning and scene building need.</summary>
    internal void AttachQuietly(Component component)
    {
        component.Owner = this;
        Components.Add(component);
        if (component is Behaviour behaviour)
        {
            World.Hooks.Stamp(behaviour);
        }
    }

    /// <summary>Works out whether the object is now active in the hierarchy and runs the hooks of a change.</summary>
    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        var parentActive = parent is not null ? parent.GameObject.ActiveInHierarchyFlag : OwnerScene is { IsLive: true };
        SetActiveInHierarchy(parentActive);
    }

    internal void SetActiveInHierarchy(bool parentActive)
    {
        var value = parentActive && ActiveSelfFlag && !Removed;
        if (ActiveInHierarchyFlag == value)
        {
            return;
        }

        ActiveInHierarchyFlag = value;
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Behaviour behaviour && !behaviour.Removed)
            {
                if (value)
                {
                    behaviour.Activate();
                }
                else
                {
                    behaviour.Deactivate();
                }
            }

            // A hook switched the object again; that change already took care of the rest.
            if (ActiveInHierarchyFlag != value)
            {
                return;
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActiveInHierarchy(value);
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        OwnerScene = scene;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetSceneRecursive(scene);
        }
    }

    private Component Attach(Component component)
    {
        AttachQuietly(component);
        if (ActiveInHierarchyFlag && component is Behaviour behaviour)
        {
            behaviour.Activate();
        }

        return component;
    }

    private void CollectOwn<T>(List<T> results)
        where T : class
    {
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T match && !Components[i].Removed)
            {
                results.Add(match);
            }
        }
    }
}
