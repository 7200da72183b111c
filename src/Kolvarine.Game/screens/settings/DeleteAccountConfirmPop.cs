/*
 * Marks the deletion in the model, closes and uploads; a flag carries the choice to afterDismiss,
 * which then opens the pop that can cancel it.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Schedules the account's deletion, and then shows at once how to call it off.</summary>
public sealed partial class DeleteAccountConfirmPop : UIPopBase
{
    bool confirm_delete;

    public void OnKeepBtnClick()
    {
        confirm_delete = false;
        CloseWithClick();
    }

    public void OnDeleteBtnClick()
    {
        confirm_delete = true;
        ApplicationModel.MarkDeleteTimestamp();
        CloseWithClick();
        // Runs after the model is marked, and its result is only logged.
        UIExtension.UploadData(result => Log.Info($"Mark Delete upload data result: {result.isSucceed}"));
    }

    /// <summary>
    /// Each showing starts as not confirmed.
    /// </summary>
    protected override void beforeShow(Dictionary<string, object>? parameter) => confirm_delete = false;

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        if (confirm_delete)
            PopupManager.Instance.ShowPop(nameof(DeleteAccountCancelPop));

        confirm_delete = false;
    }
}
