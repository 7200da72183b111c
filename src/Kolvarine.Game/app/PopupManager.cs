namespace Kolvarine.Game.App;

// TODO: the registry of pops.
public sealed class PopupManager : Node
{
    public static PopupManager Instance { get; set; } = null!;

    public void ShowPop(string name, Dictionary<string, object>? parameter = null)
    {
    }
}
