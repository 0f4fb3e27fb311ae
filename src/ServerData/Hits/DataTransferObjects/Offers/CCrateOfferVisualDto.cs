/*
 * Pairs a crate look with an optional background, which may be a plain colour or a picture, as
 * both kinds implement IOfferBackgroundDto.
 */
using ServerData.Offers.Visuals;

namespace ServerData.Dto;

/// <summary>An offer drawn as a crate.</summary>
public sealed class CCrateOfferVisualDto : IOfferVisualDto
{
    public ECrateVisual VisualId { get; init; }

    public IOfferBackgroundDto? Background { get; init; }

    public CCrateOfferVisualDto()
    {
    }

    public CCrateOfferVisualDto(ECrateVisual visualId, IOfferBackgroundDto? background)
    {
        VisualId = visualId;
        Background = background;
    }
}
