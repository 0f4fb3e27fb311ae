using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>One avatar frame.</summary>
public sealed class CFrameValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Frame;

    public EFrameIcon Icon { get; init; }

    public CFrameValueEntityDto()
    {
    }

    public CFrameValueEntityDto(EFrameIcon icon)
    {
        Icon = icon;
    }
}
