namespace Kolvarine.Game.Rewards;

/// <summary>A cue's grade as its badge, or by name when the grade has none.</summary>
public sealed class GradeLabel(float size = 36) : Label("", TextStyles.Heavy(size) with { Atlas = GradeAtlas.Badges })
{
    public void Show(CueSkinData cue) => Show(cue.Grade, cue.GradeName);

    public void Show(int grade, string fallback = "") =>
        Text = CueGradeUtils.TryGetCueGradeDesc(grade, out CueGradeDesc? desc) ? desc.sprite_text : fallback;
}
