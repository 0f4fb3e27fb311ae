/*
 * Checks CEventSystem through LockedUiWorld, with scripted clicks and direct position queries.
 * Input lockers are added and removed between queries, so each result depends on which locks are
 * held at that moment.
 */
using System.Numerics;

namespace ZelkorEngine.Tests.UI;

/// <summary>The game's event system on a real canvas: locks filter the raycaster's hits, and the drag threshold follows the screen width.</summary>
public sealed class EventSystemTests
{
    /// <summary>
    /// Each width gives a fraction that is cut and not rounded, except 1890, which gives exactly
    /// 40. For example 1080 × 40 / 1890 = 22.86 becomes 22.
    /// </summary>
    [Theory]
    [InlineData(1080, 22)]
    [InlineData(1260, 26)]
    [InlineData(1890, 40)]
    [InlineData(1000, 21)]
    public void The_drag_threshold_is_the_width_times_40_over_1890_truncated(int width, int expected)
    {
        var ui = new LockedUiWorld(width, 600);

        Assert.Equal(expected, ui.Events.PixelDragThreshold);
        Assert.Equal(expected, CEventSystem.DragThresholdFor(width));
    }

    [Fact]
    public void An_allowed_button_under_a_forbidden_one_takes_the_click_and_the_forbidden_one_gets_none()
    {
        var ui = new LockedUiWorld();
        var clicks = new List<string>();
        var below = ui.Button("below", 0, 0, 200, 200, clicks);
        ui.Button("above", 100, 100, 200, 200, clicks);

        // The point (150, 150) lies in the overlap, where the later button is on top. At (250,
        // 250) there is just the forbidden button, so the locked click there is lost.
        ui.Click(150, 150);
        var tutorial = new CDefaultInputLock("Tutorial", [below.Transform]);
        ui.Events.AddInputLocker(tutorial);
        ui.Click(150, 150);
        ui.Click(250, 250);
        ui.Events.RemoveInputLocker(tutorial);
        ui.Click(250, 250);

        Assert.Equal(["above", "below", "above"], clicks);
    }

    [Fact]
    public void The_pointer_is_over_ui_only_where_an_allowed_element_lies()
    {
        var ui = new LockedUiWorld();
        var button = ui.Button("panel", 0, 0, 200, 200, []);

        Assert.True(ui.Events.IsPointerOverUi(new Vector2(50, 50)));
        Assert.False(ui.Events.IsPointerOverUi(new Vector2(500, 500)));

        // A lock without allowed transforms forbids all elements, so the panel stops counting as
        // UI under the pointer.
        ui.Events.AddInputLocker(new CDefaultInputLock("MenuAnimation"));
        Assert.False(ui.Events.IsPointerOverUi(new Vector2(50, 50)));

        ui.Events.ClearAll();
        ui.Events.AddInputLocker(new CDefaultInputLock("Panel", [button.Transform]));
        Assert.True(ui.Events.IsPointerOverUi(new Vector2(50, 50)));
    }
}
