namespace Kolvarine.Game.Rewards;

/// <summary>Sells the surprise box in "box_data" for cash, one or ten at a time. It stays open under the box that it opens.</summary>
public sealed partial class SurpriseBoxBuyPop : UIPopBase
{
    /// <summary>By then the box hides this pop, so the count does not give away what is in it.</summary>
    const float RecountDelay = 0.5f;

    CashBoxData box_data = null!;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        box_data = parameter.Get<CashBoxData>("box_data");
        ShowBox();
        ShowDrawsLeft();
    }

    public void OnBuyBtnClick() => Buy(1, box_data.Cash);

    public void OnTenBuyBtnClick() => Buy(10, box_data.TripleCash);

    public void OnTripleBuyBtnClick()
    {
        // Boxes are not sold in threes.
    }

    public void OnBackBtnClick() => CloseWithClick();

    void Buy(int count, int price)
    {
        if (ApplicationModel.CanReduceCash(price))
        {
            ApplicationModel.ReduceCash(price);
            BoxCollectUtils.CollectCashBox(count, box_data.Id);
            LuckyRewardManager.MarkDayCashComsume(price);
            EventManager.OnCashFresh();
            this.After(RecountDelay, ShowDrawsLeft);
            LogManager.LogConsumeCash(price, $"surprise_box_{count}");
        }
        else
        {
            PopupManager.Instance.ShowPop(nameof(ShopPop), new() { ["type"] = ShopPop.CashPage });
            LogManager.LogGameShopPageShow("surprisebox_buy");
        }

        SoundPlayer.PlayClick();
    }

    void ShowBox()
    {
        dialog.Title.Text = $"{box_data.GradeName} Box";
        if (ApplicationModel.TryGetBoxSprite(box_data.Id, out BoxSprite? pictures))
            box_icon.Sprite = pictures.Icon;

        coin_text.Text = $"{FormatNumber.Text(box_data.coin_range.min)} - {FormatNumber.Text(box_data.coin_range.max)}";
        grades_text.Text = string.Join(' ', box_data.CueGradeList.Select(grade =>
            CueGradeUtils.TryGetCueGradeDesc(grade, out CueGradeDesc? desc) ? desc.sprite_text : ""));
        (one_btn.Text, ten_btn.Text) = ($"{box_data.Cash} <sprite index=1>", $"{box_data.TripleCash} <sprite index=1>");
    }

    void ShowDrawsLeft() =>
        need_text.Text = $"Get <size=120%><sprite index=7></size> in <color=red> {ApplicationModel.GetSSSNeed()}</color> opens";
}
