namespace Kolvarine.Game.Screens;

/// <summary>The options, the account, and the ways to restore purchases, reach support and delete the account.</summary>
public sealed partial class SettingPop : UIPopBase
{
    const float GapUnderAccount = 30;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        LayOutAccount();
        scrollRect.ScrollToStart();
        gameOptions.Init();

        // It may be shown again before it has finished closing.
        EventManager.OnUnionPlatformStatusChangeEvent -= LayOutAccount;
        EventManager.OnUnionPlatformStatusChangeEvent += LayOutAccount;
    }

    public void OnRestoreBtnClick()
    {
        UIExtension.Restore();
        SoundPlayer.PlayClick();
    }

    public void OnContactBtnClick()
    {
        MiscUtils.SendEmail();
        SoundPlayer.PlayClick();
    }

    public void OnDeleteAccountBtnClick() =>
        OpenWithClick(ApplicationModel.HasDeleteTime() ? nameof(DeleteAccountCancelPop) : nameof(DeleteAccountConfirmPop));

    protected override void afterDismiss(Dictionary<string, object>? parameter) =>
        EventManager.OnUnionPlatformStatusChangeEvent -= LayOutAccount;

    /// <summary>The column moves what is under the account block when its height changes.</summary>
    void LayOutAccount()
    {
        accountGroup.Init();
        accountDeleteBtnTrans.Active = !string.IsNullOrEmpty(ApplicationModel.UnionId);
    }
}
