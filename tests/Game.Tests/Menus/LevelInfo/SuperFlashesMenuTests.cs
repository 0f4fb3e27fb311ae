/*
 * Covers the super-flashes menu and its tray icon, both driven by the tier stored on the player.
 * Menu tests open it by signal and read its labels, segments and analytics events. Tray tests
 * build an icon with Tray, feed it candidate data and simulated particle landings, and check when
 * its text follows the user's tier.
 */
using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Menus;
using UI.Menus.SuperFlashes;
using UI.TrayIcons;
using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

public sealed class SuperFlashesMenuTests
{
    // Super flashes unlock at level 15 for these players.
    private static LevelInfoWorld World(int level, int tier)
    {
        return new LevelInfoWorld(LevelInfoWorld.Player(level, superFlashesTier: tier));
    }

    // Level, stored tier: the description, the tier text, how many segments are in colour.
    public static TheoryData<int, int, string, string, int> Tiers => new()
    {
        { 30, 0, "SuperFlashesMenu.WinLevels 10", "0/10", 0 },
        { 30, 7, "SuperFlashesMenu.WinLevels 3", "7/10", 7 },
        { 30, 10, "SuperFlashesMenu.NowActive", "10/10", 10 },
        { 14, 7, "SuperFlashesMenu.WinLevels 10", "0/10", 0 },
    };

    /// <summary>
    /// With 7 stored at level 30, 10 - 7 = 3 wins are left, the text is 7/10 and seven segments are
    /// in colour. The same 7 at level 14, below the unlock, is shown as 0/10 with ten wins to go.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tiers))]
    public void The_menu_shows_the_tier_out_of_10_what_is_left_and_the_segments_in_colour_up_to_the_tier(int level, int tier, string description, string text, int coloured)
    {
        using var w = World(level, tier);
        w.Send(new COpenMenuSignal(EMenuId.SuperFlashes, false));
        var menu = w.SuperFlashesMenu;

        Assert.Equal((description, text), (menu.Description!.Text, menu.TierText!.Text));
        Assert.Equal(10, menu.Parts.Count);
        // A segment with a material is a grey one, and one without is in colour. For tier 7,
        // segments 0 to 6 must have none and 7 to 9 must have one.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i >= coloured), menu.Parts.Select(p => p.Material is not null));
        Assert.Equal([CSuperFlashesAnalytics.ShowEvent], w.Harness.Analytics.Events.Select(e => e.Name));
    }

    /// <summary>
    /// The row is 504 wide and the ten segments take 10 * 50 = 500, which leaves 2 on either side.
    /// The first centre is at 2 + 25 = 27 and the last at 27 + 9 * 50 = 477.
    /// </summary>
    [Fact]
    public void Ten_segments_share_the_rows_width_inside_its_padding()
    {
        using var w = World(30, 1);
        w.Send(new COpenMenuSignal(EMenuId.SuperFlashes, false));
        var menu = w.SuperFlashesMenu;
        ((RectTransform)menu.PartTemplate!.Transform.Parent!).SizeDelta = new Vector2(504f, 70f);

        // Opening the menu placed the segments for the old width, so they are placed again after
        // the resize.
        menu.PlaceParts(10);

        var rects = menu.Parts.Select(p => (RectTransform)p.Transform).ToList();
        Assert.All(rects, r => Assert.Equal(50f, r.SizeDelta.X, 3));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 27f + (50f * i)), rects.Select(r => r.LocalPosition.X));
    }

    [Fact]
    public void Play_reports_itself_closes_the_menu_and_opens_the_level_info_menu()
    {
        using var w = World(30, 3);
        w.Send(new COpenMenuSignal(EMenuId.SuperFlashes, false));

        w.Click(w.SuperFlashesMenu.PlayButton!);

        // The list is compared whole and in order, so opening the level-info menu must add no
        // event of its own.
        Assert.Equal([CSuperFlashesAnalytics.ShowEvent, CSuperFlashesAnalytics.ClickThroughEvent], w.Harness.Analytics.Events.Select(e => e.Name));
        Assert.Equal(EMenuState.Closed, w.SuperFlashesMenu.State);
        Assert.Equal(EMenuState.Opened, w.LevelInfo.State);
    }

    [Fact]
    public void The_tray_icon_repaints_on_a_drop_but_leaves_a_rise_to_the_landing_particles_one_punch_at_a_time()
    {
        using var w = World(30, 3);
        var tray = Tray(w);
        // The icon accepts only candidate data that names its own type; any other type throws.
        Assert.Throws<InvalidOperationException>(() => tray.Set(new CTrayIconCandidateData(typeof(SuperFlashesMenuTests))));
        tray.Set(new CTrayIconCandidateData(typeof(CSuperFlashesTrayIcon)));
        Assert.Equal("3/10", tray._text!.Text);

        // The tier is now 4, yet the next Set must still show 3/10: the number may rise only when
        // a particle lands.
        w.User.SuperFlashes.IncreaseTier();
        tray.Set(new CTrayIconCandidateData(typeof(CSuperFlashesTrayIcon)));
        Assert.Equal("3/10", tray._text.Text);

        // Three landings within 0.2 s: one punch, one splash, one repaint; after the punch the next one punches again.
        for (var i = 0; i < 3; i++)
        {
            tray.OnParticleFinished(new object());
            w.Pump.Step(2);
        }

        Assert.Equal(("4/10", 1), (tray._text.Text, tray._particleSplashHandler!.Played));
        // Long enough for the running punch to end. A landing during a punch is ignored, so
        // without these frames the count would stay at 1.
        w.Pump.Step(15);
        tray.OnParticleFinished(new object());
        Assert.Equal(2, tray._particleSplashHandler.Played);

        // A loss drops the tier: the next set shows 0 at once.
        w.User.SuperFlashes.ResetTier();
        // 0 is below the 4 on show, so Set repaints without waiting for a particle.
        tray.Set(new CTrayIconCandidateData(typeof(CSuperFlashesTrayIcon)));
        Assert.Equal("0/10", tray._text.Text);
    }

    /// <summary>
    /// A null tooltip means that the journal must stay empty. The stored tier is 10 in both cases,
    /// so only the level decides the outcome.
    /// </summary>
    [Theory]
    [InlineData(14, "tooltip General.UnlockLevel 15", false)]
    [InlineData(30, null, true)]
    public void A_tap_on_the_tray_icon_opens_the_menu_or_below_the_unlock_level_says_where_it_unlocks(int level, string? tooltip, bool opens)
    {
        using var w = World(level, 10);
        var tray = Tray(w);
        tray.Set(new CTrayIconCandidateData(typeof(CSuperFlashesTrayIcon)));

        w.Click(tray.GetComponent<CUiButton>()!);

        Assert.Equal(tooltip is null ? [] : [tooltip], w.Journal);
        Assert.Equal(opens ? EMenuState.Opened : EMenuState.Closed, w.SuperFlashesMenu.State);
        // The icon must have registered itself as the place where super-flash particles fly to.
        // The manager is a single binding, so this is the same one the icon received.
        Assert.Same(tray, ProjectContext.Instance.Container.Resolve<global::UI.Rewards.CCurrencyParticlesManager>().GetDefaultTarget(Application.Signals.EParticleEntity.SuperFlashes));
    }

    /// <summary>
    /// Needs a booted world, since it uses the project container. The icon is assembled by hand,
    /// then copied through the instantiator so that the copy gets its dependencies.
    /// </summary>
    private static CSuperFlashesTrayIcon Tray(LevelInfoWorld w)
    {
        var rect = (RectTransform)new GameObject("Tray", withRectTransform: true).Transform;
        rect.GameObject.AddComponent<Selk.Platform.UI.Image>();
        rect.GameObject.AddComponent<CUiButton>();
        var tray = rect.GameObject.AddComponent<CSuperFlashesTrayIcon>();
        var icon = (RectTransform)new GameObject("Icon", withRectTransform: true).Transform;
        icon.SetParent(rect, false);
        icon.GameObject.AddComponent<Selk.Platform.UI.Image>();
        icon.GameObject.AddComponent<CUiComponentImage>();
        var swapper = icon.GameObject.AddComponent<CUiSpriteSwapper>();
        swapper.Sprites = [global::UI.General.CUiTemplateParts.SolidSprite(Selk.Platform.Maths.Color.White), global::UI.General.CUiTemplateParts.SolidSprite(Selk.Platform.Maths.Color.Black)];
        var text = (RectTransform)new GameObject("Tier", withRectTransform: true).Transform;
        text.SetParent(rect, false);
        tray._text = global::UI.General.CUiTemplateParts.Text(text, 30f, Selk.Platform.Maths.Color.White);
        tray._iconRect = icon;
        tray._iconSwapper = swapper;
        tray._particleSource = icon;
        tray._particleSplashHandler = rect.GameObject.AddComponent<CSuperFlashesParticleSplashHandler>();
        var container = ProjectContext.Instance.Container;
        var copy = container.Resolve<CZelkorInstantiator>().Instantiate(rect.GameObject, null, container).GetComponent<CSuperFlashesTrayIcon>()!;
        // Only the injected copy may remain; the hand-built source has served its purpose.
        EngineObject.Destroy(rect.GameObject);
        return copy;
    }
}
