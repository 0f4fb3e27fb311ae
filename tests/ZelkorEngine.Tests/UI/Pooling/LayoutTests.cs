/*
 * Asks each position provider for the corners and pivots of items and compares them with sums
 * worked out by hand. Layout puts a provider on a content of known size, while the column test
 * goes through a PooledList to see how the content itself is resized. Y points up, so the "min"
 * corner is the top left of a cell and "max" the bottom right, and pivots lie at the centre.
 */
using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI.Pooling;

/// <summary>The five layouts on a 400 × 600 content centred on its origin (L = −200, B = −300, T = 300).</summary>
public sealed class LayoutTests
{
    private readonly UiWidgets _ui = new();

    /// <summary>
    /// The fixed-size layouts place items by index alone, so one shared array serves their tests.
    /// </summary>
    private static readonly IPooledViewDataItem[] Items = PooledList.Rows(8).ToArray<IPooledViewDataItem>();

    private static T Layout<T>()
        where T : CPooledViewPositionProviderBase, new()
    {
        var obj = UiWidgets.Object("Content");
        ((RectTransform)obj.Transform).SizeDelta = new Vector2(400f, 600f);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// With Rows and a count of 3, index 4 falls in column 4 / 3 = 1 and row 4 % 3 = 1. With
    /// Columns the two results swap roles, which index 3 makes visible.
    /// </summary>
    [Theory]
    [InlineData(CGridPooledViewPositionProvider.EConstraint.Rows, 4, 1, 1)]
    [InlineData(CGridPooledViewPositionProvider.EConstraint.Columns, 4, 1, 1)]
    [InlineData(CGridPooledViewPositionProvider.EConstraint.Rows, 3, 1, 0)]
    [InlineData(CGridPooledViewPositionProvider.EConstraint.Columns, 3, 0, 1)]
    public void The_grid_fills_columns_or_rows_by_its_constraint(CGridPooledViewPositionProvider.EConstraint constraint, int index, int column, int row)
    {
        var grid = Layout<CGridPooledViewPositionProvider>();
        grid.CellSize = new Vector2(50f, 40f);
        grid.Spacing = new Vector2(5f, 6f);
        grid.Constraint = constraint;
        grid.ConstraintCount = 3;
        grid.Padding = new RectOffset(7f, 0f, 9f, 0f);

        var min = grid.GetMinVertexLocalPosition(index, Items.AsSpan());

        // Steps are cell plus spacing: 50 + 5 = 55 across and 40 + 6 = 46 down. For column 1 and
        // row 1 the corner is (-200 + 55 + 7, 300 - 46 - 9) = (-138, 245).
        Assert.Equal(new Vector3(-200f + (55f * column) + 7f, 300f - (46f * row) - 9f, 0f), min);
        Assert.Equal(min + new Vector3(50f, -40f, 0f), grid.GetMaxVertexLocalPosition(index, Items.AsSpan()));
        Assert.Equal(min + new Vector3(25f, -20f, 0f), grid.GetLocalPivotPosition(index, Items.AsSpan()));
    }

    [Fact]
    public void The_row_starts_at_the_left_margin_with_exact_gaps_and_answers_world_pivots()
    {
        var row = Layout<CHorizontalPooledViewPositionProvider>();
        row.CellSize = new Vector2(80f, 60f);
        row.SetSpacing(12f);
        // The vertical margins of 99 are there to be ignored: the row stays centred, from y = 30
        // down to -30.
        row.Padding = new RectOffset(10f, 0f, 99f, 99f);
        row.Transform.LocalPosition = new Vector3(1000f, 0f, 0f);

        var first = (row.GetMinVertexLocalPosition(0, Items.AsSpan()), row.GetMaxVertexLocalPosition(0, Items.AsSpan()));
        var gap = row.GetMinVertexLocalPosition(1, Items.AsSpan()).X - first.Item2.X;

        Assert.Equal((new Vector3(-190f, 30f, 0f), new Vector3(-110f, -30f, 0f)), first);
        Assert.Equal(12f, gap);
        // Item 0 has its centre at -190 + 40 = -150, and each further item lies 80 + 12 = 92 to
        // the right.
        Assert.Equal(new Vector3(-150f + 92f, 0f, 0f), row.GetLocalPivotPosition(1, Items.AsSpan()));
        Assert.Equal(new Vector3(1000f - 150f + 92f, 0f, 0f), row.GetWorldPivotPosition(1, Items.AsSpan()));
    }

    [Fact]
    public void The_column_starts_at_the_top_margin_and_its_content_has_no_trailing_gap()
    {
        var list = new PooledList(content =>
        {
            var column = content.AddComponent<CVerticalPooledViewPositionProvider>();
            column.SetCellSize(new Vector2(100f, 50f));
            column.SetSpacing(10f);
            column.SetPadding(new RectOffset(3f, 4f, 20f, 30f));
        });

        list.Show(PooledList.Rows(4));
        var column = list.Content.GetComponent<CVerticalPooledViewPositionProvider>()!;
        var top = column.GetMinVertexLocalPosition(0, Items.AsSpan()).Y;

        Assert.Equal(list.Content.Rect.YMax - 20f, top);
        // Four cells have three gaps between them: 200 + 30 + 20 + 30 = 280. The width is one cell
        // plus the left and right margins, 107.
        Assert.Equal((4 * 50f) + (3 * 10f) + 20f + 30f, list.Content.Rect.Height);
        Assert.Equal(100f + 3f + 4f, list.Content.Rect.Width);
    }

    [Fact]
    public void Extra_spacings_move_later_items_and_an_entry_at_minus_one_moves_all_and_adds_bottom_margin()
    {
        var column = Layout<CVariableSpacingVerticalPooledViewPositionProvider>();
        column.SetCellSize(new Vector2(100f, 50f));
        column.Spacing = 10f;
        column.SetPadding(new RectOffset(0f, 0f, 0f, 5f));
        // Returns a new array per call, so results taken before and after a change of spacing can
        // be compared.
        float[] Pivots() => Enumerable.Range(0, 5).Select(i => column.GetLocalPivotPosition(i, Items.AsSpan()).Y).ToArray();
        var plain = Pivots();

        column.AddExtraSpacingAfterIndex(2, 40f);
        var afterTwo = Pivots();
        var bottomAfterTwo = column.Padding.Bottom;
        var divider = column.GetMiddlePointBetweenItems(2, Items.AsSpan()).Y;
        // This replaces the entry at index 2 and does not add to it: afterwards all items sit 40
        // lower, not the later ones 80.
        column.AddExtraSpacingAfterIndex(-1, 40f);
        var afterAll = Pivots();
        var bottomAfterAll = column.Padding.Bottom;
        column.AddExtraSpacings([0, -1], 40f);
        var pivotsBoth = Pivots();
        var cornerBoth = column.GetMinVertexLocalPosition(1, Items.AsSpan()).Y;

        Assert.Equal(plain[..3], afterTwo[..3]);
        Assert.Equal(plain[3..].Select(y => y - 40f), afterTwo[3..]);
        // Adding spacing rewrites the bottom margin: the 5 set before is gone, and an entry at -1
        // makes it 40.
        Assert.Equal(0f, bottomAfterTwo);
        // The midpoint counts the extra spacing. The gap under item 2 is 10 + 40 = 50, so the
        // divider lies 25 below that item's lower edge.
        Assert.Equal(((plain[2] - 25f) + (plain[3] - 40f + 25f)) / 2f, divider);
        Assert.Equal(plain.Select(y => y - 40f), afterAll);
        Assert.Equal(40f, bottomAfterAll);
        // The entry at -1 moves item 0 by 40, and later items also take the 40 of the entry at 0,
        // making 80. The pivots drop a further 20 in both cases.
        Assert.Equal(plain[0] - 40f - 20f, pivotsBoth[0]);
        Assert.Equal(plain.Skip(1).Select(y => y - 80f - 20f), pivotsBoth.Skip(1));
        Assert.Equal(300f - 50f - 10f - 80f, cornerBoth);
        Assert.Equal(300f - 100f - 20f - 80f, column.GetMaxVertexLocalPosition(1, Items.AsSpan()).Y);
    }

    [Fact]
    public void Variable_heights_stack_from_the_bottom_and_refuse_an_item_without_a_height()
    {
        var column = Layout<CVariableHeightVerticalPooledViewPositionProvider>();
        column.Spacing = 5f;
        column.SetCellWidth(40f);
        var rows = new IPooledViewDataItem[] { new Row(0) { Height = 10f }, new Row(1) { Height = 20f }, new Row(2) { Height = 30f } };
        // The item without a height is in the middle, so asking for index 2 fails while the
        // heights below it are being added up.
        var mixed = new IPooledViewDataItem[] { new Row(0), new CTestUiPoolDataItem(), new Row(2) };

        var pivots = Enumerable.Range(0, 3).Select(i => column.GetLocalPivotPosition(i, rows.AsSpan()).Y).ToArray();
        var corners = (column.GetMinVertexLocalPosition(1, rows.AsSpan()), column.GetMaxVertexLocalPosition(1, rows.AsSpan()));
        var failure = Assert.Throws<InvalidOperationException>(() => column.GetLocalPivotPosition(2, mixed.AsSpan()));

        // Item 0 fills -300 to -290. Item 1 starts 5 higher and fills -285 to -265 with its centre
        // at -275, and item 2 fills -260 to -230 with its centre at -245.
        Assert.Equal([-300f + 5f, -300f + 25f, -300f + 55f], pivots);
        Assert.Equal((new Vector3(-20f, -265f, 0f), new Vector3(20f, -285f, 0f)), corners);
        Assert.Equal("Data item must implement IPooledViewVariableHeightDataItem interface", failure.Message);
    }
}
