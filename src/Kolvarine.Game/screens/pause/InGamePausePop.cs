namespace Kolvarine.Game.Screens;

/// <summary>The options and the way out during a match. It stops neither the match nor its clock.</summary>
public sealed partial class InGamePausePop : UIPopBase
{
    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        gameOptions.Init();
    }

    public void OnQuitBtnClick()
    {
        CloseWithClick();
        PopupManager.Instance.ShowPop(nameof(QuitGameConfirmPop));
    }
}
