/*
 * Checks canvases from layout to drawing and touch: window size, world-space drawing, update
 * listeners, sort order, group state and fitted text. Changes to the tree or to a component take
 * effect when the harness runs a frame, so each test sets something up, calls Frame and then reads
 * the result. Each test gets its own harness with a window of 1260 by 600. Nodes added with a null
 * parent go on the harness's own canvas.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

public sealed class CanvasTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void An_overlay_canvas_covers_the_window_and_follows_a_resize()
    {
        Assert.Equal((1260, 600), (Screen.Width, Screen.Height));
        Assert.Equal(new Rect(0, 0, 1260, 600), Screen.SafeArea);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
        Assert.Equal(60d, Screen.RefreshRate.Value);

        _ui.Render.Width = 1000;
        _ui.Render.Height = 500;
        _ui.Frame();

        var corners = new Vector3[4];
        _ui.CanvasRect.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the one diagonally opposite, so these two fix
        // the whole rectangle in pixels.
        Assert.Equal(Vector3.Zero, corners[0]);
        Assert.Equal(new Vector3(1000, 500, 0), corners[2]);
    }

    [Fact]
    public void A_world_space_canvas_draws_in_the_3D_pass_of_cameras_that_see_its_layer()
    {
        var obj = new GameObject("World", withRectTransform: true);
        obj.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        ((RectTransform)obj.Transform).SizeDelta = new Vector2(100, 100);
        _ui.Add<Image>("Face", obj.Transform, 0, 0, 50, 50);
        // A frame has to run before drawing, so that the new canvas and its image are laid out and
        // ready.
        _ui.Frame();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var render = _ui.Render;

        render.BeginFrame(Color.Black);
        render.Begin3D(default, default);
        _ui.Ui.DrawWorldLayer(render, camera);
        // LastDrawCalls describes the latest draw only, so it is copied before the next one
        // replaces it.
        var seen = _ui.Ui.LastDrawCalls;
        // Sets the bits of all layers except the canvas's own, so the camera no longer sees it.
        camera.CullingMask = ~(1 << obj.Layer);
        _ui.Ui.DrawWorldLayer(render, camera);
        var hidden = _ui.Ui.LastDrawCalls;
        render.End3D();
        _ui.Ui.Draw(render);
        render.EndFrame();

        // The last zero is the overlay pass: the harness's own canvas is empty, and the
        // world-space one must not be drawn there again.
        Assert.Equal((1, 0, 0), (seen, hidden, _ui.Ui.LastDrawCalls));
    }

    [Fact]
    public void Will_render_listeners_run_before_each_update_and_can_be_emptied_and_restored()
    {
        var calls = 0;
        Canvas.WillRenderCanvases += () => calls++;
        _ui.Frame();
        Canvas.ForceUpdateCanvases();
        Assert.Equal(2, calls);

        // The listeners are held in a plain delegate that callers may replace. With null in place
        // an update must still work and adds no call, so the total goes from 2 to 3 only with the
        // last frame.
        var saved = Canvas.WillRenderCanvases;
        Canvas.WillRenderCanvases = null;
        Canvas.ForceUpdateCanvases();
        Canvas.WillRenderCanvases = saved;
        _ui.Frame();
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Canvases_draw_and_take_touches_by_sort_order_then_hierarchy_order()
    {
        var high = new GameObject("High", withRectTransform: true);
        high.AddComponent<Canvas>().SortingOrder = 5;
        high.AddComponent<GraphicRaycaster>();
        var low = new GameObject("Low", withRectTransform: true);
        low.AddComponent<Canvas>().SortingOrder = 5;
        low.AddComponent<GraphicRaycaster>();
        // Both canvases have sorting order 5, so the hierarchy decides. High was created first and
        // is moved behind Low here; the index is clamped to the last place.
        high.Transform.SetSiblingIndex(int.MaxValue);
        _ui.Add<Image>("Base", null, 0, 0, 100, 100);
        var inLow = _ui.Add<Image>("InLow", low.Transform, 0, 0, 100, 100);
        var inHigh = _ui.Add<Image>("InHigh", high.Transform, 0, 0, 100, 100);
        _ui.Frame();

        var hits = new List<RaycastResult>();
        _ui.Events.Pointer.Position = new Vector2(50, 50);
        _ui.Events.RaycastAll(_ui.Events.Pointer, hits);

        // All three images cover the point (50, 50). Hits are listed from the top down, which is
        // the reverse of the draw order checked next.
        Assert.Equal(["InHigh", "InLow", "Base"], hits.Select(h => h.GameObject!.Name));
        Assert.Equal([_ui.Canvas, low.GetComponent<Canvas>()!, high.GetComponent<Canvas>()!], _ui.Ui.DrawOrder);
        _ = (inLow, inHigh);
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_the_selectables_below_and_tints_fade_over_frames()
    {
        var group = _ui.Node("Group", null, 0, 0, 400, 400).GameObject.AddComponent<CanvasGroup>();
        var button = _ui.Add<Button>("Button", group.Transform, 0, 0, 100, 100);
        var face = button.GameObject.AddComponent<Image>();
        button.TargetGraphic = face;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _ui.Frame();

        group.Interactable = false;
        _ui.Frame();
        Assert.False(button.IsInteractable());
        Assert.Equal(SelectionState.Disabled, button.CurrentSelectionState);
        // The point lies inside the button, so only the group's state can keep the click from
        // counting.
        _ui.Click(50, 50);
        Assert.Equal(0, clicks);

        // The tint reaches the disabled colour after its fade time (0.1 s) of unscaled frames.
        _ui.Frame(10);
        Assert.Equal(ColorBlock.DefaultColorBlock.DisabledColor, face.CanvasRenderer.GetColor());

        // The pointer leaves the button first; otherwise it would return to its highlighted colour
        // and not to white.
        _ui.MoveTo(900, 500);
        group.Interactable = true;
        _ui.Frame();
        var halfway = face.CanvasRenderer.GetColor();
        // One frame is shorter than the fade, so the alpha must lie strictly between its two ends.
        // A jump straight to white would fail here.
        Assert.True(halfway.A > 0.5f && halfway.A < 1f, $"alpha {halfway.A} mid-fade");
        _ui.Frame(10);
        Assert.Equal(Color.White, face.CanvasRenderer.GetColor());
    }

    [Fact]
    public void A_text_in_a_fitted_row_resizes_it_when_its_text_changes()
    {
        var row = _ui.Node("Row", null, 0, 0, 10, 50);
        row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The text's preferred width passes through the layout group to the fitter, which sets the
        // row's width. The starting widths of 10 and 0 therefore do not matter.
        row.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var text = _ui.Add<UiText>("Text", row, 0, 0, 0, 0);
        text.FontSize = 30;
        text.EnableWordWrapping = false;
        text.Text = "ab";
        _ui.Frame();
        var narrow = row.Rect.Width;

        text.Text = "abcdef";
        _ui.Frame();

        Assert.True(narrow > 20f);
        Assert.Equal(text.PreferredWidth, row.Rect.Width, 2);
        // Six letters against two should be about three times as wide; 2.5 leaves room for letters
        // of different widths.
        Assert.True(row.Rect.Width > narrow * 2.5f);
    }
}
