namespace Selk.Platform.Objects;

/// <summary>A piece of behaviour or data attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    internal GameObject? Owner;
    internal bool DestroyRequested;
    internal bool Removed;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => Owner ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to an object; create components with GameObject.AddComponent");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The name of the object this component is attached to.</summary>
    public override string Name
    {
        get => Owner?.Name ?? string.Empty;
        set => GameObject.Name = value;
    }

    /// <summary>The tag of the object this component is attached to.</summary>
    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <inheritdoc />
    public override bool IsDestroyed => DestroyRequested || Removed || Owner is null || Owner.IsDestroyed;

    /// <summary>True when the object's tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The first component of type <typeparamref name="T"/> on this object.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object, if any.</summary>
    public bool TryGetComponent<T>(out T? component)
        where T : class => GameObject.TryGetComponent(out component);

    /// <summary>Fills <paramref name="results"/> with the components of type <typeparamref name="T"/> on this object.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class => GameObject.GetComponents(results);

    /// <summary>The first <typeparamref name="T"/> on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Fills <paramref name="results"/> with every <typeparamref name="T"/> on this object and below, depth first.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
        where T : class => GameObject.GetComponentsInChildren(includeInactive, results);

    /// <summary>Every <typeparamref name="T"/> on this object and below, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first <typeparamref name="T"/> on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    internal override void RequestDestroy()
    {
        if (Owner is null || IsDestroyed)
        {
            return;
        }

        Owner.World.RequestDestroy(this);
    }
}
