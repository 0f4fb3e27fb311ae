namespace ZelkorEngine;

/// <summary>One row of a referenced pools collection: an id and the template object placed in the scene.</summary>
public sealed class CPoolId<TEnum, TType> : CPoolIdBase<TEnum>
    where TEnum : notnull
    where TType : class
{
    /// <summary>The template, as stored.</summary>
    public TType? _pooledObject;

    /// <summary>Creates an empty row, as the content loader does before filling it.</summary>
    public CPoolId()
    {
    }

    /// <summary>Creates a row.</summary>
    public CPoolId(TEnum id, TType pooledObject) => (_id, _pooledObject) = (id, pooledObject);

    /// <summary>The template.</summary>
    public TType? PooledObject => _pooledObject;
}
