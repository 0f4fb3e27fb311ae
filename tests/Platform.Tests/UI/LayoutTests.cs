/*
 * Checks layout arithmetic: the canvas scale factor, rects built from anchors and offsets, and the
 * grid, row and column groups. Each test builds nodes on a harness and compares rects with values
 * worked out by hand. Y grows upwards, so rects are measured from the parent's lower left corner,
 * which InParent works out from world corners. Group layouts are computed during Frame, so a frame
 * must run before their children are read.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Maths;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

public sealed class LayoutTests
{
    private readonly UiHarness _ui = new();

    /// <summary>
    /// The reference size is 1890 by 900. At 1920 by 1080 the width ratio is about 1.016 and the
    /// height ratio 1.2; a match of 0 takes the first, MenuMatch the second, and HudMatch the
    /// square root of their product, about 1.104. At 1260 by 600 both ratios are 2/3, so the match
    /// makes no difference.
    /// </summary>
    public static TheoryData<float, float, float, float> ScalerCases => new()
    {
        // width, height, match, expected factor
        { 1890, 900, CanvasScaler.MenuMatch, 1f },
        { 1890, 900, CanvasScaler.HudMatch, 1f },
        { 1920, 1080, CanvasScaler.MenuMatch, 1.2f },
        { 1920, 1080, 0f, 1920f / 1890f },
        { 1920, 1080, CanvasScaler.HudMatch, MathF.Sqrt(1920f / 1890f * 1.2f) },
        { 1260, 600, CanvasScaler.MenuMatch, 2f / 3f },
        { 1260, 600, CanvasScaler.HudMatch, 2f / 3f },
    };

    [Theory]
    [MemberData(nameof(ScalerCases))]
    public void The_scaler_follows_the_screen_from_the_reference_by_the_match_weight(float width, float height, float match, float expected)
    {
        // Uses its own harness, because the window size and the scaler are chosen when it is
        // built.
        var ui = new UiHarness((int)width, (int)height, withScaler: true);
        ui.Scaler!.MatchWidthOrHeight = match;
        ui.Frame();

        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        // The canvas measures itself in scaled units: at a factor of 1.2, a 1920 by 1080 window
        // gives a rect of 1600 by 900.
        Assert.Equal(width / expected, ui.CanvasRect.Rect.Width, 2);
        Assert.Equal(height / expected, ui.CanvasRect.Rect.Height, 2);
    }

    /// <summary>
    /// Each edge is the anchor's fraction of the parent plus the offset. In the third case both X
    /// anchors lie at 200 of 400, so offsets of -50 and 50 give 150 to 250, while Y stretches from
    /// 5 to 295. In the last case the parent is only 50 high, so the lower edge is 50 - 60 = -10
    /// and the child hangs out below it.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, float, Rect> RectCases => new()
    {
        // anchor min, anchor max, pivot, offset min, offset max, parent width, parent height, expected rect of the child in the parent (x, y, w, h)
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(10, 20), new(-30, -40), 400, 300, new(10, 20, 360, 240) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(10, 20), new(-30, -40), 800, 100, new(10, 20, 760, 40) },
        { new(0.5f, 0), new(0.5f, 1), new(0, 0), new(-50, 5), new(50, -5), 400, 300, new(150, 5, 100, 290) },
        { new(1, 1), new(1, 1), new(1, 1), new(-120, -60), new(-20, -10), 400, 300, new(280, 240, 100, 50) },
        { new(1, 1), new(1, 1), new(1, 1), new(-120, -60), new(-20, -10), 1000, 50, new(880, -10, 100, 50) },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void A_rect_follows_its_anchors_pivot_and_offsets_across_parent_sizes(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offsetMin, Vector2 offsetMax, float parentWidth, float parentHeight, Rect expected)
    {
        var parent = _ui.Node("Parent", null, 0, 0, parentWidth, parentHeight);
        var child = _ui.Node("Child", parent, 0, 0, 0, 0);
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.OffsetMin = offsetMin;
        child.OffsetMax = offsetMax;

        AssertRect(expected, InParent(child));

        // The size asked for is the final one, whatever the anchors are. With anchors 400 apart, a
        // width of 70 needs offsets that differ by -330.
        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 70);
        child.SetSizeWithCurrentAnchors(RectAxis.Vertical, 30);
        Assert.Equal(new Vector2(70, 30), child.Rect.Size);
    }

    [Fact]
    public void A_grid_with_fixed_columns_fills_from_the_lower_left_inside_its_padding()
    {
        var grid = _ui.Add<GridLayoutGroup>("Grid", null, 0, 0, 400, 300);
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 20);
        // The arguments are left, right, top and bottom, so cells start at 5 from the left and 7
        // from the bottom.
        grid.Padding = new RectOffset(5, 0, 0, 7);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.StartCorner = GridCorner.LowerLeft;
        grid.ChildAlignment = TextAnchor.LowerLeft;
        var cells = Enumerable.Range(0, 5).Select(i => _ui.Node($"Cell{i}", grid.Transform, 0, 0, 10, 10)).ToArray();

        _ui.Frame();

        // Columns lie 100 + 10 apart, at 5, 115 and 225. The fourth cell starts a second row, 50 +
        // 20 higher at 77. The cells were made 10 by 10, so the grid also sets their size.
        AssertRect(new Rect(5, 7, 100, 50), InParent(cells[0]));
        AssertRect(new Rect(115, 7, 100, 50), InParent(cells[1]));
        AssertRect(new Rect(225, 7, 100, 50), InParent(cells[2]));
        AssertRect(new Rect(5, 77, 100, 50), InParent(cells[3]));
        AssertRect(new Rect(115, 77, 100, 50), InParent(cells[4]));
        // Three columns need 3 * 100 + 2 * 10 = 320, and five cells fill two rows of 2 * 50 + 20 =
        // 120, each with its padding added.
        Assert.Equal(5 + 320, grid.PreferredWidth, 3);
        Assert.Equal(7 + 120, grid.PreferredHeight, 3);
    }

    [Fact]
    public void Row_and_column_groups_place_children_with_spacing_and_share_spare_room()
    {
        var row = _ui.Add<HorizontalLayoutGroup>("Row", null, 0, 0, 500, 100);
        row.Spacing = 10;
        row.Padding = new RectOffset(20, 20, 10, 10);
        // With this off, only children with a flexible width share the spare room, so A stays at
        // 100.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = true;
        var a = _ui.Node("A", row.Transform, 0, 0, 0, 0);
        a.GameObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        var b = _ui.Node("B", row.Transform, 0, 0, 0, 0);
        var bElement = b.GameObject.AddComponent<LayoutElement>();
        bElement.PreferredWidth = 50;
        bElement.FlexibleWidth = 1;

        var column = _ui.Add<VerticalLayoutGroup>("Column", null, 600, 0, 200, 400);
        column.Spacing = 5;
        // The column leaves heights alone, so the children keep the 40 and 60 they were made with.
        column.ChildControlHeight = false;
        column.ChildForceExpandHeight = false;
        var top = _ui.Node("Top", column.Transform, 0, 0, 0, 40);
        var next = _ui.Node("Next", column.Transform, 0, 0, 0, 60);
        _ui.Frame();

        AssertRect(new Rect(20, 10, 100, 80), InParent(a));
        // Of 500, padding takes 40, spacing 10 and the preferred widths 150. The remaining 300 all
        // goes to B, which becomes 350 wide.
        AssertRect(new Rect(130, 10, 350, 80), InParent(b));
        AssertRect(new Rect(0, 360, 200, 40), InParent(top));
        // The column fills from the top: Top starts at 400 - 40 = 360, and Next at 360 - 5 - 60 =
        // 295.
        AssertRect(new Rect(0, 295, 200, 60), InParent(next));
        // The preferred width counts B at its preferred 50, not at the 350 it was given.
        Assert.Equal(20 + 100 + 10 + 50 + 20, row.PreferredWidth, 3);

        // An inactive child takes neither room nor spacing, so Last follows Top directly at 360 -
        // 5 - 10 = 345.
        next.GameObject.SetActive(false);
        var last = _ui.Node("Last", column.Transform, 0, 0, 0, 10);
        _ui.Frame();
        AssertRect(new Rect(0, 345, 200, 10), InParent(last));
    }

    /// <summary>
    /// Gives the child's rect relative to its parent's lower left corner. A parent's local origin
    /// is its pivot, so the corner is taken from its rect and mapped to the world before
    /// subtracting. The results are world distances, so they equal layout units only while nothing
    /// above the child is scaled or rotated. The child must have a RectTransform as its parent.
    /// </summary>
    private static Rect InParent(RectTransform child)
    {
        var parent = (RectTransform)child.Parent!;
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        var origin = parent.TransformPoint(new Vector3(parent.Rect.XMin, parent.Rect.YMin, 0));
        return new Rect(corners[0].X - origin.X, corners[0].Y - origin.Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        // Compared to two decimals, one value at a time, so a failure shows which of the four is
        // off.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
