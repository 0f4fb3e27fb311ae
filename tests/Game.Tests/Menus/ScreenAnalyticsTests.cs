/*
 * Checks CScreenAnalytics against a fake menu manager and a recorder that writes each report as a
 * line. The constructor loads a scene, injects the fakes and initializes the component; the tests
 * then set the top menu, raise the open and close events by hand and call Tick once per frame. The
 * events alone write nothing: a view appears at the next Tick, and only if the screen name differs
 * from the last one reported.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.Menus;

namespace Game.Tests.Menus;

/// <summary>Screen views: at most one per frame, for the state at that frame, and none when the screen did not change.</summary>
public sealed class ScreenAnalyticsTests
{
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly FakeMenuManager _menus = new();
    private readonly ScreenRecorder _recorder = new();
    private readonly CScreenAnalytics _analytics;

    public ScreenAnalyticsTests()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.Register("scene", _ => { });
        _world.Scenes.Register("level", _ => { });
        _world.Scenes.LoadScene("scene");
        _pump.Step();
        _analytics = new GameObject("analytics").AddComponent<CScreenAnalytics>();
        // The recorder is passed twice, as analytics and as crash reporter, so one list keeps the
        // order of both.
        _analytics.Inject(_menus, _recorder, _recorder);
        _analytics.Initialize();
    }

    /// <summary>
    /// The three lines that a single view writes, in order: the event, the user property and the
    /// crash key.
    /// </summary>
    private static string[] View(string screen) => [$"screen_view screen_name={screen}", $"property ScreenView={screen}", $"key ScreenView={screen}"];

    [Fact]
    public void The_start_reports_the_scene_and_an_opened_menu_the_scene_with_its_name_at_the_next_frame()
    {
        Assert.Empty(_recorder.Lines);
        _analytics.Tick();
        var menu = new NamedMenu("menu");
        _menus.Top = menu;
        _menus.MenuOpenStart.Invoke(menu);
        // Counted after the open event but before the next Tick: still 3, the lines of the first
        // "scene" view.
        var beforeFrame = _recorder.Lines.Count;
        _analytics.Tick();

        Assert.Equal(3, beforeFrame);
        Assert.Equal([.. View("scene"), .. View("scene_menu")], _recorder.Lines);
    }

    [Fact]
    public void Several_moments_in_one_frame_give_one_view_and_a_close_and_reopen_gives_none()
    {
        _analytics.Tick();
        var shop = new NamedMenu("Shop");
        var settings = new NamedMenu("Settings");
        _menus.Top = shop;
        _menus.MenuOpenStart.Invoke(shop);
        _menus.MenuCloseEnd.Invoke(shop);
        _menus.Top = settings;
        _menus.MenuOpenStart.Invoke(settings);
        _analytics.Tick();
        // Settings is still the top menu at the Tick, so the name is again "scene_Settings" and
        // nothing is added.
        _menus.MenuCloseEnd.Invoke(settings);
        _menus.MenuOpenStart.Invoke(settings);
        _analytics.Tick();

        Assert.Equal([.. View("scene"), .. View("scene_Settings")], _recorder.Lines);
    }

    [Fact]
    public void A_scene_change_under_an_open_menu_reports_the_new_scene_with_the_same_menu()
    {
        _menus.Top = new NamedMenu("Shop");
        _analytics.Tick();
        // No menu event is raised here, so the Tick itself has to notice the new scene.
        _world.Scenes.LoadScene("level");
        _pump.Step();
        _analytics.Tick();

        Assert.Equal([.. View("scene_Shop"), .. View("level_Shop")], _recorder.Lines);
    }
}
