namespace Kolvarine.Game.Tests;

/// <summary>A data folder as a kill at this instant would leave it: every file but the running game's lock.</summary>
public static class KilledCopy
{
    /// <summary>A copy in a new temporary folder, which the caller deletes.</summary>
    public static string Of(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("kolvarine-copy-").FullName;
        foreach (string file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != "running.lock"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        return copy;
    }
}
