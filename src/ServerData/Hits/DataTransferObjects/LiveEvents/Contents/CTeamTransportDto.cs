/*
 * Combines two reward tracks: team rewards, each with a points threshold, and competition rewards
 * that go with the player's standing. The arrays are independent of one another and may each be
 * null.
 */
namespace ServerData.Dto;

/// <summary>Team points towards team rewards, and the player's rank in a competition.</summary>
public sealed class CTeamTransportDto : ILiveEventContentDto
{
    public CTeamCompetitionRewardDto[]? TeamRewards { get; init; }

    /// <summary>
    /// Holds positions in TeamRewards, so [0, 2] marks the first and third rewards; reordering that
    /// array would change what is marked.
    /// </summary>
    public int[]? ClaimedTeamRewardIndexes { get; init; }

    public CCompetitionRewardDto[]? CompetitionRewards { get; init; }

    public CCompetitionDto? Competition { get; init; }

    public int Tier { get; init; }

    public int[]? MaxPointsForTiers { get; init; }

    public CTeamTransportDto()
    {
    }

    public CTeamTransportDto(
        CTeamCompetitionRewardDto[]? teamRewards,
        int[]? claimedTeamRewardIndexes,
        CCompetitionRewardDto[]? competitionRewards,
        CCompetitionDto? competition,
        int tier,
        int[]? maxPointsForTiers)
    {
        TeamRewards = teamRewards;
        ClaimedTeamRewardIndexes = claimedTeamRewardIndexes;
        CompetitionRewards = competitionRewards;
        Competition = competition;
        Tier = tier;
        MaxPointsForTiers = maxPointsForTiers;
    }
}
