using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The rewards for the placements up to <see cref="MinRank"/>.</summary>
public sealed class CCompetitionReward
{
    public CCompetitionReward(int minRank, IValueEntity[] rewards)
    {
        MinRank = minRank;
        Rewards = rewards;
    }

    public int MinRank { get; }

    public IValueEntity[] Rewards { get; }

    /// <summary>The row with the smallest rank not below the placement (the first of equals); none gives nothing.</summary>
    public static IValueEntity[] GetRewards(IReadOnlyList<CCompetitionReward>? rows, int placement)
    {
        CCompetitionReward? best = null;
        foreach (var row in rows ?? [])
        {
            if (row.MinRank >= placement && (best is null || row.MinRank < best.MinRank))
                best = row;
        }

        return best?.Rewards ?? [];
    }
}
