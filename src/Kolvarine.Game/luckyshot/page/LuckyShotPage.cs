/*
 * Listens to three LuckyShotManager events between beforeShow and afterDismiss and turns them into
 * what the player sees. A scene change fades the cover in, clears the dialog and the end text, and
 * later fades the cover out and brings the back button's layer in. IsSceneChange is checked before
 * a text or a quit request is acted on, so neither interrupts a change. textCoro holds the text
 * now running, if any.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// The window over the mini-game for the whole stay: it covers the scene changes, tells how each shot ended and asks once
/// before golden mode is left.
/// </summary>
public sealed partial class LuckyShotPage : UIWindowBase
{
    const float CoverInSeconds = 0.15f;
    const float CoverOutSeconds = 0.1f;
    const float EndTextSeconds = 2;

    Routine? textCoro;

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        goldenConfirm.Hide();
        backBtnGo.Active = false;
        endTextPanel.Active = false;
        sceneLoadingBgImg.KillTweens();
        // A window opened during a scene change is covered at once, without a fade.
        sceneLoadingBgImg.Active = LuckyShotManager.IsSceneChange;
        sceneLoadingBgImg.Alpha = LuckyShotManager.IsSceneChange ? 1 : 0;
        // Removing the handlers first keeps them single if the window is shown again without a
        // dismissal.
        Unsubscribe();
        LuckyShotManager.OnGoldenConfirmEvent += OnGoldenConfirmEvent;
        LuckyShotManager.OnSceneChangeEvent += OnSceneChangeEvent;
        LuckyShotManager.OnShotEndShowStringEvent += OnShotEndShowStringEvent;
    }

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        base.afterDismiss(parameter);
        Unsubscribe();
    }

    void Unsubscribe()
    {
        LuckyShotManager.OnGoldenConfirmEvent -= OnGoldenConfirmEvent;
        LuckyShotManager.OnSceneChangeEvent -= OnSceneChangeEvent;
        LuckyShotManager.OnShotEndShowStringEvent -= OnShotEndShowStringEvent;
    }

    void OnSceneChangeEvent(bool changing)
    {
        // Needed in both directions, since the cover must be active to be seen fading out.
        sceneLoadingBgImg.Active = true;
        backBtnGo.Active = !changing;
        sceneLoadingBgImg.KillTweens();
        if (changing)
        {
            goldenConfirm.Hide();
            endTextPanel.Active = false;
            StopText();
            sceneLoadingBgImg.FadeTo(1, CoverInSeconds);
        }
        else
        {
            // The cover blocks taps, so it has to be deactivated after the fade, not just left
            // transparent.
            sceneLoadingBgImg.FadeTo(0, CoverOutSeconds).OnComplete(() => sceneLoadingBgImg.Active = false);
        }
    }

    void OnShotEndShowStringEvent(string text)
    {
        // A newer text replaces the running one; otherwise the old routine would hide the panel
        // before the new text's two seconds were up.
        StopText();
        if (LuckyShotManager.IsSceneChange)
            return;

        textCoro = StartRoutine(ShowText(text));
    }

    IEnumerator ShowText(string text)
    {
        endText.Text = text;
        endTextPanel.Active = true;
        endTextPanel.KillTweens();
        // Pops from 0.6 to full size in 0.2 seconds, which is part of the two seconds the text
        // stays.
        endTextPanel.Scale = 0.6f;
        endTextPanel.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        yield return Wait.Seconds(EndTextSeconds);
        endTextPanel.Active = false;
        textCoro = null;
    }

    void StopText()
    {
        textCoro?.Stop();
        textCoro = null;
    }

    /// <summary>The first request in golden mode asks; the next one leaves.</summary>
    void OnGoldenConfirmEvent()
    {
        if (LuckyShotManager.IsSceneChange)
            return;

        // Outside golden mode nothing is asked and the first request leaves.
        if (!goldenConfirm.IsShowed && LuckyShotManager.IsGolden)
            goldenConfirm.Show();
        else
            LuckyShotManager.HideLuckyShot();
    }
}
