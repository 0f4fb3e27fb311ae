/*
 * Places children in equal cells and reports the size such a grid wants. PreferredSize counts
 * cells through PreferredCounts, from the number of children and the constraint, while Arrange
 * reads the group's current rect when no count is fixed. Arrange then turns each child's index
 * into a column and row, mirrors them for the start corner and passes position and cell size to
 * SetChildAlongAxis. Children's own layout sizes play no part here.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Lays its children in cells of <see cref="CellSize"/>, from <see cref="StartCorner"/>, filling <see cref="StartAxis"/> first.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private GridCorner _startCorner;
    private GridAxis _startAxis;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    /// <summary>Size of every cell.</summary>
    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    /// <summary>Gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>The corner of the first cell.</summary>
    public GridCorner StartCorner
    {
        get => _startCorner;
        set => Set(ref _startCorner, value);
    }

    /// <summary>The axis filled first.</summary>
    public GridAxis StartAxis
    {
        get => _startAxis;
        set => Set(ref _startAxis, value);
    }

    /// <summary>What fixes the number of columns or rows.</summary>
    public GridConstraint Constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    /// <summary>The fixed number of columns or rows (at least 1).</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // Arrange divides by this count, so 0 and negative values are stored as 1.
        set => Set(ref _constraintCount, Math.Max(1, value));
    }

    /// <inheritdoc />
    protected override float MinSize(RectAxis axis) => PreferredSize(axis);

    /// <inheritdoc />
    protected override float PreferredSize(RectAxis axis)
    {
        var count = RectChildren.Count;
        var (columns, rows) = PreferredCounts(count);
        // There is one gap fewer than cells, and Max stops an empty grid from subtracting a gap,
        // leaving only padding. Seven flexible children 100 wide with spacing 10 want 3 * 100 + 2
        // * 10 = 320 plus padding.
        return axis == RectAxis.Horizontal
            ? Padding.Horizontal + (_cellSize.X * columns) + (_spacing.X * Math.Max(0, columns - 1))
            : Padding.Vertical + (_cellSize.Y * rows) + (_spacing.Y * Math.Max(0, rows - 1));
    }

    /// <inheritdoc />
    protected override void Arrange(List<RectTransform> children)
    {
        var count = children.Count;
        if (count == 0)
        {
            return;
        }

        var size = RectTransform.Rect.Size;
        int cellsX, cellsY;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = _constraintCount;
                cellsY = DivideUp(count, cellsX);
                break;
            case GridConstraint.FixedRowCount:
                cellsY = _constraintCount;
                cellsX = DivideUp(count, cellsY);
                break;
            default:
                cellsX = FitCount(size.X - Padding.Horizontal, _cellSize.X, _spacing.X);
                cellsY = FitCount(size.Y - Padding.Vertical, _cellSize.Y, _spacing.Y);
                break;
        }

        // Odd corner values mirror columns and values of 2 or more mirror rows, so 3 does both.
        var cornerX = (int)_startCorner % 2;
        var cornerY = (int)_startCorner / 2;
        int perMainAxis, actualX, actualY;
        if (_startAxis == GridAxis.Horizontal)
        {
            perMainAxis = cellsX;
            // Limits the block to cells the children can occupy, so the start offset aligns the
            // used area: room for 5 columns with 3 children gives 3 columns and 1 row.
            actualX = Math.Clamp(cellsX, 1, count);
            actualY = Math.Clamp(cellsY, 1, DivideUp(count, perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, count);
            actualX = Math.Clamp(cellsX, 1, DivideUp(count, perMainAxis));
        }

        var required = new Vector2(
            (actualX * _cellSize.X) + ((actualX - 1) * _spacing.X),
            (actualY * _cellSize.Y) + ((actualY - 1) * _spacing.Y));
        var start = new Vector2(GetStartOffset(RectAxis.Horizontal, required.X), GetStartOffset(RectAxis.Vertical, required.Y));
        for (var i = 0; i < count; i++)
        {
            int x, y;
            if (_startAxis == GridAxis.Horizontal)
            {
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }

            if (cornerX == 1)
            {
                // With 3 columns, column 0 becomes 2 and column 2 becomes 0.
                x = actualX - 1 - x;
            }

            if (cornerY == 1)
            {
                y = actualY - 1 - y;
            }

            SetChildAlongAxis(children[i], RectAxis.Horizontal, start.X + ((_cellSize.X + _spacing.X) * x), _cellSize.X);
            SetChildAlongAxis(children[i], RectAxis.Vertical, start.Y + ((_cellSize.Y + _spacing.Y) * y), _cellSize.Y);
        }
    }

    private (int Columns, int Rows) PreferredCounts(int count)
    {
        if (count == 0)
        {
            return (0, 0);
        }

        // The flexible case aims for a near-square: 5 children give 3 columns and 2 rows. A fixed
        // count above the number of children is cut to it, so 2 children under 4 fixed columns ask
        // for 2 columns and 1 row.
        return _constraint switch
        {
            GridConstraint.FixedColumnCount => (Math.Min(_constraintCount, count), DivideUp(count, _constraintCount)),
            GridConstraint.FixedRowCount => (DivideUp(count, _constraintCount), Math.Min(_constraintCount, count)),
            _ => ((int)MathF.Ceiling(MathF.Sqrt(count)), DivideUp(count, (int)MathF.Ceiling(MathF.Sqrt(count)))),
        };
    }

    /// <summary>
    /// One spacing is added to the space because the last cell has no gap after it: 320 with cell
    /// 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps float rounding from losing a cell
    /// that fits exactly.
    /// </summary>
    private static int FitCount(float space, float cell, float spacing) =>
        cell + spacing <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((space + spacing + 0.001f) / (cell + spacing)));

    /// <summary>
    /// Rounds up for positive b: 7 over 3 is 9 / 3 = 3.
    /// </summary>
    private static int DivideUp(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
