/*
 * Records in one flag how the pop was left, and afterDismiss reads it to decide whether the
 * confirmation follows.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Says that the account is going to be deleted, and offers to call that off.</summary>
public sealed partial class DeleteAccountCancelPop : UIPopBase
{
    bool cancel_delete;

    public void OnBackBtnClick()
    {
        cancel_delete = false;
        CloseWithClick();
    }

    public void OnCancelBtnClick()
    {
        // Set before closing, since afterDismiss depends on it.
        cancel_delete = true;
        ApplicationModel.CancelDeleteTimestamp();
        CloseWithClick();
        // The upload's result is only logged, so a failure does not change what the player is
        // shown.
        UIExtension.UploadData(result => Log.Info($"Cancel Delete upload data result: {result.isSucceed}"));
    }

    protected override void beforeShow(Dictionary<string, object>? parameter) => cancel_delete = false;

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        if (cancel_delete)
            PopupManager.Instance.ShowPop(nameof(DeleteAccountCancelRightPop));

        cancel_delete = false;
    }
}
