namespace Kolvarine.Game.Store;

/// <summary>A box for the ad service's debug log. The service supplies no text, so it stays empty.</summary>
public sealed class ADGUILogUtils : View
{
    protected override Node Layout() => Theme.Well(Theme.Quiet().At(Anchor.TopLeft)).Sized(900, 400);
}
