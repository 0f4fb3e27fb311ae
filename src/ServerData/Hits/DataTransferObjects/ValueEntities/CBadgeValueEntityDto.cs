using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>One profile badge.</summary>
public sealed class CBadgeValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Badge;

    public EBadge BadgeId { get; init; }

    public CBadgeValueEntityDto()
    {
    }

    public CBadgeValueEntityDto(EBadge badgeId)
    {
        BadgeId = badgeId;
    }
}
