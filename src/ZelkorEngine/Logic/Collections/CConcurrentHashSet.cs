using System.Collections.Concurrent;

namespace ZelkorEngine;

/// <summary>A set that may be used from several threads at once.</summary>
public sealed class CConcurrentHashSet<T>
    where T : notnull
{
    private readonly ConcurrentDictionary<T, bool> _dictionary = new();

    /// <summary>The number of items.</summary>
    public int Count => _dictionary.Count;

    /// <summary>Adds the item; false when it was already there.</summary>
    public bool TryAdd(T item) => _dictionary.TryAdd(item, true);

    /// <summary>Adds each item in array order.</summary>
    public void UnionWith(T[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            TryAdd(items[i]);
        }
    }

    /// <summary>The first item, in no defined order, that the predicate accepts; the default when none does.</summary>
    public T? FirstOrDefault(Func<T, bool> predicate)
    {
        foreach (var pair in _dictionary)
        {
            if (predicate(pair.Key))
            {
                return pair.Key;
            }
        }

        return default;
    }

    /// <summary>Removes the item; false when it was not there.</summary>
    public bool Remove(T item) => _dictionary.TryRemove(item, out _);

    /// <summary>Removes every item.</summary>
    public void Clear() => _dictionary.Clear();

    /// <summary>A copy of the items at this moment.</summary>
    public T[] ToArray() => [.. _dictionary.Keys];
}
