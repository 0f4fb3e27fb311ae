/*
 * Gathers the player's state into one object, with a separate part for each area such as progress,
 * offers, team and friends. Each part may be null, so a reader must test it before going deeper.
 * The parts are stored by reference, and nothing here checks that they agree with one another.
 */
namespace ServerData.Dto;

/// <summary>The server's whole copy of the player's state.</summary>
public sealed class CUserDto
{
    public CUserAuthDto? Auth { get; init; }

    public CProgressDto? Progress { get; init; }

    public CStatsDto? Stats { get; init; }

    public CNextLevelsDto? NextLevels { get; init; }

    public CDebugInfoDto? DebugInfo { get; init; }

    public COwnedValueEntitiesDto? ValueEntities { get; init; }

    public CIdentificationDto? Identification { get; init; }

    public CWinStreakDto? WinStreak { get; init; }

    public CSuperFlashesDto? SuperFlashes { get; init; }

    public CCoreBattlePassDto? CoreBattlePass { get; init; }

    public CInfinityEventDto? InfinityEvent { get; init; }

    public CUserInfoDto? UserInfo { get; init; }

    public CEpisodesDto? Episodes { get; init; }

    public CSpendInfoDto? SpendInfo { get; init; }

    public CActiveLevelDto? ActiveLevel { get; init; }

    public COffersDto? Offers { get; init; }

    public CLiveEventsDto? LiveEvents { get; init; }

    public CLuckyWheelsDto? LuckyWheels { get; init; }

    public CUserPropertiesDto? Properties { get; init; }

    public CFeatureUnlocksDto? Unlocks { get; init; }

    public CClaimedStandaloneRewardsDto? ClaimedStandaloneRewards { get; init; }

    public CGlobalVariablesDto? GlobalVariables { get; init; }

    /// <summary>
    /// The team itself, as its members share it. When Json.NET reads a team object it turns a
    /// missing Events into an empty array, but a missing team stays null.
    /// </summary>
    public CTeamDto? Team { get; init; }

    /// <summary>
    /// The player's own side of team life, such as waiting memberships and gifts; it is a separate
    /// part and can be present while Team is null.
    /// </summary>
    public CUsersTeamDto? UsersTeam { get; init; }

    public CLivesBankDto? LivesBank { get; init; }

    public CFriendsDto? Friends { get; init; }

    public string? ErrorMessage { get; init; }

    /// <summary>
    /// Json.NET picks this constructor by default and then sets the properties by name, so parts
    /// missing from the text stay null.
    /// </summary>
    public CUserDto()
    {
    }

    /// <summary>
    /// The parts all have different types, so swapping two typed arguments fails to compile. A null
    /// literal fits any position, though, so name the arguments when passing many nulls.
    /// </summary>
    public CUserDto(
        CUserAuthDto? auth,
        CProgressDto? progress,
        CStatsDto? stats,
        CNextLevelsDto? nextLevels,
        CDebugInfoDto? debugInfo,
        COwnedValueEntitiesDto? valueEntities,
        CIdentificationDto? identification,
        CWinStreakDto? winStreak,
        CSuperFlashesDto? superFlashes,
        CCoreBattlePassDto? coreBattlePass,
        CInfinityEventDto? infinityEvent,
        CUserInfoDto? userInfo,
        CEpisodesDto? episodes,
        CSpendInfoDto? spendInfo,
        CActiveLevelDto? activeLevel,
        COffersDto? offers,
        CLiveEventsDto? liveEvents,
        CLuckyWheelsDto? luckyWheels,
        CUserPropertiesDto? properties,
        CFeatureUnlocksDto? unlocks,
        CClaimedStandaloneRewardsDto? claimedStandaloneRewards,
        CGlobalVariablesDto? globalVariables,
        CTeamDto? team,
        CUsersTeamDto? usersTeam,
        CLivesBankDto? livesBank,
        CFriendsDto? friends,
        string? errorMessage)
    {
        Auth = auth;
        Progress = progress;
        Stats = stats;
        NextLevels = nextLevels;
        DebugInfo = debugInfo;
        ValueEntities = valueEntities;
        Identification = identification;
        WinStreak = winStreak;
        SuperFlashes = superFlashes;
        CoreBattlePass = coreBattlePass;
        InfinityEvent = infinityEvent;
        UserInfo = userInfo;
        Episodes = episodes;
        SpendInfo = spendInfo;
        ActiveLevel = activeLevel;
        Offers = offers;
        LiveEvents = liveEvents;
        LuckyWheels = luckyWheels;
        Properties = properties;
        Unlocks = unlocks;
        ClaimedStandaloneRewards = claimedStandaloneRewards;
        GlobalVariables = globalVariables;
        Team = team;
        UsersTeam = usersTeam;
        LivesBank = livesBank;
        Friends = friends;
        ErrorMessage = errorMessage;
    }
}
