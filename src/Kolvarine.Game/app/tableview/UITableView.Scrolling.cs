/*
 * Moves the table to a chosen cell, at once or over time, and tells the reachable listener when
 * the view arrives at or leaves either end. Both kinds of scroll turn a location into a normalized
 * position, where 1 is the start of the content and 0 its end. A jump loads the cells itself,
 * while a timed scroll runs as a routine that sets the position frame by frame. Scroll events come
 * in through OnScrolled, which reloads cells before it compares the end flags with their last
 * values. Rows must be laid out before a location is resolved.
 */
namespace UIKit;

// Scrolling to a cell, and telling when an end is reached.
partial class UITableView
{
    /// <summary>
    /// Cleared before the finishing callback runs, so that a scroll started from that callback is
    /// not wiped out afterwards.
    /// </summary>
    Routine? _autoScroll;
    bool _isReachingTopmostOrRightmost;
    bool _isReachingBottommostOrLeftmost;

    public void ScrollToCellAt(
        int index,
        UITableViewCellAlignment alignment = UITableViewCellAlignment.RightOrTop,
        bool withMargin = false,
        float displacement = 0) =>
        ScrollToCellAt(new UITableViewCellLocation(index, alignment, withMargin, displacement));

    public void ScrollToCellAt(UITableViewCellLocation location)
    {
        scrollRect.NormalizedPosition = GetNormalizedPositionOfCellAt(location);
        scrollRect.StopMovement();
        // Loads the cells directly, so the target's surroundings are loaded on return without
        // relying on a scroll event.
        ReloadCells(scrollRect.NormalizedPosition);
    }

    /// <inheritdoc cref="ScrollToCellAt(UITableViewCellLocation, float, Action)"/>
    public void ScrollToCellAt(
        int index, float time, UITableViewCellAlignment alignment, bool withMargin, float displacement, Action? onScrollingFinished) =>
        ScrollToCellAt(new UITableViewCellLocation(index, alignment, withMargin, displacement), time, onScrollingFinished);

    /// <summary>Scrolls at even speed over some seconds of game time.</summary>
    /// <param name="onScrollingFinished">Not called for a time of 0; called at once as well when this cuts another scroll short.</param>
    public void ScrollToCellAt(UITableViewCellLocation location, float time, Action? onScrollingFinished)
    {
        if (time < 0)
            throw new ArgumentException("Time must be equal to or more than zero.");

        // Handled apart because AutoScroll divides by the time.
        if (time == 0)
        {
            ScrollToCellAt(location);
            return;
        }

        StopAutoScroll(onScrollingFinished);
        // The target is worked out once, here; rows that change length during the scroll do not
        // move it.
        _autoScroll = StartRoutine(AutoScroll(GetNormalizedPositionOfCellAt(location), time, onScrollingFinished));
    }

    /// <summary>Never beyond the content's end, but possibly before its start.</summary>
    public Vector2 GetNormalizedPositionOfCellAt(UITableViewCellLocation location)
    {
        // The check is against the rows laid out so far, so newly added data must be appended or
        // prepended to the table first.
        if (location.index < 0 || location.index >= _holders.Count)
            throw new IndexOutOfRangeException("Index must be less than cells' number and more than zero.");

        UITableViewCellHolder row = _holders[location.index];
        (float upper, float lower) = location.withMargin ? (row.upperMargin, row.lowerMargin) : (0, 0);
        float spare = scrollRect.Size[Axis] - row.scalar;
        // The offset is the distance from the content's start to the viewport's start. With a
        // viewport of 600, a row of 100 at 1000 and no margins, spare is 500: top gives 1000,
        // centre 750 and bottom 500.
        float offset = row.position + location.displacement + location.alignment switch
        {
            UITableViewCellAlignment.RightOrTop => -upper,
            UITableViewCellAlignment.Center => (lower - upper - spare) / 2,
            UITableViewCellAlignment.LeftOrBottom => lower - spare,
            _ => throw new ArgumentOutOfRangeException(nameof(location)),
        };

        // Starting from the current position leaves the other axis as it is, unless it is below 0.
        Vector2 target = scrollRect.NormalizedPosition;
        target[Axis] = 1 - offset / Travel;
        // MaxNumber prefers a number to NaN, so 0 / 0, from a zero offset with no travel, ends as
        // 0.
        return Vector2.MaxNumber(target, Vector2.Zero);
    }

    void StopAutoScroll(Action? onStopped)
    {
        if (_autoScroll is not { IsRunning: true })
            return;

        _autoScroll.Stop();
        _autoScroll = null;
        onStopped?.Invoke();
    }

    IEnumerator AutoScroll(Vector2 to, float time, Action? onScrollingFinished)
    {
        (Vector2 from, float start) = (scrollRect.NormalizedPosition, Time.Now);
        scrollRect.StopMovement();
        for (float progress = 0; progress < 1;)
        {
            yield return null;
            progress = Maths.Clamp01((Time.Now - start) / time);
            // Clamping makes the last step exactly 1, so the scroll ends on the target even after
            // a long frame.
            scrollRect.NormalizedPosition = Vector2.Lerp(from, to, progress);
        }

        _autoScroll = null;
        onScrollingFinished?.Invoke();
    }

    void OnScrolled(Vector2 normalizedPosition)
    {
        if (_holders.Count == 0)
            return;

        ReloadCells(normalizedPosition);
        DetectAndNotifyReachableStatus();
    }

    (bool AtStart, bool AtEnd) CalculateReachableStatus()
    {
        // ReloadDataInternal calls this without a null check of its own, and then gets false for
        // both ends.
        if (reachable is null)
            return default;

        float tolerance = reachable.TableViewReachableEdgeTolerance(this);
        float offset = (1 - scrollRect.NormalizedPosition[Axis]) * Travel;
        // The tolerance is a length, not a fraction: with a travel of 1000 and 0.1, the end begins
        // beyond 999.9. Both flags can be true when there is no travel.
        return (offset < tolerance, offset > Travel - tolerance);
    }

    /// <summary>
    /// Only a change of flag is reported, so resting at an end stays silent. The fields are updated
    /// before the listener is called, so a scroll made inside a callback compares with the new
    /// state. ReloadDataInternal sets them without notifying.
    /// </summary>
    void DetectAndNotifyReachableStatus()
    {
        if (reachable is null)
            return;

        (bool wasAtStart, bool wasAtEnd) = (_isReachingTopmostOrRightmost, _isReachingBottommostOrLeftmost);
        (bool atStart, bool atEnd) = (_isReachingTopmostOrRightmost, _isReachingBottommostOrLeftmost) = CalculateReachableStatus();
        if (atStart && !wasAtStart)
            reachable.TableViewReachedTopmostOrRightmost(this);
        else if (wasAtStart && !atStart)
            reachable.TableViewLeftTopmostOrRightmost(this);

        if (atEnd && !wasAtEnd)
            reachable.TableViewReachedBottommostOrLeftmost(this);
        else if (wasAtEnd && !atEnd)
            reachable.TableViewLeftBottommostOrLeftmost(this);
    }
}
