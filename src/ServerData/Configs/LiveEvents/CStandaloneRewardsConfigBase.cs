using ServerData.ValueEntities;

namespace ServerData.Configs.LiveEvents;

/// <summary>The standalone rewards by id.</summary>
public class CStandaloneRewardsConfigBase
{
    private readonly Dictionary<EStandaloneRewardId, CStandaloneReward> _rewards = new();

    public IValueEntity GetReward(EStandaloneRewardId id) =>
        _rewards.TryGetValue(id, out var reward) ? reward.Reward : throw new KeyNotFoundException($"No standalone reward {id} is defined.");

    /// <summary>A second reward for one id is a table error.</summary>
    public void AddReward(EStandaloneRewardId id, IValueEntity reward) => _rewards.Add(id, new CStandaloneReward(id, reward));
}
