/*
 * Builds one hidden column for each paid level and leaves it to the attached animation to pick the
 * clip that reveals the right one. The Continue button closes the dialog, and afterDismiss then
 * refreshes the points, announces the level and refreshes the cash counter.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Celebrates a bought level. What came with it shows on the track only once this has closed.</summary>
public sealed class PoolPassPurchaseCompletePop : UIPopBase
{
    public PoolPassPurchaseCompletePop()
    {
        Scrim = Palette.DeepScrim;
        Element basic = wrap.Add(Celebration(PoolPassManager.BasicLevel, "Premium unlocked!", Palette.Gold.Top));
        Element elite = wrap.Add(Celebration(PoolPassManager.EliteLevel, "Elite unlocked!", Palette.Rare.Top));
        // The animation component plays these clips by name, so a name changed here must change
        // there too.
        Attach(new PoolPassPurchaseCompletePopAnimation(Attach(new Animator(
            Entrance("S_purchase1", basic, elite),
            Entrance("S_purchase2", elite, basic),
            Exit("S_purchase1out", basic),
            Exit("S_purchase2out", elite)))));
    }

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        PoolPassManager.Instance.FreshPassPoint();
        PoolPassManager.Instance.AnnounceVIPChange();
        EventManager.OnCashFresh();
    }

    protected override Node Layout() => Theme.Layer(Theme.Confetti());

    Element Celebration(int level, string headline, Color light) => Theme.Column(40,
        Theme.Ribbon(Theme.Title(headline)),
        Theme.Row(96,
            Theme.Showcase(520, light, Theme.Picture(PassBadge.PictureOf(level), 520), Theme.Burst(light, playOnEnable: true)),
            Theme.Panel(PassTheme.LevelPerks(level, 72)).Padded(40)),
        Theme.Button("Continue", ButtonKind.Primary, CloseWithClick)).Hidden();

    /// <summary>
    /// Both columns share one dialog, so the entrance also hides the other one, which an earlier
    /// purchase may have left showing.
    /// </summary>
    Clip Entrance(string name, Element shown, Element other) =>
        new Clip(name).Shows(shown).Hides(other).Alpha(this, (0, 0), (0.25f, 1)).Scale(shown, (0, 0.3f), (0.6f, 1, Ease.OutBack));

    /// <summary>
    /// The column shrinks away by 0.7 seconds and the fade ends at 1, the time that the animation
    /// waits before it reports the dismissal.
    /// </summary>
    Clip Exit(string name, Element shown) =>
        new Clip(name).Scale(shown, (0, 1), (0.7f, 0, Ease.InBack)).Alpha(this, (0.4f, 1), (1, 0));
}
