/*
 * Checks small menu parts alone by calling their hooks directly, with no menu manager involved.
 * The constructor loads a blank scene into a new world, in which the tests create their objects.
 * The size tests inject GameWidth into a setter and read the panel's rectangle after an opening,
 * the switching test walks three parts through construct, open and close, and the last test sends
 * signals over a bus to a RecordingWaitingScreen.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>The width cap, the switched parts and the waiting screen's signal handling.</summary>
public sealed class SubmoduleTests
{
    private readonly TestFramePump _pump = new();

    public SubmoduleTests() => new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);

    /// <summary>
    /// BorderOffset covers both sides together: -40 leaves 20 on the left and 20 on the right.
    /// </summary>
    private sealed class GameWidth : IMenuHorizontalMaximumSizeProvider
    {
        public float MaximumSize => 1900f;

        public float BorderOffset => -40f;
    }

    /// <summary>
    /// The size delta is the panel width minus the parent width: 1900 - 2000 = -100. At exactly
    /// 1900 there is no margin; one unit less brings in the whole offset, 1899 - 40 = 1859.
    /// </summary>
    [Theory]
    [InlineData(2000f, -100f, 1900f)]
    [InlineData(1900f, 0f, 1900f)]
    [InlineData(1899f, -40f, 1859f)]
    public void The_panel_is_capped_at_1900_and_keeps_a_margin_of_20_a_side_below(float parentWidth, float sizeDeltaX, float panelWidth)
    {
        var parent = (RectTransform)new GameObject("parent", withRectTransform: true).Transform;
        parent.SizeDelta = new Vector2(parentWidth, 800f);
        var panel = (RectTransform)new GameObject("panel", withRectTransform: true).Transform;
        panel.SetParent(parent, false);
        // With anchors at the parent's corners, SizeDelta is the difference from the parent's size
        // and not a size of its own. The height delta of 12 is there to show that the setter
        // leaves it alone.
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        panel.SizeDelta = new Vector2(0f, 12f);
        var setter = panel.GameObject.AddComponent<CMenuHorizontalMaximumSizeSetter>();
        setter.Inject(new GameWidth());

        setter.OnMenuOpenStart();

        Assert.Equal(new Vector2(sizeDeltaX, 12f), panel.SizeDelta);
        Assert.Equal(panelWidth, panel.Rect.Width, 3);
    }

    [Fact]
    public void A_setter_without_a_parent_rectangle_changes_nothing_and_an_override_wins()
    {
        var lone = (RectTransform)new GameObject("lone", withRectTransform: true).Transform;
        lone.SizeDelta = new Vector2(7f, 8f);
        var setter = lone.GameObject.AddComponent<CMenuHorizontalMaximumSizeSetter>();
        setter.OverrideMaximumSize = new CMenuHorizontalMaximumSizeOverride { MaximumSize = 500f, BorderOffset = -10f };
        setter.Inject(new GameWidth());

        // The object has no parent yet, so there is no width to measure against and the size must
        // stay (7, 8).
        setter.OnMenuOpenStart();
        var parent = (RectTransform)new GameObject("parent", withRectTransform: true).Transform;
        parent.SizeDelta = new Vector2(800f, 100f);
        lone.SetParent(parent, false);
        // Read after the new parent is set but before the second opening, so it also shows that
        // changing the parent alone leaves the size as it was.
        var unchanged = lone.SizeDelta;
        setter.OnMenuOpenStart();

        Assert.Equal(new Vector2(7f, 8f), unchanged);
        // The override caps at 500, so 500 - 800 = -300. GameWidth would have given -40, since 800
        // lies below its cap.
        Assert.Equal(-300f, lone.SizeDelta.X);
    }

    [Fact]
    public void Switched_parts_are_off_from_construction_to_the_first_open_and_after_each_close()
    {
        var obj = new GameObject("row", withRectTransform: true);
        var slider = obj.AddComponent<Slider>();
        var text = obj.AddComponent<UiText>();
        var sliderPart = obj.AddComponent<CUiSubmenuSlider>();
        var textPart = obj.AddComponent<CUiSubmenuText>();
        var child = new GameObject("badge");
        var autoDisable = child.AddComponent<CUiMenuAutoDisableObject>();

        // Construct has to switch the parts off by itself, because slider, text and badge start
        // out on and no close has happened yet.
        sliderPart.Construct();
        textPart.Construct();
        autoDisable.Construct();
        // IsScaleStatic runs opposite to the other three: true while the text is off, false while
        // the menu is open.
        var constructed = (slider.Enabled, text.Enabled, text.IsScaleStatic, child.ActiveSelf);
        sliderPart.OnMenuOpenStart();
        textPart.OnMenuOpenStart();
        autoDisable.OnMenuOpenStart();
        var opened = (slider.Enabled, text.Enabled, text.IsScaleStatic, child.ActiveSelf);
        sliderPart.OnMenuCloseEnd();
        textPart.OnMenuCloseEnd();
        autoDisable.OnMenuCloseEnd();

        Assert.Equal((false, false, true, false), constructed);
        Assert.Equal((true, true, false, true), opened);
        Assert.Equal((false, false, true, false), (slider.Enabled, text.Enabled, text.IsScaleStatic, child.ActiveSelf));
    }

    [Fact]
    public void The_waiting_screen_starts_hidden_and_passes_every_signal_on()
    {
        var bus = new CRootEventBus();
        var screen = new GameObject("waiting").AddComponent<RecordingWaitingScreen>();
        screen.Inject(bus);

        // Accounts for the "hideInstantly" entry. The signals that follow are neither merged nor
        // counted: a hide while hidden and a second show both get through, and one hide answers
        // two shows.
        screen.Initialize();
        bus.Send(new CHideWaitingScreenSignal());
        bus.Send(new CShowWaitingScreenSignal());
        bus.Send(new CShowWaitingScreenSignal());
        bus.Send(new CHideWaitingScreenSignal());

        Assert.Equal(["hideInstantly", "hide", "show", "show", "hide"], screen.Calls);
    }
}
