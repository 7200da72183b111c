namespace Kolvarine.Game.Online;

/// <summary>
/// The account step and the title screen it happens on: makes sure of a user id, then downloads a bound account's profile or lets
/// the player choose how to enter. A profile that the preferences lost is fetched back first, whatever the choice, so that no
/// way in goes on with a blank one. After a success it stays in its loading state, for the caller to move on.
/// </summary>
public sealed partial class AccountLoading : View
{
    const string register_error_head = "register to server error:\n";
    const string facebook_error_head = "facebook login error:\n";
    const string apple_id_error_head = "apple id login error:\n";
    const string download_data_error_head = "download player data error:\n";

    /// <summary>Counted down to 0 inclusive, so a step can be retried five times.</summary>
    const int Retries = 4;
    const int Unlimited = -1;

    Action<bool, string>? result_event;
    Step pop_type;
    int retry_cnt;

    enum Step
    {
        Download,
        Facebook,
        Register,
        Apple,
        Restore,
    }

    static bool HasUid => !string.IsNullOrEmpty(ApplicationModel.Uid);

    /// <param name="result_event">Hears of every failure, after which the buttons show again, and of the final success.</param>
    public void Init(Action<bool, string>? result_event)
    {
        this.result_event = result_event;
        appleButton.Active = AppleSignInManager.IsOffered;
        HidePop();
        setLoadStatus(true);
        if (ProfileRestore.IsPending)
            Attempt(Step.Restore, Retries);
        else if (!HasUid)
            Attempt(Step.Register, Unlimited);
        else if (!string.IsNullOrEmpty(ApplicationModel.UnionId))
            Attempt(Step.Download, Retries);
        else
            EnterAsGuest();
    }

    public void OnFacebookBtnClick() => Choose(() => Attempt(Step.Facebook, Retries));

    public void OnAppleBtnClick() => Choose(() => Attempt(Step.Apple, Retries));

    public void OnGuestBtnClick() => Choose(EnterAsGuest);

    public void OnRetryBtnClick()
    {
        DismissPop();
        Attempt(pop_type, retry_cnt switch
        {
            Unlimited => Unlimited,
            0 => null,
            _ => retry_cnt - 1,
        });
    }

    public void OnCancelBtnClick()
    {
        DismissPop();
        GiveUp("user cancel");
    }

    static string ErrorHead(Step step) => step switch
    {
        Step.Download or Step.Restore => download_data_error_head,
        Step.Facebook => facebook_error_head,
        Step.Register => register_error_head,
        _ => apple_id_error_head,
    };

    void Choose(Action enter)
    {
        setLoadStatus(true);
        SoundPlayer.PlayClick();
        if (ProfileRestore.IsPending)
            ProfileRestore.Fetch(Outcome<PlayerSavedData>(Step.Restore, Retries, enter));
        else if (HasUid)
            enter();
        else
            WebDataController.Register(Outcome<ResgisterData>(Step.Register, Retries, enter));
    }

    /// <param name="retries">What the pop offers if this attempt fails; null when a failure ends the step.</param>
    void Attempt(Step step, int? retries)
    {
        switch (step)
        {
            case Step.Download:
                WebDataController.DownloadData(Outcome<PlayerSavedData>(step, retries, () => Enter(ApplicationModel.UnionPlatform)));
                break;
            case Step.Facebook:
                WebDataController.FacebookLogin(Outcome<UnionUserInfo>(step, retries, () => Enter("facebook")));
                break;
            case Step.Register:
                WebDataController.Register(Outcome<ResgisterData>(step, retries, () => setLoadStatus(false)));
                break;
            case Step.Apple:
                WebDataController.AppleSignin(Outcome<UnionUserInfo>(step, retries, () => Enter("Apple")));
                break;
            case Step.Restore:
                ProfileRestore.Fetch(Outcome<PlayerSavedData>(step, retries, EnterRestored));
                break;
        }
    }

    Action<WebResult<T>> Outcome<T>(Step step, int? retries, Action succeeded) => result =>
    {
        if (result.isSucceed)
            succeeded();
        else if (DeviceRefusal.IsRefusal(result.message))
            RefusedDevice(result.message);
        else if (retries is { } count)
            showPop(step, count, ErrorHead(step) + result.message);
        else
            GiveUp(step is Step.Download or Step.Restore ? result.message : ErrorHead(step) + result.message);
    };

    /// <summary>Trying again would be refused again, so the choices show at once, with what happened.</summary>
    void RefusedDevice(string reason)
    {
        Host.Dialogs.Alert(DeviceRefusal.Title, $"{DeviceRefusal.WhatHappened} Sign in again with the account that holds it, or enter as a guest.");
        GiveUp(reason);
    }

    void EnterAsGuest() => Enter("guest");

    void EnterRestored() => Enter(string.IsNullOrEmpty(ApplicationModel.UnionId) ? "guest" : ApplicationModel.UnionPlatform);

    void Enter(string? account) => result_event?.Invoke(true, $"{account} init");

    void GiveUp(string reason)
    {
        setLoadStatus(false);
        result_event?.Invoke(false, reason);
    }

    void setLoadStatus(bool on)
    {
        load_idle.SetActive(on);
        btnParent.Active = !on;
    }

    void showPop(Step type, int count, string message)
    {
        (pop_type, retry_cnt) = (type, count);
        popGroup.Say(message);
        popGroup.Show();
        FadeScrim(1);
    }

    void DismissPop()
    {
        popGroup.Dismiss(alpha: 0);
        FadeScrim(0);
    }

    void HidePop()
    {
        popGroup.Reset(scale: 0);
        scrim.KillTweens();
        scrim.Alpha = 0;
    }

    void FadeScrim(float alpha)
    {
        scrim.KillTweens();
        scrim.FadeTo(alpha, RetryPop.FadeSeconds);
    }
}
