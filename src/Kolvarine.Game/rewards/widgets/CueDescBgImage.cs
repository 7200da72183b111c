namespace Kolvarine.Game.Rewards;

/// <summary>A wide background in the colour of a grade.</summary>
public sealed class CueDescBgImage : Image
{
    public CueDescBgImage() => Fit = ImageFit.Stretch;

    public void Init(string grade_name) => Sprite = $"Cue/Grade/bg_{(GradeAtlas.Letters.Contains(grade_name) ? grade_name : GradeAtlas.Letters[0])}";
}
