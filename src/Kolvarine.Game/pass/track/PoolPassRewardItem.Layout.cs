/*
 * Builds the reward's node tree: a tappable button holding the card, tick, tags and padlock.
 * Layout fills the fields that the status code switches on and off, so it has to run before them.
 * Each animator sits on the node it animates, which lets that code reach the marks through
 * collect.Node and unlock.Node.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassRewardItem
{
    const string Shut = "shut";
    const string Beckoning = "beckon";

    Button button = null!;
    PoolPassRewardItemDesc face = null!;
    Element collectedMark = null!;
    Element unavailableMark = null!;
    Animator collect = null!;
    Animator unlock = null!;

    protected override Node Layout() => Theme.Stack(button = Theme.Tappable(Type, OnClick,
        face = new PoolPassRewardItemDesc(Type, 180, 240),
        collectedMark = Theme.Picture("UI/tick", 96).Floating(),
        unavailableMark = Theme.Tag("Unavailable", Palette.Disabled).Pinned(Anchor.Top, 0, -2).Hidden(),
        CollectMark(),
        Padlock())).Sized(180, 240);

    Element CollectMark()
    {
        Badge tag = Theme.Tag("Collect", Palette.Primary).Pinned(Anchor.Top, 0, -2);
        Element mark = Theme.Layer(new Panel(PanelStyles.Selection with { Radius = 18 }).Filling(), Theme.Twinkle(170), tag).Floating();
        // S_collect pops the tag in and hands over to the looping pulse, while a mark that is
        // merely enabled starts at the pulse.
        collect = mark.Attach(new Animator(
            new Clip("S_collect").Scale(tag, (0, 0), (0.4f, 1, Ease.OutBack)).Then(Beckoning),
            new Clip(Beckoning).Scale(tag, (0, 1), (0.55f, 1.1f, Ease.InOutSine), (1.1f, 1, Ease.InOutSine)).Looping())
        {
            PlayOnEnable = Beckoning,
        });
        return mark;
    }

    Image Padlock()
    {
        Image padlock = Theme.Picture("UI/lock", 68).Pinned(Anchor.TopRight, -16, -12);
        // Shut restores the alpha and scale that S_unlock2 leaves at 0 and 2.2, since a pooled
        // padlock is shown again.
        unlock = padlock.Attach(new Animator(
            new Clip(Shut).Alpha(padlock, (0, 1)).Scale(padlock, (0, 1)).Rotation(padlock, (0, 0)),
            new Clip("S_unlock2")
                .Rotation(padlock, (0, 0), (0.12f, 18), (0.24f, -18), (0.36f, 18), (0.48f, -18), (0.6f, 0))
                .Scale(padlock, (0, 1), (0.6f, 1.3f), (UnlockSeconds, 2.2f))
                .Alpha(padlock, (0.6f, 1), (UnlockSeconds, 0))));
        return padlock;
    }
}
