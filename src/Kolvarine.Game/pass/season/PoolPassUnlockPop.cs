/*
 * Shows a fixed introduction: a badge picture beside three steps that lead from winning matches to
 * the cup. It reads no season data and keeps no record of having been shown, so the rule of once
 * ever rests with its caller.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Tells the player, once ever, what the pass is.</summary>
public sealed class PoolPassUnlockPop : UIPopBase
{
    public PoolPassUnlockPop() => Attach(new NormalPopAnimation());

    protected override Node Layout() => Theme.Dialog($"{PassTheme.Name} unlocked!", CloseWithClick,
    [
        Theme.Row(48,
            Theme.Showcase(420, Palette.Gold.Top, Theme.Picture(PassBadge.PictureOf(PoolPassManager.BasicLevel), 420)),
            Theme.Column(16,
                Step("UI/pass_point", "Win matches", "Earn pass points"),
                Step("UI/gift", "Rise through the ranks", "Collect cues, avatars and more"),
                Step("UI/trophy", "Reach the top", "Win the season's cup"))),
        Theme.Button("Let's go", ButtonKind.Primary, CloseWithClick),
    ]).Accented(Palette.Rare);

    /// <summary>
    /// The fixed width lines up the three steps whatever the length of their texts.
    /// </summary>
    static Panel Step(Sprite picture, string task, string prize) => Theme.Fact(picture, task, Theme.Strong(prize)).Wide(660);
}
