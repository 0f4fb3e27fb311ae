/*
 * Checks how a RectTransform turns anchors, pivot, position and size delta into a rectangle, using
 * a panel inside a 1000 x 600 root. Canvas() builds that pair, and the root's pivot of zero puts
 * its bottom-left corner at the world origin, so expected corners can be read as plain canvas
 * coordinates. The theory covers fixed and stretched anchors, while the other test follows the
 * offsets through resizing.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

public sealed class RectTransformTests
{
    /// <summary>
    /// Size is the anchor span times the parent size, plus the size delta. The pivot point lies at
    /// its share of the anchor span, moved by the anchored position. In the third row the width is
    /// 1000 - 20 = 980 around x = 500, so it runs from 10 to 990.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector3, Vector3> CornerCases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta, expected bottom-left, expected top-right (world)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(450, 275, 0), new(550, 325, 0) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new(10, 20, 0), new(40, 60, 0) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new(10, 10, 0), new(990, 590, 0) },
        { new(1, 1), new(1, 1), new(1, 1), new(-5, -5), new(100, 100), new(895, 495, 0), new(995, 595, 0) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 10), new(0, 80), new(0, 10, 0), new(1000, 90, 0) },
    };

    [Theory]
    [MemberData(nameof(CornerCases))]
    public void World_corners_follow_anchors_pivot_and_offsets_inside_the_parent_rect(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Vector3 bottomLeft, Vector3 topRight)
    {
        var (_, rect) = Canvas();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchored;
        rect.SizeDelta = sizeDelta;

        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);

        // Corners run clockwise from the bottom-left: top-left, top-right, bottom-right.
        VectorAssert.Near(bottomLeft, corners[0]);
        VectorAssert.Near(new Vector3(bottomLeft.X, topRight.Y, 0), corners[1]);
        VectorAssert.Near(topRight, corners[2]);
        VectorAssert.Near(new Vector3(topRight.X, bottomLeft.Y, 0), corners[3]);
    }

    [Fact]
    public void Offsets_and_size_with_current_anchors_keep_what_they_promise()
    {
        var (root, rect) = Canvas();
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(1, 1);
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        // Stretched over the parent, the panel loses both margins: 1000 - 10 - 30 = 960 and 600 -
        // 20 - 40 = 540.
        Assert.Equal((960f, 540f), (rect.Rect.Width, rect.Rect.Height));

        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 200);
        Assert.Equal(200f, rect.Rect.Width);
        // The anchors still span 1000, so a width of 200 needs a delta of 200 - 1000 = -800; the
        // vertical -60 is untouched.
        Assert.Equal(new Vector2(-800, -60), rect.SizeDelta);

        root.SizeDelta = new Vector2(2000, 600);
        // The delta is kept, not the width, so a wider parent stretches the panel again: 2000 -
        // 800 = 1200.
        Assert.Equal(1200f, rect.Rect.Width);
    }

    private static (RectTransform Root, RectTransform Rect) Canvas()
    {
        // The world is discarded but has to be created first, because the GameObject constructor
        // takes no world and relies on the current one.
        _ = new TestWorld();
        var root = (RectTransform)new GameObject("canvas", withRectTransform: true).Transform;
        root.Pivot = Vector2.Zero;
        root.SizeDelta = new Vector2(1000, 600);
        var child = (RectTransform)new GameObject("panel", withRectTransform: true).Transform;
        child.SetParent(root, false);
        return (root, child);
    }
}
