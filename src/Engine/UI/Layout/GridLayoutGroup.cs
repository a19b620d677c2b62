/*
 * Places children in equal cells, taking each position from the child's index alone and ignoring
 * the child's own preferred size. Counts settles the columns and rows, and both PreferredSize and
 * Arrange rely on it, so the size reported and the block laid out agree. In Flexible mode the
 * counts come from the present inner size, so the reported size changes with the rectangle.
 * Arrange then aligns the block and writes position and size for both axes of each child.
 */
namespace Quenthorn.Engine.UI;

/// <summary>
/// Children in cells of one size, filled along the start axis from the start corner. The column or row
/// count is fixed by the constraint, or as many as fit (Flexible). The block of cells is placed in the
/// padded rectangle by the alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Corner _startCorner = Corner.UpperLeft;
    private Axis _startAxis = Axis.Horizontal;
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private Constraint _constraintValue = Constraint.Flexible;

    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    private int _constraintCount = 2;

    public Corner startCorner { get => _startCorner; set => UiChanges.Set(ref _startCorner, value); }
    public Axis startAxis { get => _startAxis; set => UiChanges.Set(ref _startAxis, value); }
    public Vector2 cellSize { get => _cellSize; set => UiChanges.Set(ref _cellSize, value); }
    public Vector2 spacing { get => _spacing; set => UiChanges.Set(ref _spacing, value); }
    public Constraint constraint { get => _constraintValue; set => UiChanges.Set(ref _constraintValue, value); }

    public int constraintCount
    {
        get => _constraintCount;
        set
        {
            // Kept at 1 or more because Counts divides by it.
            _constraintCount = Math.Max(1, value);
            UiChanges.Note();
        }
    }

    /// <summary>
    /// Cells keep their size when space is short, so the minimum equals the preferred size.
    /// </summary>
    internal override float MinSize(int axis) => PreferredSize(axis);

    internal override float PreferredSize(int axis)
    {
        int count = RectChildren.Count;
        Counts(count, out int columns, out int rows);
        int cells = axis == 0 ? columns : rows;
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        return pad + cells * cellSize[axis] + Math.Max(0, cells - 1) * spacing[axis];
    }

    internal override void Arrange()
    {
        var children = RectChildren;
        Counts(children.Count, out int columns, out int rows);
        // Relies on the Corner values: odd means right, 2 and above means lower. LowerLeft (2)
        // gives cornerX 0 and cornerY 1.
        int cornerX = (int)startCorner % 2, cornerY = (int)startCorner / 2;
        var block = new Vector2(columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X,
            rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
        // Leftover space goes before the block in the alignment's share; a block larger than the
        // inner size makes it negative and the block overflows.
        float startX = PaddingStart(0) + (InnerSize(0) - block.X) * AlignmentOnAxis(0);
        float startY = PaddingStart(1) + (InnerSize(1) - block.Y) * AlignmentOnAxis(1);
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 4 lands at x 1, y 1 when filling by rows; with 3 rows and
            // filling by columns, also x 1, y 1.
            int x = startAxis == Axis.Horizontal ? i % columns : i / rows;
            int y = startAxis == Axis.Horizontal ? i / columns : i % rows;
            // Mirrors within the full column count, so a partly filled last row starts at the
            // right edge of the block.
            if (cornerX == 1) x = columns - 1 - x;
            if (cornerY == 1) y = rows - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }

    private void Counts(int count, out int columns, out int rows)
    {
        // Returns before the divisions below, which would otherwise divide by a zero count.
        if (count == 0) { columns = rows = 0; return; }
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = Math.Min(_constraintCount, count);
                // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (count + _constraintCount - 1) / _constraintCount;
                break;
            case Constraint.FixedRowCount:
                rows = Math.Min(_constraintCount, count);
                columns = (count + _constraintCount - 1) / _constraintCount;
                break;
            default:
                FlexibleCounts(count, out columns, out rows);
                break;
        }
        // Filling by columns first keeps the row count and lets the column count follow, and the reverse.
        if (startAxis == Axis.Vertical && constraint != Constraint.FixedColumnCount) columns = (count + rows - 1) / rows;
        if (startAxis == Axis.Horizontal && constraint != Constraint.FixedRowCount) rows = (count + columns - 1) / columns;
    }

    private void FlexibleCounts(int count, out int columns, out int rows)
    {
        float width = InnerSize(0), height = InnerSize(1);
        // n cells have only n - 1 gaps, so one spacing is added before dividing: width 320, cells
        // 100, spacing 10 gives 330 / 110 = 3. The 0.001 keeps an exact fit from rounding down,
        // and at least one column is kept even when none fits.
        int fitX = Math.Max(1, (int)MathF.Floor((width + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
        int fitY = Math.Max(1, (int)MathF.Floor((height + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        columns = startAxis == Axis.Horizontal ? Math.Min(fitX, count) : (count + fitY - 1) / fitY;
        rows = startAxis == Axis.Horizontal ? (count + columns - 1) / columns : Math.Min(fitY, count);
    }
}
