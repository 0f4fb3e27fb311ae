/*
 * Runs the stock widgets end to end: input field, slider, image, scroll view, masks, canvas
 * drawing and auto-sized text. Tests build a widget on the harness canvas, change it through
 * properties or scripted input, and step frames where the result depends on the loop. They then
 * read widget state, mesh data, hit lists or the render backend's counters. Widgets that take
 * pointer input get an Image, since the raycaster needs a graphic to hit.
 */
using System.Numerics;
using Selk.Platform.Input;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

public sealed class WidgetTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void An_input_field_refuses_what_its_validator_refuses_keeps_its_limit_and_pastes_through_both()
    {
        var field = _ui.Add<InputField>("Name", null, 0, 0, 300, 60);
        field.GameObject.AddComponent<Image>();
        field.TextComponent = _ui.Add<UiText>("Text", field.Transform, 0, 0, 300, 60);
        field.CharacterLimit = 6;
        var seen = new List<(string, int, char)>();
        field.OnValidateInput = (text, index, c) =>
        {
            seen.Add((text, index, c));
            // Returning '\0' refuses the character; any other result is what gets inserted, so a
            // validator can also change it.
            return char.IsDigit(c) ? '\0' : char.ToUpperInvariant(c);
        };
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        _ui.Click(10, 10);
        Assert.True(field.IsFocused);
        _ui.Input.Type("ab1c");
        _ui.Frame();
        Assert.Equal("ABC", field.Text);
        // The third call sees "AB", already in capitals: each character is checked against the
        // text as the earlier ones left it.
        Assert.Equal(("AB", 2, '1'), seen[2]);

        // The paste runs character by character: D and E go in, the 2 and the line break do not,
        // and F fills the sixth place, leaving no room for "gh".
        _ui.Input.SetClipboard("d2e\nfgh");
        _ui.Input.HoldKey(InputKey.Control);
        _ui.Input.TapKey(InputKey.V);
        _ui.Frame();
        // Control must be let go before more typing, or it would still be held in the frames that
        // follow.
        _ui.Input.ReleaseKey(InputKey.Control);
        Assert.Equal("ABCDEF", field.Text);

        _ui.Input.Type("z");
        // The full field refuses "z" first, then Backspace removes F. In the other order the text
        // would end as ABCDEZ.
        _ui.Input.TapKey(InputKey.Backspace);
        _ui.Frame();
        Assert.Equal("ABCDE", field.Text);
        // One notice per frame that changed the text, not one per character.
        Assert.Equal(["ABC", "ABCDEF", "ABCDE"], changes);
        // The shown text is wrapped so that typed tags stay plain, and it carries the caret; Text
        // holds neither.
        Assert.Equal("<noparse>ABCDE|</noparse>", field.TextComponent.Text);

        _ui.Click(900, 500);
        Assert.False(field.IsFocused);
        _ui.Input.Type("q");
        _ui.Frame();
        Assert.Equal("ABCDE", field.Text);
    }

    [Fact]
    public void A_slider_clamps_rounds_reports_and_moves_its_fill()
    {
        var slider = _ui.Add<Slider>("Slider", null, 100, 100, 400, 40);
        var fill = _ui.Node("Fill", slider.Transform, 0, 0, 0, 0);
        slider.FillRect = fill;
        slider.MinValue = 10;
        slider.MaxValue = 20;
        var values = new List<float>();
        // Added after the range is set, so a value moved by the new limits would not appear in the
        // list.
        slider.OnValueChanged.AddListener(values.Add);

        slider.Value = 15;
        slider.Value = 99;
        slider.SetValueWithoutNotify(12);
        // 99 is clamped to 20 before it is reported, and the silent set to 12 leaves no entry.
        Assert.Equal([15f, 20f], values);
        Assert.Equal(0.2f, slider.NormalizedValue, 4);
        // The fill follows the normalized value, (12 - 10) / (20 - 10) = 0.2, even when the value
        // was set silently.
        Assert.Equal(new Vector2(0.2f, 1f), fill.AnchorMax);

        slider.GameObject.AddComponent<Image>();
        _ui.Press(400, 120);
        // The press is 300 along a 400 wide slider, or 0.75 of the way, which gives 10 + 0.75 *
        // 10.
        Assert.Equal(17.5f, slider.Value, 3);
    }

    [Fact]
    public void A_filled_image_covers_its_share_and_a_sliced_one_keeps_its_borders()
    {
        var image = _ui.Add<Image>("Bar", null, 0, 0, 200, 20);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.25f;
        Canvas.ForceUpdateCanvases();

        var vertices = image.CanvasRenderer.Mesh.Vertices;
        Assert.Equal(4, vertices.Length);
        // A quarter of the 200 wide bar, made by shortening the single quad.
        Assert.Equal(50f, vertices.ToArray().Max(v => v.Position.X), 3);

        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.5f;
        Canvas.ForceUpdateCanvases();
        // Half a circle needs at least 32 triangles of three indices, enough to look round.
        Assert.True(image.CanvasRenderer.Mesh.IndexCount >= 3 * 32);
        Assert.False(image.IsVerticesDirty);

        image.FillAmount = 7f;
        Assert.Equal(1f, image.FillAmount);
    }

    [Fact]
    public void A_scroll_view_reports_its_position_springs_back_past_an_end_and_glides_after_a_flick()
    {
        var view = _ui.Add<ScrollRect>("View", null, 0, 0, 300, 200);
        view.GameObject.AddComponent<Image>();
        view.Horizontal = false;
        var content = _ui.Node("Content", view.Transform, 0, 0, 300, 1000);
        // Anchored and pivoted at the top left, the content rests at y = 0 when scrolled to the
        // top, and scrolling down raises y.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        view.Content = content;
        var positions = new List<Vector2>();
        view.OnValueChanged.AddListener(positions.Add);
        _ui.Frame();

        // The normalized position runs from 1 at the top to 0 at the bottom. The travel is the
        // content's 1000 less the view's 200, hence 800 below.
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
        view.VerticalNormalizedPosition = 0f;
        Assert.Equal(800f, content.AnchoredPosition.Y, 2);
        // The change is reported during the frame, not by the setter, so the list is read only
        // after a step.
        _ui.Frame();
        Assert.Equal(0f, positions[^1].Y, 3);

        // Pulled down past the top, it springs back within a second of fixed frames.
        view.VerticalNormalizedPosition = 1f;
        content.AnchoredPosition = new Vector2(0, -120);
        _ui.Frame(60);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);

        // A flick keeps the content moving after the release, slower each frame, and stops in the range.
        _ui.Press(100, 50);
        for (var i = 1; i <= 5; i++)
        {
            _ui.MoveTo(100, 50 + (i * 30));
        }

        _ui.Release();
        var released = content.AnchoredPosition.Y;
        _ui.Frame();
        // Only movement after the release is measured, so the drag itself does not count as
        // gliding.
        var first = content.AnchoredPosition.Y - released;
        _ui.Frame();
        var second = content.AnchoredPosition.Y - released - first;
        Assert.True(first > 0f && second > 0f && second < first, $"moves {first}, then {second}");
        _ui.Frame(600);
        // The glide must end at exactly zero; a velocity that only shrank would keep the content
        // moving forever.
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 800f);
    }

    [Fact]
    public void A_scroll_view_takes_the_wheel()
    {
        var view = _ui.Add<ScrollRect>("View", null, 0, 0, 300, 200);
        view.GameObject.AddComponent<Image>();
        // Clamped stops hard at the ends, so the large scroll below gives an exact position with
        // no spring to wait for.
        view.MovementType = MovementType.Clamped;
        view.ScrollSensitivity = 40;
        // Placed from the bottom left, content 1000 high at -800 has its top at 200, level with
        // the view's top.
        var content = _ui.Node("Content", view.Transform, 0, -800, 300, 1000);
        view.Content = content;
        _ui.Frame();

        _ui.Input.MovePointer(new Vector2(50, 50));
        _ui.Input.Scroll(-2f);
        _ui.Frame();
        // Two notches down at a sensitivity of 40 move the content up by 80, from -800 to -720.
        Assert.Equal(-720f, content.AnchoredPosition.Y, 2);

        _ui.Input.Scroll(-100f);
        _ui.Frame();
        Assert.Equal(0f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Drawing_walks_canvases_in_order_with_group_alpha_masks_and_inactive_objects_left_out()
    {
        var back = _ui.Add<Image>("Back", null, 0, 0, 100, 100);
        var group = _ui.Node("Group", null, 0, 0, 100, 100);
        group.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var faded = _ui.Add<Image>("Faded", group, 0, 0, 50, 50);
        var mask = _ui.Node("Mask", null, 200, 0, 100, 100);
        mask.GameObject.AddComponent<RectMask2D>().Softness = new Vector2(4, 4);
        _ui.Add<Image>("Inside", mask, 0, 0, 50, 50);
        _ui.Add<Image>("Outside", mask, 400, 0, 50, 50);
        var hidden = _ui.Add<Image>("Hidden", null, 0, 0, 10, 10);
        hidden.GameObject.SetActive(false);
        _ui.Frame();

        _ui.Render.BeginFrame(Color.Black);
        _ui.Ui.Draw(_ui.Render);
        _ui.Render.EndFrame();

        // Back, Faded and Inside are drawn as one quad each. Outside starts at 400 in a mask 100
        // wide and is skipped, as is the inactive Hidden.
        Assert.Equal(3, _ui.Ui.LastDrawCalls);
        Assert.Equal(6, _ui.Render.LastFrameTriangles);
        // Each scissor pushed for a mask must be popped again, or later drawing would stay
        // clipped.
        Assert.Equal(0, _ui.Render.ScissorDepth);
        Assert.Equal(Color.White, back.Color);
        Assert.Empty(_ui.Errors);
        _ = faded;
    }

    [Fact]
    public void Auto_sizing_picks_the_largest_size_that_fits_the_rect()
    {
        var text = _ui.Add<UiText>("Title", null, 0, 0, 300, 60);
        // Without wrapping, the heading can only fit by shrinking, which makes the 300 width the
        // limit.
        text.EnableWordWrapping = false;
        text.EnableAutoSizing = true;
        text.FontSizeMin = 10;
        text.FontSizeMax = 80;
        text.Text = "A long heading";
        _ui.Frame();

        var size = text.ShownFontSize;
        Assert.InRange(size, 10f, 79f);
        Assert.True(text.GetRenderedValues().X <= 300.01f);
        // Measured with no width limit at the size now shown, which confirms that the whole
        // heading fits on one line.
        var bigger = text.GetPreferredValues("A long heading", float.PositiveInfinity, 0);
        Assert.True(bigger.X <= 300.01f);

        // One short word is held back by the rect's height instead: 60 over the font's line height in ems.
        text.Text = "A";
        _ui.Frame();
        var font = Selk.Platform.Text.FontFile.DejaVuSans;
        Assert.Equal(60f * font.UnitsPerEm / (font.Ascender - font.Descender), text.ShownFontSize, 0);
        Assert.True(text.ShownFontSize > size);
    }

    [Fact]
    public void A_stencil_mask_clips_hits_and_may_hide_its_own_graphic()
    {
        var frame = _ui.Add<Image>("Frame", null, 0, 0, 100, 100);
        var mask = frame.GameObject.AddComponent<Mask>();
        // Inner covers 50 to 250 in both directions and so reaches far outside the 100 wide frame
        // that masks it.
        var inner = _ui.Add<Image>("Inner", frame.Transform, 50, 50, 200, 200);
        _ui.Frame();
        var hits = new List<RaycastResult>();
        var pointer = _ui.Events.Pointer;

        // This point is inside Inner but outside the frame, so the mask rejects it.
        pointer.Position = new Vector2(150, 150);
        _ui.Events.RaycastAll(pointer, hits);
        Assert.Empty(hits);
        pointer.Position = new Vector2(75, 75);
        _ui.Events.RaycastAll(pointer, hits);
        // Hits come topmost first, and a child lies above its parent.
        Assert.Equal(["Inner", "Frame"], hits.Select(h => h.GameObject!.Name));

        mask.ShowMaskGraphic = false;
        _ui.Render.BeginFrame(Color.Black);
        _ui.Ui.Draw(_ui.Render);
        _ui.Render.EndFrame();
        // With the mask's graphic hidden, only Inner counts as a draw call.
        Assert.Equal(1, _ui.Ui.LastDrawCalls);
        _ = inner;
    }
}
