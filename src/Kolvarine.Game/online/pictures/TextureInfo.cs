namespace Kolvarine.Game.Online;

/// <summary>One remote picture: its label, its cache file and its web address.</summary>
public sealed record TextureInfo(string Key, string Path, string Url);
