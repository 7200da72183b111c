namespace Kolvarine.Game.Online;

/// <summary>
/// The folders and files of downloaded pictures. A file appears whole or not at all. Together they hold at most
/// <see cref="LargestTotalBytes"/>, so that a server that keeps changing its addresses only turns the cache over: the pictures
/// used longest ago go first. A file's time is the game's time of its last use.
/// </summary>
public static class CachePath
{
    /// <summary>Some hundreds of the pictures that the game shows, or four of the largest that a reply may bring.</summary>
    public const long LargestTotalBytes = 64L << 20;

    const string PartialEnding = ".part";

    // Writes run side by side on workers; one of them at a time looks over the folders.
    static readonly Lock pruning = new();

    public static string CuePath => Folder(nameof(CuePath));

    public static string AvatarPath => Folder(nameof(AvatarPath));

    public static string CupPath => Folder(nameof(CupPath));

    public static string PoolPassPath => Folder(nameof(PoolPassPath));

    public static bool HasCacheByPath(string path) => File.Exists(path);

    /// <summary>Null when the file cannot be read.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    public static void AsyncDeleteAndSetCache(string path, byte[] bytes)
    {
        DateTime now = Time.UtcNow.UtcDateTime;
        Runtime.RunInBackground(() =>
        {
            Write(path, bytes, now);
            Runtime.Post(() => Log.Info($" save file end at {path}"));
        });
    }

    public static void DeleteAndSetCache(string path, byte[] bytes) => SetCacheByPath(path, bytes);

    /// <summary>On the main thread. A failure is only logged: the picture is downloaded again on a later run.</summary>
    public static void SetCacheByPath(string path, byte[] bytes) => Write(path, bytes, Time.UtcNow.UtcDateTime);

    /// <summary>Keeps a picture that was read from its file from being the next to go.</summary>
    public static void MarkUsed(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, Time.UtcNow.UtcDateTime);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"the cached picture {path} cannot be marked as used: {error.Message}");
        }
    }

    public static void DeleteByPath(string path)
    {
        if (HasCacheByPath(path))
            File.Delete(path);
    }

    static string[] Folders => [CuePath, AvatarPath, CupPath, PoolPassPath];

    /// <summary>Safe on any thread.</summary>
    /// <param name="now">The game's time, which a worker cannot read.</param>
    static void Write(string path, byte[] bytes, DateTime now)
    {
        try
        {
            string partial = $"{path}.{Environment.CurrentManagedThreadId}{PartialEnding}";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(partial, bytes);
            File.SetLastWriteTimeUtc(partial, now);
            File.Move(partial, path, overwrite: true);
            Runtime.Post(() => Log.Info($"SetCacheByPath {path}"));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Runtime.Post(() => Log.Error($"save data error: {error.Message}"));
        }

        Prune();
    }

    /// <summary>
    /// Deletes the pictures used longest ago until the rest fit. A clock moved back makes the pictures used since look older,
    /// which costs at most a download.
    /// </summary>
    static void Prune()
    {
        lock (pruning)
        {
            FileInfo[] files = [.. Folders.Where(Directory.Exists)
                .SelectMany(folder => new DirectoryInfo(folder).EnumerateFiles())
                .Where(file => !file.Name.EndsWith(PartialEnding, StringComparison.Ordinal))
                .OrderBy(file => file.LastWriteTimeUtc)];
            long total = files.Sum(file => file.Length);
            foreach (FileInfo file in files.TakeWhile(_ => total > LargestTotalBytes))
            {
                total -= file.Length;
                Delete(file);
            }
        }
    }

    static void Delete(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Runtime.Post(() => Log.Warning($"the cached picture {file.FullName} cannot be deleted: {error.Message}"));
        }
    }

    static string Folder(string name) => Path.Combine(Host.CacheFolder, MD5Encrypt.BuildFileMd5ToString(name));

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
