/*
 * Carries the darts tournament state as plain data: the competition, its rewards and a multiplier
 * ladder with a position in it. The constructor keeps the given array references.
 */
namespace ServerData.Dto;

/// <summary>The darts tournament leaderboard with its multiplier ladder.</summary>
public sealed class CDartsTournamentDto : ILiveEventContentDto
{
    public CCompetitionDto? Competition { get; init; }

    public CCompetitionRewardDto[]? Rewards { get; init; }

    /// <summary>
    /// Position in Multipliers, which may be null; the two are set independently, so check the
    /// range before indexing.
    /// </summary>
    public int CurrentMultiplierIndex { get; init; }

    public int[]? Multipliers { get; init; }

    public CDartsTournamentDto()
    {
    }

    public CDartsTournamentDto(
        CCompetitionDto? competition,
        CCompetitionRewardDto[]? rewards,
        int currentMultiplierIndex,
        int[]? multipliers)
    {
        Competition = competition;
        Rewards = rewards;
        CurrentMultiplierIndex = currentMultiplierIndex;
        Multipliers = multipliers;
    }
}
