using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>One avatar icon.</summary>
public sealed class CAvatarValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Avatar;

    public EAvatarIcon Icon { get; init; }

    public CAvatarValueEntityDto()
    {
    }

    public CAvatarValueEntityDto(EAvatarIcon icon)
    {
        Icon = icon;
    }
}
