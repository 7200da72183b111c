namespace Kolvarine.Game.Rewards;

/// <summary>The colour of the light that a box and a card give off.</summary>
static class GradeLight
{
    /// <summary>For coins and the commonest cues.</summary>
    public static Color Plain => Palette.Gold.Top.Lighter(0.3f);

    public static Color Of(CueSkinData cue) => cue.GradeName switch
    {
        "C" => Plain,
        "B" => Palette.Secondary.Top,
        "A" => Palette.Rare.Top,
        _ => Palette.Amber.Top,
    };
}
