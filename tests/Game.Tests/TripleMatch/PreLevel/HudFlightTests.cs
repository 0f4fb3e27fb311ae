/*
 * Follows a consumed clock or special item from the board to its HUD element: the text shown, the
 * flight, the removal and the signal sent on arrival. HudElement has to run before an item is
 * consumed, because it registers the answers to the requests for the flight's target. Where the
 * end point matters, a CDestroyItemSignal subscriber records the item's position at the moment it
 * goes; the BoardLevel journal gives the order of effects.
 */
using System.Numerics;
using Application.Cameras;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class HudFlightTests
{
    private static readonly Vector3 ElementScreenPoint = new(630f, 540f, 0f);

    // The HUD element both requests answer with: a node at a fixed screen point.
    private static Transform HudElement(BoardLevel t)
    {
        var element = new GameObject("HudElement").Transform;
        element.Position = ElementScreenPoint;
        t.W.Bus.AddTaskHandler<CGetClockItemTargetRequest, Transform>(_ => element);
        t.W.Bus.AddTaskHandler<CGetSpecialItemTargetRequest, Transform>(_ => element);
        return element;
    }

    [Theory]
    [InlineData(ETripleMatchItem.Clock, 10)]
    [InlineData(ETripleMatchItem.PreBoosterClockClock, 30)]
    public void A_consumed_clock_shows_its_seconds_at_once_flies_half_a_second_and_adds_them_after_it_goes(ETripleMatchItem clock, int seconds)
    {
        var t = new BoardLevel();
        HudElement(t);
        var item = t.Put(clock, 2f);
        // Taken before the item is consumed, as the text must stand where the flight starts.
        var screen = t.Resolve<CWorldToScreenPointConvertor>().GetScreenPoint(item.Position);
        var end = Vector3.Zero;
        t.W.Bus.Subscribe<CDestroyItemSignal>(_ => end = item.Position);

        t.W.Bus.Send(new CConsumeItemSignal(item));
        var text = Assert.Single(t.W.FloatingTexts);
        // 0.45 s is 27 steps and the next 0.1 s is 6, so the half second, at step 30, lies between
        // the two checks.
        t.Seconds(0.45);
        var early = t.Journal.ToArray();
        t.Seconds(0.1);

        Assert.Equal(($"{CPreLevelBoosterHandler.ExtraTimeTextKey} {seconds}", Color.White, 1.5f, screen), (text.TextContent, text.Color, text.BlendDuration, text.ScreenPos));
        Assert.Empty(early);
        Assert.Equal([$"destroy {t.Name(item)} UserTriggered", $"time {seconds}"], t.Journal);
        // The flight ends in the world, not on the screen: the HUD point is cast through the game
        // camera onto the ground plane and then raised by Lift.
        var target = CScreenPointOnPlane.Project(t.W.Installer!._gameCameraProvider.Camera, ElementScreenPoint, CScreenPointOnPlane.Ground) + CHudItemFlight.Lift;
        Assert.True(Vector3.Distance(target, end) < 0.01f, $"ended at {end}, not {target}");
    }

    /// <summary>
    /// At pitch 0 the ray runs level and does not meet the ground; at -30 it points upwards, so its
    /// line crosses the ground only behind the camera.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    public void A_camera_ray_parallel_to_the_ground_or_meeting_it_behind_the_camera_sends_the_item_to_ten_above_the_origin(float pitch)
    {
        var t = new BoardLevel();
        HudElement(t);
        t.W.Installer!._gameCameraProvider.Camera.Transform.Rotation = Rotations.Euler(pitch, 0f, 0f);
        var item = t.Put(ETripleMatchItem.Clock, 2f);
        // Starts away from the expected point, so the test fails if the item is never destroyed.
        var end = Vector3.One;
        t.W.Bus.Subscribe<CDestroyItemSignal>(_ => end = item.Position);

        t.W.Bus.Send(new CConsumeItemSignal(item));
        t.Seconds(0.6);

        Assert.True(Vector3.Distance(new Vector3(0f, 10f, 0f), end) < 0.01f, $"ended at {end}");
    }

    [Fact]
    public void A_clock_flight_for_another_item_is_not_implemented_and_shows_nothing()
    {
        var t = new BoardLevel();
        HudElement(t);
        var item = t.Put(ETripleMatchItem.Flash, 2f);

        // Sends the clock signal directly with an item that is no clock; the exception comes out
        // of Send.
        Assert.Throws<NotImplementedException>(() => t.W.Bus.Send(new CUseClockPreBoosterSignal(item)));
        // Steps past the length of a flight, to show that nothing was left running.
        t.Seconds(0.6);

        Assert.Empty(t.W.FloatingTexts);
        Assert.Empty(t.Journal);
    }

    [Fact]
    public void A_consumed_special_item_flies_to_its_counter_goes_and_is_announced()
    {
        var t = new BoardLevel();
        HudElement(t);
        var item = t.Put(ETripleMatchItem.CoreBattlePassItem, 2f);

        t.W.Bus.Send(new CConsumeItemSignal(item));
        t.Seconds(0.45);
        var early = t.Journal.ToArray();
        t.Seconds(0.1);

        Assert.Empty(early);
        // The item must go before its arrival is announced.
        Assert.Equal([$"destroy {t.Name(item)} UserTriggered", "arrived CoreBattlePassItem"], t.Journal);
        Assert.Empty(t.W.FloatingTexts);
    }
}
