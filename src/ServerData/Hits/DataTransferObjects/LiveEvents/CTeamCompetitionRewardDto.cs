namespace ServerData.Dto;

/// <summary>The rewards a team earns with enough points.</summary>
public sealed class CTeamCompetitionRewardDto
{
    public int MinPoints;

    public IValueEntityDto[]? Rewards;

    public CTeamCompetitionRewardDto()
    {
    }

    public CTeamCompetitionRewardDto(int minPoints, IValueEntityDto[]? rewards)
    {
        MinPoints = minPoints;
        Rewards = rewards;
    }
}
