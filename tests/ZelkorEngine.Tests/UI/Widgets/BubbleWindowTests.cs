/*
 * Drives CBubbleWindow through ShowAt, Hide and a pointer press, checking where the arrow and box
 * land and how Alpha moves. Bubble() builds the small object tree the window works on. The
 * placement tests read positions straight after ShowAt, while the fade tests pump frames of 0.05 s
 * through _ui, so a fade can be inspected between two steps.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Widgets;

/// <summary>The bubble on the headless 1260 × 600 screen (world units are pixels): placement, and its fades on unscaled time.</summary>
public sealed class BubbleWindowTests
{
    private readonly UiWidgets _ui = new(0.05f);

    private static CBubbleWindow Bubble(float boxHeight = 100f)
    {
        // The canvas group and its constructed wrapper go on first, and the box and arrow are
        // assigned before Construct and Initialize run.
        var obj = UiWidgets.Object("bubble");
        obj.AddComponent<CanvasGroup>();
        obj.AddComponent<CUiComponentCanvasGroup>().Construct();
        var box = (RectTransform)UiWidgets.Object("box", obj).Transform;
        box.SizeDelta = new Vector2(200f, boxHeight);
        var arrow = (RectTransform)UiWidgets.Object("arrow", obj).Transform;
        var bubble = obj.AddComponent<CBubbleWindow>();
        bubble.ChildContentHolder = box;
        bubble.PinArrow = arrow;
        bubble.Construct();
        bubble.Initialize();
        return bubble;
    }

    /// <summary>
    /// With the 600-high screen split at 300, y = 500 puts the arrow 20 below at 480 and the
    /// 100-high box's centre 50 further down at 430. For y = 100 the same distances go upwards:
    /// 120, then 170.
    /// </summary>
    [Theory]
    [InlineData(600f, 500f, -1f, 480f, 430f)]
    [InlineData(600f, 100f, 1f, 120f, 170f)]
    public void The_arrow_and_box_go_below_a_point_in_the_upper_half_and_above_one_in_the_lower(float x, float y, float arrowScale, float arrowY, float boxY)
    {
        var bubble = Bubble();

        bubble.ShowAt(new Vector3(x, y, 0f), 20f);

        Assert.Equal(arrowScale, bubble.PinArrow!.LocalScale.Y);
        Assert.Equal(new Vector3(x, arrowY, 0f), bubble.PinArrow.Position);
        Assert.Equal(new Vector3(x, boxY, 0f), bubble.ChildContentHolder!.Position);
    }

    /// <summary>
    /// The 200-wide box stops with its centre at 100, so its left side touches the edge. The
    /// 800-high box cannot fit in 600, so its top is held at 600 and its centre lands at 600 - 400
    /// = 200.
    /// </summary>
    [Fact]
    public void A_point_near_the_left_edge_keeps_the_arrow_70_in_and_the_box_inside_and_a_tall_box_aligns_with_the_top()
    {
        var bubble = Bubble();
        var tall = Bubble(800f);

        bubble.ShowAt(new Vector3(10f, 300f, 0f), 20f);
        tall.ShowAt(new Vector3(600f, 200f, 0f), 20f);

        Assert.Equal(70f, bubble.PinArrow!.Position.X);
        Assert.Equal(100f, bubble.ChildContentHolder!.Position.X);
        Assert.Equal(200f, tall.ChildContentHolder!.Position.Y);
    }

    [Fact]
    public void Hiding_a_hidden_bubble_does_nothing_and_a_half_faded_one_fades_out_in_a_tenth_before_showing_again()
    {
        var bubble = Bubble();
        bubble.Hide();
        var hiddenFade = bubble.IsFading;
        // Scaled time stands still from here on, so the fades can only finish if they use unscaled
        // time.
        _ui.World.Time.TimeScale = 0f;

        bubble.ShowAt(new Vector3(300f, 300f, 0f), 20f);
        _ui.Pump.Step(6);
        var shown = bubble.Alpha;
        // Stopping the tween before setting alpha by hand leaves a steady half-visible bubble for
        // the next ShowAt to start from.
        bubble.KillTween();
        bubble.GetComponent<CUiComponentCanvasGroup>()!.SetAlpha(0.5f);
        bubble.ShowAt(new Vector3(900f, 100f, 0f), 20f);
        // One frame is half of the 0.1 s fade-out: the box must still be at the old point, and it
        // moves to 900 only on the second frame.
        _ui.Pump.Step();
        var midFade = (bubble.Alpha, bubble.ChildContentHolder!.Position.X);
        _ui.Pump.Step();
        var afterTenth = (bubble.Alpha, bubble.ChildContentHolder!.Position.X);
        _ui.Pump.Step(6);

        Assert.False(hiddenFade);
        Assert.Equal(1f, shown);
        Assert.Equal(300f, midFade.X);
        Assert.InRange(midFade.Alpha, 0.01f, 0.49f);
        Assert.Equal(900f, afterTenth.X);
        Assert.True(afterTenth.Alpha < 0.5f);
        Assert.Equal(1f, bubble.Alpha);
        Assert.Equal(new Vector3(900f, 170f, 0f), bubble.ChildContentHolder.Position);
        Assert.True(bubble.Enabled);
    }

    [Fact]
    public void A_press_fades_the_bubble_out_and_disables_it()
    {
        var bubble = Bubble();
        bubble.ShowAt(new Vector3(300f, 300f, 0f), 20f);
        _ui.Pump.Step(6);

        bubble.OnPointerDown(new PointerEventData(new GameObject("events").AddComponent<EventSystem>()));
        _ui.Pump.Step(6);

        Assert.Equal(0f, bubble.Alpha);
        Assert.False(bubble.Enabled);
        Assert.False(bubble.GetComponent<CanvasGroup>()!.Interactable);
    }
}
