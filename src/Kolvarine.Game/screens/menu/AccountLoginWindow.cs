/*
 * Hosts the account step as a window: each Show starts it with onResult as its callback. Success
 * opens the main menu and then logs in the season pass, while a failure is only logged and leaves
 * this window up.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Runs the account step again after a logout, and returns home when it succeeds.</summary>
public sealed class AccountLoginWindow : UIWindowBase
{
    AccountLoading accountLoading = null!;

    public AccountLoginWindow() => Name = "AccountLogin";

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // Layout creates accountLoading, so it must have run by now.
        accountLoading.Init(onResult);
    }

    protected override Node Layout() => accountLoading = new AccountLoading();

    static void onResult(bool ok, string message)
    {
        if (!ok)
        {
            Log.Error($"login error: {message}");
            return;
        }

        WindowManger.Instance.ShowWindow("MainMenu");
        PoolPassManager.Instance.LogIn();
    }
}
