using System.Diagnostics;

namespace Kolvarine.Driver;

/// <summary>
/// Kills the game at random moments of a match and starts it again on the same data. Each time the profile must load, no balance
/// may be negative, and the match must have cost its fee only if it counts: lost when it was cut short, or won and paid.
/// </summary>
public sealed class Kills(GameOptions options, TextWriter report)
{
    const int Tier = 1;

    /// <summary>The longest a child runs before it is killed; a match of computers takes about this long to play out.</summary>
    const double LongestLifeSeconds = 6;

    /// <summary>What the child does: come home, pay for a match and play it out, then wait.</summary>
    const string ChildScript = "until MainScene\nwait 1\nmatch 1\nautoplay\nwait 5\n";

    readonly Random random = new(options.Seed);

    public int Rounds { get; private set; }

    public List<string> Failures { get; } = [];

    /// <summary>The kinds of ending seen: cut short before the fee, during the match, or after it was paid.</summary>
    public SortedDictionary<string, int> Endings { get; } = [];

    public void Run(int count)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("kolvarine-kills-").FullName;
        try
        {
            GameOptions onFolder = options with { DataFolder = folder };
            using (HeadlessGame.AtHome(onFolder))
            {
            }

            Ledger before = Read(onFolder, 0) ?? throw new DriveException("The first profile did not load");
            for (int round = 1; round <= count; round++)
            {
                int lifeMs = random.Next(300, (int)(LongestLifeSeconds * 1000));
                RunChild(folder, options.Seed + round, lifeMs);
                Ledger? after = Read(onFolder, round);
                Rounds++;
                if (after is null)
                    continue;

                Check(round, lifeMs, before, after);
                before = after;
            }
        }
        finally
        {
            if (options.DataFolder is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    internal static (string File, string[] Arguments) ChildCommand()
    {
        string driver = typeof(Kills).Assembly.Location;
        string host = Path.ChangeExtension(driver, OperatingSystem.IsWindows() ? ".exe" : null);
        return File.Exists(host) ? (host, []) : (Environment.ProcessPath ?? "dotnet", [driver]);
    }

    void RunChild(string folder, int seed, int lifeMs)
    {
        (string file, string[] first) = ChildCommand();
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in first.Concat(["play", "-", "--data", folder, "--seed", $"{seed}", "--now", $"{options.Now:O}"]))
            start.ArgumentList.Add(argument);

        using Process child = Process.Start(start) ?? throw new DriveException($"Could not start {file}");
        child.OutputDataReceived += (_, _) => { };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        child.StandardInput.Write(ChildScript);
        child.StandardInput.Close();
        if (!child.WaitForExit(lifeMs))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    /// <summary>Starts the game on the folder as a player would, and reads the purse and the record at home.</summary>
    Ledger? Read(GameOptions onFolder, int round)
    {
        try
        {
            using HeadlessGame game = HeadlessGame.Launch(onFolder with { Seed = onFolder.Seed + 104729 * round });
            game.UntilHome();
            PlayerGameRecordData record = ApplicationModel.GetGameRecordData();
            return new(ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash(), record.GameCount, record.GameWinCount);
        }
        catch (DriveException error)
        {
            Fail(round, $"the profile did not load: {error.Message.Split('\n')[0]}");
            return null;
        }
    }

    void Check(int round, int lifeMs, Ledger before, Ledger after)
    {
        int fee = ApplicationModel.GetTierData(Tier).cost;
        (int games, int wins, int coins) = (after.Games - before.Games, after.Wins - before.Wins, after.Coins - before.Coins);
        string? ending = (games, wins) switch
        {
            (0, 0) when coins == 0 => "before the fee",
            (1, 0) when coins == -fee => "lost or cut short",
            (1, 1) when coins == fee => "won and paid",
            _ => null,
        };
        if (ending is not null)
            Endings[ending] = Endings.GetValueOrDefault(ending) + 1;
        else
            Fail(round, $"killed after {lifeMs} ms: {games} more games, {wins} more wins and {coins} coins more, for a fee of {fee}");

        if (after.Coins < 0 || after.Cash < 0)
            Fail(round, $"a negative balance: {after.Coins} coins, {after.Cash} cash");
    }

    void Fail(int round, string what)
    {
        Failures.Add($"Round {round}: {what}");
        report.WriteLine($"Round {round} (reproduce with --seed {options.Seed} --count {round}): {what}");
    }

    sealed record Ledger(int Coins, int Cash, int Games, int Wins);
}
