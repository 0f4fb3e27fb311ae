/*
 * Checks the user's live event list: building contents from the connect record, activity by clock
 * and level, and merging, resetting and removing events. Build starts from a fixture without its
 * LiveEvents block, so the list holds just the events a test passes in, and returns it together
 * with a log of signals. Tests then call SyncEvent, ResetEvent or RemoveEvent, or send a
 * CServerHitsProcessedSignal on the bus, and compare the log with the expected order. Bus
 * subscriptions fill the log, so it keeps growing after Build returns.
 */
using Application.Signals;
using Application.User;
using Application.Time;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Game.Tests.User.LiveEvents;

public sealed class LiveEventTests
{
    private static CPizzaEatingDto Pizza(params (string Uid, int Points)[] competitors) => new()
    {
        Competition = new CCompetitionDto([.. competitors.Select(c => new CCompetitionUserDto(new CUserSocialDto { EncryptedUid = c.Uid, FacebookId = "fb-" + c.Uid }, c.Points, 0))], 0, "c"),
        Rewards = [],
    };

    /// <summary>
    /// UnlockLevel is fixed at 30, which the unlocking test brackets with local levels 29 and 30.
    /// </summary>
    private static CLiveEventDto Event(ELiveEventId id, long start, long end, ILiveEventContentDto? content, int priority = 1) =>
        new() { Id = id, StartTimeInMs = start, EndTimeInMs = end, Content = content, SortingPriority = priority, UnlockLevel = 30 };

    private static (UserHarness Harness, CLiveEvents Events, List<string> Signals) Build(params CLiveEventDto[] events)
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("LiveEvents")));
        // The first sync runs before the subscriptions, so signals it may send stay out of the log
        // and tests start from an empty one.
        user.LiveEvents.InitialSync(new CLiveEventsDto { LiveEvents = events, FutureEvents = [new CFutureLifeEventDto { Id = ELiveEventId.HangChallenge, UnlockLevel = 25, GenerationTimeInMs = 9 }] });
        var signals = new List<string>();
        harness.Bus.Subscribe<CLiveEventsChangedSignal>(_ => signals.Add("changed"));
        harness.Bus.Subscribe<CLiveEventStateChanged>(_ => signals.Add("state"));
        harness.Bus.Subscribe<CLiveEventRemovedSignal>(s => signals.Add($"removed {s.EventId}"));
        return (harness, user.LiveEvents, signals);
    }

    [Fact]
    public void The_connect_record_builds_every_kind_of_content()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        // The pairs are compared in sequence, so the order of the list counts as well as the
        // content type chosen for each id.
        var kinds = user.LiveEvents.GetAllEvents().Select(e => (e.Id, e.Content!.GetType())).ToArray();
        Assert.Equal(
            [(ELiveEventId.Racing, typeof(CRacingEventContent)), (ELiveEventId.RoadTrip, typeof(CRoadTripEventContent)),
             (ELiveEventId.PizzaEating, typeof(CPizzaEatingLiveEventContent)), (ELiveEventId.DartsTournament, typeof(CDartsTournamentLiveEventContent)),
             (ELiveEventId.StorageWars, typeof(CStorageWarsLiveEventContent)), (ELiveEventId.TovarnBlitz, typeof(CTovarnBlitzLiveEventContent)),
             (ELiveEventId.TeamTransport, typeof(CTeamTransportLiveEventContent)), (ELiveEventId.MoonMission, typeof(CMoonMissionLiveEventContent)),
             (ELiveEventId.TeamBattle, typeof(CTeamBattleLiveEventContent))],
            kinds);
        // Nine events minus Racing and RoadTrip leave the seven that count as having a multiplier.
        Assert.DoesNotContain(user.LiveEvents.GetLiveEventsWithMultiplier(), e => e.Id is ELiveEventId.Racing or ELiveEventId.RoadTrip);
        Assert.Equal(7, user.LiveEvents.GetLiveEventsWithMultiplier().Count);
        Assert.Equal((25, 1_719_000_000_000L), (user.LiveEvents.FutureEvents.GetEvent(ELiveEventId.HangChallenge).UnlockLevel,
            user.LiveEvents.FutureEvents.GetEvent(ELiveEventId.HangChallenge).GenerationTimeInMs));
        // An id missing from the future list gives a value with that id and two zeros instead of
        // an error.
        Assert.Equal(new SFutureLiveEvent(ELiveEventId.Racing, 0, 0), user.LiveEvents.FutureEvents.GetEvent(ELiveEventId.Racing));
    }

    // now = 1,000: start, end → active, running, valid end time.
    [Theory]
    [InlineData(0L, 2_000L, true, false, true)]
    [InlineData(0L, 999L, false, false, false)]
    [InlineData(500L, 999L, true, true, false)]
    [InlineData(500L, 2_000L, true, true, true)]
    [InlineData(1_500L, 2_000L, false, false, true)]
    [InlineData(1_000L, 1_000L, true, true, true)]
    public void Live_event_state_follows_the_server_clock(long start, long end, bool active, bool running, bool validEnd)
    {
        // Running means a nonzero start at or before now; the end plays no part, as 500 to 999
        // shows. Active covers running events, even past their end, and also events with start 0
        // whose end has not passed, so 0 to 2,000 is active and 0 to 999 is not. Both bounds
        // include now, as the row 1,000 to 1,000 shows.
        var (harness, events, _) = Build(Event(ELiveEventId.PizzaEating, start, end, Pizza()));
        // The clock is set after the sync, so the state has to be worked out when it is asked for,
        // not when the record arrives.
        harness.Time.Now = 1_000;
        Assert.Equal((active, running, validEnd), (events.IsEventActive(ELiveEventId.PizzaEating), events.IsEventRunning(ELiveEventId.PizzaEating),
            events.HasEventValidEndTime(ELiveEventId.PizzaEating)));
        Assert.False(events.IsEventActive(ELiveEventId.DartsTournament));
    }

    [Fact]
    public void An_event_without_content_is_never_active_and_unlocking_follows_the_local_level()
    {
        // The window runs from 0 to the largest long, so it is the null content that makes this
        // event inactive. FacebookIds must still be an empty collection, not null.
        var (harness, events, _) = Build(Event(ELiveEventId.HangChallenge, 0, long.MaxValue, null));
        Assert.False(events.IsEventActive(ELiveEventId.HangChallenge));
        Assert.Empty(events.GetLiveEventWithIdOrDefault(ELiveEventId.HangChallenge)!.FacebookIds);
        harness.Provider.User!.Progress.Level.LocalValue = 29;
        Assert.False(events.IsEventUnlocked(ELiveEventId.HangChallenge));
        harness.Provider.User.Progress.Level.LocalValue = 30;
        Assert.True(events.IsEventUnlocked(ELiveEventId.HangChallenge));
    }

    [Fact]
    public void A_later_record_changes_only_the_content_and_the_times()
    {
        var (_, events, signals) = Build();
        events.SyncEvent(Event(ELiveEventId.PizzaEating, 0, 100, Pizza(("a", 1)), priority: 7), ELiveEventId.PizzaEating);
        var content = events.GetEventContentOrDefault<CPizzaEatingLiveEventContent>(ELiveEventId.PizzaEating)!;

        // The id is already present, so the record updates the same content object and the two
        // times, and its priority of 99 is ignored in favour of the first sync's 7. Competitors
        // are ranked again: a with 9 points now precedes b with 5.
        events.SyncEvent(Event(ELiveEventId.PizzaEating, 50, 200, Pizza(("b", 5), ("a", 9)), priority: 99), ELiveEventId.PizzaEating);

        var e = Assert.Single(events.GetAllEvents());
        Assert.Same(content, e.Content);
        Assert.Equal((7, 50L, 200L), (e.SortingPriority, e.StartTimeInMs, e.EndTimeInMs));
        Assert.Equal(["fb-a", "fb-b"], e.FacebookIds);
        // Asking for the wrong content type gives null, not a cast error.
        Assert.Null(events.GetEventContentOrDefault<CDartsTournamentLiveEventContent>(ELiveEventId.PizzaEating));
        Assert.Equal(["changed", "changed"], signals);
    }

    [Fact]
    public void Removal_reset_seen_and_a_mismatched_record()
    {
        var (_, events, signals) = Build(Event(ELiveEventId.PizzaEating, 5, 100, Pizza(("a", 1))), Event(ELiveEventId.DartsTournament, 5, 100, new CDartsTournamentDto()));

        // The id check comes before any signal, so the refused call leaves the log empty.
        var error = Assert.Throws<InvalidOperationException>(() => events.SyncEvent(Event(ELiveEventId.DartsTournament, 0, 1, null), ELiveEventId.PizzaEating));
        Assert.Equal("Live event Id mismatch. Expected: PizzaEating, got: DartsTournament", error.Message);
        Assert.Empty(signals);

        // A reset keeps the event in the list, but sets its start to 0 and empties its content.
        events.ResetEvent(ELiveEventId.PizzaEating);
        var pizza = events.GetLiveEventWithIdOrDefault(ELiveEventId.PizzaEating)!;
        Assert.Equal((0L, false), (pizza.StartTimeInMs, pizza.EventStarted));
        Assert.Null(((CPizzaEatingLiveEventContent)pizza.Content!).Competition);
        // MoonMission and Racing are not in the list. Resetting an absent event still sends both
        // signals, and marking one as seen does not throw. The null record drops darts without a
        // removed signal, unlike RemoveEvent.
        events.ResetEvent(ELiveEventId.MoonMission);
        events.SyncEvent(null, ELiveEventId.DartsTournament);
        events.SetEventSeen(ELiveEventId.Racing);
        events.RemoveEvent(ELiveEventId.PizzaEating);

        Assert.Empty(events.GetAllEvents());
        Assert.Equal(
            ["changed", "removed PizzaEating", "changed", "removed MoonMission", "changed", "changed", "changed", "removed PizzaEating"], signals);
    }

    [Fact]
    public void Processed_groups_merge_the_block_of_the_most_telling_response_and_announce_new_events_once()
    {
        var (harness, events, signals) = Build(Event(ELiveEventId.PizzaEating, 0, 100, Pizza()), Event(ELiveEventId.TovarnBlitz, 0, 100, new CTovarnBlitzDto()));
        CLiveEventsDto Block(params ELiveEventId[] ids) => new() { LiveEvents = [.. ids.Select(id => Event(id, 0, 100, id == ELiveEventId.PizzaEating ? Pizza() : id == ELiveEventId.TovarnBlitz ? new CTovarnBlitzDto() : new CDartsTournamentDto()))] };

        // One response is chosen per group and its block alone is merged. The claim outranks the
        // other two and carries no block, so the darts events beside it are ignored and nothing is
        // sent.
        harness.Bus.Send(new CServerHitsProcessedSignal([
            new CFailLevelResponse(null, Block(ELiveEventId.DartsTournament)),
            new CClaimLevelResponse { NewLevel = 43 },
            new CFetchLiveEventsResponse(Block(ELiveEventId.DartsTournament)),
        ]));
        Assert.Empty(signals);

        // With no claim in the group, the fetch response outranks the failed level: its three
        // events give three "changed" entries, where the failed level's block would give one.
        // Darts is new to the list, which adds a single "state" at the end.
        harness.Bus.Send(new CServerHitsProcessedSignal([
            new CFailLevelResponse(null, Block(ELiveEventId.PizzaEating)),
            new CFetchLiveEventsResponse(Block(ELiveEventId.PizzaEating, ELiveEventId.TovarnBlitz, ELiveEventId.DartsTournament)),
        ]));
        Assert.Equal(["changed", "changed", "changed", "state"], signals);

        signals.Clear();
        // A failed level on its own does get its block merged. The three ids are known by now, so
        // no "state" follows.
        harness.Bus.Send(new CServerHitsProcessedSignal([new CFailLevelResponse(null, Block(ELiveEventId.PizzaEating, ELiveEventId.TovarnBlitz, ELiveEventId.DartsTournament))]));
        Assert.Equal(["changed", "changed", "changed"], signals);
        Assert.Equal(3, events.GetAllEvents().Count);
    }

    [Fact]
    public void Contents_refuse_records_of_another_kind_and_unknown_kinds_are_not_built()
    {
        var (_, events, _) = Build(Event(ELiveEventId.PizzaEating, 0, 100, Pizza()));
        // The existing pizza content refuses this record by its type. Racing, further down, has no
        // content yet, so there the failure comes from trying to build one for an unknown record
        // type.
        var error = Assert.Throws<InvalidOperationException>(() =>
            events.SyncEvent(Event(ELiveEventId.PizzaEating, 0, 100, new CTovarnBlitzDto()), ELiveEventId.PizzaEating));
        Assert.Equal("Invalid type of content: CTovarnBlitzDto", error.Message);
        Assert.Equal("dto", Assert.Throws<ArgumentOutOfRangeException>(() =>
            events.SyncEvent(Event(ELiveEventId.Racing, 0, 100, new OtherContentDto()), ELiveEventId.Racing)).ParamName);
    }

    [Theory]
    [InlineData(ELiveEventId.PizzaEating, EValueEntity.PizzaEventToken)]
    [InlineData(ELiveEventId.DartsTournament, EValueEntity.DartsTournamentPoint)]
    [InlineData(ELiveEventId.StorageWars, EValueEntity.StorageWarsToken)]
    [InlineData(ELiveEventId.TovarnBlitz, EValueEntity.TovarnBlitzPoint)]
    [InlineData(ELiveEventId.TeamTransport, EValueEntity.TeamTransportPoint)]
    [InlineData(ELiveEventId.MoonMission, EValueEntity.MoonMissionToken)]
    [InlineData(ELiveEventId.TeamBattle, EValueEntity.TeamBattlePoint)]
    public void Each_point_event_names_its_entity(ELiveEventId id, EValueEntity entity)
    {
        Assert.Equal(entity, CLiveEvents.GetValueEntity(id));
        // The two enums are numbered in step: an entity's value is its event id plus 9.
        // Renumbering one without the other breaks this check.
        Assert.Equal((int)id + 9, (int)entity);
    }

    [Fact]
    public void Racing_has_no_point_entity()
    {
        Assert.Equal("Value Entity not found for event Racing",
            Assert.Throws<InvalidOperationException>(() => CLiveEvents.GetValueEntity(ELiveEventId.Racing)).Message);
    }

    private sealed class OtherContentDto : ILiveEventContentDto
    {
    }
}
