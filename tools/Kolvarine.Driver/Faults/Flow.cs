namespace Kolvarine.Driver;

/// <summary>Something a player does that writes to the game's stores, from a folder that holds what it needs.</summary>
/// <param name="From">Makes, once, the folder that every run of the flow starts from a copy of.</param>
/// <param name="Run">Does it, on a game that <see cref="Launches"/> or is at home with the store ready.</param>
sealed record Flow(string Name, Func<string> From, Action<HeadlessGame> Run)
{
    /// <summary>A purchase: what it pays is judged by the sales that the store recorded.</summary>
    public bool Sells { get; init; }

    /// <summary>
    /// The next start carries it to its end, as a week's end is paid at start-up: after it, only the state it ends in is sound.
    /// </summary>
    public bool Finishes { get; init; }

    /// <summary>The flow is the start itself: its run begins as the game is launched, not at home.</summary>
    public bool Launches { get; init; }

    /// <summary>
    /// What the next start makes of a state the flow passed through, where that differs: a match cut short by a kill counts as lost.
    /// </summary>
    public Func<Ledger, Ledger, Ledger>? NextStart { get; init; }

    /// <summary>How far ahead of the true date the flow and every start after it run, as for a week's end.</summary>
    public TimeSpan Ahead { get; init; }

    /// <summary>The store takes a sale back in the flow: its goods may stay or go, but are never paid again.</summary>
    public bool Refunds { get; init; }

    /// <summary>How many sales an uncut run makes.</summary>
    public int Deals { get; init; } = 1;

    /// <summary>The flow starts signed in: a player who lost the profile signs in again to get it back.</summary>
    public bool SignedIn { get; init; }

    /// <summary>The flow replaces the profile on the way, as a sign-in to an existing account does.</summary>
    public bool Replaces { get; init; }

    /// <summary>
    /// What the flow must end in, from the ledgers before it and at its end, where its uncut run cannot be taken at its word: a
    /// profile replaced on the way must still hold every sale paid.
    /// </summary>
    public Func<Ledger, Ledger, Ledger>? Due { get; init; }

    /// <summary>For a flow with a second device: what the first device held before the flow, and the coins due to it after.</summary>
    public Func<(Ledger Before, int Coins)>? Other { get; init; }

    public override string ToString() => Name;
}
