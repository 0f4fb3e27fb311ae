/*
 * Tests two menu add-ons: a catcher that turns taps near an open menu into the back key, and win
 * particles with a delayed second sound. The constructor builds a canvas, a menu with one button
 * and the closer, and calls their set-up methods by hand in place of a container. Taps go through
 * the real event system, and both the button and the escape signal write to one list, so a test
 * can see which of them took the tap.
 */
using System.Numerics;
using Application.Signals;
using Game.Tests.User;
using Selk.Platform.Input;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.UI.AddOns;

/// <summary>The tap-outside closer on a 600 × 400 menu in the middle of a 1890 × 900 screen, and the win particles' sounds.</summary>
public sealed class MenuAddOnsTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.05f);
    private readonly CRootEventBus _bus = new();
    private readonly CEventSystem _events;
    private readonly EventMenu _menu;
    private readonly CMenuCloseHandlerCreator _creator;
    private readonly CUiButton _button;
    private readonly List<string> _heard = [];

    public MenuAddOnsTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        // The null backends fix the screen at 1890 by 900 with no window or device, which puts the
        // menu's centre at 945, 450 for the tap points below.
        UiSystem.For(world).Attach(new NullRenderBackend { Width = 1890, Height = 900 }, new NullInputBackend());
        _pump.Step();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        var canvas = new GameObject("Canvas", withRectTransform: true).AddComponent<Canvas>();
        canvas.GameObject.AddComponent<CGraphicRaycaster>();
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        _events.Construct();
        var root = new GameObject("Menu", withRectTransform: true);
        root.Transform.SetParent(canvas.Transform, false);
        ((RectTransform)root.Transform).SizeDelta = new Vector2(600f, 400f);
        var content = new GameObject("Button", withRectTransform: true);
        content.Transform.SetParent(root.Transform, false);
        ((RectTransform)content.Transform).SizeDelta = new Vector2(200f, 100f);
        // The image gives the button a graphic for the raycaster to hit; without one, taps would
        // fall through to the catcher.
        content.AddComponent<Image>();
        _button = content.AddComponent<CUiButton>();
        _button.Construct();
        _button.SetAction(() => _heard.Add("button"));
        _menu = root.AddComponent<EventMenu>();
        _creator = root.AddComponent<CMenuCloseHandlerCreator>();
        // Inject, Construct and Initialize run in this order, and all before a menu event is
        // raised, so that the closer has its bus and is listening when the menu opens.
        _creator.Inject(_bus);
        _creator.Construct();
        _creator.Initialize();
        _bus.Subscribe<CEscapePressedSignal>(_ => _heard.Add("escape"));
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private void Tap(float x, float y)
    {
        // Layout is brought up to date first, because the raycast relies on current rectangles and
        // no frame is stepped before the tap.
        Canvas.ForceUpdateCanvases();
        _events.ProcessTouch(0, new Vector2(x, y), TouchPhase.Began);
        _events.ProcessTouch(0, new Vector2(x, y), TouchPhase.Ended);
    }

    /// <summary>
    /// The frame spans 645 to 1245 across and 250 to 650 up, and Y grows upwards. The pairs bracket
    /// the reach on a side: 1245 + 440 = 1685 still counts, while 1245 + 460 = 1705 does not. The
    /// reach is not the same all round, as 90 below the frame counts and 110 above it is ignored.
    /// </summary>
    public static TheoryData<string, float, float, string[]> Taps => new()
    {
        { "on the content", 945f, 450f, ["button"] },
        { "inside the frame behind the content", 945f + 250f, 450f, ["escape"] },
        { "440 beside the frame", 945f + 300f + 440f, 450f, ["escape"] },
        { "460 beside the frame", 945f + 300f + 460f, 450f, [] },
        { "90 below the frame", 945f, 450f - 200f - 90f, ["escape"] },
        { "110 above the frame", 945f, 450f + 200f + 110f, [] },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_behind_the_menu_within_its_reach_acts_as_the_back_key(string name, float x, float y, string[] heard)
    {
        // The catcher starts working at the end of opening, so the event has to come before the
        // tap.
        _menu.MenuOpenEnd.Invoke(_menu);

        Tap(x, y);

        Assert.True(heard.SequenceEqual(_heard), name + ": " + string.Join(", ", _heard));
        // The first child is drawn behind its siblings and hit after them, which is why the button
        // still gets taps on itself.
        Assert.Same(_creator.CloseHandler!.Transform, _menu.Transform.GetChild(0));
    }

    [Fact]
    public void The_catcher_stops_at_close_start_is_reused_and_a_closer_turned_off_makes_none()
    {
        _menu.MenuOpenEnd.Invoke(_menu);
        var first = _creator.CloseHandler;
        _menu.MenuCloseStart.Invoke(_menu);
        // This is x = 1345, 100 beside the frame and well within reach, so silence here can only
        // come from the closing.
        Tap(945f + 400f, 450f);
        // Kept now because the second tap adds to the same list before the assertions run.
        var afterClose = _heard.Count;
        _menu.MenuOpenEnd.Invoke(_menu);
        Tap(945f + 400f, 450f);

        Assert.Equal(0, afterClose);
        Assert.Same(first, _creator.CloseHandler);
        Assert.Equal(["escape"], _heard);

        var other = new GameObject("Other", withRectTransform: true);
        var otherMenu = other.AddComponent<EventMenu>();
        var off = other.AddComponent<CMenuCloseHandlerCreator>();
        off.Inject(_bus);
        off.Construct();
        off.Initialize();
        // Turned off before the menu opens, so no catcher should be made at all.
        off.Toggle(false);
        otherMenu.MenuOpenEnd.Invoke(otherMenu);
        Assert.Null(off.CloseHandler);
    }

    [Theory]
    [InlineData(false, new[] { "play confetti at 0.05", "play fireworks at 0.40" })]
    [InlineData(true, new[] { "play confetti at 0.05" })]
    public void The_fireworks_follow_the_confetti_after_035_s_even_when_stopped_unless_the_game_resets(bool reset, string[] journal)
    {
        // The clock already stands at 0.05 s from the constructor's single step, so the confetti
        // is logged at 0.05 and the fireworks at 0.05 + 0.35 = 0.40.
        var audio = new RecordingAudio(_pump.Loop);
        var cts = new ManualCtsProvider();
        var obj = new GameObject("Win", withRectTransform: true);
        obj.AddComponent<ParticleSystem>();
        var win = obj.AddComponent<CWinParticles>();
        win.Confetti = new CAudioClip();
        win.Fireworks = new CAudioClip();
        audio.ClipNames[win.Confetti] = "confetti";
        audio.ClipNames[win.Fireworks] = "fireworks";
        win.Inject(audio, cts);
        win.Construct();
        // Starting inactive makes the later check meaningful: the object can be active only
        // because PlayParticles turned it on.
        obj.SetActive(false);

        win.PlayParticles();
        // Read before StopParticles, which turns the object off again.
        var shown = obj.ActiveSelf;
        win.StopParticles();
        // The reset comes after the confetti and before the delay is over, so it cancels the
        // fireworks alone; stopping the particles does not cancel them.
        if (reset)
            cts.Reset();
        // Ten frames are 0.5 s, enough to pass the 0.35 s delay, so fireworks missing from the
        // journal were cancelled and not merely late.
        _pump.Step(10);

        Assert.Equal((true, false), (shown, obj.ActiveSelf));
        Assert.Equal(journal, audio.Journal);
    }
}
