namespace ZelkorEngine;

/// <summary>The id part of a pools collection's table row.</summary>
public abstract class CPoolIdBase<TEnum>
    where TEnum : notnull
{
    /// <summary>The id, as stored.</summary>
    public TEnum _id = default!;

    /// <summary>The id.</summary>
    public TEnum Id => _id;
}
