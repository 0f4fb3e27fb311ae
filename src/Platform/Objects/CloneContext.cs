namespace Selk.Platform.Objects;

/// <summary>Maps the objects of a tree being cloned to their clones, so references inside the tree follow the copy.</summary>
internal sealed class CloneContext
{
    private readonly Dictionary<EngineObject, EngineObject> _map = new(ReferenceEqualityComparer.Instance);

    public void Add(EngineObject original, EngineObject clone) => _map[original] = clone;

    public EngineObject Counterpart(EngineObject original) => _map[original];

    public void Clear() => _map.Clear();

    /// <summary>True when a field of this type can hold an engine object, so its value may need remapping.</summary>
    public static bool MayReferenceEngineObject(Type type) =>
        !type.IsValueType && (typeof(EngineObject).IsAssignableFrom(type) || type.IsInterface || type == typeof(object));

    public T? Remap<T>(T? value)
        where T : class => value is EngineObject original && _map.TryGetValue(original, out var clone) ? (T)(object)clone : value;

    /// <summary>A new list with references remapped, so a clone never shares a list with its template.</summary>
    public List<T>? RemapList<T>(List<T>? values)
    {
        if (values is null)
        {
            return null;
        }

        if (!ElementKind<T>.Remapped)
        {
            return new List<T>(values);
        }

        var copy = new List<T>(values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            copy.Add(RemapElement(values[i]));
        }

        return copy;
    }

    /// <summary>A new array with references remapped, so a clone never shares an array with its template.</summary>
    public T[]? RemapArray<T>(T[]? values)
    {
        if (values is null)
        {
            return null;
        }

        if (!ElementKind<T>.Remapped)
        {
            return (T[])values.Clone();
        }

        var copy = new T[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            copy[i] = RemapElement(values[i]);
        }

        return copy;
    }

    private T RemapElement<T>(T value) => value is EngineObject original && _map.TryGetValue(original, out var clone) ? (T)(object)clone : value;

    private static class ElementKind<T>
    {
        public static readonly bool Remapped = MayReferenceEngineObject(typeof(T));
    }
}
