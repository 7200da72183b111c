namespace Kolvarine.Driver;

/// <summary>
/// Tries the game on a machine that misbehaves: commits that fail, a data folder copied at every instant of a purchase and
/// started as a new game, damaged and unwritable files, and the calendar moved a week ahead and back. After each case the
/// goods must match what was paid, nothing may be granted twice, the profile must load, the error output must hold no stack
/// trace, and no screen may be left without a way on.
/// </summary>
public sealed partial class Faults(GameOptions options, TextWriter report) : IDisposable
{
    /// <summary>The groups of cases, in the order they run.</summary>
    public static readonly string[] Groups = ["commits", "copies", "files", "clocks", "writes"];

    /// <summary>Longer than any wait that the game itself puts up, such as the purchase overlay's time-out.</summary>
    const float WayOnSeconds = 30;

    const string NoticeClose = "SaveFailedNotice/close";

    readonly string root = options.DataFolder ?? Directory.CreateTempSubdirectory("kolvarine-faults-").FullName;

    /// <summary>Where a device that has lost its id draws a new one: a different one each time, as a real device does.</summary>
    readonly Random ids = new(options.Seed);
    int folders;

    /// <summary>The seed's share of the running case.</summary>
    int salt;
    string? seasoned;
    string? withoutAds;

    /// <summary>Which cases to run, by their names; all of them when not set.</summary>
    public Func<string, bool> Only { get; init; } = _ => true;

    /// <summary>Which flows the enumeration records and tries, by their names; all of them when not set.</summary>
    public Func<string, bool> OnlyFlows { get; init; } = _ => true;

    /// <summary>This process's share of the cases: every one whose number leaves this remainder, of so many processes.</summary>
    public (int Index, int Count) Shard { get; init; } = (0, 1);

    public int Cases { get; private set; }

    public int Lost { get; private set; }

    public int Doubled { get; private set; }

    public int StackTraces { get; private set; }

    public int Dead { get; private set; }

    public bool Passed => Lost + Doubled + StackTraces + Dead == 0;

    public void Run(IReadOnlyCollection<string>? only = null)
    {
        foreach (string group in Groups.Where(group => only is null || only.Contains(group)))
        {
            switch (group)
            {
                case "commits":
                    RunCommits();
                    break;
                case "copies":
                    RunCopies();
                    break;
                case "files":
                    RunFiles();
                    break;
                case "clocks":
                    RunClocks();
                    break;
                case "writes":
                    RunEnumeration();
                    break;
            }
        }
    }

    public void Dispose()
    {
        StorageFaults.Clear();
        if (options.DataFolder is null)
            Directory.Delete(root, recursive: true);
    }

    /// <param name="ahead">How far the calendar stands ahead of the true date.</param>
    GameOptions On(string folder, int salt = 0, TimeSpan ahead = default) => options with
    {
        DataFolder = folder,
        Now = options.Now + ahead,
        Seed = options.Seed + 7907 * salt,
        KeepLog = true,
        GoesOnAfterExceptions = true,
        Device = new HeadlessDevice { Platform = options.Device.Platform, NewId = () => $"{ids.NextInt64():x16}{ids.NextInt64():x16}" },
    };

    /// <summary>A fresh folder for one case, holding a copy of the given one if any.</summary>
    string NewFolder(string? from = null)
    {
        string folder = Path.Combine(root, $"{++folders}");
        Directory.CreateDirectory(folder);
        if (from is not null)
            CopyFolder(from, folder);

        return folder;
    }

    /// <summary>What the disk holds, as a kill at this instant would leave it: no lock, no shared-memory index, no cache.</summary>
    internal static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from))
        {
            string name = Path.GetFileName(file);
            if (name is not "running.lock" && !name.EndsWith("-shm", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(to, name), overwrite: true);
        }

        foreach (string folder in Directory.EnumerateDirectories(from).Where(folder => Path.GetFileName(folder) != "cache"))
        {
            string inner = Path.Combine(to, Path.GetFileName(folder));
            Directory.CreateDirectory(inner);
            CopyFolder(folder, inner);
        }
    }

    /// <summary>A returning player at home, with the store ready.</summary>
    string Seasoned()
    {
        if (seasoned is not null)
            return seasoned;

        string folder = NewFolder();
        using (HeadlessGame game = HeadlessGame.AtHome(On(folder)))
        {
            UntilStore(game);
            Upload(game);
        }

        return seasoned = folder;
    }

    /// <summary>Sends the profile to the server, as a returning player's earlier runs did, so that the server holds a copy of it.</summary>
    static void Upload(HeadlessGame game)
    {
        bool? uploaded = null;
        WebDataController.UploadData(result => uploaded = result.isSucceed);
        game.Until(() => uploaded is not null, "the profile's upload", WayOnSeconds);
        if (uploaded != true)
            throw new DriveException("The profile could not be uploaded on a sound machine");
    }

    /// <summary>The same player after buying the no-ads bundle.</summary>
    string WithoutAds()
    {
        if (withoutAds is not null)
            return withoutAds;

        string folder = NewFolder(Seasoned());
        using (HeadlessGame game = Start(folder))
        {
            game.ShowPop("IapBuyPop", new() { ["iap_id"] = ProductIds.RemoveAdsFavor });
            TapWhenReady(game, $"IapBuyPop/${NoAdOffer.Bundle.Price}");
            TapWhenReady(game, "Confirm");
            CloseResult(game);
            if (!ZNTAADManager.Instance.AdRemoved)
                throw new DriveException("The no-ads bundle could not be bought on a sound machine");
        }

        return withoutAds = folder;
    }

    HeadlessGame Start(string folder, int salt = 0, TimeSpan ahead = default)
    {
        HeadlessGame game = HeadlessGame.Launch(On(folder, salt, ahead));
        try
        {
            Home(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From the start to the home screen with the store ready. A day on, the start may enter the free Lucky Shot, which is left unplayed.</summary>
    /// <param name="looks">Looks at each frame on the way for something of the caller's own, and says whether it was seen.</param>
    static void Home(HeadlessGame game, Func<bool>? looks = null)
    {
        game.Until(
            () => looks?.Invoke() == true || game.Pops.Contains(LuckyShotManager.PlayPop) || game.Window == nameof(MainMenu) || game.CanTap("Guest")
                || game.Scene == nameof(SceneType.TutorialScene),
            "the home screen or the free shot", 60);
        if (game.CanTap("Guest") || game.Scene == nameof(SceneType.TutorialScene))
        {
            FirstRun(game, firstRunChoice);
            game.Until(() => game.Pops.Contains(LuckyShotManager.PlayPop) || game.Window == nameof(MainMenu), "the home screen or the free shot", 60);
        }

        if (game.Pops.Contains(LuckyShotManager.PlayPop))
        {
            PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
            game.UntilGone(LuckyShotManager.PlayPop);
            LuckyShotManager.HideLuckyShot();
        }

        game.UntilHome();
        UntilStore(game);
    }

    static void UntilStore(HeadlessGame game) =>
        game.Until(() => ZNTAIAPCustomManager.Instance.Exists() && ZNTAIAPCustomManager.Instance.IsInitialized(), "the store", 10);

    static void TapWhenReady(HeadlessGame game, string control)
    {
        game.Until(() => game.CanTap(control) || (CloseNotice(game) && game.CanTap(control)), $"'{control}' to be tappable, on {Where(game)}", WayOnSeconds);
        game.Tap(control);
        game.Wait(0.5f);
    }

    /// <summary>Waits for a purchase's result and closes it as a player does, with the first way out it offers.</summary>
    static void CloseResult(HeadlessGame game, string pop = "CongratulationPop")
    {
        game.Until(() => game.Pops.Contains(pop), $"the {pop}, on {Where(game)}", WayOnSeconds);
        game.Wait(1);
        LeaveTopPop(game);
    }

    /// <summary>Closes the notice that progress can't be saved, as a player does who wants to go on meanwhile.</summary>
    /// <returns>Whether it was closed.</returns>
    static bool CloseNotice(HeadlessGame game)
    {
        if (SceneManager.Find<SaveFailedNotice>() is not { IsShown: true } || !game.CanTap(NoticeClose))
            return false;

        game.Tap(NoticeClose);
        game.Wait(0.5f);
        return true;
    }

    /// <summary>Closes the pop on top by a tap; false when it offers no way out.</summary>
    static bool LeaveTopPop(HeadlessGame game)
    {
        if (CloseNotice(game))
            return true;

        // A system dialog, such as the request for a rating, stands above every pop; its first choice turns it down.
        if (SceneManager.Find<SheetDialogs>()?.Current is { Choices: [SheetChoice first, ..] })
        {
            game.Tap(first.Text);
            game.Wait(0.5f);
            return true;
        }

        if (game.Pops is not [.., string top])
            return true;

        foreach (string way in (string[])[$"{top}/close", $"{top}/Close", $"{top}/back", $"{top}/Collect", $"{top}/Claim", $"{top}/OK",
                     $"{top}/Continue", $"{top}/Let's go", "OK", "close", "Close"])
        {
            if (!game.CanTap(way))
                continue;

            game.Tap(way);
            game.Wait(1);
            return true;
        }

        // A pop that closes at a tap anywhere.
        game.Tap(new Vector2(40, 40));
        game.Wait(1);
        return !game.Pops.Contains(top);
    }

    static string Where(HeadlessGame game) => string.Join(", ", game.Pops.DefaultIfEmpty(game.Window ?? game.Scene));

    /// <summary>Closes every pop, also one that comes up a moment after the screen.</summary>
    static void ClearPops(HeadlessGame game)
    {
        game.Wait(1.5f);
        for (int tries = 0; tries < 6 && (game.Pops.Length > 0 || SceneManager.Find<SheetDialogs>()?.Current is not null
            || SceneManager.Find<SaveFailedNotice>() is { IsShown: true }); tries++)
            LeaveTopPop(game);
    }

    /// <summary>Whether the player can go on from the screen: something to tap, and no overlay that never lifts.</summary>
    static bool HasWayOn(HeadlessGame game)
    {
        for (float deadline = Time.Real + WayOnSeconds; Time.Real < deadline; game.Step())
        {
            if (!game.Texts.Any(text => text.StartsWith("Please Wait", StringComparison.Ordinal)) && ScreenReader.Tappable().Any())
                return true;
        }

        return false;
    }
}
