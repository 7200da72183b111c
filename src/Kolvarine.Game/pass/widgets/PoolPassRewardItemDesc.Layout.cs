/*
 * Builds the card's background, picture and amount label for one type of reward. Picture chooses
 * the artwork, and NewIcon records each image that is loaded later, so that InitItem can fill it
 * by index.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassRewardItemDesc
{
    Image bgImage = null!;
    Label num_text = null!;
    AsyncImage[] icons = [];

    float PictureSide => MathF.Min(width * 0.84f, height * 0.7f);

    protected override Node Layout() => Theme.Stack(
        bgImage = new Image(item_type == RewardTypes.Avatar ? "Cue/Grade/card_Pass" : "Cue/Grade/card_Standard")
        {
            Fit = ImageFit.Stretch,
        }.Filling(),
        Picture(),
        num_text = Theme.Outlined("", MathF.Max(28, height * 0.16f)).AtMost(width - 20).At(Anchor.Bottom, 0, height * 0.05f)).Sized(width, height);

    Element Picture() => item_type switch
    {
        RewardTypes.Coin => AboveAmount(new Image("UI/coins")),
        RewardTypes.Cash => AboveAmount(new Image("UI/cash_pile")),
        RewardTypes.VictoryBox or RewardTypes.SurpriseBox => AboveAmount(NewIcon()),
        RewardTypes.Avatar => Theme.Portrait(NewIcon(), PictureSide * 0.96f),
        RewardTypes.Cue => CrossedCues(),
        _ => new Element(),
    };

    Image AboveAmount(Image picture) => picture.Sized(PictureSide).At(0, height * 0.08f);

    /// <summary>Far larger than the card, which shows only their decorated halves.</summary>
    Element CrossedCues()
    {
        // The cues lie along the card's diagonals: at 180 by 240 the slant is about 53 degrees,
        // the other cue takes 127, and each is 600 long, twice the diagonal.
        float slant = MathF.Atan2(height, width) * Maths.Rad2Deg;
        float length = MathF.Sqrt(width * width + height * height) * 2;
        Element window = Theme.Stack(Cue(slant), Cue(180 - slant)).Filling(width * 0.03f).Floating();
        (window.Clips, window.ClipRadius) = (true, width * 0.06f);
        return window;

        Image Cue(float angle) => NewIcon().Wide(length).Pivoted(0.21f, 0.5f).Rotated(angle).Floating();
    }

    /// <summary>
    /// Appends and returns the new icon: a cue card ends with two, an avatar or box card with one,
    /// and a coin or cash card with none.
    /// </summary>
    AsyncImage NewIcon() => (icons = [.. icons, new AsyncImage()])[^1];
}
