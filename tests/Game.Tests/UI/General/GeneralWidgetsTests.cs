/*
 * Checks small shared widgets one at a time: slider segments, icon sizes, a portrait, a scrolling
 * background and the skip icon. Each test assembles its own objects, sets the fields a scene would
 * fill, and calls the set-up methods by hand before using the widget. The constructor supplies the
 * world and the frame loop, whose steps of 0.1 s move the tweens, glides and fades. The skip icon
 * tests also share the bus, which carries both the orders to the icon and the signals it sends
 * back.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.Dialogue;
using Application.Signals;
using Game.Tests.User;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.General;
using ZelkorEngine;

namespace Game.Tests.UI.General;

/// <summary>The shared widgets: composite slider, icon sizes, character portrait, scrolling background and skip icon.</summary>
public sealed class GeneralWidgetsTests : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.1f);
    private readonly CRootEventBus _bus = new();

    public GeneralWidgetsTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        // Continuations of the glides awaited inside the widgets return to the pump's loop, so
        // they advance only as the test steps it.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    private static GameObject Child(GameObject parent, string name)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    /// <summary>
    /// With three segments, segment i shows value x 3 - i, held between 0 and 1. For 0.9 that is
    /// 2.7, so the first two are full and the third is at 0.7; for 0.5 it is 1.5, giving 1, 0.5 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 1f, 0.5f, 0f })]
    [InlineData(1f, new[] { 1f, 1f, 1f })]
    [InlineData(0f, new[] { 0f, 0f, 0f })]
    [InlineData(0.9f, new[] { 1f, 1f, 0.7f })]
    public void A_composite_slider_fills_its_segments_one_after_the_other(float value, float[] expected)
    {
        var root = new GameObject("Slider", withRectTransform: true);
        var slider = root.AddComponent<CCompositeSlider>();
        slider._childSliders = [.. Enumerable.Range(0, 3).Select(i => Child(root, "Part" + i).AddComponent<Slider>())];
        slider.SetValue(value);

        Assert.Equal(value, slider.Value);
        // Rounding to four digits absorbs the float error of results such as 0.9 x 3 - 2.
        Assert.Equal(expected, slider._childSliders.Select(s => MathF.Round(s.Value, 4)));

        // Back to empty first, so that the tween has to refill the segments and cannot pass on the
        // values already set.
        slider.SetValue(0f);
        slider.DOValue(value, 1f);
        // Eleven frames make 1.1 s, one frame beyond the tween's duration of 1 s.
        _pump.Step(11);
        Assert.Equal(expected, slider._childSliders.Select(s => MathF.Round(s.Value, 4)));
    }

    /// <summary>
    /// `Resize` reports whether it changed anything. The first icon already has its 80, the second
    /// grows from 80 to 192, and the value 9 has no size in the table, so that icon keeps its 50
    /// and the answer is false.
    /// </summary>
    [Theory]
    [InlineData(EIconSize.M, 80f, 80f, false, 80f)]
    [InlineData(EIconSize.XXXl, 80f, 80f, true, 192f)]
    [InlineData((EIconSize)9, 50f, 50f, false, 50f)]
    public void An_icon_takes_its_table_size_and_leaves_a_right_sized_or_unknown_one_alone(EIconSize size, float width, float height, bool resized, float after)
    {
        var obj = new GameObject("Icon", withRectTransform: true);
        ((RectTransform)obj.Transform).SizeDelta = new Vector2(width, height);
        var icon = obj.AddComponent<CUiIcon>();
        icon._size = size;

        Assert.Equal(resized, icon.Resize());
        Assert.Equal(new Vector2(after, after), ((RectTransform)obj.Transform).SizeDelta);
    }

    [Fact]
    public void A_character_without_a_plain_portrait_is_an_error()
    {
        var configs = new CResourceConfigs();
        // The config carries an id and no picture, so the failure comes from the missing portrait
        // and not from an unknown character.
        configs._configs.Add(new CDialogueCharacterConfig { _id = (ECharacterName)1 });
        configs.Construct();
        var image = new GameObject("Portrait", withRectTransform: true).AddComponent<CCharacterImage>();
        image.Inject(configs, new ZelkorEngine.Testing.CResourceTemplateBundles(image.GameObject.World));

        var error = Assert.Throws<CZelkorException>(() => image.Set((ECharacterName)1));
        Assert.Equal(CCharacterImage.SpriteNotFound, error.Message);
    }

    /// <summary>
    /// From x = 10, one second at -130 leads to -120, and the remainder by the width of 100 with
    /// its sign kept is -20. A remainder forced to be positive would give 80 instead. The y speed
    /// is 0, so y stays at 5.
    /// </summary>
    [Fact]
    public void A_background_wraps_its_offset_by_the_image_size_keeping_the_sign_and_glides_exactly_to_its_speeds()
    {
        var root = new GameObject("Background", withRectTransform: true);
        var tile = Child(root, "Tile");
        ((RectTransform)tile.Transform).SizeDelta = new Vector2(100f, 50f);
        tile.Transform.LocalPosition = new Vector3(10f, 5f, 0f);
        var background = root.AddComponent<CScrollingBackground>();
        background._imagesToScroll = [tile.AddComponent<Image>()];
        background._scrollSpeed = new Vector2(-130f, 0f);
        background.Inject(new ManualCtsProvider());
        background.Initialize();
        background.Advance(1f);

        Assert.Equal(new Vector3(-20f, 5f, 0f), tile.Transform.LocalPosition);

        // The task is held and not awaited, because the test itself has to step the frames that
        // complete it. The limit of 50 frames (5 s) ends the wait if the glide never finishes.
        var stop = background.GradualStopAsync(1f);
        _pump.StepUntil(() => stop.IsCompleted, 50);
        // Compared exactly and not within a range: the glide must end on the target speed itself,
        // with no remainder left over.
        Assert.Equal((false, Vector2.Zero), (background.IsMoving, background.CurrentSpeed));
        var start = background.GradualStartAsync(1f);
        _pump.Step(3);
        // After 0.3 s of a 1 s start the background already moves, without going past its full
        // speed.
        Assert.InRange(background.CurrentSpeed.X, -130f, -1f);
        _pump.StepUntil(() => start.IsCompleted, 50);
        Assert.Equal((true, new Vector2(-130f, 0f)), (background.IsMoving, background.CurrentSpeed));
    }

    /// <summary>
    /// Either input arms the icon, but only a tap starts the "skipAll" clip. The second input is a
    /// tap in both rows.
    /// </summary>
    [Theory]
    [InlineData("tap", true)]
    [InlineData("back", false)]
    public void The_skip_icon_arms_on_the_first_tap_or_back_press_and_skips_on_the_second(string first, bool animated)
    {
        var (icon, events, played) = SkipIcon();
        var sent = new List<string>();
        _bus.Subscribe<CAnimationButtonSkipSignal>(_ => sent.Add("skip"));
        _bus.Subscribe<CAnimationSpeedChangeableSignal>(s => sent.Add("speed " + s.CanChangeSpeed));

        // Before the icon is shown, a back press must not arm it; otherwise the first press after
        // the show would already skip.
        _bus.Send(new CBlockedEscapePressedSignal());
        Assert.False(icon.ReadyToSkip);
        _bus.Send(new CShowSkipIconSignal());
        Assert.True(events.IsBackButtonBlocked());
        Assert.Equal(CSkipIcon.RegularXSize, ((RectTransform)icon.Transform).Rect.Width);
        if (first == "tap")
            Tap(icon, events);
        else
            _bus.Send(new CBlockedEscapePressedSignal());
        Assert.Equal((true, animated), (icon.ReadyToSkip, played.IsPlaying("skipAll")));
        // Arming alone sends nothing, so a single stray tap cannot skip.
        Assert.Empty(sent);

        Tap(icon, events);
        Assert.Equal(["skip", "speed False"], sent);
        Assert.Same(icon.Transform, _bus.ProcessTask<CSkipIconRectTransformRequest, RectTransform>());
    }

    /// <summary>
    /// Disarming and unlocking happen inside `Send`, before another frame runs. The object itself
    /// stays active for the fade and is switched off within the next three frames (0.3 s).
    /// </summary>
    [Fact]
    public void A_hide_disarms_the_skip_icon_fades_it_out_and_releases_its_lock()
    {
        var (icon, events, _) = SkipIcon();
        _bus.Send(new CShowSkipIconSignal());
        _pump.Step(3);
        Tap(icon, events);
        _bus.Send(new CHideSkipIconSignal());

        Assert.False(icon.ReadyToSkip);
        Assert.False(events.IsInputLocked());
        Assert.True(icon.GameObject.ActiveSelf);
        _pump.Step(3);
        Assert.False(icon.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Builds the icon with its texts and clip assigned before `Inject`, `Construct` and
    /// `Initialize`, and with the group and the button constructed ahead of it. The event system is
    /// returned too, since the tests read its locks and need it for taps.
    /// </summary>
    private (CSkipIcon Icon, CEventSystem Events, ClipPlayer Animation) SkipIcon()
    {
        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        var obj = new GameObject("SkipIcon", withRectTransform: true);
        ((RectTransform)obj.Transform).SizeDelta = new Vector2(300f, 120f);
        obj.AddComponent<Image>();
        var group = obj.AddComponent<CUiComponentGraphicGroup>();
        var button = obj.AddComponent<CUiButton>();
        var icon = obj.AddComponent<CSkipIcon>();
        icon._skipAllText = SceneText(obj);
        var player = Child(obj, "Anim").AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.AddClip(new AnimationClip { Name = "skipAll", Length = 10f, WrapMode = ClipWrapMode.Once }, "skipAll");
        // Taking the clip from the state keeps the default clip and the named "skipAll" state on
        // one object, whether or not `AddClip` keeps the instance it is given.
        player.Clip = player.States[0].Clip;
        icon._skipAllAnimation = player;
        group.Construct();
        button.Construct();
        icon.Inject(events, _bus);
        icon.Construct();
        icon.Initialize();
        return (icon, events, player);
    }

    private static CUiComponentText SceneText(GameObject parent)
    {
        var obj = Child(parent, "SkipAll");
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }

    /// <summary>
    /// Goes through the button's pointer handler, so the tap takes the button's own route to the
    /// icon instead of calling the icon directly.
    /// </summary>
    private static void Tap(CSkipIcon icon, CEventSystem events) => icon.GetComponent<CUiButton>()!.OnPointerClick(new PointerEventData(events));
}
