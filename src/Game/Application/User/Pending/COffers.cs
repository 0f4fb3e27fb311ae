/*
 * Gathers offer records and offer-group payloads in two lists that grow by appending, through
 * InitialSync for whole records and the Sync overloads for single entries; nothing replaces an
 * entry with the same id.
 */
using ServerData.Dto;

namespace Application.User;

/// <summary>The player's offers as records; the offer model arrives with the offers work.</summary>
public sealed class COffers
{
    private readonly List<IClientOfferDto> _offers = [];
    private readonly List<COfferGroupPayloadDto> _groups = [];

    public IReadOnlyList<IClientOfferDto> Offers => _offers;

    public IReadOnlyList<COfferGroupPayloadDto> GroupPayloads => _groups;

    public void InitialSync(COffersDto? dto)
    {
        _offers.AddRange(dto?.Offers ?? []);
        _groups.AddRange(dto?.OfferGroupPayloads ?? []);
    }

    public void Sync(IClientOfferDto offer) => _offers.Add(offer);

    public void Sync(COfferGroupPayloadDto payload) => _groups.Add(payload);
}
