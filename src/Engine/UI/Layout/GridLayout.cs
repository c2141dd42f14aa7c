/*
 * Places children in equal cells, filling each row before the next. Divide turns a width into a
 * column count and a cell size, and both the height measurement and the arranging go through it,
 * so they agree on the number of rows.
 */
namespace Sugarloft.Engine;

/// <summary>Lays its children out in equal cells, row by row. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// A width of 0 shares the grid's width among <see cref="Columns"/>; a height of 0 takes the tallest child's.
    /// </summary>
    public Vector2 CellSize { get; set => ChangeLayout(ref field, value); }

    public Vector2 Spacing { get; set => ChangeLayout(ref field, value); }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set => ChangeLayout(ref field, value); }

    private protected override float MeasureWidth(bool least)
    {
        // With no set count, the least width is a single column and the preferred width puts all
        // children in one row.
        var columns = Columns > 0 ? Columns : least ? 1 : Boxes.Count;
        return Span(columns, CellSize.X > 0 ? CellSize.X : WidestChild(least), Spacing.X);
    }

    private protected override float MeasureHeight(float width)
    {
        var (columns, cell) = Divide(width);
        return Span(Rows(columns), cell.Y, Spacing.Y);
    }

    private protected override void Arrange(Vector2 room)
    {
        var boxes = Boxes;
        var (columns, cell) = Divide(room.X);
        var height = Span(Rows(columns), cell.Y, Spacing.Y);
        for (var i = 0; i < boxes.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 7 children in 3 columns, the last row holds 7 - 6 = 1 cell and is aligned by
            // that narrower width.
            var width = Span(Math.Min(columns, boxes.Count - (row * columns)), cell.X, Spacing.X);
            var start = Aligned(room - new Vector2(width, height));
            Place(boxes[i].Rect, start + (new Vector2(column, row) * (cell + Spacing)), cell);
        }
    }

    /// <summary>
    /// The last cell has no gap after it: 3 cells of 10 with gaps of 2 span 34.
    /// </summary>
    private static float Span(int count, float length, float gap) => count == 0 ? 0 : (count * (length + gap)) - gap;

    /// <summary>
    /// Rounds up, so 7 children in 3 columns need 3 rows. Divide keeps the divisor at 1 or more.
    /// </summary>
    private int Rows(int columns) => (Boxes.Count + columns - 1) / columns;

    private (int Columns, Vector2 Cell) Divide(float width)
    {
        var cell = CellSize;
        if (cell.X <= 0)
        {
            cell.X = Columns > 0 ? ((width + Spacing.X) / Columns) - Spacing.X : WidestChild(least: false);
        }

        if (cell.Y <= 0)
        {
            // Runs after the width is settled, since content height depends on it.
            foreach (var box in Boxes)
            {
                cell.Y = Math.Max(cell.Y, box.PreferredHeightAt(cell.X));
            }
        }

        // The small extra keeps rounding from losing a column that just fits, and the lower bound
        // of 1 prevents division by zero.
        var fitting = (int)((width + Spacing.X + 0.01f) / Math.Max(1, cell.X + Spacing.X));
        return (Columns > 0 ? Columns : Math.Max(1, fitting), cell);
    }
}
