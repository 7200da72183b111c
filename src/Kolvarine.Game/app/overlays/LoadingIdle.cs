namespace Kolvarine.Game.App;

// TODO: the cycle of texts.
public sealed class LoadingIdle : View
{
    public void SetActive(bool show) => Active = show;

    protected override Node Layout() => Theme.Heading("Connecting...");
}
