namespace Kolvarine.Game.Tests;

/// <summary>What can befall a data file while the game is stopped: it is cut short, overwritten or deleted, with its journal.</summary>
public static class DataFileDamage
{
    public static TheoryData<string> Kinds => ["truncated to nothing", "truncated half-way", "overwritten", "deleted"];

    public static void Apply(string path, string damage)
    {
        switch (damage)
        {
            case "truncated to nothing":
                File.WriteAllBytes(path, []);
                break;
            case "truncated half-way":
                using (FileStream file = File.Open(path, FileMode.Open))
                    file.SetLength(file.Length / 2);
                break;
            case "overwritten":
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 131 % 251))]);
                break;
            default:
                File.Delete(path);
                break;
        }

        foreach (string suffix in (string[])["-wal", "-shm"])
            File.Delete(path + suffix);
    }
}
