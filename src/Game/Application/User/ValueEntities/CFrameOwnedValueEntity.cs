/*
 * Adapts the shared cosmetic collection to frames, telling the base class how to read a frame icon
 * from an entity or a dto and which requirement the frame configs set for it. The base keeps the
 * icons and answers ownership.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The player's frame collection.</summary>
public sealed class CFrameOwnedValueEntity : CCosmeticOwnedValueEntity<EFrameIcon>
{
    private readonly CStaticFrameConfigs _configs;

    public CFrameOwnedValueEntity(IEnumerable<EFrameIcon>? icons, CStaticFrameConfigs configs, CUserProvider userProvider)
        : base(icons, userProvider)
    {
        _configs = configs;
    }

    public override EValueEntity Id => EValueEntity.Frame;

    protected override string WrongKindMessage => "Entity {0} is not frame.";

    public override IValueEntity GetEntity() => new CFrameValueEntity(default(EFrameIcon));

    protected override EFrameIcon? TryGetIcon(IValueEntity entity) => (entity as CFrameValueEntity)?.Icon;

    /// <summary>
    /// A dto of another kind fails the cast, while a missing icon list counts as empty.
    /// </summary>
    protected override IEnumerable<EFrameIcon> GetIcons(IOwnedValueEntityDto dto) => ((CFrameOwnedValueEntityDto)dto).Icons ?? [];

    protected override IUnlockRequirement? GetRequirement(EFrameIcon icon) => _configs.GetFrameConfig(icon).UnlockRequirement;
}
