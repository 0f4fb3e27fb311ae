using System.Numerics;
using Application.TripleMatch;
using Selk.Client.Scenes;
using Selk.Platform.Maths;

namespace Selk.EndToEnd.Window;

/// <summary>The in-level boosters showcase, run once: each booster's rig on screen where and as large as it should be.</summary>
public sealed class LevelBoostersSceneWindowTests(LevelBoostersShots shots) : IClassFixture<LevelBoostersShots>
{
    private const float PixelsPerUnit = 450f / CTripleMatchSceneBuilder.CameraOrthographicSize;

    private static readonly Color Sky = new LevelHudScene(() => new LevelBoostersShow()).Background;

    // Height in reference units (from the bottom) at which the level's orthographic camera shows a world point.
    private static float ReferenceY(Vector3 world)
    {
        var pitch = CTripleMatchSceneBuilder.CameraPitch * MathF.PI / 180f;
        var up = new Vector3(0f, MathF.Cos(pitch), MathF.Sin(pitch));
        return 450f + (PixelsPerUnit * Vector3.Dot(world - CTripleMatchSceneBuilder.CameraPosition, up));
    }

    private static int Gained(PngPixels before, PngPixels after, Rect area, Func<(float R, float G, float B), bool> match)
    {
        var scale = after.Width / 1890f;
        return after.CountWhere(area, scale, match) - before.CountWhere(area, scale, match);
    }

    [WindowFact]
    public void The_magnet_rig_stands_large_over_the_middle_of_the_board()
    {
        // Its red bar spans some 200 reference units just above the point the rig stands at.
        var bar = new Rect(945f - 100f, ReferenceY(CTripleMatchSceneBuilder.MagnetPoint) + 10f, 200f, 60f);
        var red = Gained(shots.Step("settled"), shots.Step("magnet"), bar, p => p.R > 0.6f && p.G < 0.35f && p.B < 0.35f);
        Assert.True(red > 2_000, $"only {red} more red pixels where the magnet's bar should be");
    }

    [WindowFact]
    public void The_hammer_lies_over_the_last_item_in_the_panel_with_its_handle_across_the_next_cells()
    {
        var hammer = shots.Step("hammer");
        var row = PanelRowPixels.Find(hammer);
        Assert.True(row is not null, "no panel row along the bottom");
        bool IsWood((float R, float G, float B) p) => p.R > 0.4f && p.R - p.G > 0.1f && p.G - p.B > 0.05f;
        var handle = ClientWindowTests.Count(hammer, row.CellLeft(1, 7), row.CellLeft(3, 7), row.Top - 20, (row.Top + row.Bottom) / 2, IsWood);
        var before = ClientWindowTests.Count(shots.Step("settled"), row.CellLeft(1, 7), row.CellLeft(3, 7), row.Top - 20, (row.Top + row.Bottom) / 2, IsWood);
        Assert.True(handle - before > 120, $"only {handle} wooden pixels ({before} before) where the hammer's handle should be");
    }

    [WindowFact]
    public void The_fan_spins_large_in_front_of_the_heap_and_leaves_it_blown_apart()
    {
        var fanY = ReferenceY(CTripleMatchSceneBuilder.FanPoint);
        bool IsBlade((float R, float G, float B) p) => p.B > 0.85f && p.G is > 0.6f and < 0.95f && p.R < 0.6f;
        var blades = Gained(shots.Step("heap"), shots.Step("fan"), new Rect(945f - 120f, fanY - 80f, 240f, 160f), IsBlade);
        Assert.True(blades > 2_000, $"only {blades} more blade pixels around the fan's point than after it");

        // The middle of the board empties: the fan blew the heap against the walls.
        var middle = new Rect(600f, 300f, 700f, 350f);
        bool IsItem((float R, float G, float B) p) => MathF.Abs(p.R - Sky.R) + MathF.Abs(p.G - Sky.G) + MathF.Abs(p.B - Sky.B) > 0.12f;
        var settled = shots.Step("settled");
        var scale = settled.Width / 1890f;
        var before = settled.CountWhere(middle, scale, IsItem);
        var after = shots.Step("heap").CountWhere(middle, scale, IsItem);
        Assert.True(after < before * 0.7f, $"{after} item pixels in the board's middle after the fan, {before} before it");
    }

    [WindowFact]
    public void The_freeze_holds_the_countdown_under_its_blue_tint()
    {
        // The scene itself reads the countdown at the freeze and 3 s of frames later, and fails the run if it moved.
        Assert.Contains("level-hud: done, the countdown read", shots.Run.Output);
        var image = shots.Last;
        var tinted = image.CountWhere(new Rect(1780f, 200f, 65f, 550f), image.Width / 1890f, p => p.R < 0.7f && p.G > 0.7f && p.B > 0.9f);
        Assert.True(tinted > 10_000, $"only {tinted} blue-tinted pixels along the right edge");
    }
}
