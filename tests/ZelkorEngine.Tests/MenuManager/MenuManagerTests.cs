/*
 * Drives a menu manager inside a MenuWorld and reads back the moments that the menus report while
 * opening and closing. Requests go into a command queue that works through them one at a time, so
 * tests step the pump or call Settle to let fades finish. Most scenarios are rows of one table,
 * run by a single theory; the rest cover kills, failures, resets, creation order and preloading.
 * Each test makes and disposes its own world, so no queue or trace carries over.
 */
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>The menu manager's command queue and the menu base's flows, read from the trace of moments.</summary>
public sealed class MenuManagerTests
{
    private const int A = 1;
    private const int B = 2;
    private const int C = 3;
    private const int R = 4;

    /// <summary>
    /// A and B fade and so need pump steps to open or close. C and R have no strategy, and R also
    /// refuses escape.
    /// </summary>
    private static MenuWorld World() => new(
        new MenuDefinition(A, "A"),
        new MenuDefinition(B, "B"),
        new MenuDefinition(C, "C", Fade: null),
        new MenuDefinition(R, "R", Fade: null, RefuseEscape: true));

    /// <summary>
    /// Brings a menu to its opened state and clears the trace, so that a scenario sees only the
    /// moments that follow.
    /// </summary>
    private static void Opened(MenuWorld w, int id)
    {
        w.Manager.OpenMenu(id);
        w.Settle();
        w.Trace.Clear();
    }

    private static readonly TheoryData<string, Action<MenuWorld>, string[], string> Rows = new()
    {
        { "open of a closed menu", w => w.Manager.OpenMenu(A), ["A openStart", "A openEnd"], "[A]" },
        {
            "open of an opened menu closes and opens it again",
            w =>
            {
                // Opening a menu that is already open is a restart, not a no-op: a close runs
                // before the new open.
                Opened(w, A);
                w.Manager.OpenMenu(A);
            },
            ["A closeStart", "A closeEnd", "A openStart", "A openEnd"], "[A]"
        },
        {
            "two opens in a row: open, close, open",
            w =>
            {
                // The second request comes before the first has finished, yet still counts the
                // menu as open and adds a close in front of its own open.
                w.Manager.OpenMenu(A);
                w.Manager.OpenMenu(A);
            },
            ["A openStart", "A openEnd", "A closeStart", "A closeEnd", "A openStart", "A openEnd"], "[A]"
        },
        {
            "open while its close runs queues only the open",
            w =>
            {
                Opened(w, A);
                w.Manager.CloseMenu(A);
                // Three steps leave the close under way. It has then left the queue, so the new
                // open is the only command waiting.
                w.Life.Pump.Step(3);
                w.Manager.OpenMenu(A);
                Assert.Equal(1, w.Manager.QueuedCommandCount);
            },
            ["A closeStart", "A closeEnd", "A openStart", "A openEnd"], "[A]"
        },
        {
            "close of a menu never opened queues nothing",
            w =>
            {
                w.Manager.CloseMenu(B);
                Assert.Equal(0, w.Manager.QueuedCommandCount);
            },
            [], "[]"
        },
        {
            "close of a menu queued to open runs after the open",
            w =>
            {
                // B is not open yet, but its queued open is enough for the close to be accepted
                // and placed behind it.
                w.Manager.OpenMenu(A);
                w.Manager.OpenMenu(B);
                w.Manager.CloseMenu(B);
            },
            ["A openStart", "A openEnd", "B openStart", "B openEnd", "B closeStart", "B closeEnd"], "[A]"
        },
        {
            "during a command the top-most close does nothing and escape queues a close",
            w =>
            {
                Opened(w, A);
                w.Manager.OpenMenu(B);
                // B is still opening at this point. The top-most close gives up while a command
                // runs, whereas escape queues a close that runs after B has opened, leaving A.
                w.Manager.TryCloseTopmostMenu();
                Assert.Equal(0, w.Manager.QueuedCommandCount);
                Assert.True(w.Manager.TryEscapeCurrentMenu());
            },
            ["B openStart", "B openEnd", "B closeStart", "B closeEnd"], "[A]"
        },
        {
            "escape refused by the top menu calls its hook and queues nothing",
            w =>
            {
                Opened(w, R);
                // False tells the caller that nothing will close; the menu only hears of the
                // refusal, shown as "R denied".
                Assert.False(w.Manager.TryEscapeCurrentMenu());
                Assert.Equal(0, w.Manager.QueuedCommandCount);
            },
            ["R denied"], "[R]"
        },
        { "escape with no menu open", w => Assert.False(w.Manager.TryEscapeCurrentMenu()), [], "[]" },
        {
            "kill all while commands are queued: the killed menu closes once and the queue still runs",
            w =>
            {
                w.Manager.OpenMenu(A);
                w.Manager.OpenMenu(B);
                // Two steps stop A in the middle of its fade, so the kill closes it without an
                // openEnd. B was only queued, is not touched by the kill and opens afterwards.
                w.Life.Pump.Step(2);
                w.Manager.KillAllMenus();
            },
            ["A openStart", "A closeStart", "A closeEnd", "B openStart", "B openEnd"], "[B]"
        },
    };

    /// <summary>
    /// Only the row names are handed to xUnit, since delegates cannot be serialised as test data.
    /// The theory finds the row again by its name, so names must be unique; a new row is picked up
    /// without further changes.
    /// </summary>
    public static TheoryData<string> Commands => new(Rows.Select(r => (string)r[0]));

    [Theory]
    [MemberData(nameof(Commands))]
    public void Commands_run_one_after_another_with_every_moment_in_order(string row)
    {
        var data = Rows.Single(r => (string)r[0] == row);
        // Rows come back as object arrays, so these casts must follow the column order of the
        // table: action, moments, active menus.
        var (act, moments, active) = ((Action<MenuWorld>)data[1], (string[])data[2], (string)data[3]);
        using var w = World();

        act(w);
        w.Settle();

        Assert.True(moments.SequenceEqual(w.Moments()), $"{row}: {string.Join(" | ", w.Trace)}");
        Assert.Equal(active, w.Active());
        // Whatever the scenario, input must not stay locked once the queue is empty, or the player
        // could no longer act.
        Assert.False(w.Events.IsInputLocked(), row);
        Assert.Empty(w.Life.Errors);
    }

    [Theory]
    [InlineData(EMenuState.Closed, new string[0])]
    [InlineData(EMenuState.Opening, new[] { "A closeStart", "A closeEnd" })]
    [InlineData(EMenuState.Opened, new[] { "A closeStart", "A closeEnd" })]
    [InlineData(EMenuState.Closing, new[] { "A closeEnd" })]
    public void A_kill_from_any_state_leaves_the_menu_closed_inactive_unlocked_and_reported_once(EMenuState from, string[] moments)
    {
        using var w = World();
        var menu = w.Menu(A);
        // Each state but Closed starts from a finished open, so a menu's first open is already
        // over when the kill comes.
        if (from != EMenuState.Closed)
            Opened(w, A);
        if (from == EMenuState.Opening)
        {
            // Opening is reached by closing the menu with a kill and stopping a fresh open after
            // two steps.
            w.Manager.KillAllMenus();
            w.Manager.OpenMenu(A);
            w.Life.Pump.Step(2);
            w.Trace.Clear();
        }
        else if (from == EMenuState.Closing)
        {
            w.Manager.CloseMenu(A);
            w.Life.Pump.Step(2);
            w.Trace.Clear();
        }

        // Guards the setup: if the fade timing changed, the kill might hit another state and the
        // test would prove nothing.
        Assert.Equal(from, menu.State);
        w.Manager.KillMenu(A);
        w.Settle();
        // The extra steps give an interrupted fade time to report again, which would show up as a
        // second closeEnd.
        w.Life.Pump.Step(30);

        // A kill supplies just the moments still missing: none for a closed menu, only closeEnd
        // for one already closing.
        Assert.Equal(moments, w.Moments());
        Assert.Equal((EMenuState.Closed, "[]", false), (menu.State, w.Active(), w.Events.IsInputLocked()));
        // A closed menu must neither draw nor catch clicks, so both components have to be off.
        Assert.False(menu.GetComponent<Canvas>()!.Enabled);
        Assert.False(menu.GetComponent<CGraphicRaycaster>()!.Enabled);
    }

    [Fact]
    public void A_menu_without_strategies_is_opened_inside_the_call_with_its_first_open_once_and_auto_parts_switched()
    {
        using var w = World();
        var part = w.Menu(C).GetComponentInChildren<AutoEnabledPart>(true)!;
        Assert.False(part.Enabled);

        w.Manager.OpenMenu(C);
        // Read without stepping the pump: with no fade to wait for, the open finishes inside the
        // call.
        var stateAfterCall = w.Menu(C).State;
        var enabledWhileOpen = part.Enabled;
        w.Manager.CloseMenu(C);
        w.Manager.OpenMenu(C);

        Assert.Equal(EMenuState.Opened, stateAfterCall);
        Assert.Equal((true, true), (enabledWhileOpen, part.Enabled));
        Assert.Equal(["C openStart", "C openEnd", "C closeStart", "C closeEnd", "C openStart", "C openEnd"], w.Moments());
        // The menu was opened twice, but its part hears of a first open only once.
        Assert.Single(w.Trace, t => t == "C part firstOpen L");
        Assert.True(w.Menu(C).GetComponent<Canvas>()!.Enabled);
        Assert.False(w.Events.IsInputLocked());
    }

    [Fact]
    public void Failing_commands_are_logged_and_the_next_command_still_runs()
    {
        using var w = World();

        // A fails in its before-open callback and B through its strategy index. Both errors are
        // logged instead of reaching the caller, and neither menu reports a moment or leaves the
        // closed state.
        w.Manager.OpenMenu<TestMenu>(A, _ => throw new InvalidOperationException("before open failed"));
        w.Manager.OpenMenu(B, strategyIndex: 7);
        w.Manager.OpenMenu(C);
        w.Settle();

        Assert.Equal(["C openStart", "C openEnd"], w.Moments());
        Assert.Equal((EMenuState.Closed, EMenuState.Closed), (w.Menu(A).State, w.Menu(B).State));
        Assert.Equal(2, w.Life.Errors.Count);
        Assert.Contains("before open failed", w.Life.Errors[0]);
        Assert.False(w.Events.IsInputLocked());
    }

    [Fact]
    public void Default_parents_stand_in_reference_order_whatever_order_the_menus_are_created_in()
    {
        using var w = World();

        // Asking for a menu creates it. The order C, A, B differs from the definitions, yet the
        // parents must line up as A, B, C.
        w.Menu(C);
        w.Menu(A);
        w.Menu(B);

        Assert.Equal(["A", "B", "C"], w.MenusParent.Children.Select(c => c.GameObject.Name));
        var parent = (Selk.Platform.Objects.RectTransform)w.MenusParent.Children[0];
        Assert.Equal((System.Numerics.Vector2.Zero, System.Numerics.Vector2.One), (parent.AnchorMin, parent.AnchorMax));
    }

    [Fact]
    public void A_game_reset_during_an_open_ends_that_open_and_leaves_the_rest_queued()
    {
        using var w = World();
        w.Manager.OpenMenu(A);
        w.Manager.OpenMenu(B);
        // Three steps put A in the middle of its fade, with B waiting behind it.
        w.Life.Pump.Step(3);

        w.Cts.Reset();
        // After the reset A jumps to its opened state and processing stops. Thirty further steps
        // show that B's command stays in the queue and is not started by itself.
        w.Life.Pump.Step(30);

        Assert.Equal(EMenuState.Opened, w.Menu(A).State);
        Assert.Equal(EMenuState.Closed, w.Menu(B).State);
        Assert.Equal((false, 1), (w.Manager.IsProcessingCommands, w.Manager.QueuedCommandCount));
        Assert.Equal(["A openStart", "A openEnd"], w.Moments());
    }

    [Fact]
    public void An_unknown_id_fails_the_request_and_queues_nothing()
    {
        using var w = World();

        // An unknown id throws straight from the request, unlike commands that fail later while
        // running, which are only logged.
        Assert.Throws<InvalidOperationException>(() => w.Manager.OpenMenu(99));
        Assert.Equal(0, w.Manager.QueuedCommandCount);
    }

    [Fact]
    public void The_background_preload_loads_the_marked_templates_into_the_persistent_cache_once_and_creates_nothing()
    {
        using var w = new MenuWorld(new MenuDefinition(A, "A", Preload: true), new MenuDefinition(B, "B"), new MenuDefinition(C, "C", Preload: true), new MenuDefinition(R, "R", NonLazy: true));
        // Copied because the list keeps growing. At this point it holds only R, which is not lazy
        // and is loaded with the world.
        var atStart = w.Bundles.Loads.ToList();

        w.Manager.TryLazyPreloadBundle();
        // The second call must not load anything again, so each template appears once in the list
        // below.
        w.Manager.TryLazyPreloadBundle();
        w.Life.Pump.Step(3);

        Assert.Equal([("Menus/R.prefab", EBundleCacheType.Persistent)], atStart);
        Assert.Equal(
            [("Menus/R.prefab", EBundleCacheType.Persistent), ("Menus/A.prefab", EBundleCacheType.Persistent), ("Menus/C.prefab", EBundleCacheType.Persistent)],
            w.Bundles.Loads);
        // Preloading fetches templates without creating menus, so R is still the only one with a
        // parent.
        Assert.Equal(["R"], w.MenusParent.Children.Select(c => c.GameObject.Name));
        // The links cover all four menus, B included, although it was neither preloaded nor
        // opened.
        Assert.Equal(["Menus/A.prefab", "Menus/B.prefab", "Menus/C.prefab", "Menus/R.prefab"], w.Manager.GetBundleLinks().Select(l => l.AssetPath));
    }
}
