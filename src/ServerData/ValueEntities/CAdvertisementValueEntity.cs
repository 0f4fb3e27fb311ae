using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>The price of watching a rewarded advert at a placement.</summary>
public sealed record CAdvertisementValueEntity(EAdPlacement Placement) : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.Advertisement;

    /// <summary>An advert price at the given placement.</summary>
    public static CAdvertisementValueEntity CreateNew(EAdPlacement placement) => new(placement);

    /// <inheritdoc />
    public string GetValueForAnalytics() => string.Format(CultureInfo.InvariantCulture, "Advertisement_{0}", Placement);
}
