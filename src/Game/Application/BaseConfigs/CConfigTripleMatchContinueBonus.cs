using ServerData.Configs.CoreGame;

namespace Application.BaseConfigs;

/// <summary>The sprite of one bonus offered with a continue.</summary>
public sealed class CConfigTripleMatchContinueBonus : CCoreSpriteConfig<ETripleMatchBonus>
{
}
