using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A reward that is a static offer (a crate).</summary>
public sealed class CStaticOfferEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.StaticOffer;

    public EStaticOfferId OfferOfferId { get; init; }

    public CStaticOfferEntityDto()
    {
    }

    public CStaticOfferEntityDto(EStaticOfferId offerOfferId)
    {
        OfferOfferId = offerOfferId;
    }
}
