/*
 * Shows either a cue or an amount of coins on one reusable card. SetPieces and SetCoins blank the
 * card through Init before filling it, so nothing of its last use remains. To have it land, fill
 * it first, then call Hide, then Show: Hide sets the enlarged, transparent start from which Show
 * animates, and Init would undo it.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A card of something received: a cue with its grade and name, or coins.</summary>
public sealed class BoxGetCard(float width = 240) : View
{
    const int NoCue = -1;
    const float ShowSeconds = 0.21f;
    const float HiddenScale = 1.5f;

    readonly CueCardPicture picture = new(width);
    readonly GradeLabel grade_text = new(width * 0.19f);
    Element face = null!;
    Image coins = null!;
    Label name_text = null!;
    Label number_text = null!;

    /// <summary>
    /// Stays -1 while the card is blank or shows coins.
    /// </summary>
    public int cue_id { get; private set; } = NoCue;

    /// <summary>Makes the card blank and fully visible.</summary>
    public void Init()
    {
        // A landing still under way would go on changing the opacity and scale set next.
        face.KillTweens();
        (cue_id, face.Alpha, face.Scale, coins.Active) = (NoCue, 1, 1, false);
        (grade_text.Text, name_text.Text, number_text.Text) = ("", "", "");
        picture.ShowNoCue();
    }

    public void SetName(string name) => name_text.Text = name;

    public void SetNumber(string text) => number_text.Text = text;

    /// <summary>Shows a cue's picture, with the badge and the background of its grade.</summary>
    public void SetIcon(int id)
    {
        cue_id = id;
        picture.ShowCue(id);
        grade_text.Show(CueCardPicture.GradeOf(id));
    }

    /// <summary>
    /// Call it after SetPieces or SetCoins, as each of them sets a background of its own.
    /// </summary>
    public void SetBackground(Sprite background) => picture.Background = background;

    public void SetPieces(CueSkinData cue, int count)
    {
        Init();
        SetIcon(cue.Id);
        SetName(cue.Name);
        SetNumber($"x{count}");
    }

    public void SetCoins(int amount)
    {
        Init();
        (coins.Active, picture.Background) = (true, "Cue/Grade/card_VIP");
        SetName("Coins");
        SetNumber($"+{FormatNumber.Text(amount)}");
    }

    /// <summary>Lands on its place from above.</summary>
    public void Show()
    {
        Active = true;
        // The face is animated, not the view, so a scale that the owner gives the card is kept: at
        // 0.75 the card lands from 1.125 to 0.75.
        face.FadeTo(1, ShowSeconds).Eased(Ease.InSine);
        face.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        face.KillTweens();
        (Active, face.Alpha, face.Scale) = (false, 0, HiddenScale);
    }

    /// <summary>
    /// Sizes and offsets are fractions of the width, so the card keeps its proportions: the coins
    /// are about 163 wide on a card of 240 and 184 on one of 270.
    /// </summary>
    protected override Node Layout() => face = picture.Holding(
        coins = Theme.Picture("UI/coins", width * 0.68f).At(0, width * 0.2f).Hidden(),
        grade_text.At(Anchor.TopLeft, width * 0.07f, -width * 0.06f),
        number_text = Theme.Outlined(size: width * 0.19f).Wide(width * 0.82f).Aligned(Align.End).At(Anchor.Bottom, 0, width * 0.27f),
        new Panel(new PanelStyle(Palette.Scrim, width * 0.05f)).Sized(width * 0.88f, width * 0.2f).At(Anchor.Bottom, 0, width * 0.06f)
            .Holding(name_text = Theme.Text("", width * 0.115f).WithoutTags().Filling((6, 0))));
}
