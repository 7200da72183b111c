namespace Kolvarine.Game.Rewards;

/// <summary>The picture of what an offer holds: a heap, a box, a chalk or a cue's card.</summary>
public sealed class LuckyRewardPicture(float side) : View
{
    Image item = null!;
    CueCardPicture cue = null!;

    /// <summary>The colours of an offer by its grade.</summary>
    public static Gradient FillOf(LuckyRewardDataHelper offer) => offer.LuckyGrade switch
    {
        0 => Palette.Secondary,
        1 => Palette.Rare,
        2 => Palette.Amber,
        _ => Palette.Danger,
    };

    public void Show(LuckyRewardDataHelper offer)
    {
        cue.Active = offer.RewardType == LuckyRewardType.CuePiece;
        if (cue.Active)
            cue.ShowCue(offer.Id);

        item.Sprite = offer.RewardType switch
        {
            LuckyRewardType.Coin => "UI/coins",
            LuckyRewardType.Cash => "UI/cash_pile",
            LuckyRewardType.Chalk => ApplicationModel.GetChalkInfoData(offer.Id).GetCashBuyData(0).BuySprite,
            LuckyRewardType.Chest when ApplicationModel.TryGetIconSprite(offer.Id, out Sprite? box) => box,
            _ => null,
        };
    }

    protected override Node Layout() => Theme.Stack(item = Theme.Picture(null, side), cue = new CueCardPicture(side * 0.72f));
}
