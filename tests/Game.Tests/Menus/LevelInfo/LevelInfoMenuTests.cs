/*
 * Tests the level-info menu as a whole: its title and difficulty looks, the ways it closes, what
 * Play does, its event banners and the win-streak intro. Each test creates a LevelInfoWorld for a
 * prepared player and opens the menu, then acts through clicks, the manager or bus signals. The
 * world's journal records the outside effects in order, so comparing the full list also proves
 * that nothing else happened, such as an unwanted "deactivate all". Menu states are read once the
 * frames have settled, except where a test needs the menu half open.
 */
using Application.GameModeData;
using Application.Signals;
using Game.Tests.RelevantCurrencies;
using Infrastructure.Startup;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using UI.Menus;
using UI.Menus.LevelInfo;
using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

public sealed class LevelInfoMenuTests
{
    // 35 is a hard level, 50 an extra-hard one, 36 a normal one.
    public static TheoryData<int, ELevelDifficulty> Difficulties => new()
    {
        { 36, ELevelDifficulty.Normal },
        { 35, ELevelDifficulty.Hard },
        { 50, ELevelDifficulty.ExtraHard },
    };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void Opening_names_the_level_and_shows_the_difficulty_on_the_title_the_marker_and_play(int level, ELevelDifficulty difficulty)
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(level));
        // Guards the test data: if the generator gave this level another difficulty, the test
        // would stop here and not at a confusing sprite mismatch.
        Assert.Equal(difficulty, w.User.Levels.GetLevel(level).Difficulty);

        var menu = w.OpenLevelInfo();

        // Difficulty values start at 1 and the sprite lists at 0, so Normal takes entry 0 and
        // ExtraHard entry 2.
        var index = (int)difficulty - 1;
        var play = (CLevelInfoPlayButtonTovarn)menu.PlayButton!;
        Assert.Equal(EMenuState.Opened, menu.State);
        Assert.Equal($"LevelInfoMenu.Title {level}", menu.Title!.Text);
        Assert.Equal($"LEVELINFOMENU.DIFFICULTY.{(int)difficulty}", play._markerText!.Text);
        // A normal level hides the marker through its alpha, although its text is still set.
        Assert.Equal(difficulty == ELevelDifficulty.Normal ? 0f : 1f, play.MarkerGroup!.Color.A);
        Assert.Same(play._difficultySprites[0].Sprites[index], play.GetComponent<CUiComponentImage>()!.Sprite);
        var visual = menu.DifficultyVisual!;
        Assert.Same(new[] { visual._normalTitleBg, visual._hardTitleBg, visual._extraHardTitleBg }[index], visual._titleBg!.Sprite);
    }

    [Fact]
    public void The_close_button_drops_the_chosen_pre_boosters_and_the_back_key_alone_keeps_them_after_play()
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30));
        var menu = w.OpenLevelInfo();
        w.Click(menu.CloseButton!);
        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.Equal(["deactivate all"], w.Journal);

        // No life left: Play opens the no-more-lives menu over the level-info menu, which stays open.
        w.Journal.Clear();
        // Without a life Play cannot start the level, yet it still clears
        // DeactivateBoostersOnClose, and the flag stays cleared while the other menu is on top.
        w.User.OwnedValueEntities.GetConsumable(EValueEntity.Live).Count.LocalValue = 0;
        w.OpenLevelInfo();
        w.Click(menu.PlayButton!.GetComponent<CUiButton>()!);
        Assert.Equal(["more lives"], w.Journal);
        Assert.Equal(EMenuState.Opened, menu.State);
        Assert.Equal(EMenuState.Opened, w.Menu(EMenuId.NoMoreLives).State);
        Assert.False(menu.DeactivateBoostersOnClose);

        // The upper menu has to go first, because the escape below acts on the current menu.
        w.Manager.CloseMenu((int)EMenuId.NoMoreLives);
        w.Settle();
        Assert.True(w.Manager.TryEscapeCurrentMenu());
        w.Settle();
        Assert.Equal(EMenuState.Closed, menu.State);
        // The journal still holds only the earlier entry, so this close did not drop the
        // pre-boosters.
        Assert.Equal(["more lives"], w.Journal);
    }

    [Theory]
    [InlineData(EGameMode.TripleMatch, true)]
    [InlineData(EGameMode.GoodsSort, true)]
    [InlineData(EGameMode.Renovation, false)]
    public void Play_loads_the_next_level_and_a_puzzle_mode_activation_kills_the_menu_keeping_the_pre_boosters(EGameMode mode, bool kills)
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30));
        var menu = w.OpenLevelInfo();
        w.Click(menu.PlayButton!.GetComponent<CUiButton>()!);

        w.Send(new CGameModeActivatedSignal(Mode(mode)));

        // No "deactivate all" follows, even when the activation has killed the menu. Renovation is
        // no puzzle mode, so there the menu stays open.
        Assert.Equal(["load next level"], w.Journal);
        Assert.Equal(kills ? EMenuState.Closed : EMenuState.Opened, menu.State);
    }

    [Fact]
    public void A_puzzle_mode_activation_leaves_a_menu_that_is_not_open_alone()
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30));
        // Sends the signal directly and steps one frame, because the menu must still be in the
        // Opening state when the mode is activated.
        w.Bus.Send(new COpenLevelInfoMenuSignal(false, static () => { }));
        w.Pump.Step();
        var menu = w.LevelInfo;
        Assert.Equal(EMenuState.Opening, menu.State);

        w.Send(new CGameModeActivatedSignal(Mode(EGameMode.TripleMatch)));

        Assert.Equal(EMenuState.Opened, menu.State);
    }

    [Fact]
    public void Opening_closes_every_other_menu_first_and_the_funnel_moves_on_at_opening_and_at_play()
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30));
        // The funnel moves on from this step and not from the player's level, so StartLevel2 is
        // expected although the player is at level 30.
        w.Funnel.CurrentStep = EFirstTimeUserExperience.TutorialTask3DialogueFinished;
        w.Manager.OpenMenu((int)EMenuId.Settings);
        w.Settle();

        var menu = w.OpenLevelInfo();
        w.Click(menu.PlayButton!.GetComponent<CUiButton>()!);

        Assert.Equal(EMenuState.Closed, w.Menu(EMenuId.Settings).State);
        Assert.Equal(EMenuState.Opened, menu.State);
        Assert.Equal([EFirstTimeUserExperience.OpenLevelMenu, EFirstTimeUserExperience.StartLevel2], w.Funnel.Sent);
    }

    [Fact]
    public void Without_a_valid_banner_the_panel_sits_at_0_though_the_strip_slides_in()
    {
        // The Racing banner has data, but the player has no running events, so the banner does not
        // count as valid.
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30), [(ELiveEventId.Racing, true)]);
        var menu = w.OpenLevelInfo();
        w.Pump.Step(20);

        var strip = menu.LiveEventBanners!;
        Assert.Equal(0f, menu.Panel!.LocalPosition.Y);
        Assert.True(strip.GameObject.ActiveSelf);
        Assert.Equal(strip.DefaultVerticalPosition, strip.Transform.LocalPosition.Y, 2);
        Assert.All(strip.Banners, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void Banners_with_data_come_first_then_by_priority_and_only_the_first_valid_one_shows_with_the_panel_at_its_designed_y()
    {
        // The banners are handed over in exactly the reverse of the expected order, so an unsorted
        // strip would fail. Racing leads because it has data; the other three have none and follow
        // by priority. TovarnBlitz has a running event too, but stays hidden behind the first
        // valid banner.
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(30, events: [ELiveEventId.TovarnBlitz, ELiveEventId.Racing]), [(ELiveEventId.RoadTrip, false), (ELiveEventId.PizzaEating, false), (ELiveEventId.TovarnBlitz, false), (ELiveEventId.Racing, true)]);
        var menu = w.OpenLevelInfo();

        var strip = menu.LiveEventBanners!;
        Assert.Equal([ELiveEventId.Racing, ELiveEventId.TovarnBlitz, ELiveEventId.PizzaEating, ELiveEventId.RoadTrip], strip.Banners.Select(b => b.Id));
        Assert.Equal([true, false, false, false], strip.Banners.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal(CLevelInfoMenuTemplateBuilder.PanelYWithBanner, menu.Panel!.LocalPosition.Y);

        // The strip slides out as the menu starts closing and is off once the slide ends.
        w.Manager.CloseMenu(menu.Id);
        w.Pump.Step(30);
        Assert.False(strip.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The first row meets all conditions, and each other row breaks just one: the level, the
    /// finished tutorial, the skip setting or the streak.
    /// </summary>
    [Theory]
    [InlineData(23, null, false, 2, true)]
    [InlineData(22, null, false, 2, false)]
    [InlineData(23, ETutorialType.WinStreak, false, 2, false)]
    [InlineData(23, null, true, 2, false)]
    [InlineData(23, null, false, 0, false)]
    public void The_win_streak_intro_plays_from_its_start_only_while_its_tutorial_can_start(int level, ETutorialType? done, bool skipped, int streak, bool plays)
    {
        using var w = new LevelInfoWorld(LevelInfoWorld.Player(level, done is { } t ? [t] : [], streak));
        if (skipped)
            w.Debug._skipTutorial = Application.Configs.ESkipTutorial.WinStreak;

        var menu = w.OpenLevelInfo();

        // Passing true includes inactive objects, so the clip player is found even when the intro
        // is not shown.
        var intro = menu.GetComponentInChildren<Selk.Platform.Motion.Animation.ClipPlayer>(true)!;
        Assert.Equal(plays, menu.CanStartWinStreakTutorial());
        Assert.Equal(plays, intro.IsPlayingAny);
        // From level 23 on the player stays enabled even if the intro does not play; at level 22
        // it is disabled.
        Assert.Equal(plays || level > 22, intro.Enabled);
    }

    /// <summary>
    /// Modes other than the two puzzle ones fall to the default and get the Tovarn data, which is
    /// what the Renovation case relies on.
    /// </summary>
    private static IGameModeData Mode(EGameMode mode) => mode switch
    {
        EGameMode.TripleMatch => Game.Tests.Menus.Routing.RoutingWorld.TripleMatch(60_000),
        EGameMode.GoodsSort => Game.Tests.Menus.Routing.RoutingWorld.GoodsSort(60_000),
        _ => new CTovarnGameModeData(),
    };
}
