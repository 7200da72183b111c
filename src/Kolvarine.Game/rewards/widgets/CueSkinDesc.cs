/*
 * Shows a cue's grade badge and name in a row above its picture, all filled by Init from one
 * CueSkinData, which stays readable in skin_data.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A cue's grade and name over its picture.</summary>
public sealed class CueSkinDesc(float width = 520) : View
{
    Label nameText = null!;
    GradeLabel gradeText = null!;
    AsyncImage icon = null!;

    public CueSkinData? skin_data { get; private set; }

    public void Init(CueSkinData cue)
    {
        skin_data = cue;
        nameText.Text = cue.Name;
        gradeText.Show(cue);
        icon.ShowCue(cue.Id);
    }

    /// <summary>
    /// Replaces only the picture; skin_data, name and grade stay as the last Init left them.
    /// </summary>
    public void initIconSprite(Sprite? sprite) => icon.Show(sprite);

    protected override Node Layout() => Theme.Column(14,
        Theme.Row(12, gradeText = new GradeLabel(), nameText = Theme.Strong().WithoutTags().AtMost(width * 0.7f)),
        icon = new AsyncImage().Wide(width));
}
