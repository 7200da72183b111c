namespace Kolvarine.Game.Store;

/// <summary>The first-open tracker's reply. Status 0 means accepted.</summary>
public sealed class FirstOpenEventResponse
{
    public required int status;
    public Dictionary<string, object?>? data;
    public string? msg;
}
