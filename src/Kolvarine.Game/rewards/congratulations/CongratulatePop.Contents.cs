/*
 * Writes the granted reward into the view and names the sound that goes with it. Fill picks one
 * filler by type; each filler sets the sprites and labels it needs and returns a sound name, which
 * Show plays. Show must run ShowViewOfType first, because that step blanks name_text and would
 * wipe the text written here. The fillers for tiers and offers also store an id, in type_4_tier_id
 * and iap_special_id, that the Collect button reads later.
 */
namespace Kolvarine.Game.Rewards;

partial class CongratulatePop
{
    const string UsualSound = "common_swoosh";

    /// <summary>Fills the view of the type and gives the sound that it arrives with; null for an unknown type.</summary>
    string? Fill(Dictionary<string, object>? parameter) => type switch
    {
        CoinType or CashType or SurpriseBoxType or CuePieceType =>
            FillReward(parameter.Get<IReadOnlyList<int>>("numbers"), parameter.GetOr<Sprite?>("icon", null)),
        LevelUpType => FillLevelUp(parameter.Get<int>("level")),
        TierType => FillTier(parameter.Get<int>("tier_id")),
        RingType => FillRing(parameter.Get<TierRingData>("ring_data").TierId),
        OfferType => FillProduct(parameter.Get<string>("iap_id"), parameter.GetOr<Sprite?>("icon", null)),
        _ => null,
    };

    /// <summary>
    /// Expects the id at index 0 and the amount at index 1, so a shorter list throws.
    /// </summary>
    string FillReward(IReadOnlyList<int> numbers, Sprite? icon)
    {
        (int id, int amount) = (numbers[0], numbers[1]);
        // An icon passed by the caller wins over the lookup by id. Only coins and cash use the
        // result; boxes take theirs from BoxIcon, and cue pieces set none because cueView draws
        // the cue.
        if (icon is null)
            ApplicationModel.TryGetIconSprite(id, out icon);

        (itemIcon.Sprite, name_text.Text, number_text.Text) = type switch
        {
            CoinType => (icon, "Coin", $"+{FormatNumber.Text(amount)}"),
            CashType => (icon, "Cash", $"+{amount}"),
            SurpriseBoxType => (BoxIcon(id), $"{ApplicationModel.GetCashBoxData(id).GradeName} Box", $"x{amount}"),
            _ => (null, ApplicationModel.TryGetCueSkinDataById(id, out CueSkinData? cue) ? cue.Name : "", $"x{amount}"),
        };
        if (type == CuePieceType)
            FillCue(id);

        return UsualSound;
    }

    static Sprite? BoxIcon(int id) => ApplicationModel.TryGetBoxSprite(id, out BoxSprite? box) ? box.Icon : null;

    void FillCue(int id)
    {
        cueView.ShowCue(id);
        if (ApplicationModel.TryGetPassRewardCardSprite(CueCardPicture.GradeOf(id), out Sprite? card))
            cueView.Background = card;

        // Raised while the pop is being filled, so listeners hear of the cue before the player
        // taps Collect.
        EventManager.OnCueSkinStatusChange(id);
    }

    string FillLevelUp(int level)
    {
        level_text.Text = $"{level}";
        name_text.Text = "A new reward is waiting for you";
        return "pop_levelUpStar";
    }

    string FillTier(int tierId)
    {
        TierData tier = ApplicationModel.GetTierData(tierId);
        (type_4_tier_id, tierIcon.Sprite, name_text.Text) = (tierId, tier.icon, tier.show_name);
        return "common_impact";
    }

    string FillRing(int tierId)
    {
        TierData tier = ApplicationModel.GetTierData(tierId);
        (itemIcon.Sprite, name_text.Text) = (tier.ring_icon, $"You have won a {tier.show_name} Ring!");
        ringCount.Text = $"{ApplicationModel.GetTierRingData(tierId).RingCount}";
        return "pop_ringCollect";
    }

    string FillProduct(string id, Sprite? icon)
    {
        (iap_special_id, itemIcon.Sprite) = (id, icon);
        // The amounts are literals, not read from the offer, so they must be kept in step with
        // what each product grants. An id not listed here leaves the name empty.
        name_text.Text = id switch
        {
            ProductIds.CoinFavor => $"{FormatNumber.Text(25000)} coins",
            ProductIds.CoinFavorPlus => $"{FormatNumber.Text(100000)} coins",
            ProductIds.RemoveAdsFavor => $"{FormatNumber.Text(52000)} coins and Remove ADS",
            ProductIds.RemoveAds => "Remove ADS",
            _ => "",
        };
        return UsualSound;
    }
}
