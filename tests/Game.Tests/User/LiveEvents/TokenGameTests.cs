/*
 * Checks two token-based live events: moon mission, where a line of items must match a hidden
 * target, and storage wars, a grid of covered cells with items beneath. Moon mission tests drive a
 * content resolved from the container: Fill places items, then Check either completes the tier or
 * records the attempt. Storage wars is tested first on a bare grid, then as an event in the user's
 * list, because its tiers react to bus signals and must stop doing so once the event is removed.
 */
using Application.Signals;
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using static ServerData.EMoonMissionItem;

namespace Game.Tests.User.LiveEvents;

public sealed class TokenGameTests
{
    private static CMoonMissionLineDto Line(params EMoonMissionItem[] items) => new([.. items.Select(i => new CMoonMissionItemDto(i, false))], items.Length);

    private static IValueEntityDto[] Gems(int count) => [new CConsumableValueEntityDto(EValueEntity.HardCurrency, count)];

    /// <summary>
    /// Missions built here have a final reward of 300 gems and 12 starting tokens, and later
    /// assertions rely on both numbers.
    /// </summary>
    private static CMoonMissionDto Mission(long season, params CMoonMissionTierDto[] tiers) =>
        new(new CConsumableValueEntityDto(EValueEntity.HardCurrency, 300), false, tiers, season, 12);

    /// <summary>
    /// The current line gets as many None slots as the target has items, so the two can be compared
    /// slot by slot.
    /// </summary>
    private static CMoonMissionTierDto Tier(int gems, params EMoonMissionItem[] target) =>
        new(Gems(gems), false, false, Line(target), [], Line([.. target.Select(_ => None)]), [Blue, Red, Green, Yellow]);

    private static (UserHarness Harness, CMoonMissionLiveEventContent Mission) BuildMission(params CMoonMissionTierDto[] tiers)
    {
        var harness = new UserHarness();
        harness.Build();
        var content = harness.Container.Resolve<CMoonMissionLiveEventContent>();
        content.InitialSync(Mission(1, tiers));
        return (harness, content);
    }

    private static void Fill(CMoonMissionLiveEventContent mission, params EMoonMissionItem[] items)
    {
        // Each item goes into the first empty slot, so slots kept from an earlier attempt are
        // skipped. One item too many makes the index lookup throw.
        foreach (var item in items)
            mission.AddItemToCurrentLine(item, mission.GetFirstUnsetIndexFromCurrentLine());
    }

    /// <summary>The handler's step once a line is full: complete the tier, or record the attempt and empty what missed.</summary>
    private static bool Check(CMoonMissionLiveEventContent mission)
    {
        var tier = mission.GetActiveTier();
        if (mission.CheckTierCompletion(tier))
        {
            mission.SetTierCompleted(tier);
            return true;
        }

        // The attempt must be recorded before the reset, since the reset empties the slots that
        // missed.
        mission.AddAttemptToActiveTier();
        mission.ResetCurrentLine();
        return false;
    }

    [Fact]
    public void A_wrong_attempt_keeps_the_matching_positions_and_records_one_copy()
    {
        var (_, mission) = BuildMission(Tier(10, Blue, Red, Green));
        Assert.True(mission.IsValidAttempt());
        // Against the target Blue, Red, Green just slot 0 matches, so Blue stays and the other two
        // slots return to None.
        Fill(mission, Blue, Green, Red);
        Assert.True(mission.IsWholeLineSet());

        Assert.False(Check(mission));

        var tier = mission.GetActiveTier();
        Assert.Equal([Blue, None, None], tier.CurrentLine.Items.Select(i => i.ItemId));
        Assert.Equal([0], tier.GetAlreadyClearedIndexes());
        var attempt = Assert.Single(tier.Attempts);
        Assert.Equal([(Blue, true), (Green, false), (Red, false)], attempt.Items.Select(i => (i.ItemId, i.IsCleared)));
        // The attempt holds its own item objects, so emptying or refilling the current line does
        // not rewrite the record.
        Assert.NotSame(tier.CurrentLine.Items[0], attempt.Items[0]);
    }

    [Fact]
    public void Repeating_an_arrangement_is_refused_and_its_tokens_return()
    {
        var (harness, mission) = BuildMission(Tier(10, Blue, Red, Green));
        var tokens = harness.Provider.User!.OwnedValueEntities.GetConsumable(EValueEntity.MoonMissionToken).Count;
        tokens.LocalValue = 5;
        Fill(mission, Blue, Green, Red);
        Check(mission);

        // Blue is still in slot 0, so adding Green and Red rebuilds the Blue, Green, Red line
        // already recorded, and IsValidAttempt refuses it.
        Fill(mission, Green, Red);
        Assert.False(mission.IsValidAttempt());
        // The handler takes back every item that is not cleared; the inventory returns one token for each.
        foreach (var item in mission.GetNonClearedItemIds(mission.GetActiveTier()))
        {
            harness.Bus.Send(new CMoonMissionItemUnsetSignal { ItemId = item });
            mission.RemoveItemFromCurrentLine(item);
        }

        // Filling the line directly on the content spends no tokens, so 5 plus one each for Green
        // and Red gives 7.
        Assert.Equal(7, tokens.LocalValue);
        Assert.Single(mission.GetActiveTier().Attempts);
        Assert.Equal([Blue, None, None], mission.GetActiveTier().CurrentLine.Items.Select(i => i.ItemId));
        // Removing an item that is not on the line does nothing, whereas asking for its index
        // throws.
        mission.RemoveItemFromCurrentLine(Yellow);
        Assert.Equal("Item Yellow not found in current tier",
            Assert.Throws<InvalidOperationException>(() => mission.GetIndexOfItemFromCurrentTier(mission.GetActiveTier(), Yellow)).Message);
    }

    [Fact]
    public void Completing_every_tier_opens_the_final_reward_and_later_records_only_change_the_season()
    {
        var (_, mission) = BuildMission(Tier(10, Blue, Red), Tier(20, Green, Yellow));
        Fill(mission, Blue, Red);
        Assert.True(Check(mission));
        Assert.Equal(1, mission.GetCurrentTierIndex());
        Assert.Equal(CConsumableValueEntity.HardCurrency(10), mission.GetHighestUnclaimedReward());
        Assert.True(mission.IsFinalRewardLocked);

        // Green is placed before the new record arrives. Sync takes over the season but keeps the
        // placed item and the old target: the tier still completes on Green, Yellow, not on the
        // record's Red, Red.
        Fill(mission, Green);
        mission.Sync(Mission(2, Tier(99, Red, Red)));
        Assert.Equal((2L, Green), (mission.GetSeasonId(), mission.GetActiveTier().CurrentLine.GetItemAt(0)));

        Fill(mission, Yellow);
        Assert.True(Check(mission));
        Assert.Equal("All indexes already set", Assert.Throws<InvalidOperationException>(() => mission.GetFirstUnsetIndexFromCurrentLine()).Message);
        // No tier follows the last one, so the active tier and its index stay there after
        // completion.
        Assert.Same(mission.Tiers[^1], mission.GetActiveTier());
        Assert.Equal(1, mission.GetCurrentTierIndex());
        Assert.False(mission.IsFinalRewardLocked);
        // Once unlocked, the final reward of 300 comes before the tier rewards. With it and tier 0
        // claimed, the 20 gems of tier 1 are left, and after that the result is null.
        Assert.Equal(CConsumableValueEntity.HardCurrency(300), mission.GetHighestUnclaimedReward());
        mission.SetFinalRewardClaimed();
        mission.SetTierClaimed(0);
        Assert.Equal(CConsumableValueEntity.HardCurrency(20), mission.GetHighestUnclaimedReward());
        mission.SetTierClaimed(1);
        Assert.Null(mission.GetHighestUnclaimedReward());
        Assert.False(mission.AnyRewardAvailable());
    }

    [Fact]
    public void Starting_tokens_replace_the_owned_count()
    {
        var (harness, mission) = BuildMission(Tier(10, Blue));
        var tokens = harness.Provider.User!.OwnedValueEntities.GetConsumable(EValueEntity.MoonMissionToken).Count;
        tokens.LocalValue = 3;
        // The record's 12 starting tokens overwrite the 3 owned; they are not added to make 15.
        mission.UpdateNewEventContent();
        Assert.Equal(12, tokens.LocalValue);
    }

    /// <summary>
    /// The reward equals the number of cells, so a gem amount tells which tier it came from.
    /// </summary>
    private static CStorageWarsTierDto Grid(string cells, int width, params CStorageWarsItemDto[] items) =>
        new(Gems(cells.Length), false, false, new CStorageWarsGridDto(items, cells, width));

    private static CStorageWarsItemDto Item(int w, int h, int x, int y) => new(EStorageWarsItem.Crab, w, h, x, y, false);

    [Fact]
    public void A_grid_item_clears_when_every_cell_it_covers_is_uncovered()
    {
        // A cell index is y times width plus x. The item is 2 wide and 1 high at x 1, y 2, so in a
        // grid 4 wide it covers 2 * 4 + 1 = 9 and 10, and both must be cleared.
        var grid = new CStorageWarsGrid(new string('1', 16), [new CStorageWarsItem(EStorageWarsItem.Crab, 2, 1, 1, 2)], 4);
        var item = grid.Items[0];
        Assert.Equal((9, 10), (grid.GetGridIndex(1, 2), grid.GetGridIndex(2, 2)));
        Assert.Null(grid.TryGetItemOnCell(8));
        Assert.Same(item, grid.TryGetItemOnCell(10));
        Assert.False(grid.IsAnyCellRevealed());

        grid.ClearCell(9);
        Assert.False(grid.IsItemCleared(item));
        grid.ClearCell(10);
        Assert.True(grid.IsItemCleared(item));
        Assert.True(grid.AreAllItemsCleared());
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.ClearCell(16));

        // In the cell string, 1 is covered and 0 is revealed. A grid without items counts as fully
        // cleared.
        var read = new CStorageWarsGrid("1101", [], 2);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(read.IsCellRevealed));
        Assert.True(read.AreAllItemsCleared());
    }

    [Fact]
    public void Tiers_follow_their_signals_the_cap_counts_all_cells_and_a_dropped_content_stops_listening()
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("LiveEvents")));
        // Covered and revealed cells both count towards the maximum, 20 + 25 + 30 = 75. The one 0
        // in the second grid is the single used token.
        var record = new CStorageWarsDto([Grid(new string('1', 20), 5, Item(1, 1, 0, 0)), Grid("0" + new string('1', 24), 5), Grid(new string('1', 30), 5)], 3, 8);
        user.LiveEvents.SyncEvent(new CLiveEventDto { Id = ELiveEventId.StorageWars, EndTimeInMs = long.MaxValue, Content = record }, ELiveEventId.StorageWars);
        var wars = user.LiveEvents.GetEventContentOrDefault<CStorageWarsLiveEventContent>(ELiveEventId.StorageWars)!;
        Assert.Equal((75, 1), (wars.GetMaxAvailableTokens(), wars.GetUsedTokens()));

        wars.Tiers[0].Grid.ClearCell(0);
        // Tiers 0 and 1 become cleared and index 7, outside the three tiers, is ignored, so tier 2
        // is current. The highest cleared tier is offered first: 25 gems, then 20 once tier 1 is
        // claimed.
        harness.Bus.Send(new CStorageWarsTierClearedSignal(0));
        harness.Bus.Send(new CStorageWarsTierClearedSignal(1));
        harness.Bus.Send(new CStorageWarsTierClearedSignal(7));
        Assert.Equal(2, wars.GetCurrentTierIndex());
        Assert.Equal(CConsumableValueEntity.HardCurrency(25), wars.GetHighestUnclaimedReward());
        harness.Bus.Send(new CStorageWarsTierRewardClaimedSignal(1));
        Assert.Equal(CConsumableValueEntity.HardCurrency(20), wars.GetHighestUnclaimedReward());

        // The record has no tiers, yet the existing ones stay: used tokens are 2, the 0 cell from
        // the first record plus the cell cleared above. The season is taken over.
        user.LiveEvents.SyncEvent(new CLiveEventDto { Id = ELiveEventId.StorageWars, EndTimeInMs = long.MaxValue, Content = new CStorageWarsDto([], 4, 0) },
            ELiveEventId.StorageWars);
        Assert.Equal((4L, 2), (wars.SeasonId, wars.GetUsedTokens()));

        user.LiveEvents.RemoveEvent(ELiveEventId.StorageWars);
        // The test still holds the removed content; tier 0 staying unclaimed shows that it no
        // longer reacts to the bus.
        harness.Bus.Send(new CStorageWarsTierRewardClaimedSignal(0));
        Assert.False(wars.Tiers[0].IsRewardClaimed);
    }
}
