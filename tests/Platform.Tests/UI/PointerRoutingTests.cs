/*
 * Pins down which object gets a press, click, drag, scroll or touch, and in what order. Tests
 * place images with recording handlers on a canvas, script the pointer through UiHarness, and
 * compare the journal of "name:event" entries with the expected sequence. Mouse input takes effect
 * when the harness steps a frame, while RaycastAll and ProcessTouch are called directly and act at
 * once. xUnit builds a new instance for each test case, so the harness and journal start empty.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

public sealed class PointerRoutingTests
{
    private readonly UiHarness _ui = new();
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(21f, false)]
    [InlineData(22f, true)]
    public void A_drag_starts_at_the_threshold_the_game_sets_from_the_screen_width(float distance, bool drags)
    {
        var ui = new UiHarness(1080, 600);
        // 1080 * 40 / 1890 is about 22.86, and the cast cuts it to 22. A move of 21 therefore
        // stays a click, while exactly 22 already counts as a drag.
        ui.Events.PixelDragThreshold = (int)(ui.Render.Width * 40f / 1890f);
        var handler = Recorder(ui, "Pad", null, 100, 100, 400, 300);

        ui.Press(200, 200);
        ui.MoveTo(200 + distance, 200);
        ui.Release();

        Assert.Equal(22, ui.Events.PixelDragThreshold);
        // A drag that ends on the object it began on still yields a click, which comes after the
        // up and before the end of the drag.
        Assert.Equal(
            drags ? ["Pad:down", "Pad:begin", "Pad:drag", "Pad:up", "Pad:click", "Pad:end"] : ["Pad:down", "Pad:up", "Pad:click"],
            handler.Journal);
    }

    [Fact]
    public void A_click_goes_to_the_nearest_handler_up_the_tree()
    {
        var parent = Recorder(_ui, "Panel", null, 0, 0, 600, 400);
        // The icon has an image but no handler, so it takes the hit while the events climb to its
        // parent.
        var child = _ui.Add<Image>("Icon", parent.Transform, 50, 50, 100, 100);

        _ui.Click(80, 80);

        Assert.Equal(["Panel:down", "Panel:up", "Panel:click"], _journal);
        // The raycast result keeps the object really hit, not the one that handled the event.
        Assert.Same(child.GameObject, _ui.Events.Pointer.PointerCurrentRaycast.GameObject);
    }

    [Fact]
    public void A_later_sibling_is_on_top_and_takes_the_touch()
    {
        Recorder(_ui, "Below", null, 0, 0, 300, 300);
        Recorder(_ui, "Above", null, 100, 100, 300, 300);

        // The first point lies in both squares, the second only in Below, which starts at 0 while
        // Above starts at 100.
        _ui.Click(150, 150);
        _ui.Click(50, 50);

        Assert.Equal(["Above:down", "Above:up", "Above:click", "Below:down", "Below:up", "Below:click"], _journal);
    }

    [Fact]
    public void A_group_that_blocks_no_raycasts_lets_the_touch_through()
    {
        Recorder(_ui, "Below", null, 0, 0, 300, 300);
        var above = Recorder(_ui, "Above", null, 0, 0, 300, 300);
        // Above is the later sibling and would win the touch if its group still blocked raycasts.
        above.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        _ui.Click(150, 150);

        Assert.Equal(["Below:down", "Below:up", "Below:click"], _journal);
    }

    [Fact]
    public void A_masked_out_part_cannot_be_hit()
    {
        var viewport = _ui.Node("Viewport", null, 0, 0, 200, 200);
        viewport.GameObject.AddComponent<RectMask2D>();
        Recorder(_ui, "Row", viewport, 0, 0, 400, 100);

        // x = 300 is inside the 400 wide row but outside the 200 wide viewport, so the mask
        // rejects it; 150 is inside both.
        _ui.Click(300, 50);
        Assert.Empty(_journal);

        _ui.Click(150, 50);
        Assert.Equal(["Row:down", "Row:up", "Row:click"], _journal);
    }

    [Fact]
    public void A_filter_may_drop_the_top_hit_so_an_allowed_element_below_gets_the_touch()
    {
        // The harness's own raycaster has to be off, or it would still report Forbidden, which
        // lies on top, beside the filtered hits.
        _ui.Raycaster.Enabled = false;
        var filter = _ui.Canvas.GameObject.AddComponent<LockingRaycaster>();
        var allowed = Recorder(_ui, "Allowed", null, 0, 0, 300, 300);
        Recorder(_ui, "Forbidden", null, 0, 0, 300, 300);
        filter.Allowed = allowed.Transform;

        _ui.Click(150, 150);

        Assert.Equal(["Allowed:down", "Allowed:up", "Allowed:click"], _journal);
    }

    [Fact]
    public void A_destroyed_element_stays_hittable_until_the_frames_clean_up_and_inactive_ones_never_are()
    {
        var top = _ui.Add<Image>("Top", null, 0, 0, 100, 100);
        var hidden = _ui.Add<Image>("Hidden", null, 0, 0, 100, 100);
        // Hidden is the later sibling and would be the top hit if inactive objects counted, so the
        // single hit below also proves that it is skipped.
        hidden.GameObject.SetActive(false);
        var hits = new List<RaycastResult>();
        var pointer = _ui.Events.Pointer;
        pointer.Position = new Vector2(50, 50);

        // Destroy only marks the object; it leaves the tree during the next frame, which is why
        // the raycast straight after still finds it.
        EngineObject.Destroy(top.GameObject);
        _ui.Events.RaycastAll(pointer, hits);
        Assert.Same(top.GameObject, Assert.Single(hits).GameObject);

        _ui.Frame();
        // The list still holds the earlier hit here, so finding it empty also shows that
        // RaycastAll replaces the contents rather than adding to them.
        _ui.Events.RaycastAll(pointer, hits);
        Assert.Empty(hits);
    }

    [Fact]
    public void A_button_ignores_a_click_that_ends_a_drag_and_a_list_takes_the_drag_from_its_buttons()
    {
        var list = Recorder(_ui, "List", null, 0, 0, 600, 400);
        var button = _ui.Add<Button>("Button", list.Transform, 0, 0, 200, 100);
        button.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        _ui.Click(50, 50);
        Assert.Equal(1, clicks);

        _journal.Clear();
        _ui.Press(50, 50);
        // The button handles no drag, so the 70 unit move goes to the list as a drag. The pointer
        // also leaves the 100 high button, and no click follows.
        _ui.MoveTo(50, 120);
        _ui.Release();
        Assert.Equal(1, clicks);
        Assert.Equal(["List:begin", "List:drag", "List:end"], _journal);

        // With a drag handler on the button itself, the drag stays there. The release at x = 120
        // is still over the 200 wide button, so a click does arrive, but with Dragging set, and
        // the button does not count it.
        var dragged = button.GameObject.AddComponent<RecordingHandler>();
        dragged.Journal = _journal;
        _ui.Press(50, 50);
        _ui.MoveTo(120, 50);
        _ui.Release();
        Assert.True(dragged.LastClickDragging);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_pointer_record_is_one_object_updated_in_place_and_a_press_selects_the_pressed_selectable()
    {
        var button = _ui.Add<Button>("Button", null, 0, 0, 100, 100);
        button.GameObject.AddComponent<Image>();
        // Held from before the press to prove that later events change this same object; code that
        // needs an old position must copy the value out.
        var record = _ui.Events.Pointer;

        _ui.Press(50, 50);
        Assert.Same(button.GameObject, _ui.Events.CurrentSelectedGameObject);
        _ui.MoveTo(60, 70);
        _ui.Release();
        Assert.Same(record, _ui.Events.Pointer);
        Assert.Equal(new Vector2(60, 70), record.Position);
        Assert.Equal(new Vector2(50, 50), record.PressPosition);

        // Nothing lies at this point, and a press on empty space clears the selection.
        _ui.Click(500, 500);
        Assert.Null(_ui.Events.CurrentSelectedGameObject);
    }

    [Fact]
    public void The_wheel_goes_to_the_nearest_scroll_handler_under_the_pointer()
    {
        var list = Recorder(_ui, "List", null, 0, 0, 600, 400);
        _ui.Add<Image>("Row", list.Transform, 0, 0, 600, 50);
        _ui.Input.MovePointer(new Vector2(10, 10));
        _ui.Input.Scroll(1f);
        _ui.Frame();

        Assert.Equal(["List:scroll"], _journal);
    }

    [Fact]
    public void Touch_pointers_are_routed_each_on_its_own_record_beside_the_mouse()
    {
        Recorder(_ui, "Left", null, 0, 0, 300, 300);
        Recorder(_ui, "Right", null, 400, 0, 300, 300);
        _ui.Events.PixelDragThreshold = 5;

        // The mouse stays down on Left during the whole touch, so the two presses overlap and must
        // not disturb each other's target or drag state.
        _ui.Press(100, 100);
        _ui.Events.ProcessTouch(0, new Vector2(500, 100), Selk.Platform.Input.TouchPhase.Began);
        _ui.Events.ProcessTouch(0, new Vector2(520, 100), Selk.Platform.Input.TouchPhase.Moved);
        // Read while the finger is down: the touch counts as one and the held mouse is not
        // included.
        var touchesDown = _ui.Events.TouchCount;
        _ui.Events.ProcessTouch(0, new Vector2(520, 100), Selk.Platform.Input.TouchPhase.Ended);
        _ui.Release();

        Assert.Equal((1, 0), (touchesDown, _ui.Events.TouchCount));
        Assert.Equal(["Left:down", "Right:down", "Right:begin", "Right:drag", "Right:up", "Right:click", "Right:end", "Left:up", "Left:click"], _journal);
    }

    [Fact]
    public void A_touch_event_out_of_turn_is_refused()
    {
        var events = _ui.Events;
        events.ProcessTouch(3, Vector2.Zero, Selk.Platform.Input.TouchPhase.Began);

        // An id must begin before it moves and cannot begin twice while down; a negative id is
        // refused as an argument error instead.
        Assert.Throws<InvalidOperationException>(() => events.ProcessTouch(3, Vector2.Zero, Selk.Platform.Input.TouchPhase.Began));
        Assert.Throws<InvalidOperationException>(() => events.ProcessTouch(4, Vector2.Zero, Selk.Platform.Input.TouchPhase.Moved));
        Assert.Throws<ArgumentOutOfRangeException>(() => events.ProcessTouch(-1, Vector2.Zero, Selk.Platform.Input.TouchPhase.Began));
    }

    /// <summary>
    /// Adds an image, so that the raycaster has something to hit, and a handler on the same object.
    /// </summary>
    private RecordingHandler Recorder(UiHarness ui, string name, Transform? parent, float x, float y, float width, float height)
    {
        var image = ui.Add<Image>(name, parent, x, y, width, height);
        var handler = image.GameObject.AddComponent<RecordingHandler>();
        // Handlers on the class's harness share one journal, which gives the order of events
        // across objects. A handler on another harness keeps its own list, to be read through the
        // returned handler.
        handler.Journal = ui == _ui ? _journal : handler.Journal;
        return handler;
    }
}
