/*
 * Shows the id and, on a tap, copies it and plays a bubble that opens, holds and closes through a
 * chain of tweens. The id is read again on enabling, on a platform status change and on each tap.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's id on the server; a tap copies it and a bubble says so.</summary>
public sealed class UIDCopyButton : View
{
    const float FadeSeconds = 0.1f;
    const float ScaleSeconds = 0.2f;
    const float HoldSeconds = 1.5f;

    Label uid_text = null!;
    Element paopao_trans = null!;

    public void OnBtnClick()
    {
        Refresh();
        Host.Device.Clipboard = uid_text.Text;
        // Without this, the delayed hiding from an earlier tap could close the bubble that this
        // tap opens.
        paopao_trans.KillTweens();
        paopao_trans.Faded(0).FadeTo(1, FadeSeconds);
        // Hiding hangs on the scale because it outlasts the fade, 0.2 against 0.1 seconds.
        paopao_trans.Scaled(0).ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack).OnComplete(HideBubbleLater);
    }

    protected override void OnEnable()
    {
        Refresh();
        // The view may have been disabled with the bubble half open.
        paopao_trans.KillTweens();
        paopao_trans.Scale = 0;
        EventManager.OnUnionPlatformStatusChangeEvent += Refresh;
    }

    protected override void OnDisable() => EventManager.OnUnionPlatformStatusChangeEvent -= Refresh;

    protected override Node Layout() => Theme.Tappable("CopyUid", OnBtnClick,
        Theme.Pill(Theme.Row(12, uid_text = Theme.Quiet().WithoutTags().Sized(350, 44), Theme.Icon("copy", 32))),
        paopao_trans = Theme.Tag("Copied!", Palette.Primary).Pinned(Anchor.Top, 0, 16));

    void Refresh() => uid_text.Text = ApplicationModel.Uid ?? "";

    void HideBubbleLater()
    {
        // Counted from the end of opening, the shrinking runs from 1.5 to 1.7 seconds and the fade
        // from 1.6 to 1.7, so both end together.
        paopao_trans.FadeTo(0, FadeSeconds).Delayed(HoldSeconds + FadeSeconds);
        paopao_trans.ScaleTo(0.4f, ScaleSeconds).Eased(Ease.InBack).Delayed(HoldSeconds);
    }
}
