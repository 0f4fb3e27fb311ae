/*
 * Tests the free-camera menu, its hint icon and the showcase menu inside a MenuBasesWorld, which
 * supplies the bus, the menu manager and the frame pump. Menus are opened through the world, then
 * closed by a click, an escape, a signal or the end of a clip, and Settle runs before the closed
 * state is checked. Timing is counted in frames, with 60 to the second.
 */
using System.Numerics;
using Application.Cameras;
using Application.Signals;
using Selk.Platform.Objects;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.Menus.Bases;

/// <summary>The free-camera menu and its hint icon, and the showcase animation menu.</summary>
public sealed class CameraAndShowcaseMenuTests : IDisposable
{
    private readonly MenuBasesWorld _w = new();
    /// <summary>
    /// Counts deactivation signals from any sender, including the one a test sends itself.
    /// </summary>
    private int _deactivations;

    public CameraAndShowcaseMenuTests() => _w.Bus.Subscribe<CDeactivateAdvancedCameraMovementSignal>(_ => _deactivations++);

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData("back", true, 1)]
    [InlineData("confirm", true, 1)]
    [InlineData("mode ended", false, 1)]
    [InlineData("no handler", true, 0)]
    public void Closing_the_free_camera_menu_ends_the_mode_once(string how, bool activeAtClose, int deactivations)
    {
        var handler = new CCameraAdvancedMovementHandler { AdvancedMovementActive = true };
        if (how != "no handler")
            _w.Bus.AddTaskHandler<CGetAdvancedCameraMovementHandlerRequest, CCameraAdvancedMovementHandler>(_ => handler);
        var menu = _w.Open<CAdvancedEpisodeMovementMenu>(EMenuId.AdvancedCameraMovement);
        // Changed after the menu has opened, so the outcome depends on the mode's state at closing
        // time. In the "mode ended" case the single count is the test's own signal; a menu that
        // answered with another would make it 2.
        handler.AdvancedMovementActive = activeAtClose;
        switch (how)
        {
            case "back":
                Assert.True(_w.Manager.TryEscapeCurrentMenu());
                break;
            case "mode ended":
                _w.Bus.Send(new CDeactivateAdvancedCameraMovementSignal());
                break;
            // Serves both "confirm" and "no handler"; in the latter nobody answers the handler
            // request, and the menu must still close, without a deactivation.
            default:
                _w.Click(menu.ConfirmButton!);
                break;
        }

        _w.Settle();

        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.Equal(deactivations, _deactivations);
    }

    [Fact]
    public void The_hint_icon_shows_after_the_idle_delay_only_and_pulses_every_1_7_seconds()
    {
        var icon = MenuBasesWorld.Child(_w.Manager.DefaultMenusParent!.GameObject, "Icon").AddComponent<CAdvancedCameraMovementIcon>();
        icon.ShowDelayInSecs = 2f;
        icon.Inject(_w.Bus);
        icon.Construct();
        icon.Initialize();

        _w.Bus.Send(new CAllowAdvancedCameraMovementSignal(true));
        // The touches come 90 frames apart, under the 120 frames of the 2-second delay, so the
        // icon stays still although 270 frames pass in total. The 121 frames afterwards are just
        // over the delay.
        for (var i = 0; i < 3; i++)
        {
            _w.Pump.Step(90);
            _w.Bus.Send(new CTouchInputStartSignal(Vector2.Zero, 0));
        }

        var touched = icon.IsPulsing;
        _w.Pump.Step(121);
        var shown = icon.IsPulsing;
        var scales = new List<float>();
        for (var i = 0; i < 204; i++)
        {
            _w.Pump.Step();
            scales.Add(icon.Transform.LocalScale.X);
        }

        _w.Bus.Send(new CActivateAdvancedCameraMovementSignal());
        _w.Pump.Step(10);

        Assert.False(touched);
        Assert.True(shown);
        // Finds the frames where a pulse begins: the scale is above 1.01 and was not on the frame
        // before. 204 frames hold two periods of 1.7 × 60 = 102 frames, hence two starts about 102
        // apart.
        var punches = scales.Select((s, i) => (s, i)).Where(p => p.s > 1.01f && (p.i == 0 || scales[p.i - 1] <= 1.01f)).Select(p => p.i).ToList();
        Assert.Equal(2, punches.Count);
        Assert.InRange(punches[1] - punches[0], 100, 104);
        Assert.False(icon.IsPulsing);
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void The_showcase_menu_closes_when_its_clip_stops_and_refuses_escape()
    {
        var menu = _w.Open<CEpisodeShowCaseMenu>(EMenuId.EpisodeShowcaseAnim);
        var playing = (menu.State, menu.Anim!.GameObject.ActiveSelf, _w.Manager.TryEscapeCurrentMenu());
        // The clip must end between the two checks: the menu is still open after 40 frames and
        // closed after 80.
        _w.Pump.Step(40);
        var beforeEnd = menu.State;
        _w.Pump.Step(40);
        _w.Settle();

        Assert.Equal((EMenuState.Opened, true, false), playing);
        Assert.Equal(EMenuState.Opened, beforeEnd);
        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.False(menu.Anim.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_showcase_stays_open()
    {
        var menu = _w.Open<CEpisodeShowCaseMenu>(EMenuId.EpisodeShowcaseAnim);
        _w.Cts.Cancel();
        // Runs well past the 80 frames in which an uncancelled showcase closes, so a menu still
        // open here was kept open by the cancellation.
        _w.Pump.Step(120);

        Assert.Equal(EMenuState.Opened, menu.State);
    }
}
