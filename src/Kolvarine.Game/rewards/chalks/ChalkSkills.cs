namespace Kolvarine.Game.Rewards;

/// <summary>What the chalk widgets say of a chalk's count and skills.</summary>
public static class ChalkSkills
{
    public const int AimButton = 0;
    public const int PowerButton = 1;
    public const int BankButton = 2;
    public const int KickButton = 3;
    public const int ComboButton = 4;
    public const int CaromButton = 5;
    public const int TableButton = 6;
    public const int ButtonCount = 7;

    /// <summary>The skills by button: their names, pictures and what they do.</summary>
    public static readonly string[] Titles = ["Aim", "Power", "Bank Shot", "Kick Shot", "Combination", "Carom", "On the Table"];

    /// <summary>The guides are pictures of a table, wider than they are high.</summary>
    public static readonly string[] Pictures =
        ["UI/target", "Icon/up", "Chalk/guide_bank", "Chalk/guide_kick", "Chalk/guide_combo", "Chalk/guide_carom", "UI/chalk"];

    public static readonly string[] Texts =
    [
        "Lengthens the aiming guide, so you see further down the line.",
        "Adds power to your strike, for long shots and breaks.",
        "Draws the object ball's path off a cushion, so a bank can be lined up.",
        "Draws the cue ball's path off a cushion, to kick at a ball that is hidden.",
        "Draws where the second ball runs when one ball drives another.",
        "Draws where the cue ball goes after the first ball, to plan a carom.",
        "Your chalk waits on the rail beside the table for all to see.",
    ];

    /// <summary>The guide tips, in the order in which every chalk widget holds them.</summary>
    public static readonly string[] TipTexts = ["Bank shot guide", "Kick shot guide", "Combination guide", "Carom guide"];

    const float GuideAspect = 1.6f;

    public static Image Picture(int button, float height) =>
        Theme.Picture(Pictures[button], button is >= BankButton and <= CaromButton ? height * GuideAspect : height, height);

    /// <summary>Red for none left.</summary>
    public static string CountText(int count) => count <= 0 ? "<color=red>0</color>" : $"x{count}";

    public static bool ShowsTip(CueTrackAimingType type, int tip) => tip switch
    {
        0 => type == CueTrackAimingType.BankShot,
        1 => type == CueTrackAimingType.KickShot,
        2 or 3 => type == CueTrackAimingType.ComboAndCarom,
        _ => false,
    };

    /// <summary>Shows the four tips of a chalk's guide kind.</summary>
    public static void ShowTips(IReadOnlyList<Element> tips, CueTrackAimingType type)
    {
        for (int tip = 0; tip < tips.Count; tip++)
            tips[tip].Active = ShowsTip(type, tip);
    }

    public static bool HasButton(ChalkInfoData chalk, int button) => button switch
    {
        AimButton => chalk.AimLevel > 0,
        PowerButton => chalk.PowerLevel > 0,
        BankButton => chalk.AimingType == CueTrackAimingType.BankShot,
        KickButton => chalk.AimingType == CueTrackAimingType.KickShot,
        ComboButton or CaromButton => chalk.AimingType == CueTrackAimingType.ComboAndCarom,
        TableButton => true,
        _ => false,
    };
}
