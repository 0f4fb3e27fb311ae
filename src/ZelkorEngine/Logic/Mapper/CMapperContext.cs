namespace ZelkorEngine;

/// <summary>Objects a map needs besides its source, looked up by exact type.</summary>
public sealed class CMapperContext
{
    private readonly Dictionary<Type, object> _contexts = new();

    /// <summary>An empty context.</summary>
    public CMapperContext()
    {
    }

    /// <summary>A context holding each object under its run-time type.</summary>
    public CMapperContext(params object[] contexts) => InitContext(contexts);

    /// <summary>Adds each object under its run-time type, in order; a second object of one type fails.</summary>
    public void InitContext(IEnumerable<object> contexts)
    {
        foreach (var context in contexts)
            AddContext(context);
    }

    /// <summary>Adds the object under its run-time type; a second object of that type fails.</summary>
    public void AddContext(object context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _contexts.Add(context.GetType(), context);
    }

    /// <summary>Adds the object under the type the caller names; a second object of that type fails.</summary>
    public void AddContext<T>(T context) where T : notnull => _contexts.Add(typeof(T), context);

    /// <summary>The object stored under exactly <typeparamref name="T"/>; fails when there is none.</summary>
    public T GetData<T>() =>
        _contexts.TryGetValue(typeof(T), out var context)
            ? (T)context
            : throw new KeyNotFoundException($"No context of type {typeof(T).FullName} found");
}
