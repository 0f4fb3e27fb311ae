using ServerData.ValueEntities;

namespace Application.BaseConfigs;

/// <summary>The sprite of one profile badge.</summary>
public sealed class CBadgeConfig : CCoreSpriteConfig<EBadge>
{
}
