namespace ZelkorEngine;

/// <summary>One row of a bundled pools collection: an id and the bundle asset that is its template.</summary>
public sealed class CPoolId<TEnum> : CPoolIdBase<TEnum>
    where TEnum : notnull
{
    /// <summary>The template's bundle asset, as stored.</summary>
    public IBundleLink? _bundleLink;

    /// <summary>Creates an empty row, as the content loader does before filling it.</summary>
    public CPoolId()
    {
    }

    /// <summary>Creates a row.</summary>
    public CPoolId(TEnum id, IBundleLink bundleLink) => (_id, _bundleLink) = (id, bundleLink);

    /// <summary>The template's bundle asset.</summary>
    public IBundleLink? BundleLink => _bundleLink;
}
