/*
 * Holds the current state of the elimination event beside an optional snapshot of what was seen
 * before. Progress, competitors and rewards are stored as given and nothing is worked out from
 * them, so whoever builds the object must keep the level, the counts and the competitor list
 * consistent.
 */
namespace ServerData.Dto;

/// <summary>The road trip: competitors drop out level by level.</summary>
public sealed class CEliminationChallengeDto : ILiveEventContentDto
{
    public ELiveEventId EventId { get; init; }

    public bool UserFailed { get; init; }

    public int LevelsCount { get; init; }

    public int CurrentLevel { get; init; }

    public CCompetitionUserDto[]? Competitors { get; init; }

    public int UnlockLevel { get; init; }

    /// <summary>
    /// Stored apart from Competitors, so it need not equal that array's length.
    /// </summary>
    public int TotalCompetitorsCount { get; init; }

    public IValueEntityDto? Reward { get; init; }

    /// <summary>
    /// Null when no snapshot was supplied; test it before comparing its CurrentLevel with the one
    /// above.
    /// </summary>
    public CEliminationChallegeSeenDataDto? LastSeenData { get; init; }

    public IValueEntityDto[]? FastProgressReward { get; init; }

    public bool FastProgressRewardClaimed { get; init; }

    public CEliminationChallengeDto()
    {
    }

    public CEliminationChallengeDto(
        ELiveEventId eventId,
        bool userFailed,
        int levelsCount,
        int currentLevel,
        CCompetitionUserDto[]? competitors,
        int unlockLevel,
        int totalCompetitorsCount,
        IValueEntityDto? reward,
        CEliminationChallegeSeenDataDto? lastSeenData,
        IValueEntityDto[]? fastProgressReward,
        bool fastProgressRewardClaimed)
    {
        EventId = eventId;
        UserFailed = userFailed;
        LevelsCount = levelsCount;
        CurrentLevel = currentLevel;
        Competitors = competitors;
        UnlockLevel = unlockLevel;
        TotalCompetitorsCount = totalCompetitorsCount;
        Reward = reward;
        LastSeenData = lastSeenData;
        FastProgressReward = fastProgressReward;
        FastProgressRewardClaimed = fastProgressRewardClaimed;
    }
}
