using ServerData.ValueEntities;

namespace ServerData.Configs.Episodes;

/// <summary>A static offer paid when the given fraction of an episode's progress is reached.</summary>
public sealed record CMilestoneReward(float Progress, CStaticOfferValueEntity Reward);
