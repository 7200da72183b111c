/*
 * Offers a new rental of the cue that the base class loads in beforeShow. Declining equips the
 * default cue, while buying rents the cue for its table's UseTime and equips it.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Tells that the rented cue's time is over and offers another period; turning it down hands back the house cue.</summary>
public sealed partial class TimeUpCuePop : RentalCuePop
{
    const string StoreOrigin = "time_up_cue";

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        // The base call must come first, as it sets skin_data.
        base.beforeShow(parameter);
        price.SetIap(skin_data.parameterData.IapId, skin_data.parameterData.PayNumber);
        offer_text.Text = $"{skin_data.Name} has gone back to the rack. Rent it again for another 30 days?";
    }

    public void OnBackBtnClick()
    {
        ApplicationModel.SetCurrentCueId(ApplicationModel.DefaultCueId);
        PopupManager.Instance.DismissPop(Name);
        SoundPlayer.PlayClick();
    }

    public void OnIapBtnClick()
    {
        // Held in a local so that the grant keeps this cue, even if a later showing sets skin_data
        // anew.
        CueSkinData cue = skin_data;
        IapOrder.Place(StoreOrigin, cue.parameterData.IapId, cue.parameterData.PayNumber,
            grant: () => RentAndUse(cue, cue.parameterData.UseTime),
            uploaded: () => PopupManager.Instance.DismissPop(Name), item: cue.Id);
    }
}
