/*
 * Covers four small layout and appearance widgets, each built in code, given its settings and then
 * triggered by one explicit call. The resizer tests share Resizer(), which nests a label under the
 * background it resizes; the layout and swapper tests build their own objects. Results are read
 * from the rect transforms and the image directly after the call, with no frame pumped in between.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The text background resizer, the vertical layout and the two swappers.</summary>
public sealed class GeneralWidgetTests
{
    private readonly UiWidgets _ui = new();

    /// <summary>
    /// The background starts at zero size, so any size read later was set by the resizer. Word
    /// wrapping is off, which keeps a long label on one line.
    /// </summary>
    private static (CUiTextBgResizer Resizer, UiText Text, RectTransform Background) Resizer(string text)
    {
        var background = (RectTransform)UiWidgets.Object("bg").Transform;
        background.SizeDelta = Vector2.Zero;
        var obj = UiWidgets.Object("label", background.GameObject);
        var label = obj.AddComponent<UiText>();
        label.FontSize = 36f;
        label.Text = text;
        label.EnableWordWrapping = false;
        var resizer = obj.AddComponent<CUiTextBgResizer>();
        resizer.TargetTransform = background;
        resizer.Construct();
        return (resizer, label, background);
    }

    [Fact]
    public void The_resizer_ignores_changes_under_its_threshold_and_keeps_to_its_limits()
    {
        var (resizer, _, background) = Resizer("Hello");
        resizer.Padding = new Vector2(10f, 4f);
        resizer.SizeChangeToIgnore = new Vector2(5f, 5f);

        resizer.ResizeWithValues(100f, 20f);
        var first = background.Rect.Size;
        // The width would change by 3, under the threshold of 5, so the background keeps its 110 ×
        // 24.
        resizer.ResizeWithValues(103f, 20f);
        var ignored = background.Rect.Size;
        resizer.ResizeWithValues(5000f, 20f);
        var unlimited = background.Rect.Size;
        resizer.UseMaxSize = true;
        resizer.MaxSize = new Vector2(300f, 50f);
        // The limit applies to the text size before padding: 5000 × 90 is cut to 300 × 50, and the
        // padding of 10 × 4 brings it to 310 × 54.
        resizer.ResizeWithValues(5000f, 90f);

        Assert.Equal(new Vector2(110f, 24f), first);
        Assert.Equal(first, ignored);
        Assert.Equal(new Vector2(5010f, 24f), unlimited);
        Assert.Equal(new Vector2(310f, 54f), background.Rect.Size);
        Assert.Equal(new Vector2(310f, 54f), resizer.CurrentSize);
    }

    [Fact]
    public void The_two_pass_resize_fits_the_laid_out_text_and_an_empty_text_gets_the_minimum()
    {
        var (resizer, text, background) = Resizer("A rather long label");
        resizer.Padding = new Vector2(20f, 10f);

        resizer.ApplyResize();
        // Read after ApplyResize, so the measured size is that of the text as it was laid out for
        // the resize.
        var rendered = text.GetRenderedValues();
        var fitted = background.Rect.Size;
        var (empty, _, emptyBackground) = Resizer(string.Empty);
        empty.UseMinSize = true;
        empty.MinSize = new Vector2(80f, 30f);
        empty.Padding = new Vector2(20f, 10f);
        // An empty text falls back to the minimum of 80 × 30, and padding is added on top of it,
        // giving 100 × 40.
        empty.ApplyResize();

        Assert.True(rendered.X > 100f);
        Assert.Equal(rendered + new Vector2(20f, 10f), fitted);
        Assert.Equal(new Vector2(100f, 40f), emptyBackground.Rect.Size);
    }

    [Fact]
    public void The_vertical_layout_stacks_active_children_from_its_top_edge()
    {
        var parent = UiWidgets.Object("column");
        ((RectTransform)parent.Transform).SizeDelta = new Vector2(200f, 400f);
        var children = new[] { 100f, 50f, 80f }.Select((height, i) =>
        {
            var child = (RectTransform)UiWidgets.Object("child" + i, parent).Transform;
            child.SizeDelta = new Vector2(50f, height);
            return child;
        }).ToArray();
        // The hidden child must take neither height nor spacing. The third child's top is
        // therefore 100 + 10 below the column's top edge, and not 170 below it.
        children[1].GameObject.SetActive(false);
        var layout = parent.AddComponent<CUiVerticalLayout>();
        layout.Spacing = 10f;
        layout.Construct();

        layout.RefreshLayout();
        // LocalPosition is where the pivot sits, so the part of the height above the pivot is
        // added. The 400-high column is centred on its own origin, which puts its top edge at 200.
        float Top(RectTransform r) => r.LocalPosition.Y + (r.Rect.Height * (1f - r.Pivot.Y));

        Assert.Equal(200f, Top(children[0]));
        Assert.Equal(200f - 110f, Top(children[2]));
    }

    [Fact]
    public void The_swappers_pick_a_sprite_with_its_native_size_and_a_colour()
    {
        var image = UiWidgets.Image("icon", Color.White);
        // Its 64 × 32 size differs from the one-pixel sprite at index 0, so the rect check proves
        // that index 1 was both chosen and used for the native size.
        var big = Sprite.Create(new Selk.Platform.Rendering.Texture2D(64, 32), new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f));
        var sprites = image.GameObject.AddComponent<CUiSpriteSwapper>();
        sprites.Sprites = [UiWidgets.Sprite(), big];
        sprites.SetNativeSize = true;
        sprites.Construct();
        var colors = image.GameObject.AddComponent<CUiColorSwapper>();
        colors.Colors = [Color.White, new Color(1f, 0f, 0f)];
        colors.Construct();

        sprites.SetSprite(1);
        colors.SetColor(1);

        Assert.Same(big, image.Component.Sprite);
        Assert.Equal(new Vector2(64f, 32f), image.HostRect.Rect.Size);
        Assert.Equal(new Color(1f, 0f, 0f), image.Component.Color);
    }
}
