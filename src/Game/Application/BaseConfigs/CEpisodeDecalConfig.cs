using ServerData.Configs.Episodes;

namespace Application.BaseConfigs;

/// <summary>The icon of one episode decal.</summary>
public sealed class CEpisodeDecalConfig : CCoreIconConfig<EEpisodeDecalId>
{
}
