namespace Kolvarine.Game.Screens;

/// <summary>Asks before the player gives up a running match.</summary>
public sealed partial class QuitGameConfirmPop : UIPopBase
{
    public void OnQuitBtnClick()
    {
        // TODO: give up the match.
        CloseWithClick();
    }
}
