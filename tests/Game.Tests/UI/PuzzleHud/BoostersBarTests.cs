/*
 * Exercises the booster buttons of a HUD built by HudLevel. The tests find a button by its entity
 * id, change the inventory, the player's level or the item data, and then read the bound parts or
 * the clicks and tooltips that HudLevel collected from the bus. The last test needs no level: it
 * drives the greying binder directly with one image.
 */
using Application.Binding;
using Application.GameModeData;
using Application.User;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.PuzzleHud;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>The triple-match boosters bar over a real level: counts, locks, greying, taps and the free marker.</summary>
public sealed class BoostersBarTests
{
    /// <summary>
    /// Buttons without data or switched off are passed over, and Single fails the test if the id
    /// has no button or more than one.
    /// </summary>
    private static CBoosterItem Button(HudLevel t, EValueEntity id) =>
        t.Hud.GetComponentsInChildren<CBoosterItem>(true).Single(b => b.Data is not null && b.GameObject.ActiveSelf && b.BoosterId == id);

    private static CBinderTripleMatchBoosterComponent Parts(CBoosterItem item) => item._booster!;

    // The inventory changes, then the model's entity tells its listeners, as the inventory's change notice does.
    private static void Own(HudLevel t, EValueEntity id, int count)
    {
        // The count must change before InvokeChange, since the listeners read it when they are
        // told.
        t.Level.User.OwnedValueEntities.GetConsumable(id).Count.LocalValue = count;
        t.Model.Boosters.Value.Single(b => b.Entity.Value.Id == id).Entity.InvokeChange();
    }

    [Fact]
    public void A_booster_with_none_owned_shows_the_plus_and_the_second_sprite_until_one_is_bought()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var id = t.Model.Boosters.Value[0].Entity.Value.Id;
        // The count is forced to zero first, so the result doesn't depend on what the test user
        // starts with.
        Own(t, id, 0);
        var parts = Parts(Button(t, id));
        var icon = parts._iconSwitcher!.GetComponent<ZelkorEngine.CUiComponentImage>()!;
        var none = (parts._plusImage!.GameObject.ActiveSelf, parts._ownedAmountText!.Text, icon.Sprite == parts._iconSwitcher.Sprites[1]);

        Own(t, id, 1);
        var one = (parts._plusImage.GameObject.ActiveSelf, parts._ownedAmountText.Text, icon.Sprite == parts._iconSwitcher.Sprites[0]);

        Assert.Equal((true, string.Empty, true), none);
        Assert.Equal((false, "1", true), one);
        Assert.Same(Button(t, id).Transform, t.Hud.BoosterRectTransform(id));
        // The wand isn't among this level's boosters, as the last check confirms, so the lookup
        // gives null rather than another button's place.
        Assert.Null(t.Hud.BoosterRectTransform(EValueEntity.MagicWand));
        Assert.DoesNotContain(t.Model.Boosters.Value, b => b.Entity.Value.Id == EValueEntity.MagicWand);
    }

    /// <summary>
    /// The limit lies between the two rows: 4999 still shows the caption with the level, while 5000
    /// leaves it transparent and empty. The lock and the grey look are the same in both.
    /// </summary>
    [Theory]
    [InlineData(4999, 1f, "General.Level 4999")]
    [InlineData(5000, 0f, null)]
    public void A_locked_booster_names_its_level_only_below_5000_and_always_shows_the_lock(int unlockLevel, float captionAlpha, string? caption)
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var item = Button(t, t.Model.Boosters.Value[0].Entity.Value.Id);
        // Clearing the caption first means that any text found after Use was written by Use.
        item._caption!.SetValue(string.Empty);
        var entity = new CBindableOwnedEntity { Value = new CConsumableOwnedValueEntity(EValueEntity.Magnet, 1) };

        item.Use(new CBoosterItemData(entity, locked: true, onCooldown: false, unlockLevel));

        Assert.Equal(captionAlpha, item._captionGroup!.Alpha);
        Assert.Equal(caption ?? string.Empty, item._caption.Text);
        Assert.Equal(1f, item._lockIcon!.Alpha);
        Assert.Equal(0f, item._hideIfLocked!.Color.A);
        Assert.True(item.Cooldown.IsGrey);
    }

    [Fact]
    public void A_tap_below_the_unlock_level_shakes_the_lock_and_names_the_level_and_at_the_level_sends_the_click_and_hides_the_free_marker()
    {
        var t = new HudLevel((ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var configs = t.Level.Resolve<CEntityConfigs>();
        // The booster with the highest unlock level is taken so that unlock − 1 is still a level
        // of at least 1, which the assertion below guards.
        var id = t.Model.Boosters.Value.Select(b => b.Entity.Value.Id).MaxBy(b => configs.Get(b).UnlockLevel);
        var unlock = configs.Get(id).UnlockLevel;
        Assert.True(unlock >= 2);
        var item = Button(t, id);
        t.TutorialDue.Add(id);
        // The bar was filled while TutorialDue was empty, so the same data is used again to make
        // the button ask once more and show the marker.
        item.Use(item.Data!);
        var free = Parts(item)._freeMarker!;
        Assert.True(free.ActiveSelf);

        // One level short: the tap yields a tooltip with the needed level, sends no click and
        // leaves the marker on.
        t.Level.User.Progress.Level.LocalValue = unlock - 1;
        item.OnTap();
        Assert.Empty(t.Clicks);
        Assert.Equal([$"TripleMatch.Tooltip.BoosterLocked {unlock}"], t.Tooltips);
        Assert.True(free.ActiveSelf);

        // Exactly the unlock level counts as unlocked, so the same button now sends its click.
        t.Level.User.Progress.Level.LocalValue = unlock;
        item.OnTap();
        Assert.Equal([id], t.Clicks);
        Assert.False(free.ActiveSelf);
    }

    [Fact]
    public void In_a_level_without_booster_tutorials_a_tap_sends_the_click_and_shows_no_free_marker()
    {
        // Passing false leaves the tutorial request to the level's own answer instead of
        // TutorialDue.
        var t = new HudLevel(false, (ServerData.Items.ETripleMatchItem.OvenPurple, 1));
        var id = t.Model.Boosters.Value[0].Entity.Value.Id;
        // The level is raised to the unlock level first, or the tap would be treated as one on a
        // locked booster.
        t.Level.User.Progress.Level.LocalValue = t.Level.Resolve<CEntityConfigs>().Get(id).UnlockLevel;
        var item = Button(t, id);

        item.Use(item.Data!);
        item.OnTap();

        Assert.Equal([id], t.Clicks);
        Assert.False(Parts(item)._freeMarker!.ActiveSelf);
    }

    [Fact]
    public void The_images_stay_grey_while_locked_or_on_cooldown_and_clear_only_when_both_end()
    {
        var image = new Selk.Platform.Objects.GameObject("image", withRectTransform: true).AddComponent<Image>();
        var cooldown = new CBinderBoosterCooldown { _imagesToGrey = [image] };
        cooldown.SetGrayscaleMaterial(HudLevel.Grey);
        var looks = new List<bool>();
        void Look() => looks.Add(image.Material == HudLevel.Grey);

        // The two causes overlap on purpose: locked, locked and cooling, cooling only, neither.
        // Ending the lock in the third step must not clear the grey that the cooldown still needs.
        cooldown.SetLockedState(true);
        Look();
        cooldown.SetValue(true);
        Look();
        cooldown.SetLockedState(false);
        Look();
        cooldown.SetValue(false);
        Look();

        Assert.Equal([true, true, true, false], looks);
    }
}
