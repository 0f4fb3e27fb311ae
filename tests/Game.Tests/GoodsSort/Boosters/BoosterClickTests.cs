/*
 * Follows a tap on a booster button from the clicked signal to its outcome: a tooltip, a buy
 * dialog, or a valid click that the dispatch may turn into a use. The scene's journal records the
 * resulting signals in order, and most checks compare it with an expected list. Clearing the
 * journal between taps isolates the later tap. Ownership, cooldown and purchases still waiting for
 * their grant decide which outcome a tap gets.
 */
using Application.GameModes.GoodsSort;
using Application.Signals;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class BoosterClickTests
{
    /// <summary>
    /// The board holds one item each of ids 1, 2 and 3, so magnet and wand find no three alike and
    /// their valid clicks lead to no use.
    /// </summary>
    private static BoosterScene Scene(int playerLevel = 20, int owned = 2) =>
        new(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._3]), playerLevel, owned);

    /// <summary>
    /// Reports a static offer as claimed without granting the booster, which leaves the purchase
    /// waiting.
    /// </summary>
    private static void Claim(BoosterScene scene, int offer) => scene.Bus.Send(new CClaimOfferSignal($"StaticOffer_{offer}", null!, default));

    // The dispatch hears a valid click before the journal does, so the use of a booster that can act is written first.
    [Theory]
    [InlineData(8, EValueEntity.FreezeTime, "tooltip GoodsSort.Tooltip.BoosterLocked 9")]
    [InlineData(2, EValueEntity.Magnet, "tooltip GoodsSort.Tooltip.BoosterLocked 3")]
    [InlineData(9, EValueEntity.FreezeTime, "use FreezeTime|valid FreezeTime|firstClick")]
    [InlineData(3, EValueEntity.Magnet, "valid Magnet|firstClick")]
    [InlineData(3, EValueEntity.MagicWand, "valid MagicWand|firstClick")]
    [InlineData(7, EValueEntity.Shuffle, "use Shuffle|valid Shuffle|firstClick")]
    public void A_tap_is_refused_below_the_unlock_level_and_handed_on_from_it(int playerLevel, EValueEntity booster, string expected)
    {
        var scene = Scene(playerLevel);

        scene.Click(booster);

        Assert.Equal(expected.Split('|'), scene.Journal);
    }

    [Theory]
    [InlineData(EValueEntity.FreezeTime, CFreezeTimeHandler.AlreadyActiveKey)]
    [InlineData(EValueEntity.Shuffle, CShuffleHandler.CooldownActiveKey)]
    public void A_second_tap_within_a_second_shows_the_cooldown_and_still_starts_the_clock(EValueEntity booster, string tooltip)
    {
        var scene = Scene();

        scene.Click(booster);
        Assert.True(scene.Button(booster).OnCooldown.Value);
        scene.Step(0.5f);
        scene.Journal.Clear();
        scene.Click(booster);
        Assert.Equal([$"tooltip {tooltip}", "firstClick"], scene.Journal);
        // This is 1.05 s after the first tap but only 0.55 s after the refused one, so a refused
        // tap does not restart the cooldown.
        scene.Step(0.55f);
        Assert.False(scene.Button(booster).OnCooldown.Value);
        scene.Journal.Clear();
        scene.Click(booster);

        Assert.Contains($"valid {booster}", scene.Journal);
    }

    [Fact]
    public void A_loss_or_a_new_activation_ends_the_cooldown()
    {
        var scene = Scene();
        scene.Click(EValueEntity.FreezeTime);
        // No time is stepped before the check, so the loss itself ends the cooldown.
        scene.Bus.Send(new Application.Signals.GoodsSort.CGameModeLostSignal(scene.Board.Level, ServerData.Configs.CoreGame.EGameFailReason.TimeRunOut));
        Assert.False(scene.Button(EValueEntity.FreezeTime).OnCooldown.Value);
        scene.Journal.Clear();

        scene.Click(EValueEntity.FreezeTime);

        Assert.Contains("valid FreezeTime", scene.Journal);
    }

    [Fact]
    public void Without_one_owned_the_buy_dialog_opens_and_the_cooldown_is_not_consulted()
    {
        var scene = Scene(owned: 1);
        scene.Click(EValueEntity.FreezeTime);
        // The count is emptied while the cooldown still runs, so both reasons to refuse apply and
        // the buy dialog has to win over the cooldown tooltip.
        scene.Owned(EValueEntity.FreezeTime).Count.LocalValue = 0;
        scene.Step(0.5f);
        scene.Journal.Clear();

        scene.Click(EValueEntity.FreezeTime);

        Assert.Equal(["buy 2004"], scene.Journal);
    }

    [Fact]
    public void A_claimed_purchase_shows_a_tooltip_until_the_grant_and_one_use_takes_one_claim_away()
    {
        var scene = Scene(owned: 0);
        var clicks = scene.Resolve<CBoosterClickHandler>();
        scene.Click(EValueEntity.Shuffle);
        // Two claims of the same offer are kept as two entries, not merged into one.
        Claim(scene, 102003);
        Claim(scene, 102003);
        scene.Click(EValueEntity.Shuffle);
        Assert.Equal(["buy 2002", "tooltip GoodsSort.Tooltip.BoosterPurchaseInProgress"], scene.Journal);
        Assert.Equal([EValueEntity.Shuffle, EValueEntity.Shuffle], clicks.WaitingForBuy);

        // Raising the count plays the part of the grant; the claims stay listed until a use
        // removes one of them.
        scene.Owned(EValueEntity.Shuffle).Count.LocalValue = 1;
        scene.Click(EValueEntity.Shuffle);

        // Entries 0 and 1 come from the two earlier taps, so the slice begins at this tap.
        Assert.Equal(["use Shuffle", "valid Shuffle"], scene.Journal[2..4]);
        Assert.Equal([EValueEntity.Shuffle], clicks.WaitingForBuy);
    }

    [Fact]
    public void The_offer_shared_by_wand_and_freeze_marks_the_wand_registered_first()
    {
        // Offer 102004 is listed for both wand and freeze but marks only the wand, so a tap on
        // freeze still opens its own dialog, 2004.
        var scene = Scene(owned: 0);
        Claim(scene, 102004);

        scene.Click(EValueEntity.FreezeTime);

        Assert.Equal([EValueEntity.MagicWand], scene.Resolve<CBoosterClickHandler>().WaitingForBuy);
        Assert.Equal(["buy 2004"], scene.Journal);
    }

    [Fact]
    public void Undo_has_no_goods_sort_handling()
    {
        var scene = Scene(playerLevel: 5);

        // The exception travels through the bus back to the sender, and nothing is journaled
        // before it is thrown.
        var error = Assert.Throws<InvalidOperationException>(() => scene.Click(EValueEntity.UndoMove));

        Assert.Equal("Unknown booster UndoMove", error.Message);
        Assert.Empty(scene.Journal);
    }
}
