namespace Kolvarine.Game.Store;

/// <summary>The look of a timed free reward. Two of them in a column are as high as the ad chain beside them.</summary>
public sealed class FreeRewardCard : Panel
{
    public FreeRewardCard(Gradient fill, Sprite picture, string title, string note, Element button) : base(PanelStyles.Colored(fill))
    {
        (Size, Padding) = (new Vector2(400, 268), 20);
        Add(Theme.Column(4,
            Theme.Row(12, Theme.Picture(picture, 140), Theme.LeftColumn(0, Theme.Text(title, 34), Theme.Small(note))).Growing(),
            button.At(Anchor.FillWidth)).Filling());
    }
}
