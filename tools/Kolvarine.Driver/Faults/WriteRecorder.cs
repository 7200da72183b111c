using Kolvarine.Services;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Driver;

/// <summary>
/// Hears every commit that the game makes to a store in its data folder while a flow runs, numbers them, and notes what each
/// was for, the sales that the store had recorded by then, and what the player held at each frame. Where asked, it copies the
/// folder right after each commit, as a kill at that instant would leave it.
/// </summary>
sealed class WriteRecorder : IDisposable
{
    readonly string folder;
    readonly Func<string>? copyTo;
    readonly OrderedDictionary<string, string> sales = [];
    HeadlessGame? game;
    string lastRequest = "";

    // Whether the profile held writes not yet on the disk when the last request was sent, as a copy carried in it would.
    bool sentUnsaved;

    /// <param name="copyTo">Gives a fresh folder for the copy after each commit; none copies nothing.</param>
    public WriteRecorder(string folder, Func<string>? copyTo = null) => (this.folder, this.copyTo) = (folder, copyTo);

    public List<WritePoint> Points { get; } = [];

    /// <summary>By point, the folder copied right after it.</summary>
    public List<string> Copies { get; } = [];

    /// <summary>By point, how many of <see cref="Sales"/> the store had recorded once it was made.</summary>
    public List<int> SalesAt { get; } = [];

    /// <summary>Every sale that the store recorded, by its transaction id, with the product sold, in the order recorded.</summary>
    public IReadOnlyList<(string Deal, string Product)> Sales => [.. sales.Select(sale => (sale.Key, sale.Value))];

    /// <summary>What the player held at the end of each frame, each state once, in the order they came.</summary>
    public List<Ledger> States { get; } = [];

    /// <summary>Every request that reached the game's servers, in the order sent, as method and path.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Every pop that came up while the flow ran.</summary>
    public HashSet<string> Shown { get; } = [];

    /// <summary>Hears the writes from now on.</summary>
    public void Begin() => StorageFaults.Committed += OnCommitted;

    /// <summary>Watches the game from now on: its frames and the requests its server answers.</summary>
    public void Watch(HeadlessGame watched)
    {
        game = watched;
        game.Stepped += OnStepped;
        game.Services.Hosts.Received += OnReceived;
        OnStepped();
    }

    public void Dispose()
    {
        StorageFaults.Committed -= OnCommitted;
        if (game is not null)
        {
            game.Stepped -= OnStepped;
            game.Services.Hosts.Received -= OnReceived;
        }
    }

    /// <summary>The sales that the store in this folder has recorded and not yet closed.</summary>
    public static List<(string Deal, string Product)> Pending(string folder)
    {
        string path = Path.Combine(folder, "store.db");
        if (!File.Exists(path))
            return [];

        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "SELECT deal, product FROM pending ORDER BY rowid";
            using SqliteDataReader reader = command.ExecuteReader();
            var pending = new List<(string, string)>();
            while (reader.Read())
                pending.Add((reader.GetString(0), reader.GetString(1)));

            return pending;
        }
        catch (SqliteException)
        {
            // A damaged or half-made store record holds no sale that can be read.
            return [];
        }
    }

    void OnReceived(LocalRequest request)
    {
        (lastRequest, sentUnsaved) = ($"{request.Method} {request.Path}", Prefs.HasUnsavedChanges);
        if (Faults.IsServer(request))
            Requests.Add(lastRequest);
    }

    void OnStepped()
    {
        // Before the main scene the profile and the pass's tables may not be read yet.
        if (game!.Scene is "" or nameof(SceneType.Preloading))
            return;

        Shown.UnionWith(game.Pops);
        Ledger now = Ledger.Read();
        if (States.Count == 0 || States[^1] != now)
            States.Add(now);
    }

    void OnCommitted(string path)
    {
        if (Path.GetDirectoryName(path) != folder)
            return;

        string store = Path.GetFileName(path);
        string what = store switch
        {
            "store.db" => NoteSales(),
            LocalServices.ServerFileName => lastRequest,
            _ => "",
        };
        bool uploads = what.StartsWith("POST ", StringComparison.Ordinal);
        Points.Add(new WritePoint(Points.Count + 1, store, what, uploads && sentUnsaved));
        SalesAt.Add(sales.Count);
        if (copyTo is null)
            return;

        string copy = copyTo();
        Faults.CopyFolder(folder, copy);
        Copies.Add(copy);
    }

    /// <summary>Adds the sales that the store now holds open, and says whether this commit recorded one or closed one.</summary>
    string NoteSales()
    {
        int before = sales.Count;
        List<(string Deal, string Product)> pending = Pending(folder);
        foreach ((string deal, string product) in pending)
            sales.TryAdd(deal, product);

        if (sales.Count > before)
            return $"records the sale of {Short(sales.GetAt(sales.Count - 1).Value)}";

        return sales.Keys.Any(deal => !pending.Exists(open => open.Deal == deal)) ? "closes a sale" : "";
    }

    static string Short(string product) => product[(product.LastIndexOf('.') + 1)..];
}
