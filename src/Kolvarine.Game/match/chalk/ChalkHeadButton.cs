/*
 * Runs the two displays of a player's chalk button. ChangeChalk hides the button's picture, flies
 * a turning copy in from the stage and takes over the new chalk's data only when it lands.
 * OnBtnClick opens or closes the info card, with isShowedGroup telling which, unless the tap can
 * open the choice of chalk instead. PassDependencies and Init must come before the first tap.
 */
namespace Kolvarine.Game.Match;

/// <summary>The chalk on a player's panel. It reveals a chalk as it comes into play, and a tap shows what the chalk does.</summary>
public sealed partial class ChalkHeadButton : View
{
    const float IconScale = 0.42f;
    const float TitleRise = 200;
    const float InfoStaySeconds = 1.5f;

    GameContainer container = null!;
    bool isShowedGroup;
    bool isPlayerOneBtn;

    public ChalkInfoData infoData { get; private set; } = null!;

    public void PassDependencies(GameContainer container) => this.container = container;

    public void Init(int chalkId, bool isPlayerOneBtn)
    {
        this.isPlayerOneBtn = isPlayerOneBtn;
        init(chalkId);
        icons[0].Active = true;
        // The card hangs outward on either side: its pivot is 0.14 from the left for player one
        // and 0.86 for the other player.
        showTrans.Pivot = new Vector2(isPlayerOneBtn ? InfoOverhang : 1 - InfoOverhang, 1);
        hideShowTrans();
        hideIdle();
    }

    public void OnBtnClick()
    {
        // An open card is closed first. Otherwise only player one's button, in player one's turn,
        // asks for the choice of chalk, and the card opens when that is refused.
        if (isShowedGroup)
            hideShowTranAnim();
        else if (!isPlayerOneBtn || !container.turn_controller.player_ones_turn || !container.chalk_ingame_controller.TryShowIngameSelectPop())
            ShowInfo();
        SoundPlayer.PlayClick();
    }

    /// <param name="firstShow">The chalk is shown under a title.</param>
    public void ChangeChalk(int chalkId, bool firstShow)
    {
        idleBg.KillTweens();
        (idleBg.Active, idleBg.Alpha, idleBg.CanvasPosition) = (true, 0, ChalkFlight.Stage);
        idleBg.FadeTo(1, ChalkFlight.Seconds).Delayed(ChalkFlight.Delay);
        textImage.KillTweens();
        textImage.Active = firstShow;
        if (firstShow)
            ShowTitle();

        (icons[0].Active, iconIdle.Active) = (false, true);
        iconIdle.Init(ApplicationModel.GetChalkInfoData(chalkId), auto_rotate: true);
        // The copy waits 0.2 s, grows for 0.25 s, holds for 0.15 s and flies for 0.25 s, so this
        // callback runs after about 0.85 s. Until then infoData and the card still describe the
        // previous chalk.
        ChalkFlight.Play(iconIdle, ChalkFlight.Seconds, IconScale, ChalkFlight.Seconds, () =>
        {
            init(chalkId);
            (icons[0].Active, iconIdle.Active) = (true, false);
            if (firstShow)
                HideTitle();
            else
                hideIdle();
        });
    }

    void init(int chalkId)
    {
        infoData = ApplicationModel.GetChalkInfoData(chalkId);
        foreach (Image icon in icons)
            icon.Sprite = infoData.IconSprite;
        (nameText.Text, aimText.Text, powerText.Text) = (infoData.Name, $"{infoData.AimLevel}", $"{infoData.PowerLevel}");
        initTips(infoData.AimingType);
    }

    void initTips(CueTrackAimingType type) => ChalkSkills.ShowTips(tips, type);

    void ShowTitle()
    {
        (textImage.Scale, textImage.Alpha, textImage.CanvasPosition) = (0, 0, ChalkFlight.Stage + new Vector2(0, TitleRise));
        textImage.FadeTo(1, 0.125f).Delayed(ChalkFlight.Delay);
        textImage.ScaleTo(1.25f, ChalkFlight.Seconds).Eased(Ease.OutBack).Delayed(ChalkFlight.Delay);
    }

    void HideTitle()
    {
        idleBg.FadeTo(0, 0.2f);
        textImage.FadeTo(0, 0.2f).Delayed(0.25f);
        // The title starts to shrink 0.2 s after landing and is gone at 0.4 s; the glow has faded
        // out by 0.2 s, so switching it off here cannot be seen.
        textImage.ScaleTo(0, 0.2f).Delayed(0.2f).OnComplete(hideIdle);
    }

    void hideIdle() => idleBg.Active = false;

    void ShowInfo()
    {
        // A shrink still running would end in hideShowTrans and hide the card that is being
        // opened.
        showTrans.KillTweens();
        (isShowedGroup, showTrans.Active, showTrans.Scale) = (true, true, 0);
        showTrans.ScaleTo(1, 0.3f).Eased(Ease.OutBack).OnComplete(() => showTrans.After(InfoStaySeconds, () => Retract(0.15f, Ease.OutQuad)));
    }

    void hideShowTranAnim() => Retract(0.1f, Ease.InQuad);

    void Retract(float seconds, Ease ease)
    {
        // Cleared before the shrink ends, so a tap during it opens the card again instead of
        // closing it twice.
        isShowedGroup = false;
        showTrans.KillTweens();
        showTrans.ScaleTo(0, seconds).Eased(ease).OnComplete(hideShowTrans);
    }

    void hideShowTrans()
    {
        showTrans.KillTweens();
        isShowedGroup = showTrans.Active = false;
    }
}
