namespace Kolvarine.Game.DevTests;

/// <summary>An owned cue in the server console's account record.</summary>
public sealed class CueInfo
{
    public string? Name { get; set; }

    public string? Description { get; set; }

    public string? Type { get; set; }

    public List<string>? Tags { get; set; }

    public int CurrLevel { get; set; }

    public int MaxLevel { get; set; }
}
