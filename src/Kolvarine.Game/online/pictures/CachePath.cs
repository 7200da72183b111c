namespace Kolvarine.Game.Online;

/// <summary>The folders and files of downloaded pictures. A file appears whole or not at all.</summary>
public static class CachePath
{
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

    public static void AsyncDeleteAndSetCache(string path, byte[] bytes) => Runtime.RunInBackground(() =>
    {
        DeleteAndSetCache(path, bytes);
        Runtime.Post(() => Log.Info($" save file end at {path}"));
    });

    public static void DeleteAndSetCache(string path, byte[] bytes) => SetCacheByPath(path, bytes);

    /// <summary>Safe on any thread. A failure is only logged: the picture is downloaded again on a later run.</summary>
    public static void SetCacheByPath(string path, byte[] bytes)
    {
        try
        {
            string partial = $"{path}.{Environment.CurrentManagedThreadId}.part";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(partial, bytes);
            File.Move(partial, path, overwrite: true);
            Runtime.Post(() => Log.Info($"SetCacheByPath {path}"));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Runtime.Post(() => Log.Error($"save data error: {error.Message}"));
        }
    }

    public static void DeleteByPath(string path)
    {
        if (HasCacheByPath(path))
            File.Delete(path);
    }

    static string Folder(string name) => Path.Combine(Host.CacheFolder, MD5Encrypt.BuildFileMd5ToString(name));

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
