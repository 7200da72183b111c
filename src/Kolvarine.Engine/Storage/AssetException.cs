namespace Kolvarine.Engine.Storage;

/// <summary>A shipped file is missing or malformed.</summary>
public sealed class AssetException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
