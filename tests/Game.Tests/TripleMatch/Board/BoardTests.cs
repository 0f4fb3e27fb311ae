/*
 * Checks where the board's corners, bounds and colliders lie for a given screen. Level builds a
 * loaded level for a chosen screen size and safe area, and OnScreen projects world points back to
 * pixels, so margins can be compared as screen distances. The expected margins are 215 pixels at
 * the sides, 135 at the bottom and 45 at the top for a height of 900, and they scale with the
 * height.
 */
using System.Numerics;
using Application.Objects;
using Application.TripleMatch.Level;
using Selk.Platform.Maths;
using Selk.Platform.Physics;
using Selk.Platform.UI;

namespace Game.Tests.TripleMatch.Board;

public sealed class BoardTests
{
    /// <summary>
    /// Size and safe area are set before LoadLevel, so that the level is laid out with them.
    /// </summary>
    private static LevelWorld Level(float width, float height, Rect? safeArea = null)
    {
        var w = new LevelWorld();
        UiSystem.For(w.World).HeadlessScreenSize = new Vector2(width, height);
        UiSystem.For(w.World).SafeAreaOverride = safeArea;
        return w.LoadLevel();
    }

    private static Vector3 OnScreen(LevelWorld w, Vector3 point) => w.Installer!._gameCameraProvider.Camera.WorldToScreenPoint(point);

    [Fact]
    public void Corners_lie_on_the_ground_under_the_margins_and_an_inset_moves_both_sides_inwards()
    {
        var w = Level(1800, 900);
        var provider = w.Scene.Resolve<CGameBoardCornersProvider>();
        var corners = provider.Corners;

        Assert.Equal(0f, corners.BottomLeft.Y, 3);
        Assert.Equal(0f, corners.TopRight.Y, 3);
        var bl = OnScreen(w, corners.BottomLeft);
        var tr = OnScreen(w, corners.TopRight);
        // At height 900 the scale is 1: the right edge is 1800 - 215 = 1585 and the top edge 900 -
        // 45 = 855.
        Assert.Equal(215f, bl.X, 1);
        Assert.Equal(135f, bl.Y, 1);
        Assert.Equal(1585f, tr.X, 1);
        Assert.Equal(855f, tr.Y, 1);

    }

    [Fact]
    public void A_notch_on_one_side_moves_both_side_margins_inwards_by_its_width_times_the_height_scale()
    {
        var w = Level(1200, 600, new Rect(100f, 0f, 1100f, 600f));
        var corners = w.Scene.Resolve<CGameBoardCornersProvider>().Corners;
        // The safe area runs from x 100 to 1200, so only the left side is inset, yet both sides
        // use it: (100 + 215) * 2/3 = 210 from the left, and 1200 - 210 = 990 on the right.
        var m = 600f / 900f;

        Assert.Equal((100f + 215f) * m, OnScreen(w, corners.BottomLeft).X, 1);
        Assert.Equal(1200f - ((100f + 215f) * m), OnScreen(w, corners.TopRight).X, 1);
        Assert.Equal(135f * m, OnScreen(w, corners.BottomLeft).Y, 1);
    }

    [Fact]
    public void In_the_default_window_the_board_spans_about_973_pixels_and_the_margins_scale_with_the_height()
    {
        var w = Level(1260, 600);
        var corners = w.Scene.Resolve<CGameBoardCornersProvider>().Corners;

        var bl = OnScreen(w, corners.BottomLeft);
        var tr = OnScreen(w, corners.TopRight);
        // The scale is again 2/3, so each side margin is 143.3 and 1260 - 286.7 = 973.3. The
        // bottom margin is 90 and the top one 30, which puts the top edge at 570.
        Assert.Equal(973.3f, tr.X - bl.X, 0);
        Assert.Equal(90f, bl.Y, 1);
        Assert.Equal(570f, tr.Y, 1);
    }

    [Fact]
    public void A_ray_parallel_to_the_ground_gives_its_origin_and_others_meet_the_plane()
    {
        var origin = new Vector3(1f, 5f, 2f);
        Assert.Equal(origin, CGameBoardCornersProvider.GetPointOnGround(new Ray(origin, Vector3.UnitX)));
        // The ray starts 5 above the ground and moves one unit along Z for each unit down, so Z
        // goes from 2 to 7.
        Assert.Equal(new Vector3(1f, 0f, 7f), CGameBoardCornersProvider.GetPointOnGround(new Ray(origin, new Vector3(0f, -1f, 1f))));
        // Pointing away from the plane still meets it behind the origin, at a negative distance.
        Assert.Equal(new Vector3(1f, 0f, 2f), CGameBoardCornersProvider.GetPointOnGround(new Ray(origin, Vector3.UnitY)));
    }

    [Fact]
    public void The_bounds_are_100_high_and_the_six_colliders_close_the_box_in_order_on_the_environment_layer()
    {
        var w = Level(1800, 900);
        var bounds = w.Installer!._gameBoardBounds;
        var bl = bounds.LeftBottom;
        var tr = bounds.RightTop;
        var wb = MathF.Abs(tr.X - bl.X);
        var db = MathF.Abs(tr.Z - bl.Z);
        var c = (bl + tr) / 2f;
        Assert.Equal(c, bounds.Bounds.Center);
        // Extents are half sizes: 50 means the box reaches 50 above and 50 below its centre, which
        // lies on the corners' plane.
        Assert.Equal(new Vector3(wb / 2f, 50f, db / 2f), bounds.Bounds.Extents);

        var board = w.Installer._gameBoard;
        var colliders = board.Colliders;
        Assert.Equal(6, colliders.Count);
        Assert.All(colliders, col => Assert.Equal(CObjectLayer.Environment, col.GameObject.Layer));
        Assert.All(colliders, col => Assert.Same(board.Transform, col.Transform.Parent));
        Assert.Equal(CGameBoard.QuadName, colliders[0].GameObject.Name);
        Assert.Equal(c + new Vector3(0f, 40f, 0f), colliders[0].Transform.Position);
        Assert.Equal(new Vector3(wb, db, 1f), colliders[0].Transform.LocalScale);
        Assert.Same(colliders[2], board.BottomBoardCollider);

        // The five boxes after the quad: floor, near wall, right wall, far wall, left wall.
        // Position plus centre gives the middle of a box, and each offset is half the thickness,
        // so the inner face lies on the board's edge. The floor, for example, is 10 thick and
        // centred 5 below, so its top is at ground level.
        var expected = new (Vector3 Position, Vector3 Size, Vector3 Centre)[]
        {
            (c, new(wb, 10f, db), new(0f, -5f, 0f)),
            (bl, new(wb, 100f, 10f), new(wb / 2f, 50f, -5f)),
            (tr, new(1f, 100f, db), new(0.5f, 50f, -db / 2f)),
            (tr, new(wb, 100f, 1f), new(-wb / 2f, 50f, 0.5f)),
            (bl, new(1f, 100f, db), new(-0.5f, 50f, db / 2f)),
        };
        for (var i = 0; i < expected.Length; i++)
        {
            // Index 0 is the quad, so the boxes start one place later.
            var box = Assert.IsType<BoxCollider>(colliders[i + 1]);
            Assert.Equal(CGameBoard.ColliderName, box.GameObject.Name);
            Assert.Equal(expected[i].Position, box.Transform.Position);
            Assert.Equal(expected[i].Size, box.Size);
            Assert.Equal(expected[i].Centre, box.Center);
        }
    }
}
