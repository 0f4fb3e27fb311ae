/*
 * Checks three helpers that adapt size or scale. CUiRectScalerToFitScreen acts when its object
 * becomes active, so Panel() builds it inactive and Enablings() switches it on and off, noting the
 * scale each time. The cover image computes its size in Construct. The text setter follows the
 * menu's open events, and two further calls switch static scaling for a whole group of texts.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The fit scaler, the cover image and the static-scale switches of texts.</summary>
public sealed class ScalerTests
{
    private readonly UiWidgets _ui = new();

    private static (CUiRectScalerToFitScreen Scaler, RectTransform Canvas) Panel(float canvasWidth, Vector2 panel)
    {
        var canvas = UiWidgets.Object("canvas");
        canvas.AddComponent<Canvas>();
        var rect = (RectTransform)canvas.Transform;
        rect.SizeDelta = new Vector2(canvasWidth, 2000f);
        var obj = UiWidgets.Object("panel", canvas);
        ((RectTransform)obj.Transform).SizeDelta = panel;
        // Deactivated before the scaler is added, so its first enabling happens under the test's
        // control.
        obj.SetActive(false);
        var scaler = obj.AddComponent<CUiRectScalerToFitScreen>();
        return (scaler, rect);
    }

    private static float[] Enablings(CUiRectScalerToFitScreen scaler, int times)
    {
        var scales = new float[times];
        for (var i = 0; i < times; i++)
        {
            scaler.GameObject.SetActive(true);
            scales[i] = scaler.Transform.LocalScale.X;
            scaler.GameObject.SetActive(false);
        }

        return scales;
    }

    [Fact]
    public void A_panel_wider_than_the_canvas_shrinks_to_fit_the_same_at_every_enabling()
    {
        var (scaler, canvas) = Panel(1000f, new Vector2(1200f, 800f));

        // Three rounds show that the scale does not build on itself: each gives 1000 / 1200,
        // measured from the unscaled panel width.
        var scales = Enablings(scaler, 3);
        var z = scaler.Transform.LocalScale.Z;
        canvas.SizeDelta = new Vector2(1300f, 2000f);
        // On a 1300-wide canvas the panel fits again and returns to 1. It is not enlarged to 1300
        // / 1200.
        var wider = Enablings(scaler, 1)[0];

        Assert.All(scales, s => Assert.Equal(1000f / 1200f, s, 4));
        Assert.Equal(1f, z);
        Assert.Equal(1f, wider);
    }

    [Fact]
    public void Without_the_width_check_a_wide_panel_within_the_height_keeps_scale_one()
    {
        var (scaler, _) = Panel(1000f, new Vector2(1200f, 800f));
        // Only the height counts now, and 800 is well within the canvas height of 2000.
        scaler.ConsiderWidth = false;

        Assert.Equal([1f], Enablings(scaler, 1));
    }

    /// <summary>
    /// The sprite is twice as wide as it is high, and the larger of the two ratios wins so that no
    /// gap is left. For 1000 × 1000 the height decides, 1000 / 100 = 10, giving 2000 × 1000. For
    /// 3000 × 1000 the width decides, 3000 / 200 = 15, giving 3000 × 1500.
    /// </summary>
    [Theory]
    [InlineData(1000f, 1000f, 2000f, 1000f)]
    [InlineData(3000f, 1000f, 3000f, 1500f)]
    public void A_cover_image_fills_its_parent_with_the_sprite_aspect(float parentWidth, float parentHeight, float width, float height)
    {
        var parent = UiWidgets.Object("parent");
        ((RectTransform)parent.Transform).SizeDelta = new Vector2(parentWidth, parentHeight);
        var obj = UiWidgets.Object("background", parent);
        obj.AddComponent<Image>().Sprite = Sprite.Create(new Texture2D(200, 100), new Rect(0, 0, 200, 100), new Vector2(0.5f, 0.5f));
        var cover = obj.AddComponent<CUiScaleImageToFullscreen>();

        cover.Construct();

        Assert.Equal(new Vector2(width, height), ((RectTransform)obj.Transform).Rect.Size);
    }

    [Fact]
    public void A_menu_text_static_on_by_default_is_off_while_its_menu_moves_and_child_texts_switch_together()
    {
        var obj = UiWidgets.Object("title");
        var text = obj.AddComponent<UiText>();
        // Set before the setter is initialised, which records it as DefaultValue and returns to it
        // once the menu has opened.
        text.IsScaleStatic = true;
        var wrapper = obj.AddComponent<CUiComponentText>();
        wrapper.Construct();
        var setter = obj.AddComponent<CUiTextInMenuStaticScaleSetter>();
        setter.Construct();
        setter.Initialize();

        setter.OnMenuOpenStart();
        var opening = text.IsScaleStatic;
        setter.OnMenuOpenEnd();
        var opened = text.IsScaleStatic;
        // The child is added only now, so the group calls must find it in the hierarchy when they
        // run. They also switch the text on the object itself.
        var child = UiWidgets.Object("child", obj).AddComponent<UiText>();
        ((RectTransform)obj.Transform).DisableChildTextsStaticScale();
        var allOff = (text.IsScaleStatic, child.IsScaleStatic);
        ((RectTransform)obj.Transform).EnableChildTextsStaticScale();

        Assert.Equal((false, true), (opening, opened));
        Assert.Equal(ESerializableNullableBool.True, setter.DefaultValue);
        Assert.Equal((false, false), allOff);
        Assert.True(child.IsScaleStatic && text.IsScaleStatic);
    }
}
