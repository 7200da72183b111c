/*
 * Keeps elements for the cells in view and reuses those that have left it. ReloadCells gets the
 * visible range, unloads what lies outside and loads what is missing. A loaded cell is recorded
 * both in its holder and in _loadedHolders under its index, and LoadCell, UnloadCell and
 * ShiftLoadedCells must keep the two in step. Idle cells wait under CellsPool, in one queue for
 * each class.
 */
namespace UIKit;

// Loading, unloading and reusing the cells' elements.
partial class UITableView
{
    readonly Dictionary<string, Queue<UITableViewCell>> _reusableCellQueues = [];
    readonly Dictionary<int, UITableViewCellHolder> _loadedHolders = [];

    /// <summary>The loaded indices, copied out whenever a walk over them changes them.</summary>
    readonly List<int> _swapper = [];

    Element? _cellsPool;

    Element CellsPool => _cellsPool ??= scrollRect.Add(new Element().Named("ReusableCells").Floating());

    /// <summary>The oldest idle cell of this class, as it was made, or else a new one. For the data source to call.</summary>
    public T ReuseOrCreateCell<T>(
        Func<T> template, UITableViewCellLifeCycle lifeCycle = UITableViewCellLifeCycle.RecycleWhenDisappeared, bool isAutoResize = true)
        where T : UITableViewCell
    {
        // The class alone is the key, so two templates of one class share a queue and either may
        // get the other's idle cell.
        string id = typeof(T).FullName!;
        if (lifeCycle != UITableViewCellLifeCycle.DestroyWhenDisappeared)
        {
            // The queue is made at the first request, because UnloadCell throws when a cell that
            // is to be kept finds none.
            if (!_reusableCellQueues.TryGetValue(id, out Queue<UITableViewCell>? queue))
                _reusableCellQueues[id] = [];
            else if (queue.TryDequeue(out UITableViewCell? idle))
                return (T)idle;
        }

        T cell = CellsPool.Add(template().Floating());
        (cell.reuseIdentifier, cell.isAutoResize, cell.lifeCycle) = (id, isAutoResize, lifeCycle);
        return cell;
    }

    /// <summary>Null for a cell that is not loaded.</summary>
    public T? GetLoadedCell<T>(int index) where T : UITableViewCell
    {
        if (index < 0 || index >= _holders.Count)
            throw new IndexOutOfRangeException("Index is less than 0 or more than count of cells.");

        if (!_loadedHolders.TryGetValue(index, out UITableViewCellHolder? holder))
            return null;

        return holder.loadedCell as T ?? throw new ArgumentException($"Cell at index:{index} is not type of {typeof(T).Name}");
    }

    public IEnumerable<UITableViewCell> GetAllLoadedCells() => _loadedHolders.Values.Select(holder => holder.loadedCell!);

    /// <summary>Has the delegate fill every loaded cell again.</summary>
    public void RefreshAllLoadedCells()
    {
        // The delegate must not cause cells to load here: a new entry in _loadedHolders would
        // break the walk over its keys.
        foreach (int index in _loadedHolders.Keys)
            @delegate?.CellAtIndexInTableViewWillAppear(this, index);
    }

    /// <summary>
    /// Loaded cells are untouched, and the emptied queues stay registered for when those cells are
    /// unloaded.
    /// </summary>
    public void DestroyCachedReusableCells()
    {
        foreach (Queue<UITableViewCell> queue in _reusableCellQueues.Values)
        {
            while (queue.TryDequeue(out UITableViewCell? cell))
                cell.Destroy();
        }
    }

    void ReloadCells(Vector2 normalizedPosition, bool alwaysRearrangeCell = false)
    {
        if (_holders.Count == 0)
            return;

        (int from, int to) = RecalculateVisibleRange(normalizedPosition);
        // Unloading comes before loading so that the freed cells can be reused at once: with 10 to
        // 14 loaded and 12 to 16 in view, the cells of 10 and 11 can serve 15 and 16.
        foreach (int index in LoadedIndices())
        {
            if (index >= from && index <= to)
                continue;

            // Such a cell stays loaded out of view and is only put in its place again;
            // UnloadAllCells does release it.
            if (_holders[index].loadedCell?.lifeCycle == UITableViewCellLifeCycle.RecycleWhenReloaded)
                RearrangeCell(index);
            else
                UnloadCell(index);
        }

        for (int index = from; index <= to; index++)
            LoadCell(index, alwaysRearrangeCell);

        OnReloadCellsEvent?.Invoke(from, to);
    }

    void LoadCell(int index, bool alwaysRearrangeCell)
    {
        UITableViewCellHolder holder = _holders[index];
        if (holder.loadedCell is not null)
        {
            if (alwaysRearrangeCell)
                RearrangeCell(index);

            return;
        }

        UITableViewCell cell = Content.Add(Source.CellAtIndexInTableView(this, index));
        holder.loadedCell = cell;
        _loadedHolders[index] = holder;
        (cell.Scale, cell.Rotation) = (1, 0);
        RearrangeCell(index);
        cell.Active = true;
        cell.index = index;
        // The delegate is called last, when the cell is recorded and placed, so GetLoadedCell
        // already finds it.
        @delegate?.CellAtIndexInTableViewWillAppear(this, index);
    }

    void UnloadCell(int index)
    {
        // This must precede the clearing below, or the delegate could no longer reach the cell
        // through GetLoadedCell.
        @delegate?.CellAtIndexInTableViewDidDisappear(this, index);
        UITableViewCell cell = _holders[index].loadedCell!;
        (cell.index, _holders[index].loadedCell) = (null, null);
        _loadedHolders.Remove(index);
        if (cell.lifeCycle == UITableViewCellLifeCycle.DestroyWhenDisappeared)
        {
            cell.Destroy();
            return;
        }

        if (!_reusableCellQueues.TryGetValue(cell.reuseIdentifier, out Queue<UITableViewCell>? queue))
            throw new InvalidOperationException("Queue is not existing.");

        queue.Enqueue(CellsPool.Add(cell.Hidden()));
    }

    void UnloadAllCells()
    {
        foreach (int index in LoadedIndices())
            UnloadCell(index);
    }

    /// <summary>Files the loaded cells under their new indices, after holders were put in front of them.</summary>
    void ShiftLoadedCells(int added)
    {
        // The holders must already be in front: with 2 added, the cell at index 3 is now held by
        // _holders[5] and gets index 5. The indices are copied before the dictionary is cleared.
        List<int> before = LoadedIndices();
        _loadedHolders.Clear();
        foreach (int index in before)
        {
            UITableViewCellHolder holder = _loadedHolders[index + added] = _holders[index + added];
            holder.loadedCell!.index = index + added;
        }
    }

    /// <summary>
    /// Each call refills the same list, so a walk over the result must end before the next call.
    /// </summary>
    List<int> LoadedIndices()
    {
        _swapper.Clear();
        _swapper.AddRange(_loadedHolders.Keys);
        return _swapper;
    }
}
