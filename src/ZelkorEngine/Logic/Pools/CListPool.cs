using System.Collections.Concurrent;

namespace ZelkorEngine;

/// <summary>A shared, thread-safe pool of reusable lists of one element type.</summary>
public static class CListPool<T>
{
    /// <summary>The lists waiting to be taken, first in first out.</summary>
    public static readonly ConcurrentQueue<List<T>> Pool = new();

    /// <summary>An empty list: one given back earlier (capacity kept) or a new one.</summary>
    public static List<T> Get() => Pool.TryDequeue(out var list) ? list : [];

    /// <summary>Empties the list and keeps it for a later <see cref="Get"/>; the caller must not use it afterwards.</summary>
    public static void Return(List<T> list)
    {
        list.Clear();
        Pool.Enqueue(list);
    }
}
