/*
 * Shows the current offer as a tile and opens its dialog on a tap. OnEnable looks the offer up and
 * fills the tile; from then on Update counts down and hides the tile when no time is left.
 * IgnoresPointer, set by Present, doubles as the flag for "no offer" that NextChange and Update
 * test.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The offer's tile on the home screen, with its countdown. It keeps its place, unseen, while there is no offer.</summary>
public sealed class LuckyRewardMainButton : View
{
    readonly CountdownLabel time_text = new(TextStyles.Bold(24), formatter: new FormatShortTime(-1));
    readonly LuckyRewardPicture picture = new(104);
    Panel bg_image = null!;

    public void OnBtnClick()
    {
        PopupManager.Instance.ShowPop(nameof(LuckyRewardPop));
        SoundPlayer.PlayClick();
    }

    protected override void OnEnable()
    {
        // Looked up only here, so an offer made while the tile is enabled appears when it is next
        // enabled.
        LuckyRewardDataHelper? offer = LuckyRewardManager.HasActiveReward() ? LuckyRewardManager.GetRewardDataHelper() : null;
        Present(offer is not null);
        if (offer is null)
            return;

        bg_image.Style = PanelStyles.Colored(LuckyRewardPicture.FillOf(offer));
        picture.Show(offer);
        Update();
    }

    protected override void OnDisable() => Present(false);

    protected override Due NextChange => IgnoresPointer ? Due.Never : time_text.NextTextChange;

    protected override void Update()
    {
        if (IgnoresPointer)
            return;

        // With checkReward a claimed offer has 0 seconds left, so the tile goes even if its
        // countdown had time to run.
        long rest = LuckyRewardManager.GetRewardActiveRestTime(checkReward: true);
        if (rest > 0)
            time_text.Show(rest);
        else
            Present(false);
    }

    protected override Node Layout() => Theme.Tappable("Lucky", OnBtnClick, Theme.Column(6,
        bg_image = Theme.Card(picture.Pulsing(), Theme.Tag("LUCKY", Palette.Primary).Pinned(Anchor.Top, 0, -4)).Padded(0).Sized(140, 132),
        time_text.Sized(172, 32)));

    void Present(bool visible) => (Alpha, IgnoresPointer) = (visible ? 1 : 0, !visible);
}
