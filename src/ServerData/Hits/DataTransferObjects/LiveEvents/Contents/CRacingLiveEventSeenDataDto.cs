/*
 * Keeps the player's own points apart from those of the competitors, so that a reader can compare
 * both with the current standings in CRacingLiveEventDto.
 */
namespace ServerData.Dto;

/// <summary>The race standings when the player last looked.</summary>
public sealed class CRacingLiveEventSeenDataDto
{
    public CRacingLiveEventCompetitorChangeDto[]? CompetitorChanges { get; init; }

    public int UserPoints { get; init; }

    public CRacingLiveEventSeenDataDto()
    {
    }

    public CRacingLiveEventSeenDataDto(CRacingLiveEventCompetitorChangeDto[]? competitorChanges, int userPoints)
    {
        CompetitorChanges = competitorChanges;
        UserPoints = userPoints;
    }
}
