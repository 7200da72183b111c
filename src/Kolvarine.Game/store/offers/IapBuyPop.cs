/*
 * Turns the id it is shown with into one visible body and one purchase. Show stores iap_id, and
 * from then on OfferType decides whether the coin offer or the bundle is bought. A successful
 * purchase closes the dialog from within the grant, before the congratulation.
 */
namespace Kolvarine.Game.Store;

/// <summary>Offers the one product named by "iap_id": the no-ads bundle or either coin offer.</summary>
public sealed partial class IapBuyPop : UIPopBase
{
    const string iap_origin = "special_offer_pop";

    string iap_id = "";

    int? OfferType => iap_id switch
    {
        ProductIds.CoinFavor => CoinOffer.Basic,
        ProductIds.CoinFavorPlus => CoinOffer.Plus,
        _ => null,
    };

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        iap_id = parameter.GetOr("iap_id", "");
        noAdsGroup.Active = iap_id == NoAdOffer.Bundle.Id;
        coinOffer.Active = OfferType is not null;
        noAdsPrice.SetIap(NoAdOffer.Bundle.Id, NoAdOffer.Bundle.Price);
        if (OfferType is int type)
            coinOffer.Show(type);
    }

    public void OnBuyButtonClick()
    {
        // The active check keeps an unknown id from buying the bundle. A placed order has played
        // its own click, so only a refusal needs one below.
        bool placed = OfferType is int type
            ? CoinOffer.Buy(iap_origin, iap_id, new CoinFavorSavedData(type, 0).Price, type, () => Close())
            : noAdsGroup.Active && NoAdOffer.Bundle.Buy(iap_origin, () => Close());
        if (!placed)
            SoundPlayer.PlayClick();
    }

    public void OnBackBtnClick() => CloseWithClick();

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        if (iap_id.Length == 0)
            Close();
    }
}
