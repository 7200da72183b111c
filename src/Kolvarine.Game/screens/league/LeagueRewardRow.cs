/*
 * Draws a reward group as a row of up to four pictures with amounts. Show hides the four entries
 * and then turns on those that the group and the medal call for, so one row can be reused for
 * another rank. The nested Entry fits its picture to the space that its amount leaves.
 */
namespace Kolvarine.Game.Screens;

/// <summary>What a rank is paid: coins, cash, boxes and a medal, each shown only when there is any.</summary>
public sealed class LeagueRewardRow(float iconSide, float textSize) : View
{
    /// <summary>The ranks from the top that win a medal.</summary>
    public const int MedalRanks = 10;

    /// <summary>
    /// Ids that go to the box entry. An id that is neither here nor coins or cash is passed over
    /// without a word.
    /// </summary>
    static readonly int[] boxIds =
        [ItemIds.VictoryBoxC, ItemIds.VictoryBoxB, ItemIds.VictoryBoxA, ItemIds.SurpriseBoxS, ItemIds.SurpriseBoxSS, ItemIds.SurpriseBoxSSS];

    readonly Entry coins = new(iconSide, textSize);
    readonly Entry cash = new(iconSide, textSize);
    readonly Entry box = new(iconSide, textSize);
    readonly Entry medal = new(iconSide, textSize);

    public void Show(LeagueRewardGroup group, Sprite? medalPicture)
    {
        // Without this a reused row would keep entries from the rank it showed before.
        coins.Active = cash.Active = box.Active = medal.Active = false;
        foreach ((int id, int amount) in group.Rewards)
        {
            if (id == ItemIds.Coin)
                coins.Show("UI/coin", FormatNumber.Text(amount));
            else if (id == ItemIds.Cash)
                cash.Show("UI/cash", $"+{amount}");
            else if (boxIds.Contains(id) && ApplicationModel.TryGetIconSprite(id, out Sprite? icon))
                box.Show(icon, $"+{amount}");
        }

        // The medal is not part of the group: the caller decides whether the rank has one, and
        // null means none.
        if (medalPicture is not null)
            medal.Show(medalPicture, "");
    }

    protected override Node Layout() => Theme.Row(iconSide * 0.3f, coins, cash, box, medal);

    sealed class Entry(float iconSide, float textSize) : View
    {
        readonly Image picture = Theme.Picture(null, iconSide);
        readonly Label amount = Theme.Text("", textSize);

        public void Show(Sprite sprite, string text)
        {
            (picture.Sprite, amount.Text, amount.Active, Active) = (sprite, text, text.Length > 0, true);

            // A picture without an amount takes the room of both.
            picture.Height = amount.Active ? iconSide : iconSide + textSize;
            // Keeps the sprite's proportions. With iconSide 96 and textSize 32, a medal without
            // text is 128 high, and a sprite half as wide as it is high becomes 64 wide.
            picture.Width = picture.Height * sprite.Size.X / sprite.Size.Y;
        }

        protected override Node Layout() => Theme.Column(2, picture, amount);
    }
}
