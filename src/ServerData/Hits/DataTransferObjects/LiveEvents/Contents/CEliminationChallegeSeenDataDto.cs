/*
 * Keeps a snapshot of the level and the competitors still active, which CEliminationChallengeDto
 * holds as LastSeenData so that a reader can compare it with the current state.
 */
namespace ServerData.Dto;

/// <summary>The road trip as the player last saw it.</summary>
public sealed class CEliminationChallegeSeenDataDto
{
    public CEliminationChallengeSeenCompetitorDto[]? ActiveCompetitors { get; init; }

    public int CurrentLevel { get; init; }

    public CEliminationChallegeSeenDataDto()
    {
    }

    public CEliminationChallegeSeenDataDto(
        CEliminationChallengeSeenCompetitorDto[]? activeCompetitors,
        int currentLevel)
    {
        ActiveCompetitors = activeCompetitors;
        CurrentLevel = currentLevel;
    }
}
