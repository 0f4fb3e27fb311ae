/*
 * Combines a competition with its reward list; either may be null, since the constructor stores
 * what it is given without filling gaps.
 */
namespace ServerData.Dto;

/// <summary>The pizza-eating leaderboard and its rank rewards.</summary>
public sealed class CPizzaEatingDto : ILiveEventContentDto
{
    public CCompetitionDto? Competition { get; init; }

    public CCompetitionRewardDto[]? Rewards { get; init; }

    public CPizzaEatingDto()
    {
    }

    public CPizzaEatingDto(CCompetitionDto? competition, CCompetitionRewardDto[]? rewards)
    {
        Competition = competition;
        Rewards = rewards;
    }
}
