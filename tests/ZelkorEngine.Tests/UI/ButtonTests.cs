/*
 * Exercises CUiButton on a headless canvas, partly with scripted clicks that travel through the
 * event system and partly by calling its pointer handlers directly. A test builds a button with
 * Button, attaches a tint group or press parts if it needs them, and then calls Construct on the
 * button. Press and Release move it between states, and stepping the pump lets fades and scales
 * advance before colours, sprites or recorded calls are compared. xUnit creates the class anew for
 * each test, so the world in the instance field starts fresh every time.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine.Tests.MenuManager;

namespace ZelkorEngine.Tests.UI;

/// <summary>The client's button on a live canvas: which clicks fire, how its group tint and sprites follow its state, and who hears of presses.</summary>
public sealed class ButtonTests
{
    /// <summary>
    /// Chosen so that multiplying by 1.5 gives distinct channels below 1: red 0.75, green 0.6, blue
    /// 0.3. The alpha of 0.5 would become 0.75, which lets a test tell whether alpha follows the
    /// tint.
    /// </summary>
    private static readonly Color Pressed = new(0.5f, 0.4f, 0.2f, 0.5f);
    private readonly LockedUiWorld _ui = new();

    /// <summary>
    /// Records each transition in order, so a test can check the number of notifications as well as
    /// their values.
    /// </summary>
    private sealed class PressPart : Behaviour, IButtonPressTransitionHandler
    {
        public List<(bool Pressed, bool Instant)> Calls { get; } = [];

        public void DoStateTransition(bool pressed, bool instant) => Calls.Add((pressed, instant));
    }

    /// <summary>
    /// Returns the button before its Construct has run, so that a test can still add groups, parts
    /// or sprites. Anchors and pivot at zero make it cover (0, 0) to (200, 100) from the parent's
    /// lower left corner, which puts a click at (100, 50) in its centre.
    /// </summary>
    private CUiButton Button(string name, GameObject? parent = null, Transition transition = Transition.ColorTint)
    {
        var obj = UiWidgets.Object(name, parent ?? _ui.Canvas.GameObject);
        var rect = (RectTransform)obj.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(200f, 100f);
        obj.AddComponent<Image>();
        obj.AddComponent<CUiComponentImage>().Construct();
        var button = obj.AddComponent<CUiButton>();
        button.Transition = transition;
        // The red normal colour differs from white on purpose: a fade that used it at rest would
        // leave the renderer red and fail the release check.
        button.Colors = ColorBlock.DefaultColorBlock with { NormalColor = new Color(1f, 0f, 0f), PressedColor = Pressed, ColorMultiplier = 1.5f, FadeDuration = 0.1f };
        return button;
    }

    /// <summary>Puts the pointer over the button and down on it.</summary>
    private PointerEventData Press(CUiButton button)
    {
        var pointer = new PointerEventData(_ui.Events);
        button.OnPointerEnter(pointer);
        button.OnPointerDown(pointer);
        return pointer;
    }

    /// <summary>Lifts the pointer, takes it away and drops the selection: the button is at rest again.</summary>
    private void Release(CUiButton button, PointerEventData pointer)
    {
        button.OnPointerUp(pointer);
        button.OnPointerExit(pointer);
        _ui.Events.SetSelectedGameObject(null);
    }

    /// <summary>
    /// Puts the part on its own child object, so the button has to find it in its hierarchy and not
    /// on its own object.
    /// </summary>
    private static PressPart Part(GameObject parent, string name = "part") => UiWidgets.Object(name, parent).AddComponent<PressPart>();

    /// <summary>
    /// Readies the group before handing it to the button. The colour tests call this before the
    /// button's Construct, after the image it tints is already in place.
    /// </summary>
    private CUiComponentGraphicGroup Tint(CUiButton button)
    {
        var group = button.GameObject.AddComponent<CUiComponentGraphicGroup>();
        group.Construct();
        group.Initialize();
        button.MultiTint = group;
        return group;
    }

    [Fact]
    public void A_click_runs_the_action_then_the_toolkit_event_then_the_named_event_and_only_the_last_action_set()
    {
        var button = Button("play");
        button.Construct();
        var calls = new List<string>();
        button.SetAction(() => calls.Add("a"));
        // The second SetAction replaces the first, so "a" must be missing from the recorded calls.
        button.SetAction(() => calls.Add("b"));
        button.OnClickEvent.AddListener(() => calls.Add("toolkit"));
        button.OnClick.Subscribe(() => calls.Add("named"));
        Canvas.ForceUpdateCanvases();

        _ui.Click(100, 50);
        // A click event that arrives while the pointer is dragging is dropped and adds nothing to
        // the list.
        button.OnPointerClick(new PointerEventData(_ui.Events) { Dragging = true });
        // Clear removes the action but leaves both events subscribed, so the last click still adds
        // "toolkit" and "named".
        button.Clear();
        _ui.Click(100, 50);

        Assert.Equal(["b", "toolkit", "named", "toolkit", "named"], calls);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_group_that_forbids_it_fires_nothing()
    {
        var button = Button("play");
        button.Construct();
        var clicks = 0;
        button.SetAction(() => clicks++);
        var group = _ui.Canvas.GameObject.AddComponent<CanvasGroup>();
        Canvas.ForceUpdateCanvases();

        // The two blockers are tried one at a time, first the parent group and then the button's
        // own flag. Only the last call, with both set to true again, may count, hence the single
        // click expected.
        group.Interactable = false;
        _ui.Click(100, 50);
        button.OnPointerClick(new PointerEventData(_ui.Events));
        group.Interactable = true;
        button.Interactable = false;
        button.OnPointerClick(new PointerEventData(_ui.Events));
        button.Interactable = true;
        button.OnPointerClick(new PointerEventData(_ui.Events));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_exception_of_the_action_stops_that_click_before_the_events()
    {
        var button = Button("play");
        button.Construct();
        var events = 0;
        // The action runs first and its exception is not caught by the button, so it reaches the
        // caller and the named event is never raised for this click.
        button.SetAction(() => throw new InvalidOperationException("boom"));
        button.OnClick.Subscribe(() => events++);

        Assert.Throws<InvalidOperationException>(() => button.OnPointerClick(new PointerEventData(_ui.Events)));
        Assert.Equal(0, events);
    }

    [Fact]
    public void Pressing_fades_the_group_to_the_pressed_colour_times_the_multiplier_and_release_fades_to_white()
    {
        var button = Button("play");
        var member = button.GetComponent<CUiComponentImage>()!;
        Tint(button);
        button.Construct();
        var renderer = member.Component.CanvasRenderer;

        var pointer = Press(button);
        // Three steps stop inside the 0.1 second fade, where red lies between 1 and the target
        // 0.75. Ten further steps outlast it.
        _ui.Pump.Step(3);
        var midway = renderer.GetColor();
        _ui.Pump.Step(10);
        var pressed = renderer.GetColor();
        Release(button, pointer);
        _ui.Pump.Step(10);

        Assert.InRange(midway.R, 0.76f, 0.99f);
        // The multiplier applies to the colour channels: 0.5 × 1.5 = 0.75, 0.4 × 1.5 = 0.6, 0.2 ×
        // 1.5 = 0.3. Alpha stays at 1 although the pressed colour has 0.5.
        Assert.Equal(new Color(0.75f, 0.6f, 0.3f, 1f), pressed);
        Assert.Equal(Color.White, renderer.GetColor());
        // The tint lives on the canvas renderer; the graphic's own colour is never touched by the
        // fade.
        Assert.Equal(Color.White, member.Component.Color);
    }

    [Fact]
    public void Turning_interactable_off_changes_no_look_and_tells_no_part()
    {
        var button = Button("play");
        var member = button.GetComponent<CUiComponentImage>()!;
        Tint(button);
        var part = Part(button.GameObject);
        button.Construct();
        Press(button);
        _ui.Pump.Step(10);
        // Counted after the press has settled, so that just the calls caused by switching
        // interactable off could change the number.
        var calls = part.Calls.Count;

        button.Interactable = false;
        _ui.Pump.Step(10);

        // The button keeps its pressed tint even though it no longer reacts to clicks.
        Assert.Equal(new Color(0.75f, 0.6f, 0.3f, 1f), member.Component.CanvasRenderer.GetColor());
        Assert.Equal(calls, part.Calls.Count);
    }

    [Fact]
    public void A_tint_button_without_a_group_still_drives_its_parts_and_a_nested_buttons_parts_answer_to_it_alone()
    {
        var outer = Button("outer");
        var own = Part(outer.GameObject, "own");
        var inner = Button("inner", outer.GameObject);
        var innerPart = Part(inner.GameObject, "inner part");
        var hidden = Part(outer.GameObject, "hidden");
        // Deactivated before Construct to show that parts on inactive objects are collected too.
        hidden.GameObject.SetActive(false);
        outer.Construct();
        inner.Construct();

        Press(outer);

        // The inner button's part sits below the outer one in the hierarchy, yet it belongs to the
        // nearest button and is left out here.
        Assert.Equal([own, hidden], outer.PressParts);
        Assert.Equal([innerPart], inner.PressParts);
        // Entering reports not pressed and going down reports pressed, neither of them instant.
        Assert.Equal([(false, false), (true, false)], own.Calls);
        Assert.Empty(innerPart.Calls);
        // With no group assigned the ColorTint transition has nothing to fade, so the button's own
        // image stays white.
        Assert.Equal(Color.White, outer.GetComponent<Image>()!.CanvasRenderer.GetColor());
    }

    [Fact]
    public void Sprite_swap_sets_the_state_sprite_as_override_and_normal_clears_it()
    {
        var button = Button("play", transition: Transition.SpriteSwap);
        var pressed = UiWidgets.Sprite();
        button.SpriteState = new SpriteState(null, pressed, null, null);
        button.Construct();
        var image = button.GetComponent<Image>()!;

        var pointer = Press(button);
        var down = image.ActiveSprite;
        Release(button, pointer);

        Assert.Same(pressed, down);
        // The image was given no sprite of its own, so the active sprite reads null once the
        // override is cleared.
        Assert.Null(image.ActiveSprite);
    }

    [Fact]
    public void An_animation_transition_fails_at_the_first_state_change()
    {
        var button = Button("play", transition: Transition.Animation);
        // Construct itself makes no state change and passes; the unsupported transition is noticed
        // when the pointer enters.
        button.Construct();

        var error = Assert.Throws<NotSupportedException>(() => button.OnPointerEnter(new PointerEventData(_ui.Events)));
        Assert.Equal("Animation transition not implemented", error.Message);
    }

    [Fact]
    public void The_sprite_swapper_sets_the_image_sprite_and_the_state_sprites_of_a_look()
    {
        var button = Button("tab", transition: Transition.SpriteSwap);
        var swapper = button.GameObject.AddComponent<CUiButtonSpriteSwapper>();
        var looks = new[] { UiWidgets.Sprite(), UiWidgets.Sprite(), UiWidgets.Sprite() };
        // The second argument of SpriteState is the pressed sprite, so look 1 pairs looks[1] as
        // the image with looks[2] for the pressed state.
        swapper.Sprites = [new SSpriteSet(looks[0], default), new SSpriteSet(looks[1], new SpriteState(null, looks[2], null, null))];
        swapper.Construct();

        swapper.SetSprites(1);

        Assert.Same(looks[1], button.GetComponent<Image>()!.Sprite);
        Assert.Same(looks[2], button.SpriteState.PressedSprite);
    }

    [Fact]
    public void The_click_scale_shrinks_to_0_9_and_back_and_a_reset_stops_it_where_it_stands()
    {
        var obj = UiWidgets.Object("icon", _ui.Canvas.GameObject);
        var effect = obj.AddComponent<CUiOnClickScaleEffect>();
        var cts = new TestCtsProvider();
        effect.Inject(cts);
        var pointer = new PointerEventData(_ui.Events);

        effect.OnPointerDown(pointer);
        // Six steps are enough for the shrink to finish, since the scale is compared with exactly
        // 0.9.
        _ui.Pump.Step(6);
        var down = obj.Transform.LocalScale;
        effect.OnPointerUp(pointer);
        _ui.Pump.Step(1);
        // Resetting the provider after one step of the way back cancels the animation midway. The
        // scale must neither jump to an end value nor move during the six steps that follow.
        cts.Reset();
        var stopped = obj.Transform.LocalScale;
        _ui.Pump.Step(6);

        Assert.Equal(new Vector3(0.9f), down);
        Assert.InRange(stopped.X, 0.9001f, 0.9999f);
        Assert.Equal(stopped, obj.Transform.LocalScale);
    }
}
