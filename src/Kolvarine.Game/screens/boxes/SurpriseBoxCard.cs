namespace Kolvarine.Game.Screens;

/// <summary>A surprise box in the list of them, with how many the player holds.</summary>
public sealed partial class SurpriseBoxCard(int box_id) : View
{
    CashBoxData box_data = null!;

    public void Init()
    {
        box_data = ApplicationModel.GetCashBoxData(box_id);
        box_name.Text = $"{box_data.GradeName} Box";
        cue_name.Text = $"{box_data.GradeName} Cues";
        coin_up.Text = $"Up to {FormatNumber.Text(box_data.coin_range.max)} coins!";
        if (ApplicationModel.TryGetBoxSprite(box_id, out BoxSprite? pictures))
            box_icon.Sprite = pictures.Icon;
    }

    public void UpdateStatus()
    {
        int count = ApplicationModel.TryGetSurpriseBoxStatus(box_id, out SurpriseBoxStatus? box_status) ? box_status.Count : 0;
        number_trans.SetCount(count);
        (getButton.Active, open_btn.Active) = (count <= 0, count > 0);
    }

    public void OnBuyBtnClick()
    {
        PopupManager.Instance.ShowPop("SurpriseBoxBuyPop", new() { ["box_data"] = box_data });
        SoundPlayer.PlayClick();
    }

    /// <summary>Bought boxes open at once, so there is never a stored one to open.</summary>
    public void OnOpenBtnClick()
    {
    }

    protected override void OnEnable() => EventManager.OnSurpriseBoxStatusChangeEvent += UpdateStatus;

    protected override void OnDisable() => EventManager.OnSurpriseBoxStatusChangeEvent -= UpdateStatus;
}
