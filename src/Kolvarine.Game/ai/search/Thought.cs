namespace Kolvarine.Game.AI;

/// <summary>The point between two pieces of a search, after which a frame may end.</summary>
readonly struct Slice
{
}

/// <summary>
/// A search that is run a few pieces at a time, on the main thread, while the game goes on. It does the same work in the same
/// order as when it is run at once, so it comes to the same end, provided that nothing it reads moves meanwhile.
/// </summary>
sealed class Thought(IEnumerable<Slice> pieces)
{
    readonly IEnumerator<Slice> steps = pieces.GetEnumerator();

    public bool IsOver { get; private set; }

    /// <summary>Runs whole pieces, at least one, until they have done this much work; true once the search is over.</summary>
    /// <param name="work">In the units of <see cref="PathFinder.Work"/>.</param>
    public bool Think(long work)
    {
        if (IsOver)
            return true;

        long start = PathFinder.Work;
        do
            Step();
        while (!IsOver && PathFinder.Work - start < work);

        return IsOver;
    }

    /// <summary>Runs what is left of the search at once.</summary>
    public void Finish()
    {
        while (!IsOver)
            Step();
    }

    /// <summary>Runs a whole search at once.</summary>
    public static void Whole(IEnumerable<Slice> pieces) => new Thought(pieces).Finish();

    void Step()
    {
        if (steps.MoveNext())
            return;

        IsOver = true;
        steps.Dispose();
    }
}
