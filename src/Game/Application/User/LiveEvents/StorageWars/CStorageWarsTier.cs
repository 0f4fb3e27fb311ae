using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A tier of the storage wars: a grid to uncover and its reward.</summary>
public sealed class CStorageWarsTier
{
    public CStorageWarsTier(IValueEntity[] rewards, bool isRewardClaimed, bool isCompleted, CStorageWarsGrid grid)
    {
        Rewards = rewards;
        IsRewardClaimed = isRewardClaimed;
        IsCompleted = isCompleted;
        Grid = grid;
    }

    public IValueEntity[] Rewards { get; }

    public bool IsRewardClaimed { get; set; }

    public bool IsCompleted { get; set; }

    public CStorageWarsGrid Grid { get; }
}
