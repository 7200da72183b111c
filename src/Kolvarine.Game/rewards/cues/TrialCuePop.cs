namespace Kolvarine.Game.Rewards;

/// <summary>Lends the rented cue for a free trial, and puts it in the player's hands at once.</summary>
public sealed partial class TrialCuePop : RentalCuePop
{
    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        long hours = skin_data.parameterData.TrialTime / FormatTime.Hour;
        offer_text.Text = $"Play with {skin_data.Name} for free for the next {hours} hours.";
    }

    public void OnUseBtnClick()
    {
        RentAndUse(skin_data, skin_data.parameterData.TrialTime);
        PopupManager.Instance.DismissPop(Name);
        SoundPlayer.PlayClick();
    }
}
