using Kolvarine.Services;

namespace Kolvarine.Driver;

// The parties other than this device's own writes: the profile itself, the network, the store, and a second device on the same
// server record. Each fails at every point of every flow; where a party can fail in several ways, the seed picks one way at each
// point, so that one run reaches every way over a flow's points and other seeds reach the others.
partial class Faults
{
    /// <summary>Where a flow that brings in a second device keeps the first one's data folder, inside the second's.</summary>
    const string OtherDevice = ".other-device";

    const int SecondDeviceSalt = 104_729;

    /// <summary>The profile and the stores that a case harms, and the ways it harms them.</summary>
    static readonly string[] harmed = [Prefs.FileName, "store.db", LocalServices.ServerFileName, "journal.db"];

    static readonly string[] harms = ["truncated", "overwritten", "torn in half a page", "deleted"];

    /// <summary>What the first start on a profile lost beyond mending chooses at the account step.</summary>
    static string firstRunChoice = "Guest";

    /// <summary>The coins that the tutorial's first match took or paid, once a start went through it; none until then.</summary>
    static int? firstMatchCoins;

    /// <summary>The parties that fail in the cases, and how, for the line that names them.</summary>
    public static readonly string[] Parties =
    [
        "this device's writes (crashed after, failed)",
        $"the profile and each store ({string.Join(", ", harms)}, one chosen by the seed at each point)",
        "the network (each request lost before the server, or stored and its reply lost, then the network back or gone)",
        "the store (each sale refunded after each point, pending or closed; a sale it cannot close, then more than any list keeps)",
        "a second device on the same server record",
        "the clock (a day, a week, a month, a year, ahead and back)",
    ];

    /// <summary>Whether the request goes to the game's own servers, which keep what the player holds.</summary>
    internal static bool IsServer(LocalRequest request) =>
        request.Url.Host.StartsWith("game.", StringComparison.Ordinal) || request.Url.Host.StartsWith("notify.", StringComparison.Ordinal);

    /// <summary>The seed's choice among so many ways, for one point of one flow.</summary>
    int Chosen(string what, int point, int ways) => (int)((uint)(Salt(what) + 31 * point + 7 * options.Seed) % ways);

    void Harm(string path, string how)
    {
        if (!File.Exists(path) && how != "deleted")
            return;

        switch (how)
        {
            case "truncated":
                FoldLog(path);
                using (var file = new FileStream(path, FileMode.Open))
                    file.SetLength(file.Length / 2);
                break;
            case "overwritten":
                Damage(path);
                break;
            case "torn in half a page":
                // A write that reached the disk only in part: the second half of the last page is the disk's old garbage.
                FoldLog(path);
                using (var file = new FileStream(path, FileMode.Open))
                {
                    const int Page = 4096;
                    long last = Math.Max(0, (file.Length - 1) / Page * Page);
                    file.Position = Math.Min(file.Length, last + Page / 2);
                    file.Write(Garbage().AsSpan(0, Page / 2));
                }

                break;
            default:
                Delete(path);
                break;
        }
    }

    /// <summary>Writes what the database's log holds into the file itself, as a clean close does, so that harming the file harms its whole content.</summary>
    static void FoldLog(string path)
    {
        if (File.Exists(path + "-wal"))
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            command.ExecuteNonQuery();
        }

        foreach (string suffix in (string[])["-wal", "-shm"])
            File.Delete(path + suffix);
    }

    /// <summary>At one point of a flow: the profile and each store harmed in the way the seed picks, and the sale refunded.</summary>
    void EnumerateParties(Flow flow, Recording recording, WritePoint point, string crashed, List<(string Deal, string Product)> soldByThen)
    {
        int pending = WriteRecorder.Pending(crashed).Count(open => soldByThen.Exists(sale => sale.Deal == open.Deal));
        foreach (string store in harmed)
        {
            string how = harms[Chosen($"{flow} {store}", point.Number, harms.Length)];
            Case($"{flow}: {store} {how} after {point}", trial =>
            {
                string folder = NewFolder(crashed);
                Harm(Path.Combine(folder, store), how);

                // A store that lost its record may not hand over a sale it had, and a profile lost is mended from what the
                // others hold: the server's copy, and the sales the store hands over again. What the profile holds must stay.
                int owed = store switch
                {
                    "store.db" => 0,
                    _ when store == Prefs.FileName => pending,
                    _ => soldByThen.Count,
                };
                JudgeRestarts(trial, flow, folder, recording, soldByThen, owed, profileLost: store == Prefs.FileName);
            });
        }

        if (soldByThen is not [.., var sale])
            return;

        bool open = WriteRecorder.Pending(crashed).Exists(item => item.Deal == sale.Deal);
        Case($"{flow}: the sale refunded while {(open ? "pending" : "closed")}, after {point}", trial =>
        {
            string folder = NewFolder(crashed);
            using (var store = new LocalStore(Path.Combine(folder, "store.db"), () => false))
                store.Refund(sale.Product, sale.Deal);

            JudgeRefunded(trial, flow, folder, recording, sale);
        });
    }

    /// <summary>
    /// A refund is the store's own act, and the game has no rule for it: the goods of a refunded sale may stay or go, but are never
    /// paid again, and the sale is never handed over again.
    /// </summary>
    void JudgeRefunded(Trial trial, Flow flow, string folder, Recording recording, (string Deal, string Product) sale)
    {
        for (int start = 1; start <= 2; start++)
        {
            using HeadlessGame? game = StartCopy(trial, folder, flow.Ahead);
            if (game is null)
                return;

            string when = $"at restart {start}, after a refund";
            JudgeNotPaidAgain(trial, when, recording, Ledger.Read());

            int times = PaidTransactions().Count(id => id == sale.Deal);
            if (times > 1)
                trial.Doubled.Add($"{when}: the refunded sale {sale.Deal} is in the paid list {times} times");

            if (WriteRecorder.Pending(folder).Exists(open => open.Deal == sale.Deal))
                trial.Dead.Add($"{when}: the store still holds the refunded sale {sale.Deal} open");

            if (!HasWayOn(game))
                trial.Dead.Add($"{when}: nothing to tap, on {Where(game)}");
        }
    }

    /// <summary>
    /// Each request of the flow to the game's servers lost on the way there, and stored with its reply lost, after which the
    /// network comes back or stays gone to the flow's end. The network is back at the next start.
    /// </summary>
    void EnumerateRequests(Flow flow, string from, Recording recording)
    {
        for (int number = 1; number <= recording.Writes.Requests.Count; number++)
        {
            int lost = number;
            string request = $"request {number} ({recording.Writes.Requests[number - 1]})";
            Case($"{flow}: {request} lost before the server", trial => LosingRequests(trial, flow, from, recording, lost, RequestLoss.Request, gone: false));
            foreach (bool gone in (bool[])[false, true])
            {
                Case($"{flow}: {request} stored and its reply lost, the network {(gone ? "gone" : "back")} after it",
                    trial => LosingRequests(trial, flow, from, recording, lost, RequestLoss.Reply, gone));
            }
        }
    }

    void LosingRequests(Trial trial, Flow flow, string from, Recording recording, int lost, RequestLoss loss, bool gone)
    {
        string folder = NewFolder(from);
        using var writes = new WriteRecorder(folder);
        int sent = 0;
        RequestLoss Loses(LocalRequest request)
        {
            if (!IsServer(request))
                return RequestLoss.None;

            sent++;
            return sent == lost ? loss : sent > lost && gone ? RequestLoss.Request : RequestLoss.None;
        }

        if (RunFlow(trial, flow, folder, writes, failing: true, onGame: game => game.Services.Hosts.Loses = Loses) is null)
            return;

        JudgeRestarts(trial, flow, folder, recording, writes.Sales, writes.Sales.Count);
    }

    /// <summary>More sales in one run than any list of paid ids in the game keeps.</summary>
    const int ManySales = 70;

    /// <summary>
    /// The store can't close the first sale, as when its one write fails, and so hands it over again at the next start; more
    /// sales follow in that run than any list of paid ids keeps. Each sale is paid exactly once.
    /// </summary>
    void UnclosedAmongMany(Trial trial)
    {
        string folder = NewFolder(Seasoned());
        using var writes = new WriteRecorder(folder);
        Ledger before;
        using (HeadlessGame game = Start(folder))
        {
            ClearPops(game);
            before = Ledger.Read();
            writes.Begin();
            writes.Watch(game);

            // The sale is recorded by the store's first write and closed by its second.
            int commits = 0;
            StorageFaults.CommitFault = path =>
                path == Path.Combine(folder, "store.db") && ++commits == 2 ? StorageFault.DiskFull : StorageFault.None;
            for (int sale = 0; sale <= ManySales; sale++)
            {
                BuyCoinPack(game);
                ClearPops(game);
            }

            StorageFaults.Clear();
        }

        if (writes.Sales.Count != ManySales + 1)
            trial.Dead.Add($"the store recorded {writes.Sales.Count} sales where {ManySales + 1} were made");

        if (WriteRecorder.Pending(folder) is not [var open, ..] || open.Deal != writes.Sales[0].Deal)
            trial.Dead.Add("the first sale was closed although its closing write failed");

        Ledger due = before.Times(writes.States[^1], writes.Sales.Count, writes.Sales.Count);
        due = due with { Coins = before.Coins + writes.Sales.Count * Pack().number };
        var recording = new Recording(before, due, [], writes);
        var flow = new Flow("many sales", () => folder, _ => { }) { Sells = true, Deals = writes.Sales.Count };
        JudgeRestarts(trial, flow, folder, recording, writes.Sales, writes.Sales.Count);
    }

    /// <summary>
    /// The store's write that closes the sale fails, so that it hands the sale over again at the next start; and the profile is
    /// lost before that start, so that what mends it must know the sale as paid.
    /// </summary>
    void UnclosedThenProfileLost(Trial trial, Flow flow, string from, Recording recording, WritePoint closing) =>
        WithWriteFailing(trial, flow, from, closing, (folder, writes) =>
        {
            Delete(Path.Combine(folder, Prefs.FileName));
            int pending = WriteRecorder.Pending(folder).Count;
            JudgeRestarts(trial, flow, folder, recording, writes.Sales, pending, profileLost: true);
        });

    /// <summary>Makes the server files of the second folder those of the first: one server, whichever device reached it last.</summary>
    static void ShareServer(string from, string to)
    {
        Delete(Path.Combine(to, LocalServices.ServerFileName));
        foreach (string suffix in (string[])["", "-wal"])
        {
            string file = Path.Combine(from, LocalServices.ServerFileName + suffix);
            if (File.Exists(file))
                File.Copy(file, Path.Combine(to, LocalServices.ServerFileName + suffix));
        }
    }

    /// <summary>
    /// A second device on the server record of the first: a folder of its own with a device id of its own, a seasoned guest on
    /// it, and the first device's folder kept inside it, both on one server.
    /// </summary>
    /// <param name="first">The first device's folder, copied.</param>
    /// <param name="onSecond">What the second device does once its player is at home.</param>
    string SecondDevice(string first, Action<HeadlessGame>? onSecond = null)
    {
        string other = NewFolder(first);
        string folder = NewFolder();
        ShareServer(other, folder);
        // Seeds of its own, so that its store draws transaction ids other than the first device's, as real stores do.
        using (HeadlessGame game = HeadlessGame.AtHome(On(folder, salt: SecondDeviceSalt)))
        {
            UntilStore(game);
            Upload(game);
            onSecond?.Invoke(game);
        }

        ShareServer(folder, other);
        Directory.Move(other, Path.Combine(folder, OtherDevice));
        return folder;
    }

    /// <summary>Runs something on the first device of a pair, on the server as the second left it, and gives the server back.</summary>
    Ledger OnFirstDevice(string folder, Action<HeadlessGame>? act = null)
    {
        string other = Path.Combine(folder, OtherDevice);
        ShareServer(folder, other);
        Ledger found;
        using (HeadlessGame game = Start(other, salt: SecondDeviceSalt + 1))
        {
            ClearPops(game);
            act?.Invoke(game);
            ClearPops(game);
            found = Ledger.Read();
        }

        ShareServer(other, folder);
        return found;
    }

    /// <summary>The other device of a pair starts twice on the server as this case left it: it must hold what it held or what is due to it.</summary>
    void JudgeOtherDevice(Trial trial, Flow flow, string folder)
    {
        if (flow.Other is not { } other || !Directory.Exists(Path.Combine(folder, OtherDevice)))
            return;

        (Ledger before, int coins) = other();
        string device = Path.Combine(folder, OtherDevice);
        ShareServer(folder, device);
        firstMatchCoins = null;
        for (int start = 1; start <= 2; start++)
        {
            using HeadlessGame? game = StartCopy(trial, device);
            if (game is null)
                return;

            Ledger found = Ledger.Read();
            JudgeStates(trial, $"on the other device at restart {start}", [Holding(found, before, 0), Holding(found, before, coins)], found);
        }
    }

    /// <summary>
    /// The first start on a profile that is lost beyond mending, or mended without the tutorial's marks: the account step, the
    /// tutorial and the first match, as a player goes through them, so that what the profile then holds is judged.
    /// </summary>
    static void FirstRun(HeadlessGame game, string choice)
    {
        // A profile mended from the server's copy may still show the tutorial, whose marks this device kept for itself.
        if (game.CanTap(choice))
        {
            game.Tap(choice);
            game.Wait(0.5f);
            if (choice != "Guest" && game.CanTap("Continue"))
                game.Tap("Continue");
        }

        game.Until(() => game.Scene == nameof(SceneType.TutorialScene) || game.Window == nameof(MainMenu), "the tutorial or the home screen", 60);
        if (game.Scene != nameof(SceneType.TutorialScene))
            return;

        int before = ApplicationModel.GetCurrentCoin();
        game.PlayTutorial();
        PlayOut(game);
        firstMatchCoins = ApplicationModel.GetCurrentCoin() - before;
    }

    /// <summary>
    /// What was found, as far as it can be judged after the tutorial's first match: without the coins that match took or paid,
    /// and with what a match moves (the record, the boxes, the pass's points) as each sound state has it.
    /// </summary>
    static (IReadOnlyList<Ledger> Sound, Ledger Found) WithoutFirstMatch(IReadOnlyList<Ledger> sound, Ledger found)
    {
        if (firstMatchCoins is not { } coins)
            return (sound, found);

        return ([.. sound.Select(state => state with
        {
            Games = found.Games,
            Wins = found.Wins,
            Boxes = found.Boxes,
            Progress = found.Progress,
            Collected = found.Collected,
            Rank = found.Rank,
        })], found with { Coins = found.Coins - coins });
    }
}
