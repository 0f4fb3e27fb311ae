namespace ZelkorEngine;

/// <summary>One authored key–value record.</summary>
public sealed class CSerializedDictionaryWrapper<TKey, TValue>
{
    /// <summary>The key as stored.</summary>
    public TKey _key = default!;

    /// <summary>The value as stored.</summary>
    public TValue _value = default!;

    /// <summary>Creates an empty record.</summary>
    public CSerializedDictionaryWrapper()
    {
    }

    /// <summary>Creates a record.</summary>
    public CSerializedDictionaryWrapper(TKey key, TValue value)
    {
        _key = key;
        _value = value;
    }

    /// <summary>The key.</summary>
    public TKey Key => _key;

    /// <summary>The value.</summary>
    public TValue Value => _value;
}
