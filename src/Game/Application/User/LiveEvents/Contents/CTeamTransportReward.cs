using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A reward of the team-transport track, unlocked by the team's total.</summary>
public sealed class CTeamTransportReward
{
    public CTeamTransportReward(int minPoints, IValueEntity[] rewards)
    {
        MinPoints = minPoints;
        Rewards = rewards;
    }

    public int MinPoints { get; }

    public IValueEntity[] Rewards { get; }

    public bool IsClaimed { get; private set; }

    public void SetIsClaimed(bool isClaimed) => IsClaimed = isClaimed;
}
