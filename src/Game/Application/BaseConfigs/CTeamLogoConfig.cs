using ServerData;

namespace Application.BaseConfigs;

/// <summary>The sprite of one team logo and its place in the logo picker.</summary>
public sealed class CTeamLogoConfig : CCoreSpriteConfig<ETeamLogo>
{
    /// <summary>The logo's place in the picker.</summary>
    public int _frontendOrder;

    /// <summary>The logo's place in the picker.</summary>
    public int FrontendOrder => _frontendOrder;
}
