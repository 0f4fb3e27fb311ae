/*
 * Links a reward list to a rank bound, using writable public fields rather than init-only
 * properties.
 */
namespace ServerData.Dto;

/// <summary>The rewards down to a rank.</summary>
public sealed class CCompetitionRewardDto
{
    public int MinRank;

    public IValueEntityDto[]? Rewards;

    public CCompetitionRewardDto()
    {
    }

    public CCompetitionRewardDto(int minRank, IValueEntityDto[]? rewards)
    {
        MinRank = minRank;
        Rewards = rewards;
    }
}
