/*
 * Tests the pre-booster buttons in the level-info menu, from which of them appear to how they
 * lock, count, select and unlock. Each test builds a LevelInfoWorld for a player with a given
 * level, finished tutorials and owned items, opens the menu and reads the buttons in row order.
 * Clicks and signals are then checked through the buttons' fields and through the world's journal,
 * which lists dialogs, tooltips and click signals in order. The Amount, Look and Marker helpers
 * turn the drawn state into values that are easy to compare.
 */
using Application.Signals;
using Application.User;
using Selk.LocalServer.Levels;
using ServerData;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Menus.LevelInfo;
using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

public sealed class LevelInfoBoostersTests
{
    private static readonly ETutorialType[] AllPreBoosterTutorials =
        [ETutorialType.MultiFlashPreBooster, ETutorialType.ClockPreBooster, ETutorialType.PlusOnePreBooster, ETutorialType.StarMultiplierPreBooster];

    /// <summary>
    /// Searches levels 30 to 79, since the second argument of Range is a count. First throws if no
    /// level matches, which would fail the whole class at type initialization.
    /// </summary>
    private static readonly int TripleMatchLevel = Enumerable.Range(30, 50).First(l => !LevelGenerator.IsGoodsSort(l));

    private static readonly int GoodsSortLevel = Enumerable.Range(30, 50).First(LevelGenerator.IsGoodsSort);

    /// <summary>
    /// Leaving tutorials null means that all four pre-booster tutorials are done, while an empty
    /// array means that none is. The two give opposite lock states outside the debug path.
    /// </summary>
    private static LevelInfoWorld World(int level, ETutorialType[]? tutorials = null, params (EValueEntity Id, int Count)[] owned) =>
        new(LevelInfoWorld.Player(level, tutorials ?? AllPreBoosterTutorials, owned: owned));

    private static string Amount(CLevelInfoBooster booster) => booster._entity!._ownedAmountText!.Text;

    /// <summary>
    /// Finds the shown sprite among the button's looks: 0 is the normal look, 1 the chosen one,
    /// which a running infinite form also uses. A sprite that matches none gives -1.
    /// </summary>
    private static int Look(CLevelInfoBooster booster) => Array.FindIndex(booster._btnImage!.Sprites, s => s.Default == booster.GetComponent<CUiComponentImage>()!.Sprite);

    /// <summary>
    /// Index of the badge sprite: 0 sits behind an owned count, 1 goes with the plus and with a
    /// running infinite form.
    /// </summary>
    private static int Marker(CLevelInfoBooster booster) => Array.IndexOf(booster._entity!._markerSprite!.Sprites, booster._entity._markerSprite.GetComponent<CUiComponentImage>()!.Sprite);

    [Fact]
    public void The_row_shows_the_pre_boosters_of_the_next_levels_mode_reusing_its_buttons_and_none_without_a_next_level()
    {
        using var w = World(TripleMatchLevel);
        w.OpenLevelInfo();
        var tripleMatch = w.Boosters();
        Assert.Equal([EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster, EValueEntity.PlusOneSlotPreBooster], tripleMatch.Select(b => b.BoosterId));
        w.Manager.CloseMenu((int)global::UI.Menus.EMenuId.LevelInfoTovarn);
        w.Settle();
        Assert.Empty(w.Boosters());

        // Supplies a generated goods-sort level and moves the player to it, which changes the mode
        // of the next level and with it the third booster.
        w.User.Levels.SyncNextLevels([new LevelGenerator().Generate(GoodsSortLevel)]);
        w.User.Progress.Level.LocalValue = GoodsSortLevel;
        w.OpenLevelInfo();
        var goodsSort = w.Boosters();
        Assert.Equal([EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster, EValueEntity.StarMultiplierPreBooster], goodsSort.Select(b => b.BoosterId));
        // The third button object now shows the star multiplier instead of the extra slot, which
        // proves that buttons are rebound and not created anew.
        Assert.Same(tripleMatch[2], goodsSort[2]);

        w.Manager.CloseMenu((int)global::UI.Menus.EMenuId.LevelInfoTovarn);
        w.Settle();
        // There is no level 999 to play next, so no mode can be chosen and the row has to be
        // empty.
        w.User.Progress.Level.LocalValue = 999;
        w.OpenLevelInfo();
        Assert.Empty(w.Boosters());
    }

    // Flash pre-boosters unlock at level 11.
    public static TheoryData<bool, bool, int, bool, bool> LockCases => new()
    {
        { true, true, 10, false, true },
        { true, true, 11, false, false },
        { false, true, 10, true, false },
        { false, false, 30, true, false },
        { false, false, 30, false, true },
        { true, false, 30, false, true },
    };

    /// <summary>
    /// The level decides only when debug and skip are both true: level 10 is locked and 11 is open,
    /// though the tutorial is not done. In the other rows the tutorial decides, so level 10 is open
    /// once it is done, and level 30 is still locked without it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LockCases))]
    public void A_button_is_locked_below_its_level_in_a_debug_build_skipping_the_tutorials_else_until_its_tutorial_was_done(bool debug, bool skip, int level, bool tutorialDone, bool locked)
    {
        using var w = World(level, tutorialDone ? AllPreBoosterTutorials : [], (EValueEntity.FlashPreBooster, 1));
        // Build flags and the skip setting are in place before the menu opens, so the buttons are
        // set up under them.
        w.Flags = new CPlatformFlags(debug, false, false, false, false);
        if (skip)
            w.Debug._skipTutorial = Application.Configs.ESkipTutorial.PreBoosters;

        w.OpenLevelInfo();
        var flash = w.Boosters()[0];

        Assert.Equal(locked, flash.ShouldBeLocked());
        Assert.Equal(locked, flash.Lock!.IsLocked);
        // The text is compared only for locked rows; for the others both sides are empty strings.
        // A locked button names level 11 even when the player is already at level 30.
        Assert.Equal(locked ? "General.Level 11" : string.Empty, locked ? flash.Lock._unlockLevelText!.Text : string.Empty);
    }

    [Fact]
    public void Counts_show_with_marker_0_and_none_shows_a_plus_whose_tap_asks_for_the_buy_dialog()
    {
        using var w = World(30, null, (EValueEntity.FlashPreBooster, 2), (EValueEntity.ClockPreBooster, 0));
        w.OpenLevelInfo();
        var (flash, clock) = (w.Boosters()[0], w.Boosters()[1]);

        Assert.Equal(("2", 0, 0, false), (Amount(flash), Marker(flash), Look(flash), flash.Selected));
        Assert.Equal(("+", 1, 0), (Amount(clock), Marker(clock), Look(clock)));
        w.Click(clock.GetComponent<CUiButton>()!);
        // With none owned, a tap asks for the dialog and then reports the click. The trailing
        // False is the button's LockedByTutorial flag, not its selection.
        Assert.Equal([$"dialog {nameof(CDialogBuyBoosterContentData)}", "clicked ClockPreBooster False"], w.Journal);

        // A bought clock follows the inventory at once, and a tap chooses it: selected with its check mark.
        w.Journal.Clear();
        // Changes the inventory while the menu is open, so the new text can only come from the
        // button following the entity.
        w.User.OwnedValueEntities.GetConsumable(EValueEntity.ClockPreBooster).Modify(new CConsumableValueEntity(EValueEntity.ClockPreBooster, 3), LevelInfoWorld.Now);
        Assert.Equal("3", Amount(clock));
        w.Click(clock.GetComponent<CUiButton>()!);
        Assert.True(clock.Selected);
        Assert.Equal((1, true, false), (Look(clock), clock._selectedMarker!.ActiveSelf, clock._countMarker!.ActiveSelf));
        // A second tap takes the choice back, and the check mark gives way to the count badge
        // again.
        w.Click(clock.GetComponent<CUiButton>()!);
        Assert.False(clock.Selected);
        Assert.Equal((0, false, true), (Look(clock), clock._selectedMarker.ActiveSelf, clock._countMarker.ActiveSelf));
    }

    [Fact]
    public void A_running_infinite_form_shows_its_time_left_on_the_selected_look_keeping_the_badge_and_a_tap_only_explains()
    {
        using var w = World(30, null, (EValueEntity.FlashPreBooster, 2));
        // 3,600,000 ms is one hour from the world's fixed present, hence the "1h" expected below.
        w.User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityFlashPreBooster).ExpirationTimeInMs.LocalValue = LevelInfoWorld.Now + 3_600_000;
        w.Activation.Tick();
        w.OpenLevelInfo();
        var flash = w.Boosters()[0];

        // The look is the chosen one although Selected is false, so Look alone must not be read as
        // the player's choice.
        Assert.Equal((1, 1, false, true), (Look(flash), Marker(flash), flash.Selected, flash._countMarker!.ActiveSelf));
        Assert.Contains("1h", flash._entity!._timeLeftText!.Text, StringComparison.Ordinal);
        Assert.True(flash._timerIcon!._animation!.IsPlayingAny);
        w.Journal.Clear();
        w.Click(flash.GetComponent<CUiButton>()!);
        Assert.Equal(["tooltip TripleMatch.Tooltip.BoosterAlreadyActivated 11", "clicked FlashPreBooster False"], w.Journal);
        Assert.False(flash.Selected);
    }

    [Fact]
    public void A_tap_below_the_unlock_level_is_explained_and_shakes_the_lock()
    {
        // The clock opens at level 13, so level 12 is the last one at which the tap is answered
        // with the locked tooltip.
        using var w = World(12, [], (EValueEntity.ClockPreBooster, 1));
        w.OpenLevelInfo();
        var clock = w.Boosters()[1];

        w.Click(clock.GetComponent<CUiButton>()!);
        // The shake needs a few frames before the lock has turned away from its zero angles.
        w.Pump.Step(3);

        Assert.Equal(["tooltip TripleMatch.Tooltip.BoosterLocked 13", "clicked ClockPreBooster False"], w.Journal);
        Assert.NotEqual(System.Numerics.Vector3.Zero, clock._animatedLock!.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_tutorial_unlock_fades_the_lock_away_over_the_padlocks_clip_and_gives_the_booster_free_and_deaf_to_drops()
    {
        using var w = World(TripleMatchLevel, [], (EValueEntity.PlusOneSlotPreBooster, 0));
        w.OpenLevelInfo();
        var plus = w.Boosters()[2];
        Assert.True(plus.Lock!.IsLocked);

        w.Bus.Send(new CAnimatePreBoosterUnlockSignal(EValueEntity.PlusOneSlotPreBooster));
        var face = plus.Lock._imagesToGrayscale[0];
        var copy = face.Material!;
        // The fade works on a copy of the grayscale material. Animating the shared one would
        // change every other image that uses it.
        Assert.NotSame(plus.Lock._grayscaleMaterial, copy);
        Assert.Equal(1f, copy.GetFloat(CLevelInfoBoosterLock.EffectId));
        Assert.Equal("Generic.Free!", Amount(plus));
        // The steps add up to 36 frames: after 18 the effect is partly gone, after 27 the level
        // label is invisible but the button still counts as locked, and by 36 it is unlocked and
        // its material removed.
        w.Pump.Step(18);
        Assert.InRange(copy.GetFloat(CLevelInfoBoosterLock.EffectId), 0.05f, 0.95f);
        w.Pump.Step(9);
        Assert.Equal(0f, plus.Lock._unlockLevelInfo!.Alpha, 2);
        Assert.True(plus.Lock.IsLocked);
        w.Pump.Step(9);
        Assert.False(plus.Lock.IsLocked);
        Assert.Null(face.Material);

        // The tutorial gives one and chooses it: selected and free, and a drop of it is not followed.
        w.User.OwnedValueEntities.GetConsumable(EValueEntity.PlusOneSlotPreBooster).Modify(new CConsumableValueEntity(EValueEntity.PlusOneSlotPreBooster, 1), LevelInfoWorld.Now);
        w.Bus.Send(new CPreBoosterClickedSignal(EValueEntity.PlusOneSlotPreBooster, plus.LockedByTutorial));
        Assert.True(plus.Selected);
        // A deactivation would normally clear the choice, but the button ignores it while the
        // tutorial holds it. Only the loaded game mode below releases that hold.
        w.Bus.Send(new CPreBoosterDeactivatedSignal((int)EValueEntity.PlusOneSlotPreBooster));
        Assert.True(plus.Selected);
        Assert.Equal("Generic.Free!", Amount(plus));
        w.Bus.Send(new CGameModeLoadedSignal(new Application.GameModeData.CTovarnGameModeData()));
        Assert.False(plus.LockedByTutorial);
    }

    [Fact]
    public void A_binder_whose_object_is_gone_logs_once_and_draws_nothing()
    {
        using var w = World(30, null, (EValueEntity.FlashPreBooster, 2));
        w.OpenLevelInfo();
        // The binder is taken before the destruction, because afterwards the button can no longer
        // be reached through the row.
        var binder = w.Boosters()[0]._entity!.Binder;
        var expirable = w.User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityFlashPreBooster);
        Selk.Platform.Objects.EngineObject.Destroy(w.Boosters()[0].GameObject);
        w.Pump.Step();

        binder.SetExpirable(expirable);
        // The second call checks that the message is logged once and not for each update.
        binder.SetExpirable(expirable);

        Assert.Equal([CBinderLevelInfoBooster.DestroyedWhileBoundMessage], w.Harness.Crashlytics.Lines);
    }

    [Fact]
    public void Closing_disables_every_button_so_none_follows_the_choice_and_the_rectangle_is_that_of_the_shown_button()
    {
        using var w = World(TripleMatchLevel, null, (EValueEntity.FlashPreBooster, 2));
        var menu = w.OpenLevelInfo();
        var flash = w.Boosters()[0];
        Assert.Same(flash.Transform, menu.BoosterRectTransform(EValueEntity.FlashPreBooster));
        // The star multiplier is not part of a triple-match row, so there is no rectangle to
        // return.
        Assert.Null(menu.BoosterRectTransform(EValueEntity.StarMultiplierPreBooster));

        w.Click(menu.CloseButton!);
        // Sent after the close, when the button is already disabled. A button still listening
        // would become selected here.
        w.Bus.Send(new CPreBoosterActivatedSignal((int)EValueEntity.FlashPreBooster));

        Assert.False(flash.GameObject.ActiveSelf);
        Assert.False(flash.Selected);
    }
}
