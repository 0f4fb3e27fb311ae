namespace ServerData.Dto;

/// <summary>The player's offers and the payloads of their groups.</summary>
public sealed class COffersDto
{
    public IClientOfferDto[]? Offers { get; init; }

    public COfferGroupPayloadDto[]? OfferGroupPayloads { get; init; }

    public COffersDto()
    {
    }

    public COffersDto(IClientOfferDto[]? offers, COfferGroupPayloadDto[]? offerGroupPayloads)
    {
        Offers = offers;
        OfferGroupPayloads = offerGroupPayloads;
    }
}
