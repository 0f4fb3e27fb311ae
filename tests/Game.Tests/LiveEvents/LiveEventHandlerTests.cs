/*
 * Checks how live-event handlers work out their in-progress and finished states, and their
 * content, from the user data and the clock. Each test builds a RewardsWorld, in two of them with
 * the event's JSON changed by EditEvent, and makes the handlers from the harness's provider and
 * time. The clock is moved after the world is built, so the event's own times stay put while the
 * present passes them.
 */
using Game.Tests.GameModes.Rewards;
using Infrastructure.LiveEvents;
using Newtonsoft.Json.Linq;
using ServerData;

namespace Game.Tests.LiveEvents;

/// <summary>The event states the won-level rewards ask of the live-event handlers, over the fixture's events (running now).</summary>
public sealed class LiveEventHandlerTests
{
    /// <summary>The racing stage needs 3 wins; the player has 2. A race not yet started still counts as in progress until its end.</summary>
    [Theory]
    [InlineData(RewardsWorld.Now, 0, 2, 0, false, true)]
    [InlineData(0, 0, 2, 0, false, true)]
    [InlineData(RewardsWorld.Now, 700_000_000, 2, 0, true, false)]
    [InlineData(RewardsWorld.Now, 0, 3, 0, true, false)]
    [InlineData(RewardsWorld.Now, 0, 2, 3, true, false)]
    public void A_race_is_finished_once_its_end_passed_or_someone_reached_the_stages_wins(long start, long later, int wins, int bestCompetitor, bool finished, bool inProgress)
    {
        var world = new RewardsWorld([ELiveEventId.Racing], u => EditEvent(u, ELiveEventId.Racing, e =>
        {
            e["StartTimeInMs"] = start;
            e["Content"]!["UserWinsCountInCurrentTier"] = wins;
            // Changes the first competitor only. With 3 points there, the race is over even though
            // the player has just 2 of the 3 wins.
            e["Content"]!["Competitors"]![0]!["Points"] = bestCompetitor;
        }));
        // The start is in milliseconds, so 700,000,000 is about 8.1 days, enough to pass the end
        // of the event.
        world.Harness.Time.Now += later;
        var racing = new CRacingEventHandler(world.Harness.Provider, world.Harness.Time);

        Assert.Equal((finished, inProgress), (racing.IsFinishedState(), racing.IsInProgressState()));
    }

    [Theory]
    [InlineData(RewardsWorld.Now, 0, true, false)]
    [InlineData(0, 0, false, false)]
    [InlineData(RewardsWorld.Now, 700_000_000, false, true)]
    public void Darts_runs_from_its_start_to_its_end_and_gives_its_multiplier_ladder(long start, long later, bool inProgress, bool finished)
    {
        // A start of 0 leaves the tournament neither in progress nor finished, unlike the race,
        // which counts as in progress then.
        var world = new RewardsWorld([ELiveEventId.DartsTournament], u => EditEvent(u, ELiveEventId.DartsTournament, e => e["StartTimeInMs"] = start));
        world.Harness.Time.Now += later;
        var darts = new CDartsTournamentEventHandler(world.Harness.Provider, world.Harness.Time);

        Assert.Equal((inProgress, finished), (darts.IsInProgressState(), darts.IsFinishedState()));
        // The content is checked in every row, so it must be there before the start and after the
        // end as well.
        Assert.Equal([1, 2, 3, 5], darts.ContentData()!.Multipliers);
        Assert.Equal(2, darts.ContentData()!.CurrentMultiplierIndex);
    }

    [Fact]
    public void Without_the_event_a_handler_has_no_content_and_no_state()
    {
        var world = new RewardsWorld();
        // The common interface lets handlers with different content types stand in one array and
        // be checked alike.
        ILiveEventHandler<Application.User.ILiveEventContent>[] handlers =
        [
            new CRacingEventHandler(world.Harness.Provider, world.Harness.Time), new CDartsTournamentEventHandler(world.Harness.Provider, world.Harness.Time),
            new CStorageWarsEventHandler(world.Harness.Provider, world.Harness.Time), new CMoonMissionEventHandler(world.Harness.Provider, world.Harness.Time),
        ];

        // A missing event must not read as finished: both states are false and the content is
        // null.
        Assert.All(handlers, h => Assert.Equal((false, false, true), (h.IsFinishedState(), h.IsInProgressState(), h.ContentData() is null)));
    }

    /// <summary>
    /// Changes the user JSON in place, for each entry with the given id. If there is none, edit
    /// isn't called and the data stays as it was.
    /// </summary>
    private static void EditEvent(JObject user, ELiveEventId id, Action<JObject> edit)
    {
        foreach (var e in (JArray)user["LiveEvents"]!["LiveEvents"]!)
        {
            if ((int)e["Id"]! == (int)id)
                edit((JObject)e);
        }
    }
}
