/*
 * Sizes and places a grid from one cell size, the base measure, and from the children for which
 * Placed gives an element; the others take no cell.
 */
namespace Kolvarine.Engine.UI;

/// <summary>Children in rows of equal cells, each cell as large as the largest child.</summary>
public class Grid(int columns) : Arrangement
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the cells of an incomplete last row sit.</summary>
    public Align LastRow { get; set => SetLayout(ref field, value); }

    protected override Vector2 Measure()
    {
        // Rounds up: 7 children in 3 columns need 3 rows. Columns must not be zero.
        int rows = (CountPlaced() + Columns - 1) / Columns;
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (base.Measure() + new Vector2(Gap)) - new Vector2(Gap));
    }

    private protected override void Arrange(Rect inner)
    {
        (int count, Vector2 cell) = (CountPlaced(), base.Measure());
        Vector2 step = cell + new Vector2(Gap);
        float left = inner.Center.X - (Columns * step.X - Gap) / 2;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (Placed(i) is not { } child)
                continue;

            (int row, int column) = Math.DivRem(placed++, Columns);
            // The bracket counts the empty cells of the last row and is zero or less for full
            // rows. With 7 children in 3 columns, centred, 2 cells are empty and the last child
            // moves by 1 column.
            float indent = Math.Max(0, (row + 1) * Columns - count) * LastRow.Share();
            child.Slot = new Rect(new Vector2(left + (column + indent) * step.X, inner.Max.Y - row * step.Y - cell.Y), cell);
        }
    }

    int CountPlaced() => Enumerable.Range(0, Children.Count).Count(index => Placed(index) is not null);
}
