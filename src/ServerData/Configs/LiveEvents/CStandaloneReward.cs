using ServerData.ValueEntities;

namespace ServerData.Configs.LiveEvents;

/// <summary>A one-off reward outside offers and events.</summary>
public sealed record CStandaloneReward(EStandaloneRewardId RewardId, IValueEntity Reward);
