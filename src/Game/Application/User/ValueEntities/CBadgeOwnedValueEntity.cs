/*
 * Adapts the shared cosmetic collection to badges, telling the base class how to read a badge from
 * an entity or a dto and where its unlock requirement is configured. Storage and ownership checks
 * stay in the base.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The player's badge collection.</summary>
public sealed class CBadgeOwnedValueEntity : CCosmeticOwnedValueEntity<EBadge>
{
    private readonly CStaticBadgeConfigs _configs;

    public CBadgeOwnedValueEntity(IEnumerable<EBadge>? icons, CStaticBadgeConfigs configs, CUserProvider userProvider)
        : base(icons, userProvider)
    {
        _configs = configs;
    }

    public override EValueEntity Id => EValueEntity.Badge;

    protected override string WrongKindMessage => "Entity {0} is not badge.";

    public override IValueEntity GetEntity() => new CBadgeValueEntity(default(EBadge));

    protected override EBadge? TryGetIcon(IValueEntity entity) => (entity as CBadgeValueEntity)?.BadgeId;

    /// <summary>
    /// A dto of another kind fails the cast, while a missing badge list counts as empty.
    /// </summary>
    protected override IEnumerable<EBadge> GetIcons(IOwnedValueEntityDto dto) => ((CBadgeOwnedValueEntityDto)dto).Badges ?? [];

    protected override IUnlockRequirement? GetRequirement(EBadge icon) => _configs.GetAvatarConfig(icon).UnlockRequirement;
}
