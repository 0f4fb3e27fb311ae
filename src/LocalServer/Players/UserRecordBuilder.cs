/*
 * Turns a stored player state into the full record the client receives on connecting. Build first
 * flattens the state's dictionaries and episode list into arrays, then fills one CUserDto, taking
 * the pass, infinity, wheel, offer, team and lives-bank sections from their own rule classes.
 * Team, live events and upcoming levels depend on objects the caller passes in. Owned and
 * ActiveLevel shape the two sections where a plain copy of the state is not enough: lives with
 * their refresh time, and balancer values that travel without a running level.
 */
using Selk.LocalServer.Levels;
using Selk.LocalServer.Teams;
using ServerData.Configs.General;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>Builds the whole user record of the connect answer from a player's state.</summary>
internal static class UserRecordBuilder
{
    /// <summary>
    /// Reading the record can also change the state: WheelRules.Record resets the wheel's spins and
    /// final claim when the stored season differs from the one at nowInMs, so the state has to be
    /// stored after this call for that reset to last. Lives are reported as they stand, because
    /// Lives.Refill is not called here; time-refilled lives show up only if it ran beforehand. A
    /// null team gives a null Team section, while UsersTeam is still built from the state.
    /// </summary>
    public static CUserDto Build(PlayerState state, string token, LevelGenerator levels, TeamState? team, CLiveEventsDto liveEvents, long nowInMs)
    {
        var tutorials = new List<CCompletedTutorialDto>();
        foreach (var (type, count) in state.Tutorials)
        {
            tutorials.Add(new CCompletedTutorialDto(type, count));
        }

        var owned = new List<IOwnedValueEntityDto>();
        // Only entities with an inventory key are sent: a key holding 0 yields a record with count
        // 0, a missing key yields no record. With 3 lives, the Live key becomes a record of 3 plus
        // the refresh time, while 2 magnets become a bare count.
        foreach (var id in state.Inventory.Keys)
        {
            owned.Add(Owned(state, id));
        }

        var variables = new List<CGlobalVariableDto>();
        foreach (var (id, value) in state.GlobalVariables)
        {
            variables.Add(new CGlobalVariableDto(id, value));
        }

        // Holds each episode in the state, in list order, finished or not. A new player already
        // has the first episode and, if the tables define one, the following episode, so two
        // records go out under CompletedEpisodes; ActiveEpisode and NextEpisode tell the client
        // which is which.
        var episodes = new CEpisodeDto[state.Episodes.Count];
        for (var i = 0; i < episodes.Length; i++)
        {
            episodes[i] = EpisodeRules.ToRecord(state.Episodes[i]);
        }

        // The second identification value is the first 8 characters of the public id; Math.Min
        // keeps the range valid for a shorter id, so a 5-character id is sent whole and an empty
        // one stays empty. ActiveLevel is filled even between levels, with only its LevelInfo
        // null.
        return new CUserDto
        {
            Auth = new CUserAuthDto(token),
            Progress = new CProgressDto(state.Level, state.CompletedLevel, tutorials.ToArray()),
            Stats = new CStatsDto
            {
                WinsCountOfFirstAttempt = state.WinsCountOfFirstAttempt,
                LongestWinStreakInRow = state.LongestWinStreakInRow,
                LastFailedLevel = state.LastFailedLevel,
                AttemptsToWinOnCurrentLevel = state.AttemptsToWinOnCurrentLevel,
            },
            NextLevels = levels.NextLevels(state.Level),
            DebugInfo = new CDebugInfoDto(),
            ValueEntities = new COwnedValueEntitiesDto(owned.ToArray()),
            Identification = new CIdentificationDto(
                state.PublicId, state.PublicId[..Math.Min(8, state.PublicId.Length)], state.FacebookUserId, state.EncryptedUid),
            WinStreak = new CWinStreakDto(state.WinStreakTier),
            CoreBattlePass = Pass.PassRules.Record(state, nowInMs),
            InfinityEvent = Pass.InfinityRules.Record(state, nowInMs),
            UserInfo = new CUserInfoDto
            {
                UsedRevives = state.UsedRevives,
                TimeZoneOffsetInMs = state.TimeZoneOffsetInMs,
                AvatarIcon = state.AvatarIcon,
                FrameIcon = state.FrameIcon,
                NickName = state.NickName,
                PrivacyConsent = state.PrivacyConsent,
                Badge = state.Badge,
            },
            Episodes = new CEpisodesDto
            {
                CompletedEpisodes = episodes,
                ActiveCoreGameEpisode = state.ActiveEpisode,
                NextCoreGameEpisode = state.NextEpisode,
            },
            ActiveLevel = ActiveLevel(state),
            Offers = Offers.OfferRules.All(state, nowInMs),
            LiveEvents = liveEvents,
            LuckyWheels = Pass.WheelRules.Record(state, nowInMs),
            Properties = new CUserPropertiesDto(state.QuestionnaireFinished, state.Gender, state.Age),
            Unlocks = new CFeatureUnlocksDto
            {
                CoreBattlePassLevel = 8,
                InfinityEventLevel = 12,
                ReverseEpisodeConstructionLevel = 20,
                TeamsUnlockLevel = CTeamConfig.UnlockLevel,
                SuperFlashesUnlockLevel = 25,
            },
            ClaimedStandaloneRewards = new CClaimedStandaloneRewardsDto(state.ClaimedStandaloneRewards.ToArray()),
            GlobalVariables = new CGlobalVariablesDto(variables.ToArray()),
            Team = team is null ? null : TeamRecords.Team(team),
            UsersTeam = UsersTeamRecord.Build(state),
            LivesBank = new CLivesBankDto(Handlers.ModifiedDataBuilder.LivesInBank(state)),
            Friends = new CFriendsDto(state.Friends.Select(f => new CFriendSlimDto(f.EncryptedUid, f.State)).ToArray()),
        };
    }

    /// <summary>The owned record of one entity: lives carry their refresh time, everything else is a count.</summary>
    public static IOwnedValueEntityDto Owned(PlayerState state, EValueEntity id) =>
        id == EValueEntity.Live
            ? new CLiveOwnedValueEntityDto(id, state.Count(id), state.LastLivesRefreshTimeInMs)
            : new CConsumableOwnedValueEntityDto(id, state.Count(id));

    // The results sequence and the difficulty score live in the active-level record, so it travels even when no
    // level is in progress: an absent record would reset them on the client.
    private static CActiveLevelDto ActiveLevel(PlayerState state) => new()
    {
        LevelResultsSequence = state.LevelResultsSequence,
        DifficultyBalancerLastFailedLevel = state.BalancerLastFailedLevel,
        GameDifficultyBalancer = state.BalancerValue,
        LevelInfo = state.ActiveLevel is { } level
            ? new CActiveLevelInfoDto
            {
                LevelUid = level.LevelUid,
                LevelStartTime = level.StartTimeInMs,
                RewardMultiplier = level.RewardMultiplier,
                ActiveMultiplier = level.RewardMultiplier,
                RemainingSecondsToLevelEnd = level.RemainingSecondsAtWin,
                Reward = [],
            }
            : null,
    };
}
