/*
 * Listens for three match events while the window is shown and plays the announcement that fits.
 * Show adds the handlers and Dismiss removes the same three, so the calls must come in pairs: a
 * second Show in a row would make each handler run twice per event. The handlers work on elements
 * that Layout has built.
 */
namespace Kolvarine.Game.Match;

/// <summary>The window over a match. It has no controls, only three announcements: the player's group, a win and a refused chalk.</summary>
public sealed partial class GameInWindow : UIWindowBase
{
    const string StripesClip = "MoveText_Defult";
    const string SpotsClip = "MoveText_Defult2";
    const float NoticePopSeconds = 0.1f;
    const float NoticeStaySeconds = 1.5f;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        EventManager.OnBallTypeConfirmEvent += EightPlayerTypeChangeShow;
        EventManager.OnGameFinishResultEvent += WinAction;
        EventManager.OnChalkNoTouchEvent += OnNoTuch;
        // An announcement left active by an earlier showing must not reappear with the window.
        eight_player_type_show_anim.Node.Active = win_anim.Active = chalkNoTouchText.Active = false;
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        EventManager.OnBallTypeConfirmEvent -= EightPlayerTypeChangeShow;
        EventManager.OnGameFinishResultEvent -= WinAction;
        EventManager.OnChalkNoTouchEvent -= OnNoTuch;
    }

    void EightPlayerTypeChangeShow(GlobalEnums.BallType group)
    {
        // No other value has a clip to play.
        if (group is not (GlobalEnums.BallType.Stripes or GlobalEnums.BallType.Spots))
            return;

        eight_player_type_show_anim.Node.Active = true;
        eight_player_type_show_anim.Play(group == GlobalEnums.BallType.Stripes ? StripesClip : SpotsClip);
    }

    void WinAction(bool won)
    {
        if (!won)
            return;

        win_anim.Active = true;
        SoundPlayer.PlayIngameSfx("youWin_impact");
    }

    void OnNoTuch()
    {
        // A repeated event restarts the notice. The earlier chain would otherwise shrink and hide
        // it too soon.
        chalkNoTouchText.KillTweens();
        (chalkNoTouchText.Scale, chalkNoTouchText.Active) = (0, true);
        // Grows for 0.1 s, stays for 1.5 s and shrinks for 0.1 s, about 1.7 s in all.
        chalkNoTouchText.ScaleTo(1, NoticePopSeconds).OnComplete(() =>
            chalkNoTouchText.ScaleTo(0, NoticePopSeconds).Delayed(NoticeStaySeconds).OnComplete(() => chalkNoTouchText.Active = false));
    }
}
