/*
 * Checks the game menu bases by driving small concrete menus through a booted MenuBasesWorld. A
 * test opens a menu, then sends bus signals, clicks a button or calls the manager, and steps
 * frames until the menu has settled or is caught mid-transition. Values that later steps would
 * change are first copied into locals and asserted afterwards. xUnit builds a new instance of the
 * class for each test case, so the world, its bus and its deactivation count start fresh each
 * time.
 */
using Application.Input;
using Application.Signals;
using Selk.Platform.Objects;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.Menus.Bases;

/// <summary>The game menu bases: the menu lock and its allowed roots, episode-task escape and the level-info close paths.</summary>
public sealed class MenuBasesTests : IDisposable
{
    private readonly MenuBasesWorld _w = new();

    /// <summary>
    /// Puts back the synchronization context that the world replaced, so that it does not leak into
    /// the next test on this thread.
    /// </summary>
    public void Dispose() => _w.Dispose();

    [Fact]
    public void Touches_reach_the_currency_bar_only_while_a_menu_with_relevant_currencies_is_open()
    {
        var barChild = MenuBasesWorld.Child(_w.UpperHolder.GameObject, "counter").Transform;
        var elsewhere = new GameObject("elsewhere", withRectTransform: true).Transform;

        List<Transform> Survivors(Transform menu)
        {
            // One hit on the currency bar, one inside the menu and one outside both.
            // FilterRaycasts removes the blocked ones from this same list, so what is left are the
            // transforms that may still be touched.
            var hits = new List<Transform> { barChild, MenuBasesWorld.Child(menu.GameObject, "button").Transform, elsewhere };
            _w.Events.FilterRaycasts(hits);
            return hits;
        }

        var plain = _w.Open<PlainGameMenu>(EMenuId.Settings);
        var plainHits = Survivors(plain.Transform);
        // Read before the close, because the highest lock layer changes as soon as another menu
        // takes or releases its lock.
        var plainLayer = _w.Events.CurrentHighestLockLayer;
        _w.Close(EMenuId.Settings);
        var afterClose = _w.Events.CurrentHighestLockLayer;
        var shop = _w.Open<CurrencyGameMenu>(EMenuId.Shop);
        var shopHits = Survivors(shop.Transform);

        Assert.Equal(["button"], plainHits.Select(t => t.Name));
        Assert.Equal(["counter", "button"], shopHits.Select(t => t.Name));
        Assert.Equal((int)EInputLockLayer.Menu, plainLayer);
        Assert.Equal((int)EInputLockLayer.Shop, _w.Events.CurrentHighestLockLayer);
        Assert.NotEqual((int)EInputLockLayer.Menu, afterClose);
        Assert.Equal(MenuBasesTests.LockName, shop.InputLock!.Name);
        Assert.Equal(("Settings", "Shop"), (plain.GetMenuName(), shop.GetMenuName()));
    }

    private const string LockName = "VelmoraMenu";

    [Fact]
    public void Episode_task_escape_resets_only_while_allowed_open_and_the_close_button_follows_the_free_camera()
    {
        var menu = _w.Open<TaskMenu>(EMenuId.SelectEpisodePart);
        var button = menu.CloseButton!;
        // Escape has not been allowed yet, so this press must leave the reset count at 0.
        _w.Bus.Send(new CEscapePressedSignal());
        var notAllowed = menu.Resets;

        menu.AllowEscape(true);
        _w.Bus.Send(new CActivateAdvancedCameraMovementSignal());
        var hidden = button.GameObject.ActiveSelf;
        _w.Bus.Send(new CDeactivateAdvancedCameraMovementSignal());
        var shown = button.GameObject.ActiveSelf;
        // The escape press and the click on the close button each reset once, which gives the
        // expected total of 2.
        _w.Bus.Send(new CEscapePressedSignal());
        _w.Click(button);
        var allowed = menu.Resets;

        _w.Manager.CloseMenu((int)EMenuId.SelectEpisodePart);
        // A single frame leaves the closing blend unfinished, so the next escape press hits a menu
        // in the Closing state and the one after Settle hits a closed menu. Neither may raise the
        // count above 2.
        _w.Pump.Step();
        var closing = menu.State;
        _w.Bus.Send(new CEscapePressedSignal());
        _w.Settle();
        _w.Bus.Send(new CEscapePressedSignal());

        Assert.Equal(0, notAllowed);
        Assert.False(hidden);
        Assert.True(shown);
        Assert.Equal(2, allowed);
        Assert.Equal(EMenuState.Closing, closing);
        Assert.Equal(2, menu.Resets);
        Assert.False(menu.CanBeClosedByEscape());
    }

    [Fact]
    public void Allowing_escape_after_the_free_camera_ended_keeps_a_refused_close_button_hidden()
    {
        var menu = _w.Open<TaskMenu>(EMenuId.SelectEpisodePart);
        // The refusal comes before the camera signals: the end of the free camera would otherwise
        // show the button again, as the test above expects.
        menu.AllowEscape(false);
        _w.Bus.Send(new CActivateAdvancedCameraMovementSignal());
        _w.Bus.Send(new CDeactivateAdvancedCameraMovementSignal());

        Assert.False(menu.CloseButton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Pairs a way of closing with the number of deactivations expected. Only "play", which falls
    /// to the default branch of the switch below, expects 0, because StartLevel clears
    /// DeactivateBoostersOnClose before it closes the menu.
    /// </summary>
    public static TheoryData<string, int> LevelInfoCloses => new()
    {
        { "button", 1 },
        { "escape", 1 },
        { "outside", 1 },
        { "play", 0 },
    };

    [Theory]
    [MemberData(nameof(LevelInfoCloses))]
    public void Closing_a_level_info_menu_deactivates_the_pre_boosters_unless_the_level_was_started(string how, int deactivations)
    {
        var menu = _w.Open<LevelInfoMenu>(EMenuId.LevelInfoTovarn);
        switch (how)
        {
            case "button":
                _w.Click(menu.CloseButton!);
                break;
            case "escape":
                Assert.True(_w.Manager.TryEscapeCurrentMenu());
                break;
            case "outside":
                _w.Manager.CloseMenu((int)EMenuId.LevelInfoTovarn);
                break;
            default:
                menu.StartLevel();
                break;
        }

        _w.Settle();

        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.Equal(deactivations, _w.Deactivations);
    }

    [Fact]
    public void The_multiplier_clip_plays_forwards_at_each_open_and_backwards_at_close()
    {
        var menu = _w.Open<LevelInfoMenu>(EMenuId.LevelInfoTovarn);
        var state = menu.MultiplierAnimation!.States.Single();
        // The state object is live, so its values are copied into a tuple at each stage. Titles is
        // 1 here because the title has been set once, by the first opening.
        var opened = (state.Speed, state.Enabled, menu.Titles);
        _w.Manager.CloseMenu((int)EMenuId.LevelInfoTovarn);
        _w.Pump.Step();
        var closing = (state.Speed, state.Time);
        _w.Settle();
        var closed = menu.MultiplierAnimation.Enabled;
        _w.Manager.OpenMenu<LevelInfoMenu>((int)EMenuId.LevelInfoTovarn);
        _w.Pump.Step();
        var reopened = (state.Speed, state.Time);

        Assert.Equal((1f, true, 1), opened);
        Assert.Equal(-1f, closing.Speed);
        // The clip is 1 long. One frame after closing starts, a rewind from the end is still in
        // the upper half, while one frame after reopening a forward run is still in the lower
        // half.
        Assert.InRange(closing.Time, 0.5f, 1f);
        Assert.False(closed);
        Assert.Equal(1f, reopened.Speed);
        Assert.InRange(reopened.Time, 0f, 0.5f);
    }
}
