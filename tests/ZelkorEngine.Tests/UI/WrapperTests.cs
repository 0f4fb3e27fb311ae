/*
 * Checks the wrappers that sit between game code and the platform's images, canvas groups and
 * sliders. A wrapper keeps the last value it knows and compares a new one with that cache, not
 * with the widget. Tests therefore change the widget directly, write through the wrapper and look
 * at which value survives. Later tests cover groups, which combine their colour with the members'
 * defaults, then tweens and the components that follow a menu's open and close events.
 */
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.UI;
using ZelkorEngine.Tests.MenuManager;

namespace ZelkorEngine.Tests.UI;

/// <summary>
/// The widget wrappers skip writes equal to their cache within their tolerances. A write is seen to be skipped
/// when the widget, changed behind the wrapper's back, keeps that change.
/// </summary>
public sealed class WrapperTests
{
    /// <summary>
    /// Differs from the colours the wrappers hold, so finding it on a graphic means that no write
    /// has replaced it.
    /// </summary>
    private static readonly Color Marker = new(0.1f, 0.2f, 0.3f, 0.4f);
    private readonly UiWidgets _ui = new();

    /// <summary>
    /// The columns are the colour written, the alpha flag, the colour then on the graphic, and
    /// whether the cache moved. In the fourth row rgb changes without the flag, so the result takes
    /// alpha 1 from the cache, neither the 0.5 passed in nor the marker's 0.4. The third and fifth
    /// rows differ by 0.000009, which is within the tolerance.
    /// </summary>
    public static TheoryData<Color, bool, Color, bool> ColorWrites => new()
    {
        // the cached colour is (1, 0, 0, 1); a skipped write leaves the marker on the graphic
        { new Color(1f, 0f, 0f, 0.5f), false, Marker, false },
        { new Color(1f, 0f, 0f, 0.5f), true, new Color(1f, 0f, 0f, 0.5f), true },
        { new Color(1f, 0.000009f, 0f, 1f), true, Marker, false },
        { new Color(0f, 1f, 0f, 0.5f), false, new Color(0f, 1f, 0f, 1f), true },
        { new Color(1f, 0f, 0f, 1.000009f), true, Marker, false },
    };

    [Theory]
    [MemberData(nameof(ColorWrites))]
    public void A_colour_write_compares_rgb_and_only_with_the_flag_the_alpha(Color color, bool setAlpha, Color shown, bool cacheMoved)
    {
        var image = UiWidgets.Image("img", new Color(1f, 0f, 0f, 1f));
        // Goes round the wrapper, so its cache still holds red with alpha 1 when SetColor
        // compares.
        image.Component.Color = Marker;

        image.SetColor(color, setAlpha);

        Assert.Equal(shown, image.Component.Color);
        Assert.Equal(cacheMoved ? shown : new Color(1f, 0f, 0f, 1f), image.Color);
    }

    [Fact]
    public void Alphas_at_or_below_5e_5_are_written_as_zero_and_the_same_value_is_not_written_again()
    {
        var image = UiWidgets.Image("img", new Color(0.5f, 0.5f, 0.5f, 1f));
        var group = UiWidgets.Object("group").AddComponent<CanvasGroup>();
        var groupWrapper = group.GameObject.AddComponent<CUiComponentCanvasGroup>();
        groupWrapper.Construct();

        image.SetAlpha(0.00004f);
        // 0.00005 sits on the limit itself and still becomes zero; the image's 0.00004 lies below
        // it.
        groupWrapper.SetAlpha(0.00005f);
        var written = (image.Component.Color.A, group.Alpha);
        image.Component.Color = Marker;
        group.Alpha = 0.7f;
        image.SetAlpha(0f);
        // 0.000001 counts as the cached zero, so the 0.7 set directly on the group stays.
        groupWrapper.SetAlpha(0.000001f);

        Assert.Equal((0f, 0f), written);
        Assert.Equal(Marker, image.Component.Color);
        Assert.Equal(0.7f, group.Alpha);
        Assert.Equal(0f, image.Alpha);
    }

    [Fact]
    public void Refreshing_the_cache_lets_a_write_through_that_an_outside_change_made_necessary()
    {
        var image = UiWidgets.Image("img", Color.White);
        image.Component.Color = Marker;
        image.SetColor(Color.White, setAlpha: true);
        var skipped = image.Component.Color;

        // Reads the marker into the cache, so white now differs from it and is written. Without
        // this call the second write would be skipped like the first.
        image.RefreshCachedValues();
        image.SetColor(Color.White, setAlpha: true);
        image.SetColor(Marker);
        image.SetColor(Marker);
        image.ResetColor();

        Assert.Equal(Marker, skipped);
        Assert.Equal(Color.White, image.Component.Color);
        // The default colour stays white although the refresh ran while the marker was on the
        // graphic, so ResetColor can return to it.
        Assert.Equal(Color.White, image.DefaultColor);
    }

    [Fact]
    public void Fills_below_1e_6_are_zero_and_a_fill_within_1e_5_is_not_written()
    {
        var image = UiWidgets.Image("img", Color.White);
        image.Component.FillAmount = 0.5f;
        // Construct runs with the fill at 0.5, so the zero read below must come from a write.
        image.Construct();

        image.SetFill(5e-7f);
        var zero = image.Component.FillAmount;
        image.SetFill(0.4f);
        image.Component.FillAmount = 0.9f;
        // 0.400009 is 0.000009 away from the cached 0.4, so the 0.9 set directly remains and the
        // cache keeps 0.4.
        image.SetFill(0.400009f);

        Assert.Equal(0f, zero);
        Assert.Equal(0.9f, image.Component.FillAmount);
        Assert.Equal(0.4f, image.FillAmount);
    }

    [Fact]
    public void The_cached_sprite_is_not_written_again_even_after_the_image_changed_by_other_means()
    {
        var first = UiWidgets.Sprite();
        var second = UiWidgets.Sprite();
        var obj = UiWidgets.Object("img");
        var raw = obj.AddComponent<Image>();
        raw.Sprite = first;
        var image = obj.AddComponent<CUiComponentImage>();
        // The first sprite has to be in place before Construct, because ResetSprite goes back to
        // it at the end.
        image.Construct();

        image.SetSprite(second);
        raw.Sprite = first;
        // The cache holds the second sprite, so this write is skipped although the image shows the
        // first.
        image.SetSprite(second);
        var skipped = raw.Sprite;
        image.ResetSprite();

        Assert.Same(first, skipped);
        Assert.Same(first, image.Sprite);
        Assert.Same(first, raw.Sprite);
    }

    [Fact]
    public void A_dragged_slider_value_reaches_the_cache_and_an_equal_write_is_skipped()
    {
        var obj = UiWidgets.Object("slider");
        var slider = obj.AddComponent<Slider>();
        var wrapper = obj.AddComponent<CUiComponentSlider>();
        wrapper.Construct();
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // Stands in for a drag: the slider raises its event, and the wrapper takes 0.3 into its
        // cache from it. The write of 0.300005 then differs by 0.000005 and is skipped.
        slider.Value = 0.3f;
        wrapper.SetValue(0.300005f);
        wrapper.SetValue(0.8f);
        // Raises no event, so the wrapper still holds 0.8 until ReloadSliderValue reads the
        // slider. The reload raises none either, which is why two changes are listed.
        slider.SetValueWithoutNotify(0.1f);
        wrapper.ReloadSliderValue();

        Assert.Equal([0.3f, 0.8f], changes);
        Assert.Equal(0.1f, wrapper.Value);
    }

    [Fact]
    public void A_group_member_without_its_own_raycast_flag_stays_deaf_and_disable_enable_restores_the_colour()
    {
        var root = UiWidgets.Object("button");
        var group = root.AddComponent<CUiComponentGraphicGroup>();
        var catches = UiWidgets.Image("catches", new Color(1f, 0.5f, 0.5f, 1f), root);
        var deaf = UiWidgets.Image("deaf", Color.White, root);
        // The flag is cleared before the group is constructed and initialized, so the group finds
        // this member already deaf and leaves it so when its own flag is set to true.
        deaf.RaycastTarget = false;
        group.Construct();
        group.Initialize();

        group.SetRaycastTarget(true);
        var afterTrue = (catches.RaycastTarget, deaf.RaycastTarget);
        group.SetColor(new Color(0.5f, 0.5f, 0.5f, 0.8f), setAlpha: true);
        // Disable writes transparent black to the members and stops their raycasts but keeps the
        // group's colour, from which Enable works out the members' colours again.
        group.Disable();
        var disabled = (catches.Component.Color, catches.RaycastTarget);
        group.Enable();

        Assert.Equal((true, false), afterTrue);
        Assert.Equal((new Color(0f, 0f, 0f, 0f), false), disabled);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), group.Color);
        // The member's default (1, 0.5, 0.5, 1) times the group's (0.5, 0.5, 0.5, 0.8) gives (0.5,
        // 0.25, 0.25, 0.8).
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f, 0.8f), catches.Component.Color);
        Assert.Equal((true, false), (catches.RaycastTarget, deaf.RaycastTarget));
    }

    [Fact]
    public void A_group_colour_without_the_alpha_flag_keeps_the_group_alpha_and_the_members_own()
    {
        var root = UiWidgets.Object("button");
        var group = root.AddComponent<CUiComponentGraphicGroup>();
        var member = UiWidgets.Image("member", new Color(1f, 1f, 1f, 0.6f), root);
        var inactive = UiWidgets.Image("inactive", Color.White, root);
        // An inactive child still counts as a member and takes the group's colour.
        inactive.GameObject.SetActive(false);
        group.Construct();

        group.SetColor(new Color(0.5f, 0.5f, 0.5f, 0.1f), setAlpha: false);

        Assert.Equal(2, group.Members.Count);
        Assert.Equal(1f, group.Color.A);
        // The 0.1 passed in is ignored: the group's alpha stays 1, and 0.6 times 1 leaves the
        // member at 0.6.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.6f), member.Component.Color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), inactive.Component.Color);
    }

    [Fact]
    public void A_colour_tween_of_a_group_drives_each_member_to_its_default_times_the_target()
    {
        var root = UiWidgets.Object("button");
        var group = root.AddComponent<CUiComponentGraphicGroup>();
        var member = UiWidgets.Image("member", new Color(1f, 0.5f, 0.5f, 1f), root);
        group.Construct();
        group.Initialize();

        var tween = group.DOColor(new Color(0.5f, 0.5f, 0.5f, 1f), 0.2f, setAlpha: true);
        var id = tween.Id;
        _ui.Pump.Step(30);

        Assert.Equal("CUiComponent Color", id);
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f, 1f), member.Component.Color);
        // The tween reaches the member through its wrapper, so the member's cache agrees with its
        // graphic afterwards.
        Assert.Equal(member.Component.Color, member.Color);
    }

    [Fact]
    public void The_fill_fade_and_value_tweens_write_through_their_wrappers_under_their_ids()
    {
        var image = UiWidgets.Image("img", Color.White);
        var groupObject = UiWidgets.Object("group");
        groupObject.AddComponent<CanvasGroup>();
        var group = groupObject.AddComponent<CUiComponentCanvasGroup>();
        group.Construct();
        var sliderObject = UiWidgets.Object("slider");
        sliderObject.AddComponent<Slider>();
        var slider = sliderObject.AddComponent<CUiComponentSlider>();
        slider.Construct();

        // The ids are read when the tweens are made, before any frame runs. A tween's id names the
        // wrapper type and the property it drives.
        var ids = new[] { image.DOFill(0.25f, 0.1f).Id, group.DOFade(0f, 0.1f).Id, slider.DOValue(0.75f, 0.1f).Id };
        _ui.Pump.Step(20);

        Assert.Equal(["CUiComponentImage Fill", "CUiComponentCanvasGroup Fade", "CUiComponentSlider Value"], ids);
        Assert.Equal((0.25f, 0f, 0.75f), (image.Component.FillAmount, groupObject.GetComponent<CanvasGroup>()!.Alpha, sliderObject.GetComponent<Slider>()!.Value));
        // Caches must end on the same values as the widgets; otherwise a later write could be
        // skipped by mistake.
        Assert.Equal((0.25f, 0f, 0.75f), (image.FillAmount, group.Alpha, slider.Value));
    }

    [Fact]
    public void A_disabler_registers_with_the_menu_above_it_and_one_outside_any_menu_never_does()
    {
        var menuObject = UiWidgets.Object("menu");
        var menu = menuObject.AddComponent<TestMenu>();
        menu.Construct();
        var inside = UiWidgets.Object("list", menuObject);
        var scroll = inside.AddComponent<ScrollRect>();
        var disabler = inside.AddComponent<CUiMenuScrollRectDisabler>();
        var outside = UiWidgets.Object("lone");
        var mask = outside.AddComponent<RectMask2D>();
        var lone = outside.AddComponent<CUiMenuRectMask2DDisabler>();
        // Switched off first, so that a lone disabler which did react to the menu's opening would
        // show by turning the mask on.
        mask.Enabled = false;

        disabler.Construct();
        disabler.Initialize();
        lone.Construct();
        lone.Initialize();
        menu.MenuCloseEnd.Invoke(menu);
        // The state is taken between the two events: the end of closing turns the scroll view off,
        // and the start of opening turns it on again.
        var closed = scroll.Enabled;
        menu.MenuOpenStart.Invoke(menu);

        Assert.False(closed);
        Assert.True(scroll.Enabled);
        Assert.False(mask.Enabled);
    }

    [Fact]
    public void A_wrapper_on_an_object_without_a_rect_transform_fails_its_construct_step()
    {
        // Built directly instead of through the widget helper, so the object has a plain transform
        // and the cast in Construct throws.
        var obj = new Selk.Platform.Objects.GameObject("plain");
        obj.AddComponent<CanvasGroup>();
        var wrapper = obj.AddComponent<CUiComponentCanvasGroup>();

        Assert.Throws<InvalidCastException>(wrapper.Construct);
    }
}
