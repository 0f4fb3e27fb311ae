/*
 * Tests what a click on an in-game booster leads to: a locked, cooldown or purchase tooltip, a buy
 * dialog, or a use. BoosterLevel sets the player's level and the number owned, and its Journal
 * lists the outcomes in order, so most tests click and compare the journal. Tests clear the
 * journal where earlier clicks would get in the way, and they move cooldowns on with Step.
 */
using System.Reflection;
using Application.GameModeData;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;

namespace Game.Tests.TripleMatch.Boosters;

public sealed class BoosterClickTests
{
    /// <summary>
    /// Each booster is clicked one level below its unlock level and exactly at it, and the tooltip
    /// names the level needed. A bar in the expected text separates journal entries: a magnet click
    /// gives two. Undo is unlocked at 5 but still refused, since the panel holds nothing to take
    /// back.
    /// </summary>
    [Theory]
    [InlineData(6, EValueEntity.Shuffle, "tooltip TripleMatch.Tooltip.BoosterLocked 7")]
    [InlineData(7, EValueEntity.Shuffle, "use Shuffle")]
    [InlineData(2, EValueEntity.Magnet, "tooltip TripleMatch.Tooltip.BoosterLocked 3")]
    [InlineData(3, EValueEntity.Magnet, "valid Magnet|use Magnet")]
    [InlineData(4, EValueEntity.UndoMove, "tooltip TripleMatch.Tooltip.BoosterLocked 5")]
    [InlineData(5, EValueEntity.UndoMove, "tooltip TripleMatch.Tooltip.Booster.NothingToUndo")]
    [InlineData(8, EValueEntity.FreezeTime, "tooltip TripleMatch.Tooltip.BoosterLocked 9")]
    [InlineData(9, EValueEntity.FreezeTime, "use FreezeTime")]
    public void A_click_is_refused_below_the_unlock_level_and_handed_to_the_click_side_from_it(int playerLevel, EValueEntity booster, string expected)
    {
        var level = new BoosterLevel(playerLevel);

        level.Click(booster);

        Assert.Equal(expected.Split('|'), level.Journal);
    }

    [Fact]
    public void A_booster_without_a_click_side_raises_unknown_booster_and_sends_nothing()
    {
        var level = new BoosterLevel();
        var handler = level.Resolve<CIngameBoosterClickHandler>();
        // The method is not public, so it is called by reflection, which wraps its exception in a
        // TargetInvocationException; the real error is the inner one.
        var handle = typeof(CIngameBoosterClickHandler).GetMethod("HandleBooster", BindingFlags.Instance | BindingFlags.NonPublic)!;

        var error = Assert.Throws<TargetInvocationException>(() => handle.Invoke(handler, [EValueEntity.MagicWand])).InnerException;

        Assert.Equal("Unknown booster MagicWand", error!.Message);
        Assert.Empty(level.Journal);
    }

    [Theory]
    [InlineData(EValueEntity.FreezeTime, CFreezeTimeHandler.AlreadyActiveKey, 1f)]
    [InlineData(EValueEntity.Shuffle, CShuffleHandler.CooldownActiveKey, 5f)]
    public void Within_its_cooldown_a_click_only_shows_the_tooltip_and_the_button_is_marked(EValueEntity booster, string tooltip, float cooldown)
    {
        var level = new BoosterLevel();

        level.Click(booster);
        Assert.True(level.Button(booster).OnCooldown.Value);
        // Stops half a second before the end of the cooldown, at 0.5 s for the freeze and 4.5 s
        // for the shuffle. The later step of 0.55 s ends 0.05 s past it.
        level.Step(cooldown - 0.5f);
        level.Journal.Clear();
        level.Click(booster);
        Assert.Equal([$"tooltip {tooltip}"], level.Journal);
        level.Step(0.55f);
        Assert.False(level.Button(booster).OnCooldown.Value);
        level.Journal.Clear();
        level.Click(booster);

        Assert.Equal([$"use {booster}"], level.Journal);
    }

    [Fact]
    public void A_freeze_clicked_again_after_its_second_prolongs_the_running_freeze()
    {
        var level = new BoosterLevel();
        var freeze = level.Resolve<IFreeZeTimeBoosterHandler>();

        level.Click(EValueEntity.FreezeTime);
        level.Step(1.5f);
        level.Click(EValueEntity.FreezeTime);

        Assert.Equal(["use FreezeTime", "use FreezeTime"], level.Journal);
        // With 1.5 s gone, 18.5 s left means 20 s in total, so the second use adds its time to the
        // running freeze instead of restarting it.
        Assert.Equal(18.5f, freeze.GetRemainingDurationInSeconds(), 1);
    }

    [Fact]
    public void A_loss_or_an_activation_ends_the_cooldowns()
    {
        var level = new BoosterLevel();
        level.Click(EValueEntity.FreezeTime);
        level.Click(EValueEntity.Shuffle);

        level.Bus.Send(new CGameModeLostSignal(level.Flow.Data, EGameFailReason.TimeRunOut, []));
        Assert.False(level.Button(EValueEntity.FreezeTime).OnCooldown.Value);
        Assert.False(level.Button(EValueEntity.Shuffle).OnCooldown.Value);
        // Starts a new shuffle cooldown after the loss, so that the activation has one to end. Had
        // it survived, the last click would show a tooltip instead of a use.
        level.Click(EValueEntity.Shuffle);
        level.Bus.Send(new CGameModeActivatedSignal(level.Flow.Data));
        level.Journal.Clear();
        level.Click(EValueEntity.Shuffle);

        Assert.Equal(["use Shuffle"], level.Journal);
    }

    [Fact]
    public void Undo_counts_the_items_resting_in_the_panel_and_marks_its_button_only_while_unlocked()
    {
        var level = new BoosterLevel();
        // Undo's mark means that there is nothing to take back, so it is set from the start and
        // goes away once the panel reports items.
        Assert.True(level.Button(EValueEntity.UndoMove).OnCooldown.Value);
        level.Bus.Send(new CFilledSpacesChangedSignal(3));
        Assert.False(level.Button(EValueEntity.UndoMove).OnCooldown.Value);

        // Three items allow three uses, each lowering the count by one, and the fourth click finds
        // none left.
        for (var i = 0; i < 4; i++)
        {
            level.Click(EValueEntity.UndoMove);
        }

        Assert.Equal(["use UndoMove", "use UndoMove", "use UndoMove", "tooltip TripleMatch.Tooltip.Booster.NothingToUndo"], level.Journal);
        Assert.True(level.Button(EValueEntity.UndoMove).OnCooldown.Value);
        // One item is reported before the loss, yet the mark is set afterwards, so the loss must
        // clear the count.
        level.Bus.Send(new CFilledSpacesChangedSignal(1));
        level.Bus.Send(new CGameModeLostSignal(level.Flow.Data, EGameFailReason.OutOfSpace, []));
        Assert.True(level.Button(EValueEntity.UndoMove).OnCooldown.Value);

        var locked = new BoosterLevel(playerLevel: 4);
        Assert.True(locked.Button(EValueEntity.UndoMove).Locked.Value);
        // The panel is empty here too, but a locked button shows only its lock.
        Assert.False(locked.Button(EValueEntity.UndoMove).OnCooldown.Value);
    }

    [Fact]
    public void Without_one_owned_the_buy_dialog_opens_until_a_claim_then_the_purchase_tooltip_until_the_grant()
    {
        var level = new BoosterLevel(owned: 0);

        level.Click(EValueEntity.Shuffle);
        level.Claim(102003);
        // The repeated claim adds no second entry, as the single waiting booster at the end shows.
        level.Claim(102003);
        level.Click(EValueEntity.Shuffle);
        level.Owned(EValueEntity.Shuffle).Count.LocalValue = 1;
        level.Click(EValueEntity.Shuffle);
        // With the count back at 0 the purchase tooltip returns, so the waiting mark outlasts the
        // grant. It also appears right after a use, which shows that the purchase check comes
        // before the shuffle's cooldown.
        level.Owned(EValueEntity.Shuffle).Count.LocalValue = 0;
        level.Click(EValueEntity.Shuffle);

        Assert.Equal(
            ["buy 2002", "tooltip TripleMatch.Tooltip.BoosterPurchaseInProgress", "use Shuffle", "tooltip TripleMatch.Tooltip.BoosterPurchaseInProgress"],
            level.Journal);
        Assert.Equal([EValueEntity.Shuffle], level.Resolve<CIngameBoosterClickHandler>().WaitingForBuy);
    }

    [Fact]
    public void A_claim_of_the_shared_offer_marks_the_magic_wand_so_a_freeze_click_opens_the_buy_dialog_again()
    {
        var level = new BoosterLevel(owned: 0);

        // This claim puts only the magic wand on the waiting list, and the unknown id after it
        // adds nothing. The freeze is therefore not waiting, and its click opens the dialog.
        level.Claim(102004);
        level.Claim(999999);
        level.Click(EValueEntity.FreezeTime);

        Assert.Equal([EValueEntity.MagicWand], level.Resolve<CIngameBoosterClickHandler>().WaitingForBuy);
        Assert.Equal(["buy 2004"], level.Journal);
    }

    [Fact]
    public void Once_every_goal_is_collected_clicks_do_nothing_and_no_magnet_use_passes()
    {
        var level = new BoosterLevel(owned: 0);
        var goals = level.Resolve<CGoalItems>();
        foreach (var goal in goals.AllGoals)
        {
            goal.RemainingCount.Value = 0;
        }

        var used = new List<EValueEntity>();
        level.Bus.Subscribe<CUseBoosterSignal>(s => used.Add(s.EntityId));
        // None are owned, so this click would normally open the buy dialog; the journal shows that
        // it does not.
        level.Click(EValueEntity.Shuffle);
        // Both are made owned, because an unowned booster's use is stopped anyway and would hide
        // the goal rule for the magnet.
        level.Owned(EValueEntity.Magnet).Count.LocalValue = 1;
        level.Owned(EValueEntity.Shuffle).Count.LocalValue = 1;
        // Sent straight to the bus, past the click handler, to show that the magnet's use itself
        // is held back before it reaches subscribers while the shuffle's passes.
        level.Bus.Send(new CUseBoosterSignal(EValueEntity.Magnet, false));
        level.Bus.Send(new CUseBoosterSignal(EValueEntity.Shuffle, false));

        Assert.Equal([EValueEntity.Shuffle], used);
        Assert.Equal(["use Shuffle"], level.Journal);
    }

    [Fact]
    public void A_use_of_a_booster_the_player_does_not_own_reaches_nobody_even_when_free()
    {
        var level = new BoosterLevel(owned: 0);

        // The two signals differ only in the free flag, and neither gets through, so being free
        // does not replace owning one.
        level.Bus.Send(new CUseBoosterSignal(EValueEntity.FreezeTime, true));
        level.Bus.Send(new CUseBoosterSignal(EValueEntity.FreezeTime, false));

        Assert.Empty(level.Journal);
        Assert.False(level.Resolve<IFreeZeTimeBoosterHandler>().IsActive);
    }
}
