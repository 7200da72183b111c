namespace Kolvarine.Game.Screens;

/// <summary>Asks before the player gives up a running match.</summary>
public sealed partial class QuitGameConfirmPop : UIPopBase
{
    public void OnQuitBtnClick()
    {
        CloseWithClick();
        GameManager.Forfeit(atHome: () => GameManager.CheckInter("game_quit", showIapPop: true));
    }
}
