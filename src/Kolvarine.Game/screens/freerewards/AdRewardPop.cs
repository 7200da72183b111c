namespace Kolvarine.Game.Screens;

/// <summary>Every free source of coins and cash in one place.</summary>
public sealed partial class AdRewardPop : UIPopBase
{
    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        // The widgets take the profile's timers as they become active: a change of account replaces those.
        base.Show(parameter, beforeShow, afterShow);
        coin_time_btn.FreshStatus();
        cash_ad_time_btn.FreshStatus();
        coin_time_ad_in_a_row_group.FreshStatus();
    }

    public void OnShopBtnClick()
    {
        Close(afterDismiss: () =>
        {
            PopupManager.Instance.ShowPop(nameof(ShopPop));
            LogManager.LogGameShopPageShow("ad_reward_pop");
        });
        SoundPlayer.PlayClick();
    }
}
