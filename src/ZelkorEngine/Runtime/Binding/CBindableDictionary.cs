namespace ZelkorEngine;

/// <summary>An observable dictionary; every write notifies, also one that stored an equal value.</summary>
public sealed class CBindableDictionary<TKey, TData> : IBindableValue<IReadOnlyDictionary<TKey, TData>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TData> _dict = new();

    /// <inheritdoc />
    public event Action<IReadOnlyDictionary<TKey, TData>>? OnValueChanged;

    /// <summary>The dictionary itself, read-only.</summary>
    public IReadOnlyDictionary<TKey, TData> Value => _dict;

    /// <summary>Reads an entry (a missing key fails) or adds or overwrites one and notifies.</summary>
    public TData this[TKey key]
    {
        get => _dict[key];
        set
        {
            _dict[key] = value;
            Notify();
        }
    }

    /// <summary>Adds a new entry and notifies; a key already present fails before any change.</summary>
    public void Add(TKey key, TData item)
    {
        _dict.Add(key, item);
        Notify();
    }

    /// <summary>Adds the entry and notifies only when the key is new; an existing entry is left as it was.</summary>
    public void TryAdd(TKey key, TData item)
    {
        if (_dict.TryAdd(key, item))
            Notify();
    }

    /// <summary>Empties the dictionary, then notifies, also when it was empty.</summary>
    public void Clear()
    {
        _dict.Clear();
        Notify();
    }

    private void Notify() => OnValueChanged?.Invoke(_dict);
}
