/*
 * Holds the race as it stands, with its tiers, the player's wins and the field of competitors,
 * together with an optional snapshot of earlier standings. It computes nothing, so a reader
 * combines the parts itself.
 */
namespace ServerData.Dto;

/// <summary>The race: tiers climbed by wins against a field.</summary>
public sealed class CRacingLiveEventDto : ILiveEventContentDto
{
    public CRacingLiveEventTierDto[]? Tiers { get; init; }

    /// <summary>
    /// Counts towards RequiredWinsCount of the tier that CurrentTierIndex selects in Tiers; with 2
    /// wins against a requirement of 5, three are left.
    /// </summary>
    public int UserWinsCountInCurrentTier { get; init; }

    public int CurrentTierIndex { get; init; }

    public CCompetitionUserDto[]? Competitors { get; init; }

    public int UnlockLevel { get; init; }

    public CRacingLiveEventSeenDataDto? LastSeenData { get; init; }

    public string? DebugText { get; init; }

    public CRacingLiveEventDto()
    {
    }

    public CRacingLiveEventDto(
        CRacingLiveEventTierDto[]? tiers,
        int userWinsCountInCurrentTier,
        int currentTierIndex,
        CCompetitionUserDto[]? competitors,
        int unlockLevel,
        CRacingLiveEventSeenDataDto? lastSeenData,
        string? debugText)
    {
        Tiers = tiers;
        UserWinsCountInCurrentTier = userWinsCountInCurrentTier;
        CurrentTierIndex = currentTierIndex;
        Competitors = competitors;
        UnlockLevel = unlockLevel;
        LastSeenData = lastSeenData;
        DebugText = debugText;
    }
}
