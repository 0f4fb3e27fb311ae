/*
 * Supplies the avatar side of the shared cosmetic collection: how to read an icon from an entity
 * or a dto, and which unlock requirement the avatar configs give it. The base class keeps the set
 * of icons and makes the ownership decisions.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The player's avatar collection.</summary>
public sealed class CAvatarOwnedValueEntity : CCosmeticOwnedValueEntity<EAvatarIcon>
{
    private readonly CStaticAvatarConfigs _configs;

    public CAvatarOwnedValueEntity(IEnumerable<EAvatarIcon>? icons, CStaticAvatarConfigs configs, CUserProvider userProvider)
        : base(icons, userProvider)
    {
        _configs = configs;
    }

    public override EValueEntity Id => EValueEntity.Avatar;

    protected override string WrongKindMessage => "Entity {0} is not avatar.";

    public override IValueEntity GetEntity() => new CAvatarValueEntity(default(EAvatarIcon));

    /// <summary>
    /// Another kind of entity gives null here, which the base turns into an exception with
    /// WrongKindMessage.
    /// </summary>
    protected override EAvatarIcon? TryGetIcon(IValueEntity entity) => (entity as CAvatarValueEntity)?.Icon;

    protected override IEnumerable<EAvatarIcon> GetIcons(IOwnedValueEntityDto dto) => ((CAvatarOwnedValueEntityDto)dto).Icons ?? [];

    protected override IUnlockRequirement? GetRequirement(EAvatarIcon icon) => _configs.GetAvatarConfig(icon).UnlockRequirement;
}
