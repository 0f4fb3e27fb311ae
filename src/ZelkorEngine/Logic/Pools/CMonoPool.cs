namespace ZelkorEngine;

/// <summary>Keeps at most one object per key; the first object stored under a key stays.</summary>
public sealed class CMonoPool<TKey, TObject>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TObject> _db = [];

    /// <summary>The object stored under the key, or the default when there is none.</summary>
    public TObject? Get(TKey key) => _db.TryGetValue(key, out var value) ? value : default;

    /// <summary>Stores the object when the key has none yet.</summary>
    public void TryAdd(TKey key, TObject value) => _db.TryAdd(key, value);
}
