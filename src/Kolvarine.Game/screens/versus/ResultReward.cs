/*
 * Shows a picture over an amount on a card; Layout creates both elements and Set fills them, so
 * Layout must have run before Set.
 */
namespace Kolvarine.Game.Screens;

/// <summary>One reward of a match, which pops up as it is shown.</summary>
public sealed class ResultReward : View
{
    public const float Side = 196;

    Image icon = null!;
    Label amount = null!;

    public void Set(Sprite? picture, string text) => (icon.Sprite, amount.Text) = (picture, text);

    protected override Node Layout()
    {
        Element card = Theme.Card(
            Theme.Glow(240, Palette.Gold.Top.WithAlpha(0.4f)).At(0, 22),
            icon = Theme.Picture(null, 124).At(Anchor.Top),
            amount = Theme.Gold(size: 38).AtMost(Side - Theme.Gap).At(Anchor.Bottom)).Padded(12).Sized(Side);
        // The card grows from nothing to full size in 0.3 seconds whenever the node is enabled.
        Attach(new Animator(new Clip("pop").Scale(card, (0, 0), (0.3f, 1, Ease.OutBack))) { PlayOnEnable = "pop" });
        return card;
    }
}
