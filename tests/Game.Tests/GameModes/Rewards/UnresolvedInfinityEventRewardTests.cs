/*
 * Checks which infinity-event tiers the reward handler announces and how long it then holds its
 * task open. A test edits the user's event record, sets the token count, starts
 * ResolveRewardsAsync on the main thread and pumps frames. When there is something to pay, the
 * handler sends the calculated rewards and waits until the show-rewards-finished signal arrives or
 * the source is cancelled.
 */
using Application.GameModes.Rewards;
using Application.Signals;
using Newtonsoft.Json.Linq;
using ServerData.ValueEntities;

namespace Game.Tests.GameModes.Rewards;

/// <summary>Infinity-event tiers of 10, 20 and 30 tokens (running totals 10, 30, 60) paying 1, 2 and 3 hard currency, in season 4.</summary>
public sealed class UnresolvedInfinityEventRewardTests
{
    /// <summary>
    /// With 35 tokens the totals 10 and 30 are reached but 60 is not, so claimed index 0 leaves
    /// only index 1, which pays 2. Claimed index -1 means nothing is claimed yet. Event id 0, or a
    /// level started in season 4 before the event moved to 5, yields nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 35, -1, 4, 2, new[] { 2 })]
    [InlineData(1, 35, -1, 4, 2, new int[0])]
    [InlineData(0, 35, 4, 5, 2, new int[0])]
    [InlineData(0, 35, 4, 4, 2, new[] { 2 })]
    [InlineData(-1, 60, -1, 4, 2, new[] { 1, 2, 3 })]
    [InlineData(0, 29, -1, 4, 2, new int[0])]
    [InlineData(0, 35, -1, 4, 0, new int[0])]
    public void Reached_unclaimed_tiers_are_announced_unless_the_event_is_gone_or_changed_season_since_the_last_level(
        int claimedIndex, int owned, int levelSeason, int eventSeason, int eventId, int[] rewards)
    {
        var world = new RewardsWorld(editUser: u => SetEvent(u, claimedIndex, eventSeason, eventId));
        world.User.OwnedValueEntities.GetConsumable(EValueEntity.InfinityEventToken).Count.LocalValue = owned;
        var handler = new CUnresolvedInfinityEventRewardHandler(world.Harness.Provider, world.Bus);
        handler.Initialize();
        // A level season of -1 sends no start signal, so the handler has no season to compare
        // with.
        if (levelSeason >= 0)
            world.Bus.Send(new CStartGameSignal(RewardsWorld.TripleMatchData(infinityEventSeason: levelSeason), false, false));
        var announced = new List<IValueEntity[]>();
        world.Bus.Subscribe<CInfinityEventRewardsCalculatedSignal>(s => announced.Add(s.Rewards));

        var task = world.OnMainThread(() => handler.ResolveRewardsAsync(new CancellationTokenSource()));
        world.Pump.Step(10);
        // Ten frames without completion show that the task is held by the reward screen.
        var waited = !task.IsCompleted;
        world.Bus.Send(new CInfinityEventShowRewardsFinishedSignal());
        world.Finish(task);

        Assert.Equal(rewards.Length > 0, waited);
        Assert.Equal(rewards.Length > 0 ? 1 : 0, announced.Count);
        Assert.Equal(rewards, announced.SelectMany(r => r).Select(r => ((CConsumableValueEntity)r).Count));
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancelled_source_ends_the_wait_for_the_reward_screen()
    {
        var world = new RewardsWorld(editUser: u => SetEvent(u, 0, 4, 2));
        world.User.OwnedValueEntities.GetConsumable(EValueEntity.InfinityEventToken).Count.LocalValue = 35;
        var handler = new CUnresolvedInfinityEventRewardHandler(world.Harness.Provider, world.Bus);
        using var source = new CancellationTokenSource();
        var task = world.OnMainThread(() => handler.ResolveRewardsAsync(source));
        world.Pump.Step(3);
        source.Cancel();
        world.Finish(task);

        Assert.True(task.IsCanceled);
    }

    private static void SetEvent(JObject user, int claimedIndex, int season, int eventId)
    {
        var infinityEvent = (JObject)user["InfinityEvent"]!;
        infinityEvent["ClaimedIndex"] = claimedIndex;
        infinityEvent["SeasonId"] = season;
        infinityEvent["EventId"] = eventId;
        // Keeping three tiers puts the last total at 60, which the 60-token case relies on.
        infinityEvent["OrderedTiers"] = new JArray(((JArray)infinityEvent["OrderedTiers"]!).Take(3));
    }
}
