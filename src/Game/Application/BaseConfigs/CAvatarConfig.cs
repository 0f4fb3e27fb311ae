using ServerData.ValueEntities;

namespace Application.BaseConfigs;

/// <summary>The sprite of one avatar picture.</summary>
public sealed class CAvatarConfig : CCoreSpriteConfig<EAvatarIcon>
{
}
