using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The price of watching an advert at a placement.</summary>
public sealed class CAdvertisementValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Advertisement;

    public EAdPlacement Placement { get; init; }

    public CAdvertisementValueEntityDto()
    {
    }

    public CAdvertisementValueEntityDto(EAdPlacement placement)
    {
        Placement = placement;
    }
}
