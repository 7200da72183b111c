using Kolvarine.Services;

namespace Kolvarine.Driver;

// Every write of every flow, found by recording the flow once, and then each of them crashed after, failed, and followed by the
// profile or a store harmed and the sale refunded; every request lost; saving failing from before the flow; and the calendar
// moved ahead and back around it and put right.
partial class Faults
{
    static readonly (string Name, TimeSpan Ahead)[] moves =
    [
        ("a day ahead", TimeSpan.FromDays(1)), ("a week ahead", TimeSpan.FromDays(7)), ("a month ahead", TimeSpan.FromDays(30)),
        ("a year ahead", TimeSpan.FromDays(365)), ("a day back", TimeSpan.FromDays(-1)), ("a week back", TimeSpan.FromDays(-7)),
        ("a month back", TimeSpan.FromDays(-30)), ("a year back", TimeSpan.FromDays(-365)),
    ];

    /// <summary>By flow, the writes it makes, in order, as the recording found them.</summary>
    public List<(string Flow, IReadOnlyList<WritePoint> Points, IReadOnlyList<string> Requests)> Enumerated { get; } = [];

    void RunEnumeration()
    {
        foreach (Flow flow in Flows().Where(flow => OnlyFlows(flow.Name)))
            Enumerate(flow);

        if (OnlyFlows("many sales"))
            Case($"a sale the store cannot close, then {ManySales} more in one run", UnclosedAmongMany);
    }

    /// <summary>The pops that tell the buyer a purchase went through.</summary>
    static readonly string[] resultPops = ["CongratulationPop", "PoolPassPurchaseCompletePop"];

    /// <summary>By flow, the pops that told its uncut run's buyer the result.</summary>
    readonly Dictionary<string, string[]> results = [];

    /// <summary>The recording of one flow run through without a fault: its writes, what it held at each frame and what it sold.</summary>
    sealed record Recording(Ledger Before, Ledger After, IReadOnlyList<Ledger> States, WriteRecorder Writes);

    void Enumerate(Flow flow)
    {
        string from;
        try
        {
            from = flow.From();
        }
        catch (DriveException error)
        {
            Case($"{flow}: uncut", trial => trial.Dead.Add($"its starting point could not be made: {FirstLine(error.Message)}"), always: true);
            return;
        }

        Recording? recording = null;
        Case($"{flow}: uncut", trial =>
        {
            string folder = NewFolder(from);
            using var writes = new WriteRecorder(folder, copyTo: () => NewFolder());
            if (RunFlow(trial, flow, folder, writes, failing: false) is not { } before)
                return;

            if (flow.Sells && writes.Sales.Count != flow.Deals)
                trial.Dead.Add($"the store recorded {writes.Sales.Count} sales where {flow.Deals} were made");

            // Where the flow replaces the profile, what it must end in is known apart from what it did end in.
            Ledger after = writes.States[^1];
            if (flow.Due is { } due)
            {
                Ledger owed = due(before, after);
                Judge(trial, "once the flow ended", owed, after);
                after = owed;
            }

            recording = new Recording(before, after, [.. writes.States], writes);
            results[flow.Name] = [.. writes.Shown.Intersect(resultPops)];
            JudgeRestarts(trial, flow, folder, recording, writes.Sales, flow.Sells ? 1 : 0);
        }, always: true);
        if (recording is null)
            return;

        WriteRecorder recorded = recording.Writes;
        Enumerated.Add((flow.Name, recorded.Points, recorded.Requests));
        report.WriteLine($"{flow}: {recorded.Points.Count} writes: {string.Join(", ", recorded.Points.Select(point => point.ToString()))}");
        if (recorded.Points.Where(point => point.BeforeLocal).ToList() is { Count: > 0 } early)
            report.WriteLine($"{flow}: a copy of the profile left ahead of its own commit at {string.Join(", ", early)}");
        foreach (WritePoint point in recorded.Points)
            EnumeratePoint(flow, from, recording, point);

        EnumerateRequests(flow, from, recording);

        foreach (string store in recorded.Points.Select(point => point.Store).Distinct().Where(store => store != "journal.db").Order())
            Case($"{flow}: {store} fails from before the flow", trial => FailingThroughout(trial, flow, from, store, recording));

        if (flow.Sells && recorded.Points.FirstOrDefault(point => point.What == "closes a sale") is { } closing)
            Case($"{flow}: the store cannot close the sale, and {Prefs.FileName} is lost after the flow", trial => UnclosedThenProfileLost(trial, flow, from, recording, closing));

        foreach ((string name, TimeSpan ahead) in moves)
        {
            Case($"{flow}: the calendar {name} around it and put right", trial => AroundMovedCalendar(trial, flow, from, ahead, recording));
            Case($"{flow}: the calendar {name} after it and put right", trial => AfterMovedCalendar(trial, flow, from, ahead));
        }

        foreach (string copy in recorded.Copies)
            Directory.Delete(copy, recursive: true);
    }

    void EnumeratePoint(Flow flow, string from, Recording recording, WritePoint point)
    {
        string crashed = recording.Writes.Copies[point.Number - 1];
        var soldByThen = recording.Writes.Sales.Take(recording.Writes.SalesAt[point.Number - 1]).ToList();
        Case($"{flow}: a crash right after {point}", trial =>
            JudgeRestarts(trial, flow, NewFolder(crashed), recording, soldByThen, soldByThen.Count));

        Case($"{flow}: {point} fails and the game goes on", trial => WithWriteFailing(trial, flow, from, point, (folder, writes) =>
            JudgeRestarts(trial, flow, folder, recording, writes.Sales, writes.Sales.Count)));

        EnumerateParties(flow, recording, point, crashed, soldByThen);
    }

    /// <summary>Runs the flow on a fresh copy of the folder, that write of it failing once, then hands the folder on to be judged.</summary>
    void WithWriteFailing(Trial trial, Flow flow, string from, WritePoint point, Action<string, WriteRecorder> judge)
    {
        string folder = NewFolder(from);
        int commits = 0;
        using var writes = new WriteRecorder(folder);
        void FailThat() => StorageFaults.CommitFault = path =>
            Path.GetDirectoryName(path) == folder && ++commits == point.Number ? StorageFault.DiskFull : StorageFault.None;
        if (RunFlow(trial, flow, folder, writes, failing: true, FailThat) is null)
            return;

        StorageFaults.Clear();
        judge(folder, writes);
    }

    void Damage(string path)
    {
        Delete(path);
        File.WriteAllBytes(path, Garbage());
    }

    static void Delete(string path)
    {
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            File.Delete(path + suffix);
    }

    /// <summary>Saving to the store fails from just before the flow, all through it; the player quits before the disk is put right.</summary>
    void FailingThroughout(Trial trial, Flow flow, string from, string store, Recording recording)
    {
        string folder = NewFolder(from);
        using var writes = new WriteRecorder(folder);
        if (RunFlow(trial, flow, folder, writes, failing: true, arm: () => StorageFaults.Set(store, StorageFault.DiskFull)) is null)
            return;

        StorageFaults.Clear();
        JudgeRestarts(trial, flow, folder, recording, writes.Sales, writes.Sales.Count);
    }

    /// <summary>
    /// Starts the game on the folder and runs the flow, with the writer hearing it from the moment it begins and the faults set
    /// then. Null when it could not be run at all.
    /// </summary>
    /// <param name="failing">Writes fail in this run, so the flow may be refused: that is sound if the screen still has a way on.</param>
    /// <param name="onGame">Sets up the game that runs the flow, as soon as it is made.</param>
    Ledger? RunFlow(Trial trial, Flow flow, string folder, WriteRecorder writes, bool failing, Action? arm = null, Action<HeadlessGame>? onGame = null)
    {
        HeadlessGame game;
        Ledger? before = null;
        if (flow.Launches)
        {
            arm?.Invoke();
            writes.Begin();
            game = HeadlessGame.Launch(On(folder, salt, flow.Ahead));
            onGame?.Invoke(game);
            writes.Watch(game);
        }
        else
        {
            game = Start(folder, salt: 0, flow.Ahead);
            ClearPops(game);
            before = Ledger.Read();
            arm?.Invoke();
            onGame?.Invoke(game);
            writes.Begin();
            writes.Watch(game);
        }

        using (game)
        {
            try
            {
                flow.Run(game);
            }
            catch (DriveException error) when (failing)
            {
                if (!HasWayOn(game))
                    trial.Dead.Add($"while writes failed, {FirstLine(error.Message)}, and nothing was left to tap");
            }

            if (!HasWayOn(game))
                trial.Dead.Add($"nothing to tap at the flow's end, on {Where(game)}");

            // A purchase paid in the run reaches the buyer: its result is shown.
            if (flow.Sells && before is not null && writes.States is [.., Ledger end] && Gained(before, end)
                && results.GetValueOrDefault(flow.Name) is { Length: > 0 } told && !writes.Shown.Overlaps(told))
                trial.Dead.Add($"a sale was paid but its result never showed, on {Where(game)}");
        }

        return before ?? writes.States.FirstOrDefault() ?? Fail();

        Ledger? Fail()
        {
            trial.Dead.Add("the game never reached its main scene");
            return null;
        }
    }

    static bool Gained(Ledger before, Ledger after) =>
        after.Coins > before.Coins || after.NoAds != before.NoAds || after.PassLevel != before.PassLevel || after.Golden > before.Golden;

    /// <summary>Starts twice on the folder and checks, from the stores, what the flow left there.</summary>
    /// <param name="sales">The sales that the store recorded in this case.</param>
    /// <param name="owed">How many of them must be paid; the rest may be lost with a store record that was harmed.</param>
    /// <param name="profileLost">The profile was harmed: a first start that can't mend it goes through the account step as the player it was.</param>
    void JudgeRestarts(Trial trial, Flow flow, string folder, Recording recording, IReadOnlyList<(string Deal, string Product)> sales, int owed,
        bool profileLost = false)
    {
        firstRunChoice = profileLost && flow.SignedIn ? "Facebook" : "Guest";
        JudgeStarts(trial, flow, folder, recording, sales, owed);
        JudgeOtherDevice(trial, flow, folder);
    }

    void JudgeStarts(Trial trial, Flow flow, string folder, Recording recording, IReadOnlyList<(string Deal, string Product)> sales, int owed)
    {
        firstMatchCoins = null;
        for (int start = 1; start <= 2; start++)
        {
            using HeadlessGame? game = StartCopy(trial, folder, flow.Ahead);
            if (game is null)
                return;

            string when = $"at restart {start}{(firstMatchCoins is null ? "" : ", after the account step, the tutorial and its first match")}";
            Ledger found = Ledger.Read();
            if (flow.Refunds)
                JudgeNotPaidAgain(trial, when, recording, found);
            else if (flow.Sells)
                JudgeSales(trial, when, recording, sales, owed, found, start == 2 ? folder : null, flow);
            else
                JudgeStates(trial, when, Sound(flow, recording), found);

            if (!HasWayOn(game))
                trial.Dead.Add($"{when}: nothing to tap, on {Where(game)}");
        }
    }

    /// <summary>The states that the profile may be found in after the flow and a start: any it passed through, or only its end.</summary>
    static IReadOnlyList<Ledger> Sound(Flow flow, Recording recording)
    {
        if (flow.Finishes)
            return [recording.After];

        List<Ledger> states = [.. recording.States, recording.After];
        return flow.NextStart is { } next ? [.. states, .. states.Select(state => next(recording.Before, state))] : states;
    }

    /// <summary>
    /// Every sale that the store recorded is paid exactly once, and nothing without a sale: the goods and the purchase counter
    /// in the profile against the store's sales, and the profile's list of paid transactions against their ids.
    /// </summary>
    /// <param name="folder">Where to look, at the last start, for sales the store still holds open.</param>
    /// <param name="flow">The flow, where it replaces the profile on the way: then every state it passed through once paid is sound too.</param>
    static void JudgeSales(Trial trial, string when, Recording recording, IReadOnlyList<(string Deal, string Product)> sales, int owed,
        Ledger found, string? folder, Flow? flow = null)
    {
        int deals = Math.Max(1, flow?.Deals ?? 1);
        List<Ledger> sound = [.. Enumerable.Range(owed, Math.Max(0, sales.Count - owed) + 1).Select(paid => recording.Before.Times(recording.After, paid, deals))];
        // A crash on the way leaves the profile it then held, the guest's or the adopted one, with the sale paid once it was.
        if (flow?.Replaces == true)
        {
            int paidAt = Enumerable.Range(1, Math.Max(0, recording.States.Count - 1))
                .FirstOrDefault(index => recording.States[index].Purchases > recording.States[index - 1].Purchases, recording.States.Count);
            sound.AddRange(owed == 0 ? recording.States : recording.States.Skip(paidAt));
        }

        JudgeStates(trial, $"{when}, for {sales.Count} sales recorded by the store", sound, found);
        if (folder is null)
            return;

        List<string> paid = PaidTransactions();
        List<(string Deal, string Product)> open = WriteRecorder.Pending(folder);
        foreach ((string deal, string product) in sales)
        {
            int times = paid.Count(id => id == deal);
            if (times > 1)
                trial.Doubled.Add($"{when}: the sale {deal} of {product} is in the device's paid list {times} times");
            else if (times == 0 && !ApplicationModel.HoldsIapDelivery(deal) && open.Exists(sale => sale.Deal == deal))
                trial.Lost.Add($"{when}: the sale {deal} of {product} is still unpaid in the store after two starts");
        }
    }

    /// <summary>
    /// Nothing above the most that the flow held on its way: what a refund took back may stay or go, and is never paid again.
    /// </summary>
    static void JudgeNotPaidAgain(Trial trial, string when, Recording recording, Ledger found)
    {
        Ledger[] held = [.. recording.States, recording.After];
        foreach ((string what, long got) in found.Values())
        {
            long most = held.Max(state => state.Values().First(field => field.What == what).Value);
            if (got > most)
                trial.Doubled.Add($"{when}: {what} {got} where at most {most} were due");
        }
    }

    /// <summary>The device's list of the transactions whose goods were handed over; the profile keeps a list of its own.</summary>
    static List<string> PaidTransactions()
    {
        try
        {
            return Json.Read<List<string>>(Prefs.GetString("ZNTA_IAP_PREF_DELIVERED_LIST", "[]")) ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    /// <summary>What was found must be one of the states the flow passes through; else what differs from the nearest is lost or doubled.</summary>
    static void JudgeStates(Trial trial, string when, IReadOnlyList<Ledger> sound, Ledger found)
    {
        (sound, found) = WithoutFirstMatch(sound, found);
        if (sound.Count == 0 || sound.Any(state => !state.Compare(found).Any()))
            return;

        // Of the states as near, the one that tells what is missing: a sale's goods gone and another's kept is a loss.
        Ledger nearest = sound.OrderBy(state => state.Compare(found).Count())
            .ThenByDescending(state => state.Compare(found).Count(item => item.Found < item.Due)).First();
        Judge(trial, when, nearest, found);
    }

    /// <summary>
    /// The calendar moved ahead, the flow run, and the calendar put right: nothing the player holds may change at the true date,
    /// and the pass must show the true date's season with everything it had.
    /// </summary>
    void AroundMovedCalendar(Trial trial, Flow flow, string from, TimeSpan ahead, Recording recording)
    {
        string folder = NewFolder(from);

        // A flow that is a start of its own, such as a season's change, shows at the true date what its uncut run ended in.
        Ledger right = recording.After;
        if (!flow.Finishes)
        {
            using HeadlessGame game = Start(folder, salt: 0, flow.Ahead);
            right = Ledger.Read();
        }

        using var writes = new WriteRecorder(folder);
        if (RunFlow(trial, flow with { Ahead = flow.Ahead + ahead }, folder, writes, failing: false) is null)
            return;

        Ledger moved = writes.States[^1];

        // The pass is judged by its season: what was bought in the season moved to stays with that season's record. A calendar
        // put right after it stood back moves on to the true date, so what falls due on the way, as a week's end, is due then.
        JudgePutRight(trial, flow, folder, right, moved, writes, ahead < TimeSpan.Zero ? moved.Plus(recording.Before, recording.After) : null, (when, found) =>
        {
            Ledger paid = PassOf(moved, found);
            JudgeSales(trial, when, recording with { Before = paid, After = paid }, writes.Sales, writes.Sales.Count, found, folder);
        });
    }

    /// <summary>
    /// The flow at the true date, then a start with the calendar moved ahead, then the calendar put right: what the moved start
    /// left is kept, and the pass shows the true date's season with everything the flow left in it.
    /// </summary>
    void AfterMovedCalendar(Trial trial, Flow flow, string from, TimeSpan ahead)
    {
        string folder = NewFolder(from);
        using var writes = new WriteRecorder(folder);
        if (RunFlow(trial, flow, folder, writes, failing: false) is null)
            return;

        Ledger right = writes.States[^1], moved;
        using (HeadlessGame? game = StartCopy(trial, folder, flow.Ahead + ahead))
        {
            if (game is null)
                return;

            moved = Ledger.Read();
        }

        JudgePutRight(trial, flow, folder, right, moved, writes);
    }

    /// <summary>Starts twice at the true date: all but the pass as it was left moved, the pass in the season of the date.</summary>
    /// <param name="due">What is also sound at the true date, where the calendar stood back: the moved state with what the flow's own start pays.</param>
    /// <param name="sales">Judges the sales at the second start, in a flow that sells.</param>
    void JudgePutRight(Trial trial, Flow flow, string folder, Ledger right, Ledger moved, WriteRecorder writes, Ledger? due = null,
        Action<string, Ledger>? sales = null)
    {
        firstMatchCoins = null;
        for (int start = 1; start <= 2; start++)
        {
            using HeadlessGame? game = StartCopy(trial, folder, flow.Ahead);
            if (game is null)
                return;

            string when = $"put right, at restart {start}";
            Ledger found = Ledger.Read();
            if (flow.Refunds)
                JudgeNotPaidAgain(trial, when, new Recording(right, moved, [right, moved], writes), found);
            else
                JudgeStates(trial, when, due is null ? [PassOf(moved, found)] : [PassOf(moved, found), PassOf(due, found)], found);

            // A season's change that the calendar put right brings about is made when the pass is next opened, not at the start.
            if (!(flow.Finishes && due is not null))
                JudgeSeason(trial, when, right, moved, found);

            if (flow.Sells && start == 2)
                sales?.Invoke(when, found);

            if (!HasWayOn(game))
                trial.Dead.Add($"{when}: nothing to tap, on {Where(game)}");
        }
    }

    /// <summary>The first ledger with the pass's fields of the second: what is due where only the pass is judged, or all but the pass.</summary>
    static Ledger PassOf(Ledger due, Ledger found) => due with
    {
        Running = found.Running,
        PassLevel = found.PassLevel,
        Progress = found.Progress,
        Collected = found.Collected,
        Season = found.Season,
        Rank = found.Rank,
    };

    /// <summary>The season shown is the one the true date falls in, with everything it had, or the one moved to, as it was left.</summary>
    static void JudgeSeason(Trial trial, string when, Ledger right, Ledger moved, Ledger found)
    {
        if (right.Running.Length > 0 && found.Running.Length == 0)
        {
            trial.Lost.Add($"{when}: the pass shows no season, where {right.Running} was running");
            return;
        }

        Ledger? had = found.Season == moved.Season ? moved : found.Season == right.Season ? right : null;
        if (had is not null)
            Judge(trial, $"{when}, in the season {found.Season}", PassOf(found, had), found);
        else if (found.Season.Length == 0)
            trial.Lost.Add($"{when}: the pass is locked, where the season {right.Season} was running");
        else
            trial.Lost.Add($"{when}: the season was {right.Season}, then {moved.Season}, and came back as {found.Season}");
    }
}
