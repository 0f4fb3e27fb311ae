/*
 * Pairs a competition with one reward entity, where the other leaderboard events here carry an
 * array of CCompetitionRewardDto.
 */
namespace ServerData.Dto;

/// <summary>The blitz leaderboard and the winner's reward.</summary>
public sealed class CTovarnBlitzDto : ILiveEventContentDto
{
    public CCompetitionDto? Competition { get; init; }

    public IValueEntityDto? Reward { get; init; }

    public CTovarnBlitzDto()
    {
    }

    public CTovarnBlitzDto(CCompetitionDto? competition, IValueEntityDto? reward)
    {
        Competition = competition;
        Reward = reward;
    }
}
