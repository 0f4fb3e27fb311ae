/*
 * Checks the signals that the touch surface and the keys input put on the event bus, by comparing
 * the lines in TouchSurfaceWorld.Heard with an expected sequence. Input arrives in two ways: the
 * scripted mouse takes effect when Pump.Step runs a frame and shows up as pointer -1, while Finger
 * sends a touch through the event system at once. Heard keeps delivery order, so the order of the
 * expected lines matters too.
 */
using System.Numerics;
using Application.Input;
using Application.Signals;
using Selk.Platform.Input;
using ZelkorEngine;

namespace Game.Tests.Input;

/// <summary>The touch surface and the back key, driven by mouse frames and by touch pointers routed through the event system.</summary>
public sealed class TouchInputTests : IDisposable
{
    private readonly TouchSurfaceWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Press and release each get a frame of their own, so that the button is seen down before it
    /// is seen up.
    /// </summary>
    private void Click(float x, float y)
    {
        _w.Mouse.PressPointer(new Vector2(x, y));
        _w.Pump.Step();
        _w.Mouse.ReleasePointer();
        _w.Pump.Step();
    }

    /// <summary>Fingers 0 at (100, 100) and 1 at (300, 100) down, and what they sent forgotten.</summary>
    private void TwoFingersDown()
    {
        _w.Finger(0, 100, 100, TouchPhase.Began);
        _w.Finger(1, 300, 100, TouchPhase.Began);
        // Drops the dragStart, pinchStart and two touchStart lines, so a test begins with the
        // pinch already under way.
        _w.Heard.Clear();
    }

    [Fact]
    public void A_quick_tap_sends_drag_start_touch_start_touch_end_drag_end_and_a_tap_in_the_release_frame()
    {
        _w.Mouse.PressPointer(new Vector2(100, 120));
        _w.Pump.Step();
        // Copies the log, which goes on growing, to show which lines came in the press frame and
        // which only in the release frame.
        var afterPress = _w.Heard.ToArray();
        _w.Mouse.ReleasePointer();
        _w.Pump.Step();

        Assert.Equal(["dragStart -1 100,120", "touchStart -1 100,120"], afterPress);
        Assert.Equal(["dragStart -1 100,120", "touchStart -1 100,120", "touchEnd -1 100,120 down 100,120", "dragEnd -1 100,120", "tap"], _w.Heard);
    }

    [Fact]
    public void A_mouse_drag_starts_at_the_first_movement_below_the_event_systems_threshold_and_keeps_its_start()
    {
        // Guards the premise of the test: the first move is 2 pixels, which must lie below the
        // event system's own threshold.
        Assert.True(_w.Events.PixelDragThreshold > 2);
        _w.Mouse.PressPointer(new Vector2(100, 100));
        _w.Pump.Step();
        _w.Mouse.MovePointer(new Vector2(102, 100));
        _w.Pump.Step();
        _w.Mouse.MovePointer(new Vector2(102, 105));
        _w.Pump.Step();
        _w.Mouse.ReleasePointer();
        _w.Pump.Step();

        // "by" is the step since the last position and "from" stays at the press: 100,100 to
        // 102,100 gives 2,0, then 102,100 to 102,105 gives 0,5. The tap comes even after a drag.
        Assert.Equal(
        [
            "dragStart -1 100,100", "touchStart -1 100,100",
            "drag -1 102,100 by 2,0 from 100,100", "drag -1 102,105 by 0,5 from 100,100",
            "touchEnd -1 102,105 down 100,100", "dragEnd -1 102,105", "tap",
        ], _w.Heard);
    }

    [Fact]
    public void Over_a_menu_button_or_under_a_full_screen_lock_only_the_tap_comes()
    {
        var menu = _w.Cover("menu");
        Click(100, 100);
        // The cover is switched off so that the second click is stopped by the lock alone.
        menu.SetActive(false);
        _w.Events.AddInputLocker(new CInputLock("LoadingScreen", EInputLockLayer.FullscreenOverlay, true));
        Click(100, 100);

        Assert.Equal(["tap", "tap"], _w.Heard);
    }

    [Fact]
    public void Touch_over_a_menu_lets_the_surface_through_the_menus_own_layer_but_not_a_higher_one()
    {
        var menuPanel = _w.Cover("panel");
        // Inactive, so it covers nothing; it serves only as the lock's allowed object, which
        // leaves the surface outside the allowed ones.
        menuPanel.SetActive(false);
        _w.Events.AddInputLocker(new CInputLock("VelmoraMenu", EInputLockLayer.Menu, [menuPanel.Transform], true));
        _w.Finger(0, 10, 10, TouchPhase.Began);
        _w.Finger(0, 10, 10, TouchPhase.Ended);
        Assert.Empty(_w.Heard);

        _w.Bus.Send(new CAllowTouchOverMenuSignal(true));
        // Sent twice but taken back once below. The total staying at 4 shows that a single false
        // is enough, so the permission isn't counted.
        _w.Bus.Send(new CAllowTouchOverMenuSignal(true));
        _w.Finger(0, 10, 10, TouchPhase.Began);
        _w.Finger(0, 10, 10, TouchPhase.Ended);
        // Four lines: dragStart, touchStart, touchEnd and dragEnd. A touch sent through Finger
        // adds no tap here.
        var overMenu = _w.Heard.Count;

        var tutorial = new CInputLock("Tutorial", EInputLockLayer.Tutorial, true);
        _w.Events.AddInputLocker(tutorial);
        _w.Finger(0, 10, 10, TouchPhase.Began);
        _w.Finger(0, 10, 10, TouchPhase.Ended);
        _w.Events.RemoveInputLocker(tutorial);
        var underTutorial = _w.Heard.Count - overMenu;

        _w.Bus.Send(new CAllowTouchOverMenuSignal(false));
        _w.Finger(0, 10, 10, TouchPhase.Began);
        _w.Finger(0, 10, 10, TouchPhase.Ended);

        Assert.Equal((4, 0, 4), (overMenu, underTutorial, _w.Heard.Count));
        Assert.True(_w.Events.IsBackButtonBlocked());
    }

    [Fact]
    public void Touch_over_a_tutorial_holds_the_surfaces_tutorial_lock_until_it_is_taken_back()
    {
        _w.Events.AddInputLocker(new CInputLock("Tutorial", EInputLockLayer.Tutorial, true));
        _w.Bus.Send(new CAllowTouchOverTutorialSignal(true));
        _w.Finger(0, 10, 10, TouchPhase.Began);
        // Only the surface's own lock goes away with this signal. Finger 1 then sends nothing, and
        // the top layer is still Tutorial because the lock added first is held.
        _w.Bus.Send(new CAllowTouchOverTutorialSignal(false));
        _w.Finger(1, 20, 20, TouchPhase.Began);

        Assert.Equal(["dragStart 0 10,10", "touchStart 0 10,10"], _w.Heard);
        Assert.Equal(EInputLockLayer.Tutorial, (EInputLockLayer)_w.Events.CurrentHighestLockLayer!.Value);
    }

    [Fact]
    public void Releasing_the_second_finger_ends_the_pinch_not_the_drag_and_the_first_drags_on_from_its_own_press()
    {
        _w.Finger(0, 100, 100, TouchPhase.Began);
        _w.Finger(1, 300, 100, TouchPhase.Began);
        _w.Finger(1, 300, 100, TouchPhase.Ended);
        // Finger 1 is already up, so this move counts as a drag of finger 0: from 100 to 110 gives
        // 10,0, measured from its own press. Its touchEnd still reports 300,100 as the down
        // position, the latest press of any finger.
        _w.Finger(0, 110, 100, TouchPhase.Moved);
        _w.Finger(0, 110, 100, TouchPhase.Ended);

        Assert.Equal(
        [
            "dragStart 0 100,100", "touchStart 0 100,100",
            "pinchStart", "touchStart 1 300,100",
            "touchEnd 1 300,100 down 300,100", "pinchEnd",
            "drag 0 110,100 by 10,0 from 100,100",
            "touchEnd 0 110,100 down 300,100", "dragEnd 0 110,100",
        ], _w.Heard);
    }

    [Fact]
    public void A_third_finger_sends_only_its_touch_start_and_touch_end()
    {
        TwoFingersDown();
        _w.Finger(2, 500, 100, TouchPhase.Began);
        _w.Finger(2, 500, 100, TouchPhase.Ended);

        // The pinch of the first two fingers is neither ended nor started again, and the third
        // finger starts no drag.
        Assert.Equal(["touchStart 2 500,100", "touchEnd 2 500,100 down 500,100"], _w.Heard);
    }

    [Fact]
    public void Pinch_deltas_start_at_0_after_every_count_change_and_add_up_to_the_change_of_distance()
    {
        TwoFingersDown();
        // The fingers start 200 apart. This move makes it 250 but only sets the base, so it sends
        // 0; the next ones give 300 (50), 350 (50) and 300 (-50). After the third finger lands,
        // 350 is a new base and sends 0 again.
        _w.Finger(1, 350, 100, TouchPhase.Moved);
        _w.Finger(0, 50, 100, TouchPhase.Moved);
        _w.Finger(1, 400, 100, TouchPhase.Moved);
        _w.Finger(0, 100, 100, TouchPhase.Moved);
        _w.Finger(2, 900, 500, TouchPhase.Began);
        _w.Finger(1, 450, 100, TouchPhase.Moved);
        _w.Finger(2, 900, 500, TouchPhase.Ended);
        // A stationary finger sends no pinch line at all, not even a 0.
        _w.Finger(1, 450, 100, TouchPhase.Stationary);

        Assert.Equal(["pinch 0", "pinch 50", "pinch 50", "pinch -50", "touchStart 2 900,500", "pinch 0", "touchEnd 2 900,500 down 900,500"], _w.Heard);
    }

    [Fact]
    public void The_pinch_follows_the_two_earliest_presses_after_the_first_finger_lifts()
    {
        _w.Finger(0, 100, 100, TouchPhase.Began);
        // Stepping a frame between presses gives the fingers different press times, by which the
        // pinch pair is chosen.
        _w.Pump.Step();
        _w.Finger(1, 300, 100, TouchPhase.Began);
        _w.Pump.Step();
        _w.Finger(2, 600, 100, TouchPhase.Began);
        _w.Finger(0, 100, 100, TouchPhase.Ended);
        _w.Heard.Clear();
        // With finger 0 up, fingers 1 and 2 are the pair. This move puts them 400 apart and sends
        // 0 as the base; the next makes it 450 and sends 50.
        _w.Finger(2, 700, 100, TouchPhase.Moved);
        _w.Finger(1, 250, 100, TouchPhase.Moved);

        Assert.Equal(["pinch 0", "pinch 50"], _w.Heard);
    }

    [Fact]
    public void The_pointer_down_position_of_a_release_is_the_latest_press_of_any_finger()
    {
        _w.Finger(0, 100, 100, TouchPhase.Began);
        _w.Finger(1, 300, 300, TouchPhase.Began);
        _w.Finger(0, 100, 100, TouchPhase.Ended);

        // Only the last two lines are compared. No dragEnd follows the pinchEnd, since finger 1 is
        // still down.
        Assert.Equal(["touchEnd 0 100,100 down 300,300", "pinchEnd"], _w.Heard[^2..]);
    }

    [Fact]
    public void The_back_key_is_an_escape_or_under_a_blocking_top_lock_only_a_blocked_escape()
    {
        _w.Mouse.PressBack();
        _w.Pump.Step();
        var skipIcon = new CInputLock("SkipIcon", EInputLockLayer.SkipIcon, [_w.Touch.Transform], true);
        _w.Events.AddInputLocker(new CInputLock("VelmoraMenu", EInputLockLayer.Menu, false));
        _w.Events.AddInputLocker(skipIcon);
        _w.Mouse.PressBack();
        _w.Pump.Step();
        // The menu lock is on top again and doesn't block the back key, so the next press is a
        // plain escape.
        _w.Events.RemoveInputLocker(skipIcon);
        _w.Mouse.PressBack();
        _w.Pump.Step();
        // A frame without a new press shows that the key isn't reported again.
        _w.Pump.Step();

        Assert.Equal(["escape", "blockedEscape", "escape"], _w.Heard);
    }

    [Fact]
    public void The_wheel_pinches_except_in_the_frame_right_after_focus_returns()
    {
        _w.Mouse.Scroll(3);
        _w.Pump.Step();
        _w.Pump.Loop.NotifyFocus(false);
        _w.Pump.Loop.NotifyFocus(true);
        // This scroll falls in the first frame after focus returns and is dropped, not kept for
        // later: the next frame sends -1.5 alone. The last frame has no scroll and sends nothing.
        _w.Mouse.Scroll(2);
        _w.Pump.Step();
        _w.Mouse.Scroll(-1.5f);
        _w.Pump.Step();
        _w.Pump.Step();

        Assert.Equal(["pinch 3", "pinch -1.5"], _w.Heard);
    }

    [Fact]
    public void While_input_signals_are_vetoed_only_the_escape_gets_through()
    {
        _w.Bus.AddGlobalSignalPreprocessor(new DropInputSignals());
        Click(100, 100);
        _w.Mouse.Scroll(1);
        _w.Mouse.PressBack();
        _w.Pump.Step();

        // The escape signal is not an IInputSignal, so DropInputSignals lets it pass.
        Assert.Equal(["escape"], _w.Heard);
    }

    [Fact]
    public void The_touches_store_raises_its_event_on_every_change_and_sorts_a_copy_by_press_time()
    {
        var db = _w.Touch.TouchesDb;
        var raised = 0;
        db.OnPointersCountChanged.Subscribe(() => raised++);
        // The later press is added first, so that the order of adding differs from the order by
        // ClickTime.
        var late = new Selk.Platform.UI.PointerEventData(_w.Events) { PointerId = 7, ClickTime = 2f };
        var early = new Selk.Platform.UI.PointerEventData(_w.Events) { PointerId = 8, ClickTime = 1f };
        db.Add(late);
        // With a single pointer held there is no pair to return, and the call throws.
        Assert.Throws<InvalidOperationException>(() => db.GetFirstTwoPointers());
        db.Add(early);
        // This pointer was never added, yet its removal raises the event: two adds and this call
        // make 3, while the count stays 2.
        db.Remove(new Selk.Platform.UI.PointerEventData(_w.Events));

        Assert.Equal((early, late), db.GetFirstTwoPointers());
        Assert.Equal((3, 2), (raised, db.Count));
        db.Destroy();
        // After Destroy a removal no longer reaches the subscriber, so raised stays at 3.
        db.Remove(late);
        Assert.Equal(3, raised);
    }
}
