/*
 * Sends hide, show, blur and mode signals over the bus to one hider and reads the result as the
 * alpha of its canvas group. Time moves only when a test steps the pump, so a value read right
 * after a signal shows what happened at once, and one read after some steps shows the fade. The
 * constructor swaps the thread's synchronization context for the loop's, and Dispose puts the old
 * one back.
 */
using Application.GameModeData;
using Application.Render;
using Application.Signals;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.HUD;
using ZelkorEngine;

namespace Game.Tests.HUD;

/// <summary>The HUD hider: locks by identity, fades and their interruptions, delays in game time, blur requests and mode activations.</summary>
public sealed class HudHiderTests : IDisposable
{
    /// <summary>
    /// Captured by the field initializer, which runs before the constructor body replaces the
    /// context.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// Each step is 0.01 s, so Step(20) advances 0.2 s.
    /// </summary>
    private readonly TestFramePump _pump = new(0.01f);
    private readonly CRootEventBus _bus = new();
    private readonly CUiComponentCanvasGroup _group;

    public HudHiderTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var obj = new GameObject("HUD", withRectTransform: true);
        obj.AddComponent<CanvasGroup>();
        _group = obj.AddComponent<CUiComponentCanvasGroup>();
        _group.Construct();
        var hider = obj.AddComponent<CHudHider>();
        hider.Inject(new Dialogs.TestCts(), _bus);
        hider.Construct();
        hider.Initialize();
        // Tweens join the loop last stepped on this thread.
        _pump.Step();
        // Awaits resume on the loop's main thread, as in the game.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private float Alpha => _group.Alpha;

    [Fact]
    public void The_HUD_stays_hidden_while_any_lock_is_held_and_one_lock_sent_twice_counts_once()
    {
        CLockObject a = new("a"), b = new("b");
        _bus.Send(new CHudHideSignal(a));
        _bus.Send(new CHudHideSignal(b));
        _pump.Step(20);
        var hidden = Alpha;
        _bus.Send(new CHudShowSignal(a));
        _pump.Step(20);
        var oneLeft = Alpha;
        _bus.Send(new CHudHideSignal(a));
        _bus.Send(new CHudShowSignal(b));
        // Releases the last lock. Alpha is still 0 before a frame runs, partway after 4 frames and
        // 1 after 14.
        _bus.Send(new CHudShowSignal(a));
        var atOnce = Alpha;
        _pump.Step(4);
        var fading = Alpha;
        _pump.Step(10);

        Assert.Equal((0f, 0f, 0f), (hidden, oneLeft, atOnce));
        Assert.InRange(fading, 0.1f, 0.9f);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void A_blur_request_hides_at_once_and_its_removal_fades_in_after_a_frame()
    {
        var requester = new object();
        _bus.Send(new CAddBlurredRenderRequesterSignal(requester));
        var atOnce = Alpha;
        _bus.Send(new CRemoveBlurredRenderRequesterSignal(requester));
        var removed = Alpha;
        _pump.Step(2);
        var fading = Alpha;
        _pump.Step(15);

        Assert.Equal((0f, 0f, 1f), (atOnce, removed, Alpha));
        Assert.InRange(fading, 0.05f, 0.6f);
    }

    [Fact]
    public void A_delay_is_game_time_and_a_show_cut_short_jumps_to_its_target()
    {
        var locker = new CLockObject("dialog");
        _bus.Send(new CHudHideSignal(locker));
        _pump.Step(3);
        // Arrives three frames into the hide fade, which must jump to 0 instead of stopping
        // halfway.
        _bus.Send(new CHudShowSignal(locker, 0.5f));
        var jumped = Alpha;
        _pump.Loop.Time.TimeScale = 0.5f;
        // At half speed 90 frames give 0.45 s of game time, short of the 0.5 s delay. Another 25
        // bring it to 0.575 s, inside the fade, and the last 20 to 0.675 s, past its end.
        _pump.Step(90);
        var after900ms = Alpha;
        _pump.Step(25);
        var after1150ms = Alpha;
        _pump.Step(20);

        Assert.Equal(0f, jumped);
        Assert.Equal(0f, after900ms);
        Assert.InRange(after1150ms, 0.01f, 0.99f);
        Assert.Equal(1f, Alpha);
    }

    [Fact]
    public void A_mode_activation_forgets_the_locks_and_shows_the_HUD_only_in_a_mode_with_one()
    {
        _bus.Send(new CHudHideSignal(new CLockObject("dialog"), true));
        _bus.Send(new CGameModeLoadedSignal(new CNullGameMode()));
        _bus.Send(new CGameModeActivatedSignal(new CNullGameMode()));
        _pump.Step(20);
        var otherMode = Alpha;
        // This lock is never released, so the final alpha of 1 can only come from the activation
        // dropping it.
        _bus.Send(new CHudHideSignal(new CLockObject("again"), true));
        _bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));
        _bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        _pump.Step(20);

        Assert.Equal(0f, otherMode);
        Assert.Equal(1f, Alpha);
    }
}
