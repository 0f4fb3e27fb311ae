/*
 * Checks what the level's view model shows as the timer, goals, collected items, boosters and
 * panel behind it change. Each test builds a FlowLevel, resolves the model from it, changes a
 * source object or sends a bus signal, and reads the model's observable values. The model is never
 * written to directly, so a failure points at how it follows its sources.
 */
using Application.GameModeData;
using Application.Save;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using ServerData;
using ServerData.Configs.Entities;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Flow;

public sealed class ViewModelTests
{
    private static CTripleMatchItemToSpawn Goal(ETripleMatchItem id, int count) => new(id, EItemSortingAlgorithm.Layered, count);

    /// <summary>
    /// Turns the lineup into strings such as "OvenPurple 3", so one comparison covers order, ids
    /// and counts.
    /// </summary>
    private static string[] Lineup(CTripleMatchViewModel model) => [.. model.Goals.Value.Select(g => $"{g.Id.Value} {g.Count.Value}")];

    [Fact]
    public void The_seconds_left_read_42_until_the_timer_changes_then_follow_it_without_the_fraction()
    {
        // The level is not activated, so the timer keeps its value and the model still shows its
        // starting 42.
        var t = new FlowLevel(activate: false);
        var model = t.Resolve<CTripleMatchViewModel>();

        Assert.Equal(42L, model.TimeLeft.Value);
        Assert.Same(model, t.W.Bus.ProcessTask<CGetTripleMatchViewModelRequest, CTripleMatchViewModel>());
        // 59.99 must read 59: the fraction is cut off, not rounded.
        t.Resolve<CGameTimer>().RemainingTime.Value = 59.99f;
        Assert.Equal(59L, model.TimeLeft.Value);
    }

    [Fact]
    public void A_goal_leaves_the_lineup_at_zero_and_comes_back_at_the_end_as_soon_as_it_rises_again()
    {
        var t = new FlowLevel(FlowLevel.Level(goals: [Goal(ETripleMatchItem.OvenPurple, 3), Goal(ETripleMatchItem.ChessClockRed, 3)]));
        var model = t.Resolve<CTripleMatchViewModel>();
        var goals = t.Resolve<CGoalItems>();
        // Kept so that the entry can be inspected after it has left the lineup.
        var oven = model.Goals.Value[0];
        Assert.Equal(["OvenPurple 3", "ChessClockRed 3"], Lineup(model));

        goals.DecreaseRequiredItemsCount(ETripleMatchItem.OvenPurple);
        Assert.Equal(["OvenPurple 2", "ChessClockRed 3"], Lineup(model));
        goals.DecreaseRequiredItemsCount(ETripleMatchItem.OvenPurple);
        goals.DecreaseRequiredItemsCount(ETripleMatchItem.OvenPurple);
        Assert.Equal(["ChessClockRed 3"], Lineup(model));

        // The goal returns through a new entry behind ChessClockRed, while the old entry stays at
        // 0.
        goals.IncreaseRequiredItemsCount(ETripleMatchItem.OvenPurple);
        Assert.Equal(["ChessClockRed 3", "OvenPurple 1"], Lineup(model));
        // The entry that left follows its goal no more.
        Assert.Equal(0, oven.Count.Value);
        Assert.DoesNotContain(oven, model.Goals.Value);
    }

    [Fact]
    public void A_resumed_level_starts_a_battle_pass_kind_at_its_saved_count_and_only_non_special_consumes_count()
    {
        var save = new CTripleMatchSaveData { CollectedItems = [new CSavedItem { Id = ETripleMatchItem.CoreBattlePassItem, Count = 4 }] };
        var t = new FlowLevel(FlowLevel.Level(save: save));
        var model = t.Resolve<CTripleMatchViewModel>();
        t.Frames(2);

        Assert.Equal(4, model.CollectedSpecialItems.Value[ETripleMatchItem.CoreBattlePassItem]);
        // A kind without a saved count has no key at all, so readers can't expect a zero entry.
        Assert.False(model.CollectedSpecialItems.Value.ContainsKey(ETripleMatchItem.InfinityEventFashionShow));

        // Flash is a special item, so consuming it adds no key, whereas the ChessClockRed below
        // starts at 1.
        t.W.Bus.Send(new CConsumeItemSignal(t.W.TakeItem(ETripleMatchItem.Flash)));
        Assert.False(model.CollectedSpecialItems.Value.ContainsKey(ETripleMatchItem.Flash));
        t.W.Bus.Send(new CConsumeItemSignal(t.W.TakeItem(ETripleMatchItem.ChessClockRed)));
        Assert.Equal(1, model.CollectedSpecialItems.Value[ETripleMatchItem.ChessClockRed]);
    }

    [Fact]
    public void Boosters_above_the_players_level_are_locked_the_magic_wand_is_never_listed_and_free_cells_follow_the_panel()
    {
        // The player is put at level 2, so a booster with unlock level 2 is open and one with 3 is
        // locked.
        var t = new FlowLevel(editUser: u => u["Progress"]!["Level"] = 2);
        var model = t.Resolve<CTripleMatchViewModel>();
        var configs = t.Resolve<CEntityConfigs>().GetAll(EValueEntityTags.Booster).Where(c => c.Id != EValueEntity.MagicWand).ToList();

        Assert.Equal(configs.Select(c => c.Id), model.Boosters.Value.Select(b => b.Entity.Value.Id));
        Assert.Equal(configs.Select(c => c.UnlockLevel > 2), model.Boosters.Value.Select(b => b.Locked.Value));
        // Guards the comparison above: without a locked booster in the configs it would not test
        // locking.
        Assert.Contains(model.Boosters.Value, b => b.Locked.Value);
        Assert.Equal(t.Resolve<CItemsPanel>().FreeSpaces.Value, model.FreeSpaces.Value);
        Assert.True(model.FreeSpaces.Value > 0);
    }
}
