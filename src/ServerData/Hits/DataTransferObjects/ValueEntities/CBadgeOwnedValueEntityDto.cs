using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The badges the player owns.</summary>
public sealed class CBadgeOwnedValueEntityDto : IOwnedValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Badge;

    public EBadge[]? Badges { get; init; }

    public CBadgeOwnedValueEntityDto()
    {
    }

    public CBadgeOwnedValueEntityDto(EBadge[]? badges)
    {
        Badges = badges;
    }
}
