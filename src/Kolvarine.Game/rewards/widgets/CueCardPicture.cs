namespace Kolvarine.Game.Rewards;

/// <summary>A cue on the upright card of its grade. A whole cue would be a hairline there, so it shows the butt beside the tip.</summary>
public sealed class CueCardPicture(float width) : View
{
    const float HeightToWidth = 4f / 3;
    const float Slant = 58;
    const int CueIdsPerGrade = 1000;

    Image background = null!;
    AsyncImage butt = null!;
    AsyncImage tip = null!;

    public Sprite? Background { get => background.Sprite; set => background.Sprite = value; }

    public static int GradeOf(int cueId) => cueId / CueIdsPerGrade;

    public void ShowCue(int id)
    {
        butt.ShowCue(id);
        tip.ShowCue(id);
        if (CueGradeUtils.TryGetCueGradeDesc(GradeOf(id), out CueGradeDesc? desc))
            Background = desc.card_sprite;
    }

    public void ShowNoCue()
    {
        butt.Show(null);
        tip.Show(null);
    }

    protected override Node Layout() => background = Theme.Picture(null, width, width * HeightToWidth).Holding(
        Theme.Layer(tip = Cue(pivot: 1, x: 0.37f, y: 0.33f), butt = Cue(pivot: 0, x: -0.31f, y: -0.33f))
            .Spaced(width * 0.04f).Clipped(width * 0.06f));

    /// <summary>One end of the cue, at a place given in card widths from the middle.</summary>
    AsyncImage Cue(float pivot, float x, float y) =>
        new AsyncImage().Wide(width * 3.4f).Pivoted(pivot, 0.5f).At(x * width, y * width).Rotated(Slant).Floating();
}
