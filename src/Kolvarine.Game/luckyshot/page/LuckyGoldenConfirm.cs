namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// Asked once before golden mode is left: play on, or buy more. It has no way out of its own; the back button, which stays
/// above it, leaves on the second press.
/// </summary>
public sealed partial class LuckyGoldenConfirm : View
{
    const string Origin = "luckyshot_golden_confirm";

    public LuckyGoldenConfirm() => (Name, Anchor, Active) = (nameof(LuckyGoldenConfirm), Anchor.Fill, false);

    public bool IsShowed { get; private set; }

    public void Show()
    {
        IsShowed = true;
        Active = true;
        ShowButtons();
    }

    public void Hide() => (IsShowed, Active) = (false, false);

    public void OnPlayBtnClick()
    {
        LuckyShotManager.OnStartCheckInput();
        SoundPlayer.PlayClick();
        Hide();
    }

    public void OnIapBtnClick() => IapOrder.Place(Origin, LuckyShotManager.GoldenCntIapId, LuckyShotManager.GoldenCntIapPrice, grant: () =>
    {
        LuckyShotManager.AddBoughtGoldenShots();
        ShowButtons();
    });

    void ShowButtons()
    {
        int count = ApplicationModel.GetGoldenShotCount();
        (iapGp.Active, playGo.Active) = (count <= 0, count > 0);
        countText.Text = count.ToString();
    }
}
