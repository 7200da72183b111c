namespace ZNTA;

/// <summary>Paths inside the cache folder, and whole-file reads and writes. Failures are thrown.</summary>
public static class FileUtils
{
    /// <summary>The path of a file in the cache folder, which is made if need be.</summary>
    /// <exception cref="ArgumentException">The name is rooted or leads out of the folder; ids from outside end up in names.</exception>
    public static string GetCachePath(string fileName)
    {
        string folder = Host.CacheFolder;
        string path = Path.GetFullPath(fileName, folder);
        if (Path.IsPathRooted(fileName) || !path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException("The name does not lie inside the cache folder", nameof(fileName));

        Directory.CreateDirectory(folder);
        return path;
    }

    public static bool FileExists(string? path) => File.Exists(path);

    public static void Write(string fullpath, byte[] data) => File.WriteAllBytes(fullpath, data);

    public static byte[] Read(string fullpath) => File.ReadAllBytes(fullpath);
}
