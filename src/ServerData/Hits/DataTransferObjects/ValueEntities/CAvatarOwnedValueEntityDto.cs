using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The avatar icons the player owns.</summary>
public sealed class CAvatarOwnedValueEntityDto : IOwnedValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Avatar;

    public EAvatarIcon[]? Icons { get; init; }

    public CAvatarOwnedValueEntityDto()
    {
    }

    public CAvatarOwnedValueEntityDto(EAvatarIcon[]? icons)
    {
        Icons = icons;
    }
}
