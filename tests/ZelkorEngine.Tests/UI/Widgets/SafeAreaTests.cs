/*
 * Sets the device safe area and orientation on the headless screen and checks how CSafeArea and
 * the fitters built on CUiBaseSafeArea respond. Fitter() creates and initialises a fitter, which
 * applies the current area straight away; later changes arrive when a frame is pumped or through
 * ForceRefresh. Insets are measured against the screen size set in the constructor, so each
 * expected number follows from 1000 × 500.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The per-frame safe area and its fitters on a 1000 × 500 headless screen with a settable device safe area.</summary>
public sealed class SafeAreaTests
{
    private readonly UiWidgets _ui = new();
    private readonly UiSystem _screen;

    public SafeAreaTests()
    {
        _screen = UiSystem.For(_ui.World);
        _screen.HeadlessScreenSize = new Vector2(1000f, 500f);
    }

    private sealed class CountingSafeArea : CUiBaseSafeArea
    {
        public int Applied { get; private set; }

        /// <summary>
        /// The base call keeps the normal behaviour, and the counter shows how often an area really
        /// was applied.
        /// </summary>
        protected override void ApplySafeArea(Rect safeArea)
        {
            base.ApplySafeArea(safeArea);
            Applied++;
        }
    }

    /// <summary>
    /// The extra step runs before the fitter is added, so a component the fitter works on, such as
    /// a layout group, is already there with its starting values.
    /// </summary>
    private static T Fitter<T>(Action<GameObject>? extra = null)
        where T : CUiBaseSafeArea, new()
    {
        var obj = UiWidgets.Object("fitted");
        extra?.Invoke(obj);
        var fitter = obj.AddComponent<T>();
        fitter.Construct();
        fitter.Initialize();
        return fitter;
    }

    [Fact]
    public void Readers_of_one_frame_share_one_rectangle_and_the_insets_follow_it()
    {
        _screen.SafeAreaOverride = new Rect(80f, 60f, 900f, 420f);
        var first = CSafeArea.SafeArea;
        // Changed within the same frame, so the second read must still give the first rectangle.
        // Its insets are 80 on the left, 1000 - 980 = 20 on the right, 500 - 480 = 20 at the top
        // and 60 at the bottom.
        _screen.SafeAreaOverride = new Rect(0f, 0f, 1000f, 500f);
        var sameFrame = CSafeArea.SafeArea;
        var insets = (CSafeArea.Left, CSafeArea.Right, CSafeArea.Top, CSafeArea.Bottom);
        _ui.Pump.Step();

        Assert.Equal(first, sameFrame);
        Assert.Equal((80f, 20f, 20f, 60f), insets);
        Assert.Equal(new Rect(0f, 0f, 1000f, 500f), CSafeArea.SafeArea);
    }

    [Fact]
    public void An_unchanged_area_costs_nothing_and_a_turn_into_the_other_orientation_family_is_not_applied()
    {
        _screen.Orientation = ScreenOrientation.Portrait;
        var fitter = Fitter<CountingSafeArea>();
        _ui.Pump.Step(3);
        var unchanged = fitter.Applied;

        // The fitter started in portrait, so the new area is held back while the screen is
        // landscape. Upside-down portrait belongs to the starting family, and the next frame
        // applies the area as the second application.
        _screen.Orientation = ScreenOrientation.LandscapeLeft;
        _screen.SafeAreaOverride = new Rect(0f, 50f, 1000f, 450f);
        _ui.Pump.Step(2);
        var turned = fitter.Applied;
        _screen.Orientation = ScreenOrientation.PortraitUpsideDown;
        _ui.Pump.Step();

        Assert.Equal((1, 1), (unchanged, turned));
        Assert.Equal(2, fitter.Applied);
        Assert.Equal(new Rect(0f, 50f, 1000f, 450f), fitter.LastSafeArea);
    }

    [Fact]
    public void The_layout_fitter_adds_the_rounded_insets_to_the_margins_it_started_with()
    {
        _screen.SafeAreaOverride = new Rect(0f, 60f, 1000f, 440f);
        var fitter = Fitter<CUiLayoutOffsetSafeArea>(o => o.AddComponent<VerticalLayoutGroup>().Padding = new RectOffset(5f, 5f, 5f, 5f));
        var group = fitter.GetComponent<VerticalLayoutGroup>()!;
        var first = group.Padding;

        // Insets are added to the original margins and not to the last result, so the bottom
        // returns from 65 to 5. The left inset of 30.7 counts as 30 and gives 35, and the top
        // inset of 20 gives 25.
        _screen.SafeAreaOverride = new Rect(30.7f, 0f, 969.3f, 480f);
        _ui.Pump.Step();

        Assert.Equal(new RectOffset(5f, 5f, 5f, 65f), first);
        Assert.Equal(new RectOffset(35f, 5f, 25f, 5f), group.Padding);
    }

    [Fact]
    public void The_anchor_fitters_follow_the_safe_edges_or_undo_a_parent_fit()
    {
        _screen.SafeAreaOverride = new Rect(80f, 50f, 920f, 450f);
        var plain = Fitter<CUiAnchoredSafeArea>();
        var constant = Fitter<CUiAnchoredSafeAreaWithConstantOffset>();
        var negate = Fitter<CUiNegateAnchoredSafeArea>();

        Assert.Equal((new Vector2(0.08f, 0.1f), new Vector2(1f, 1f)), (((RectTransform)plain.Transform).AnchorMin, ((RectTransform)plain.Transform).AnchorMax));
        var c = (RectTransform)constant.Transform;
        Assert.Equal(80f, c.AnchorMin.X * 1000f, 3);
        // The right inset is 0, yet this fitter stops at 920, which leaves 80 free on both sides.
        Assert.Equal(920f, c.AnchorMax.X * 1000f, 3);
        Assert.Equal((0.1f, 1f), (c.AnchorMin.Y, c.AnchorMax.Y));
        var n = (RectTransform)negate.Transform;
        // For an inset share f the expected anchor is -f × (1 + f): -0.0864 across and -0.11 up.
        Assert.Equal(-0.08f * 1.08f, n.AnchorMin.X, 5);
        Assert.Equal(-0.1f * 1.1f, n.AnchorMin.Y, 5);
        Assert.Equal(Vector2.One, n.AnchorMax);
    }

    [Fact]
    public void The_pixel_fitter_moves_by_pixels_and_the_right_edge_by_the_scaler_width_share()
    {
        _screen.SafeAreaOverride = new Rect(40f, 30f, 900f, 450f);
        var canvas = UiWidgets.Object("canvas");
        ((RectTransform)canvas.Transform).SizeDelta = new Vector2(2000f, 1000f);
        canvas.AddComponent<CanvasScaler>();
        var obj = UiWidgets.Object("fitted", canvas);
        var fitter = obj.AddComponent<CUiPixelOffsetSafeArea>();
        fitter.FollowRight = false;
        fitter.Construct();
        fitter.Initialize();
        var withoutRight = obj.Transform.LocalPosition;
        fitter.FollowRight = true;
        // The safe area itself has not changed, so the new FollowRight setting needs a forced
        // refresh to take effect.
        fitter.ForceRefresh();

        Assert.Equal(new Vector3(40f, 30f - 20f, 0f), withoutRight);
        // The share is the screen width outside the safe area, (1000 - 900) / 1000 = 0.1. On the
        // 2000-wide canvas that is 200, so x goes from 40 to -160.
        Assert.Equal(40f - (2000f * 0.1f), obj.Transform.LocalPosition.X, 3);
    }
}
