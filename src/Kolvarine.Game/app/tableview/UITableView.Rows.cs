namespace UIKit;

// Where the rows lie. Positions are measured along the scroll axis from the content's start: its top or its right end.
partial class UITableView
{
    int _numberOfCellsAtRowOrColumn = 1;
    UITableViewCellAlignment _cellAlignment;

    /// <summary>The index of the scroll axis in a vector.</summary>
    int Axis => direction switch
    {
        UITableViewDirection.TopToBottom => 1,
        UITableViewDirection.RightToLeft => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    /// <summary>How far the content can scroll; negative when it is shorter than the viewport.</summary>
    float Travel => Content.Size[Axis] - scrollRect.Size[Axis];

    void ReadGridShape(IUITableViewDataSource source)
    {
        if (source is not IUIGridViewDataSource grid)
            return;

        int cellsInRow = grid.NumberOfCellsAtRowOrColumnInGrid(this);
        if (cellsInRow < 1)
            throw new InvalidOperationException("Number of cells at row or column can not be less than 1!");

        (_numberOfCellsAtRowOrColumn, _cellAlignment) = (cellsInRow, grid.AlignmentOfCellsAtRowOrColumnInGrid(this));
    }

    void ResizeContent(int numberOfCells)
    {
        if (_holders.Count > numberOfCells)
            _holders.RemoveRange(0, _holders.Count - numberOfCells);

        while (_holders.Count < numberOfCells)
            _holders.Add(new UITableViewCellHolder());

        float length = 0;
        for (int first = 0; first < numberOfCells; first += _numberOfCellsAtRowOrColumn)
            length = LayOutRow(first, Math.Min(first + _numberOfCellsAtRowOrColumn, numberOfCells), length);

        bool vertical = Axis == 1;
        (scrollRect.Vertical, scrollRect.Horizontal) = (vertical, !vertical);
        Content.Anchor = vertical ? Anchor.TopEdge : Anchor.RightEdge;
        Content.Position *= vertical ? Vector2.UnitY : Vector2.UnitX;
        Content.Sized(vertical ? null : length, vertical ? length : null);
    }

    /// <summary>Gives the cells of a row its largest length and margins, and answers where the row's lower margin ends.</summary>
    float LayOutRow(int first, int end, float start)
    {
        (float upper, float scalar, float lower) = (0, 0, 0);
        for (int index = first; index < end; index++)
        {
            upper = MathF.Max(upper, marginDataSource?.ScalarForUpperMarginInTableView(this, index) ?? 0);
            scalar = MathF.Max(scalar, Source.ScalarForCellInTableView(this, index));
            lower = MathF.Max(lower, marginDataSource?.ScalarForLowerMarginInTableView(this, index) ?? 0);
        }

        for (int index = first; index < end; index++)
        {
            UITableViewCellHolder holder = _holders[index];
            (holder.upperMargin, holder.scalar, holder.lowerMargin, holder.position) = (upper, scalar, lower, start + upper);
        }

        return start + upper + scalar + lower;
    }

    /// <summary>The last cell that starts at or before a position; 0 when there is none.</summary>
    int FindIndexOfCellAtPosition(float position)
    {
        (int low, int high) = (0, _holders.Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = position < _holders[middle].position ? (low, middle) : (middle + 1, high);
        }

        return Math.Max(0, low - 1);
    }

    /// <summary>The cells of the rows in view, both ends included.</summary>
    (int From, int To) RecalculateVisibleRange(Vector2 normalizedPosition)
    {
        float viewLength = (ignoreCellLifeCycle ? Content : scrollRect).Size[Axis];
        float start = (Content.Size[Axis] - viewLength) * (1 - normalizedPosition[Axis]);
        int inRow = _numberOfCellsAtRowOrColumn;
        int firstRow = FindIndexOfCellAtPosition(start) / inRow;
        int lastRow = FindIndexOfCellAtPosition(start + viewLength) / inRow;
        return (firstRow * inRow, Math.Min((lastRow + 1) * inRow, _holders.Count) - 1);
    }

    void RearrangeCell(int index)
    {
        UITableViewCellHolder holder = _holders[index];
        UITableViewCell cell = holder.loadedCell!;
        Rect content = Content.Bounds;
        float breadth = content.Size[1 - Axis] / _numberOfCellsAtRowOrColumn;
        float across = breadth * ColumnOf(index);
        float farEdge = content.Max[Axis] - holder.position - holder.scalar;
        Rect place = Axis == 1
            ? new Rect(new(content.Min.X + across, farEdge), new(breadth, holder.scalar))
            : new Rect(new(farEdge, content.Max.Y - across - breadth), new(holder.scalar, breadth));
        if (cell.isAutoResize)
            cell.Size = place.Size;

        cell.LocalPosition = place.At(cell.Pivot);
    }

    /// <summary>The cell's place in its row, counted in cells; an incomplete last row is shifted by its alignment.</summary>
    float ColumnOf(int index)
    {
        int column = index % _numberOfCellsAtRowOrColumn;
        int missing = Math.Max(0, index - column + _numberOfCellsAtRowOrColumn - _holders.Count);
        return column + _cellAlignment switch
        {
            UITableViewCellAlignment.RightOrTop => missing,
            UITableViewCellAlignment.Center => missing / 2f,
            UITableViewCellAlignment.LeftOrBottom => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(_cellAlignment)),
        };
    }

    /// <summary>What the table keeps of every cell, loaded or not. All holders of a row carry the row's measures.</summary>
    sealed class UITableViewCellHolder
    {
        public UITableViewCell? loadedCell;
        public float scalar;
        public float upperMargin;
        public float lowerMargin;
        public float position;
    }
}
