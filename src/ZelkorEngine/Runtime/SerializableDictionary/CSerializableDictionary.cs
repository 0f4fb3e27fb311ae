using System.Collections;

namespace ZelkorEngine;

/// <summary>
/// Authored key–value records stored as an array, with a lookup rebuilt after loading. When two records
/// share a key, the later one wins the lookup; enumeration still yields every record.
/// </summary>
public sealed class CSerializableDictionary<TKey, TValue> : IEnumerable<TValue>
    where TKey : notnull
{
    /// <summary>The records as stored.</summary>
    public CSerializedDictionaryWrapper<TKey, TValue>[] _records = [];

    private readonly Dictionary<TKey, TValue> _db = [];

    /// <summary>Creates an empty dictionary.</summary>
    public CSerializableDictionary()
    {
    }

    /// <summary>Creates a dictionary over <paramref name="records"/> and builds its lookup.</summary>
    public CSerializableDictionary(CSerializedDictionaryWrapper<TKey, TValue>[] records)
    {
        ArgumentNullException.ThrowIfNull(records);
        _records = records;
        OnAfterDeserialize();
    }

    /// <summary>The value under the key; throws "Key {0} not found in dictionary" when absent.</summary>
    public TValue this[TKey key] => Get(key);

    /// <summary>The value under the key; throws "Key {0} not found in dictionary" when absent.</summary>
    public TValue Get(TKey key) =>
        _db.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(string.Format("Key {0} not found in dictionary", key));

    /// <summary>Gets the value under the key, if any.</summary>
    public bool TryGetValue(TKey key, out TValue value) => _db.TryGetValue(key, out value!);

    /// <summary>The value under the key, or the default when absent.</summary>
    public TValue? GetOrDefault(TKey key) => _db.TryGetValue(key, out var value) ? value : default;

    /// <summary>Nothing to do before saving: the records are the stored form.</summary>
    public void OnBeforeSerialize()
    {
    }

    /// <summary>Rebuilds the lookup from the records, in array order.</summary>
    public void OnAfterDeserialize()
    {
        _db.Clear();
        for (var i = 0; i < _records.Length; i++)
        {
            if (_records[i] is { } record && record.Key is not null)
            {
                _db[record.Key] = record.Value;
            }
        }
    }

    /// <summary>Yields the value of every record, in array order.</summary>
    public IEnumerator<TValue> GetEnumerator()
    {
        for (var i = 0; i < _records.Length; i++)
        {
            yield return _records[i].Value;
        }
    }

    /// <inheritdoc />
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
