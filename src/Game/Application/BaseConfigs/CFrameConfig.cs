using ServerData.ValueEntities;

namespace Application.BaseConfigs;

/// <summary>The sprite of one avatar frame.</summary>
public sealed class CFrameConfig : CCoreSpriteConfig<EFrameIcon>
{
}
