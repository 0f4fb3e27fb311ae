namespace ServerData.ValueEntities;

/// <summary>Stands for a whole offer by its number: a crate, an episode reward, a single booster, a pass unlock.</summary>
public sealed record CStaticOfferValueEntity : IValueEntity
{
    /// <summary>A static-offer record of the given offer number.</summary>
    public CStaticOfferValueEntity(EStaticOfferId offerId)
        : this(new SStaticOfferId(offerId))
    {
    }

    /// <summary>A static-offer record of the given offer.</summary>
    public CStaticOfferValueEntity(SStaticOfferId offerId)
    {
        OfferId = offerId;
    }

    /// <summary>The offer.</summary>
    public SStaticOfferId OfferId { get; }

    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.StaticOffer;

    /// <summary>A static-offer record of the given offer number.</summary>
    public static CStaticOfferValueEntity CreateNew(EStaticOfferId offerId) => new(offerId);

    /// <inheritdoc />
    public string GetValueForAnalytics() => CStaticOfferNames.GetName(OfferId.InternalId);
}
