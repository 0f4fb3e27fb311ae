using ServerData.Configs.General;

namespace ServerData.Configs.LiveEvents;

/// <summary>The shipped standalone rewards: the reward for liking the game's page, the general table's own object.</summary>
public sealed class CStandaloneRewardsConfig : CStandaloneRewardsConfigBase
{
    public CStandaloneRewardsConfig()
    {
        AddReward(EStandaloneRewardId.FacebookLike, CGeneralConfig.FacebookLikeReward);
    }
}
