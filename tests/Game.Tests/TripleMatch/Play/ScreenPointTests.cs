/*
 * Checks the screen position handed out for the low-on-space notice: it is the panel's top middle
 * point projected through the game camera. The position is asked for over the bus before and after
 * a cell is added, and the separate point convertor has to agree with the camera.
 */
using System.Numerics;
using Application.Signals;
using Application.TripleMatch.Level;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Play;

public sealed class ScreenPointTests
{
    [Fact]
    public void The_low_on_space_point_is_the_panels_top_middle_on_screen_and_stays_when_a_cell_is_added()
    {
        var w = new LevelWorld().LoadLevel();
        w.Bus.Send(new CGameModeLoadedSignal(Data()));
        var camera = w.Installer!._gameCameraProvider.Camera;
        var builder = w.Installer._itemsPanelBuilder;
        var expected = camera.WorldToScreenPoint(builder.GetTopMiddlePoint());

        var before = w.Bus.ProcessTask<CGetLowOnSpaceScreenSpacePositionRequest, CGetLowOnSpaceScreenSpacePositionResponse>(new())!.Position;
        // The cell is added between the two requests, so equal answers show that the wider row
        // does not move the point.
        w.Installer._itemsPanel.AddOneCellInstant();
        var after = w.Bus.ProcessTask<CGetLowOnSpaceScreenSpacePositionRequest, CGetLowOnSpaceScreenSpacePositionResponse>(new())!.Position;

        Assert.Equal(expected, before);
        Assert.Equal(before, after);
        // A positive depth means the point lies in front of the camera.
        Assert.True(before.Z > 0f);
        Assert.Equal(new Vector2(expected.X, expected.Y), w.Scene.Resolve<CWorldToScreenPointConvertor>().GetScreenPoint(builder.GetTopMiddlePoint()));
    }
}
