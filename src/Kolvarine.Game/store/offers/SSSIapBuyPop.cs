/*
 * Sells a fixed pack of pieces for one cue and makes leaving take two steps. beforeShow settles
 * the cue, fills the parts and returns to step 0; the first back tap moves to step 1, the next one
 * closes. A purchase goes through IapOrder with Deliver as its grant and Celebrate once the upload
 * has ended.
 */
namespace Kolvarine.Game.Store;

/// <summary>Offers more pieces of the top-grade cue in "cue_data". The first attempt to leave is answered with a last call.</summary>
public sealed partial class SSSIapBuyPop : UIPopBase
{
    const string iap_id = ProductIds.TopGradePieces;
    const float iap_price = 9.99f;
    const string iap_origin = "sss_iap_buy_pop";
    const int Pieces = 3;

    CueSkinData cue_data = null!;
    int step;

    public void OnBackBtnClick()
    {
        if (step == 0)
            ShowStep(1);
        else
            Close();

        SoundPlayer.PlayClick();
    }

    public void OnIapButtonClick()
    {
        // Held in a local so that the goods and the congratulation go to the cue that was bought,
        // even if cue_data changes before the store answers.
        CueSkinData cue = cue_data;
        IapOrder.Place(iap_origin, iap_id, iap_price, () => Deliver(cue), Celebrate, item: cue.Id);

        void Celebrate()
        {
            // The congratulation is handed to Close as its callback; when Close returns false it
            // is shown directly instead.
            if (!Close(() => Congratulate.OnCuePieces(cue.Id, Pieces)))
                Congratulate.OnCuePieces(cue.Id, Pieces);
        }
    }

    public static void Deliver(CueSkinData cue)
    {
        ApplicationModel.AddCueSkinPiece(cue, Pieces);
        // Also marks the coin offer as bought, which makes its home tile read the offer's state
        // again.
        CoinOffer.MarkBought();
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);

        // The box pop passes a snapshot, and pieces must go to the live cue.
        cue_data = parameter.GetOr("cue_data", cue_data);
        if (ApplicationModel.TryGetCueSkinDataById(cue_data.Id, out CueSkinData? live))
            cue_data = live;

        Fill();
        ShowStep(0);
        LogManager.LogSSSIapBuyPopShow(cue_data.Id);
    }

    void Fill()
    {
        cuePictures.ForEach(picture => picture.ShowCue(cue_data.Id));
        cueNames.ForEach(name => name.Text = cue_data.Name);
        if (CueGradeUtils.TryGetCueGradeDesc(cue_data.Grade, out CueGradeDesc? look))
            cardBacks.ForEach(back => back.Sprite = look.card_sprite);

        grade.Show(cue_data);
        stats.Show([cue_data.UpgradeForce, cue_data.UpgradeAim, cue_data.UpgradeSpin, cue_data.UpgradeTime]);
        price.SetIap(iap_id, iap_price);
    }

    void ShowStep(int value)
    {
        step = value;
        (dialog.Title.Text, pitch.Text) = steps[step];
        noThanks.Active = step == 1;
    }
}
