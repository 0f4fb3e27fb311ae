using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The avatar frames the player owns.</summary>
public sealed class CFrameOwnedValueEntityDto : IOwnedValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Frame;

    public EFrameIcon[]? Icons { get; init; }

    public CFrameOwnedValueEntityDto()
    {
    }

    public CFrameOwnedValueEntityDto(EFrameIcon[]? icons)
    {
        Icons = icons;
    }
}
