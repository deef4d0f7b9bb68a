/*
 * Places equal-sized cells in a grid and reports the space that grid needs. Input for the
 * horizontal axis estimates a width from the constraint; input for the vertical axis turns the
 * child count into rows, which for a flexible grid depends on the width the rectangle has by then.
 * Layout then runs per axis: the first pass only sets child widths, and the second works out
 * columns and rows and positions children on both axes. Cell size and spacing alone decide the
 * geometry; children's own sizes are not consulted.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>
/// Lays children out in cells of one size, filling rows (or columns) from a starting corner. The number of
/// columns or rows can be fixed; otherwise as many columns fit as the width allows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Order matters: SetLayout reads value % 2 as right and value / 2 as lower, so LowerLeft (2)
    /// gives 0 and 1.
    /// </summary>
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Vector2 cellSize { get; set; } = new(100f, 100f);

    public Vector2 spacing { get; set; }

    public Corner startCorner { get; set; }

    public Axis startAxis { get; set; }

    public Constraint constraint { get; set; }

    /// <summary>Columns or rows for the fixed constraints (at least 1).</summary>
    public int constraintCount { get; set; } = 2;

    /// <summary>
    /// Kept at 1 or more because it becomes a divisor when cells are assigned.
    /// </summary>
    private int Count => Math.Max(1, constraintCount);

    protected override void CalculateLayoutInput(int axis)
    {
        var n = rectChildren.Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            switch (constraint)
            {
                case Constraint.FixedColumnCount:
                    minColumns = preferredColumns = Count;
                    break;
                case Constraint.FixedRowCount:
                    minColumns = preferredColumns = CeilDiv(n, Count);
                    break;
                default:
                    minColumns = 1;
                    // Prefers a roughly square grid: 10 children give a root of 3.16, so 4
                    // columns.
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                    break;
            }

            // Flexible size is -1, no opinion, since cells never stretch.
            SetLayoutInputForAxis(Extent(0, minColumns), Extent(0, preferredColumns), -1, 0);
            return;
        }

        var rows = constraint switch
        {
            Constraint.FixedColumnCount => CeilDiv(n, Count),
            Constraint.FixedRowCount => Count,
            _ => CeilDiv(n, CellsThatFit(0)),
        };
        var space = Extent(1, rows);
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    protected override void SetLayout(int axis)
    {
        var children = rectChildren;
        if (axis == 0)
        {
            // Widths first, so children whose height depends on width see the cell's width.
            foreach (var child in children)
            {
                // Offset 0 is provisional; the vertical pass sets the real position.
                SetChildAlongAxis(child, 0, 0f, cellSize.X);
            }

            return;
        }

        var n = children.Count;
        int columns, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = Count;
                rows = CeilDiv(n, columns);
                break;
            case Constraint.FixedRowCount:
                rows = Count;
                columns = CeilDiv(n, rows);
                break;
            default:
                columns = CellsThatFit(0);
                rows = CellsThatFit(1);
                break;
        }

        var perMainAxis = startAxis == Axis.Horizontal ? columns : rows;
        // Limits the block to columns that hold children, so alignment ignores empty ones: 2
        // children in a 5-column grid are aligned as 2 columns.
        var usedColumns = startAxis == Axis.Horizontal ? Math.Clamp(columns, 1, Math.Max(1, n)) : Math.Clamp(columns, 1, CeilDiv(n, perMainAxis));
        // Five children in 4 fixed rows need 2 columns, so row-wise filling uses only 3 rows.
        var usedRows = startAxis == Axis.Horizontal ? Math.Clamp(rows, 1, CeilDiv(n, perMainAxis)) : Math.Clamp(rows, 1, Math.Max(1, n));
        var startX = GetStartOffset(0, (usedColumns * cellSize.X) + ((usedColumns - 1) * spacing.X));
        var startY = GetStartOffset(1, (usedRows * cellSize.Y) + ((usedRows - 1) * spacing.Y));
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        for (var i = 0; i < n; i++)
        {
            var x = startAxis == Axis.Horizontal ? i % perMainAxis : i / perMainAxis;
            var y = startAxis == Axis.Horizontal ? i / perMainAxis : i % perMainAxis;
            if (cornerX == 1)
            {
                // Mirrors within the used columns, so the first child lands in the rightmost one.
                x = usedColumns - 1 - x;
            }

            if (cornerY == 1)
            {
                y = usedRows - 1 - y;
            }

            SetChildAlongAxis(children[i], 0, startX + ((cellSize.X + spacing.X) * x), cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + ((cellSize.Y + spacing.Y) * y), cellSize.Y);
        }
    }

    /// <summary>
    /// Each cell brings one spacing and the last is taken off: 3 cells of 100 with spacing 10 take
    /// 320 plus padding.
    /// </summary>
    private float Extent(int axis, int cells) =>
        (axis == 0 ? padding.horizontal : padding.vertical) + ((cellSize[axis] + spacing[axis]) * cells) - spacing[axis];

    // How many cells fit across the rectangle along an axis, at least one.
    private int CellsThatFit(int axis)
    {
        var step = cellSize[axis] + spacing[axis];
        if (step <= 0)
        {
            // A zero or negative step cannot be divided by, so all children count as fitting.
            return Math.Max(1, rectChildren.Count);
        }

        // One spacing is added because n cells have n - 1 gaps: 320 wide gives 330 / 110 = 3. The
        // 0.001 keeps float rounding from dropping a cell that fits exactly.
        var inner = rectTransform.rect.size[axis] - (axis == 0 ? padding.horizontal : padding.vertical) + spacing[axis] + 0.001f;
        return Math.Max(1, (int)MathF.Floor(inner / step));
    }

    /// <summary>
    /// Rounds up, with a minimum of 1 even for no children: 7 over 3 gives 3.
    /// </summary>
    private static int CeilDiv(int n, int d) => Math.Max(1, (n + d - 1) / Math.Max(1, d));
}
