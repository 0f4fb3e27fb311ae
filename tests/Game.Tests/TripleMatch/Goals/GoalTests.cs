/*
 * Tests the two counters behind a level's goals: what is still required and what has been
 * collected. Level loads and activates a world with the given data and records the fully-collected
 * announcements; tests then send clicks, undos, magnet uses, clears and consumes over the bus. The
 * counters move separately: giving a goal back raises the required count but leaves the collected
 * count as it is.
 */
using Application.Save;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Level;
using Application.Vibration;
using ServerData.Items;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Goals;

public sealed class GoalTests
{
    private sealed class Level
    {
        public Level(Application.GameModeData.CTripleMatchGameModeData data)
        {
            W = new LevelWorld().LoadLevel();
            Goals = W.Scene.Resolve<CGoalItems>();
            Collected = W.Scene.Resolve<CCollectedItems>();
            // Subscribed before the level is loaded, so an announcement made during loading would
            // be recorded too; the resume test relies on this.
            W.Bus.Subscribe<CItemFullyCollectedSignal>(s => Full.Add(s.ItemId));
            W.Bus.Send(new CGameModeLoadedSignal(data));
            W.Bus.Send(new CGameModeActivatedSignal(data));
        }

        public LevelWorld W { get; }

        public CGoalItems Goals { get; }

        public CCollectedItems Collected { get; }

        public List<ETripleMatchItem> Full { get; } = [];

        /// <summary>
        /// For goal ids only: if the lookup gives null, reading the count throws.
        /// </summary>
        public int Remaining(ETripleMatchItem id) => Goals.GetItemOrDefault(id)!.RemainingCount.Value;

        public void Send<T>(T signal)
            where T : class, ZelkorEngine.IEventBusSignal => W.Bus.Send(signal);
    }

    [Fact]
    public void Every_decrease_that_leaves_a_goal_at_zero_announces_it_and_the_count_never_goes_below_zero()
    {
        var level = new Level(Data(goals: [Entry(Goal, 3)]));
        var item = level.W.TakeItem(Goal);
        // The same item is clicked each time, since the counters go by its id.
        for (var i = 0; i < 3; i++)
        {
            level.Send(new CValidItemClickedSignal(item));
        }

        Assert.Equal(0, level.Remaining(Goal));
        Assert.True(level.Goals.AreAllItemsFound());
        Assert.Equal([Goal], level.Full);

        // A click past zero leaves the required count at 0, yet it announces the goal again,
        // raises the collected count to 4 and asks for a fourth vibration.
        level.Send(new CValidItemClickedSignal(item));
        Assert.Equal(0, level.Remaining(Goal));
        Assert.Equal([Goal, Goal], level.Full);
        Assert.Equal(4, level.Collected.GetCollectedItemCount(Goal));
        Assert.Equal(4, level.W.Scene.Resolve<CVelmoraVibrator>().Requests);
    }

    [Fact]
    public void Undo_and_clearing_give_goals_back_without_lowering_collected_counts_and_the_magnet_counts_only_board_items()
    {
        var level = new Level(Data(goals: [Entry(Goal, 3), Entry(Other, 3)]));
        var item = level.W.TakeItem(Goal);
        level.Send(new CValidItemClickedSignal(item));
        // Undo takes the required count from 2 back to 3, while the collected count stays at 1.
        level.Send(new CApplyUndoMoveSignal(item));
        Assert.Equal(3, level.Remaining(Goal));
        Assert.Equal(1, level.Collected.GetCollectedItemCount(Goal));

        // From here the counters drift apart: collecting the item again makes 2 collected but just
        // 1 fewer required.
        level.Send(new CValidItemClickedSignal(item));
        Assert.Equal(2, level.Remaining(Goal));
        Assert.Equal(2, level.Collected.GetCollectedItemCount(Goal));

        // With false the magnet took an item that was not on the board, so neither counter moves;
        // with true below, both do.
        level.Send(new CUseMagnetOnItemSignal(false, item));
        Assert.Equal(2, level.Remaining(Goal));
        Assert.Equal(2, level.Collected.GetCollectedItemCount(Goal));
        level.Send(new CUseMagnetOnItemSignal(true, item));
        Assert.Equal(1, level.Remaining(Goal));
        Assert.Equal(3, level.Collected.GetCollectedItemCount(Goal));

        // Two goal items are given back, 1 + 2 = 3, and the junk item is ignored as it belongs to
        // no goal.
        level.Send(new CClearAllSlotsSignal([item, item, level.W.TakeItem(Junk)]));
        Assert.Equal(3, level.Remaining(Goal));
        Assert.Equal(3, level.Collected.GetCollectedItemCount(Goal));
        Assert.False(level.Goals.IsGoalItem(Junk));
    }

    [Fact]
    public void A_resumed_level_counts_its_saved_collected_and_in_panel_items()
    {
        var save = new CTripleMatchSaveData
        {
            CollectedItems = [new CSavedItem(Goal, 3)],
            Items =
            [
                new CExistingSavedItem(ESavedItemState.InPanel, Goal, default, default),
                new CExistingSavedItem(ESavedItemState.InPanel, Goal, default, default),
                new CExistingSavedItem(ESavedItemState.OnBoard, Goal, default, default),
            ],
        };
        var level = new Level(Data(goals: [Entry(Goal, 6)], save: save));

        // Of 6 required, 3 were collected and 2 lie in the panel, which leaves 1. The saved board
        // item does not count, and the panel items are not added to the collected 3.
        Assert.Equal(1, level.Remaining(Goal));
        Assert.Equal(3, level.Collected.GetCollectedItemCount(Goal));
        Assert.Empty(level.Full);
    }

    [Fact]
    public void Goals_keep_level_order_a_level_without_goals_is_found_at_once_and_has_no_first_goal()
    {
        var ordered = new Level(Data(goals: [Entry(Other, 3), Entry(Goal, 3)]));
        Assert.Equal([Other, Goal], ordered.Goals.AllGoals.Select(g => g.Id));
        Assert.True(ordered.Goals.IsFirstOrderedGoalItem(Other));
        Assert.False(ordered.Goals.IsFirstOrderedGoalItemFullyCollected());

        var none = new Level(Data());
        // Without goals there is nothing left to find, so the level counts as found, but asking
        // for a first goal throws. Callers must know that a goal exists before they ask.
        Assert.True(none.Goals.AreAllItemsFound());
        Assert.Throws<InvalidOperationException>(() => none.Goals.GetFirstItemId());
        Assert.Throws<InvalidOperationException>(() => none.Goals.IsFirstOrderedGoalItemFullyCollected());

        none.Send(new CGameModeDeactivatedSignal(Data()));
        ordered.Send(new CGameModeDeactivatedSignal(Data()));
        Assert.Empty(ordered.Goals.AllGoals);
    }

    [Fact]
    public void Collected_items_list_in_first_collected_order_with_consumed_specials_and_count_by_tag()
    {
        var level = new Level(Data(goals: [Entry(Goal, 3)]));
        // Junk comes first and last: the second click raises its existing entry to 2 and does not
        // move it behind Flash and Goal.
        level.Send(new CValidItemClickedSignal(level.W.TakeItem(Junk)));
        level.Send(new CConsumeItemSignal(level.W.TakeItem(ETripleMatchItem.Flash)));
        level.Send(new CValidItemClickedSignal(level.W.TakeItem(Goal)));
        level.Send(new CValidItemClickedSignal(level.W.TakeItem(Junk)));

        Assert.Equal([new(Junk, 2), new(ETripleMatchItem.Flash, 1), new(Goal, 1)], level.Collected.GetItems());
        // Two junk items and one goal item make 3 standard ones; the consumed Flash counts as
        // special.
        Assert.Equal(3, level.Collected.GetCollectedItemsWithTagCount(ServerData.Items.ETripleMatchItemTag.Standard));
        Assert.Equal(1, level.Collected.GetCollectedItemsWithTagCount(ServerData.Items.ETripleMatchItemTag.Special));
        Assert.Equal(0, level.Collected.GetCollectedCoreBattlePassItemsCount());

        // Activating a level without saved items empties the collected list, so counts do not
        // carry over.
        level.Send(new CGameModeActivatedSignal(Data()));
        Assert.Empty(level.Collected.GetItems());
    }
}
