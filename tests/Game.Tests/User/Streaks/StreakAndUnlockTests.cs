/*
 * Checks the win streak, super flashes, feature unlock levels and global variables of a user.
 * Streak tests edit the fixture record, send game signals on harness.Bus and compare the local
 * value with the server value. Super flashes run alone on their own bus, and unlock levels are
 * created by the Unlocks helper around a harness provider. The variable tests pin the enum's
 * numbers, because those are what the server stores, and then write and read back each value.
 */
using Application.Signals;
using Application.User;
using ServerData;
using ServerData.Dto;
using ZelkorEngine;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;

namespace Game.Tests.User.Streaks;

public sealed class StreakAndUnlockTests
{
    /// <summary>
    /// At level 22 nothing moves. At 23 a missing streak first becomes 0 and then 1, giving two
    /// notifications. A streak of 2 rises to 3, and one already at the tier count of 3 stays there
    /// without notifying.
    /// </summary>
    [Theory]
    [InlineData(22, null, null, new int[0])]
    [InlineData(23, null, 1, new[] { 0, 1 })]
    [InlineData(30, 2, 3, new[] { 3 })]
    [InlineData(30, 3, 3, new int[0])]
    public void The_win_streak_rises_on_a_resolved_reward_queue_from_level_23_up_to_the_tier_count(int level, int? tier, int? expected, int[] notified)
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u["WinStreak"] = new Newtonsoft.Json.Linq.JObject { ["CurrentTier"] = tier }));
        Assert.Equal(3, harness.WinStreakConfig.WinStreakTierCount);
        // The level gate reads the local level, so setting it here overrides the level from the
        // fixture record.
        user.Progress.Level.LocalValue = level;
        var seen = new List<int?>();
        // The listener is attached after the build, so it records only what the signal below
        // causes.
        user.WinStreak.WinStreak.OnValueChanged += v => seen.Add(v);

        harness.Bus.Send(new CLevelRewardQueueCompletedSignal());

        Assert.Equal(expected, user.WinStreak.WinStreak.LocalValue);
        Assert.Equal(notified.Select(n => (int?)n), seen);
        // The rise is applied locally only; the server value keeps the tier from the record until
        // the server reports another.
        Assert.Equal(tier, user.WinStreak.WinStreak.ServerValue);
    }

    [Fact]
    public void Only_a_triple_match_loss_ends_the_streak()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u["WinStreak"] = new Newtonsoft.Json.Linq.JObject { ["CurrentTier"] = 2 }));
        // Two game modes have a signal class with this same name, which is why the triple match
        // one is imported under an alias. Mixing them up would end the streak in the wrong mode.
        harness.Bus.Send(new Application.Signals.GoodsSort.CGameModeLostSignal(null, 0));
        Assert.Equal(2, user.WinStreak.WinStreak.LocalValue);
        harness.Bus.Send(new TripleMatchLost(null, 0, []));
        // A loss clears the streak to null, not to 0, so the next rise starts again through 0.
        Assert.Null(user.WinStreak.WinStreak.LocalValue);
    }

    /// <summary>
    /// Signals are compared by the nullable tier, so going from null to 0 is a change even though
    /// both count as zero when the tier is increased.
    /// </summary>
    [Fact]
    public void Super_flashes_announce_a_change_in_value_or_presence_and_stay_within_ten()
    {
        var bus = new CRootEventBus();
        var flashes = new CSuperFlashes(bus);
        var signals = new List<int?>();
        bus.Subscribe<CSuperFlashesChangedSignal>(s => signals.Add(s.CurrentTier));

        // Neither a null record nor a record with a null tier differs from the starting state, so
        // both stay silent. The first 0 is announced and its repeat is not.
        flashes.Sync(null);
        flashes.Sync(new CSuperFlashesDto(null));
        flashes.Sync(new CSuperFlashesDto(0));
        flashes.Sync(new CSuperFlashesDto(0));
        Assert.Equal([0], signals);

        flashes.Sync(new CSuperFlashesDto(null));
        // Increasing from a null tier counts from zero and gives 1.
        flashes.IncreaseTier();
        Assert.Equal(1, flashes.CurrentTier);
        // Twelve more steps would reach 13, but the tier is capped at 10.
        for (var i = 0; i < 12; i++)
            flashes.IncreaseTier();
        Assert.Equal(10, flashes.CurrentTier);
        flashes.ResetTier();
        Assert.Equal(0, flashes.CurrentTier);
        // The second entry comes from the sync back to null. IncreaseTier and ResetTier change the
        // tier without sending this signal.
        Assert.Equal([0, null], signals);
    }

    /// <summary>
    /// The event levels reach the result only through the user that Build puts into the provider,
    /// so the user has to be built before the unlock levels are queried. The feature levels come
    /// from the separate InitialSync call and are the same for each caller.
    /// </summary>
    private static CFeatureUnlockLevels Unlocks(params (ELiveEventId Id, int Level)[] events)
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u["LiveEvents"] = Newtonsoft.Json.Linq.JObject.FromObject(new
        {
            LiveEvents = events.Select(e => new { Id = (int)e.Id, UnlockLevel = e.Level }).ToArray(),
        })));
        var unlocks = new CFeatureUnlockLevels(harness.Provider);
        unlocks.InitialSync(new CFeatureUnlocksDto(10, 10, 5, 8, 30));
        return unlocks;
    }

    [Fact]
    public void Features_sort_stably_by_level_and_an_unknown_one_fails_by_name()
    {
        var unlocks = Unlocks();
        // TovarnPass and InfinityEvent share level 10, so their relative order holds only if the
        // sort is stable. The other levels are 5, 8 and 30.
        Assert.Equal(
            [ELevelUnlockableFeature.ReverseEpisodeConstruction, ELevelUnlockableFeature.Teams, ELevelUnlockableFeature.TovarnPass,
             ELevelUnlockableFeature.InfinityEvent, ELevelUnlockableFeature.SuperFlashes],
            unlocks.Features.Select(f => f.Id));
        Assert.Equal(8, unlocks.UnlockLevel(ELevelUnlockableFeature.Teams));
        Assert.Equal("Unlock level for None not defined",
            Assert.Throws<InvalidOperationException>(() => unlocks.UnlockLevel(ELevelUnlockableFeature.None)).Message);
    }

    /// <summary>
    /// MoonMission at 80 is missing at level 29 and appears at 30, so events are forecast at most
    /// 50 levels ahead; StorageWars at 81 follows at 31. Distance alone does not decide: at level 3
    /// Racing is only 9 levels away and still absent. Things already unlocked drop out, such as
    /// TeamBattle (5) at level 7.
    /// </summary>
    [Theory]
    [InlineData(3, "Teams", "")]
    [InlineData(7, "Teams,TovarnPass,InfinityEvent,SuperFlashes", "Racing")]
    [InlineData(29, "SuperFlashes", "")]
    [InlineData(30, "", "MoonMission")]
    [InlineData(31, "", "MoonMission,StorageWars")]
    public void The_forecast_takes_teasing_features_then_live_events_up_to_its_limit(int level, string features, string events)
    {
        // The events are passed out of level order on purpose of coverage: the nearest one,
        // Racing, is third in the list.
        var unlocks = Unlocks((ELiveEventId.MoonMission, 80), (ELiveEventId.StorageWars, 81), (ELiveEventId.Racing, 12), (ELiveEventId.TeamBattle, 5));
        var (forecastFeatures, forecastEvents) = unlocks.NearestVisualUnlock(level);
        Assert.Equal(features, string.Join(',', forecastFeatures));
        Assert.Equal(events, string.Join(',', forecastEvents));
    }

    // The wire numbers of every variable, as the server stores them.
    private const string Variables =
        "None 0, FbLike 1, RateUsGranted 2, BeatLevelsTutorialSeen 3, LevelInfoWorldOfEnginesTutorialSeen 4, BattlePassTutorialSeen 5, " +
        "InfinityEventTutorialSeen 6, RoadTripEventTutorialSeen 7, PizzaEatingEventTutorialSeen 8, RacingEventTutorialSeen 9, " +
        "DartsTournamentEventTutorialSeen 10, StorageWarsEventTutorialSeen 11, TovarnBlitzEventTutorialSeen 12, TeamTransportEventTutorialSeen 13, " +
        "TeamTransportEventLastSeenTokensAmount 14, HighestEpisodeTaskSeen 15, BattlePassLastSeenTokensAmount 16, SuperFlashesTutorialSeen 17, " +
        "MoonMissionTutorialSeen 18, RacingEventStartMarkerSeen 19, RoadTripEventStartMarkerSeen 20, PizzaEatingEventStartMarkerSeen 21, " +
        "DartsTournamentEventStartMarkerSeen 22, StorageWarsEventStartMarkerSeen 23, TovarnBlitzEventStartMarkerSeen 24, " +
        "TeamTransportEventStartMarkerSeen 25, MoonMissionEventStartMarkerSeen 26, TeamBattleEventStartMarkerSeen 27, " +
        "HangChallengeEventStartMarkerSeen 28, DartsTournamentEventLastSeenMultiplierIndexTrayIcon 29, HangChallengeTutorialSeen 30, " +
        "TeamBattleTutorialSeen 31, LastPopupHangChallengeEvent 32, LastPopupTeamBattleEvent 33, LastPopupTeamTransportEvent 34, " +
        "LastPopupTovarnBlitzEvent 35, LastPopupStorageWarsEvent 36, LastPopupDartsTournamentEvent 37, LastPopupPizzaEatingEvent 38, " +
        "LastPopupRacingEvent 39, LastPopupRoadTripEvent 40, LastPopupMoonMissionEvent 41, RestoreEpisodeProgressBarValue 42, " +
        "CurrentInfinityEventEndTime 43, AnalyticsAlreadyShownOffers 44, MoonMissionFirstItemSet 45, RestoreEpisodeHintArrowSeen 46, " +
        "DartsTournamentLastMultiplierState 47, WinRewardFreeMultiplierSeen 48, BattleShipsEventStartMarkerSeen 49, LastPopupBattleShipsEvent 50, " +
        "BattleShipsTutorialSeen 51, CardCollectionsTutorialSeen 52, LiveEventTierRewardClaimSeen 53, MoonMissionMenuOpenDialogueSeen 54, " +
        "StorageWarsMenuOpenDialogueSeen 55, RoadTripMenuOpenDialogueSeen 56, TeamBattleOpenDialogueSeen 57";

    [Fact]
    public void Every_one_of_the_58_variables_keeps_its_number_and_reads_back_what_was_written()
    {
        // Each entry splits into a name and a number, "FbLike 1" into ("FbLike", 1).
        // Enum.GetValues returns values in numeric order, so the text must be in that order too,
        // and a renamed, added or renumbered member fails the comparison.
        var expected = Variables.Split(", ").Select(p => p.Split(' ')).Select(p => (p[0], int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        Assert.Equal(expected, Enum.GetValues<EGlobalVariable>().Select(v => (v.ToString(), (int)v)));

        var harness = new UserHarness();
        // Removing the record makes the loop start with no stored variables, so GetOrCreate has to
        // supply each one with a false value.
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("GlobalVariables")));
        var variables = user.GlobalVariables;
        foreach (var id in Enum.GetValues<EGlobalVariable>())
        {
            Assert.False(variables.GetOrCreate(id).BoolValue);
            // The bool overload stores "1" for even ids and "0" for odd ones, which covers both
            // texts across the enum.
            variables.SetVariable(id, (int)id % 2 == 0);
            Assert.Equal((int)id % 2 == 0 ? "1" : "0", variables.GetOrCreate(id).StringValue);
            Assert.Equal((int)id % 2 == 0, variables.GetOrCreate(id).BoolValue);
            // The string overload overwrites the same entry with a value unique to the id, such as
            // "57000" for 57, so two ids sharing one slot would show up.
            variables.SetVariable(id, ((int)id * 1000L).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal((int)id * 1000L, long.Parse(variables.Variables[id].StringValue!, System.Globalization.CultureInfo.InvariantCulture));
        }

        // Repeated writes reuse one entry per id, and None takes an entry as well, which gives 58
        // for the ids 0 to 57.
        Assert.Equal(58, variables.Variables.Count);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("true", false)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    public void Only_one_reads_as_true_and_a_repeated_id_keeps_the_later_record(string? value, bool expected)
    {
        var harness = new UserHarness();
        var user = harness.Build();
        // The first record is "1" in each row, so a false result also proves that the later
        // duplicate replaced it. Only the exact text "1" is true; "true" and null are not.
        user.GlobalVariables.InitialSync(new CGlobalVariablesDto([
            new CGlobalVariableDto(EGlobalVariable.FbLike, "1"), new CGlobalVariableDto(EGlobalVariable.FbLike, value)]));
        Assert.Equal(expected, user.GlobalVariables.GetOrCreate(EGlobalVariable.FbLike).BoolValue);
    }
}
