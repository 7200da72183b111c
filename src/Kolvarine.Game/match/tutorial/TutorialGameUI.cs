/*
 * Picks a hint at a turn's start and shows it for a few seconds. PassDependencies must come first,
 * since it supplies the container and makes the next turn count as the match's first.
 * CheckTutorial then asks the method for the side that is playing, which marks a tip as seen
 * before handing it over.
 */
namespace Kolvarine.Game.Match;

/// <summary>The hints of the first matches. A turn shows at most one, and a player sees each once.</summary>
public sealed partial class TutorialGameUI : View
{
    const float TipDelay = 0.2f;

    GameContainer container = null!;
    /// <summary>
    /// Either 0, before the match's first turn has started, or 1 afterwards.
    /// </summary>
    int checkCnt;

    public void PassDependencies(GameContainer container)
    {
        (this.container, checkCnt) = (container, 0);
        Init();
    }

    /// <summary>The tip about the power bar's side stays: it is shown while the opponent plays.</summary>
    public void Init() => hitTargetTips.Active = hitEighTips.Active = dragRotateTips.Active = spinChangeTips.Active = false;

    /// <summary>At every turn's start. The first turn of a match has no tip.</summary>
    public void CheckTutorial()
    {
        Init();
        if (checkCnt == 0)
            checkCnt = 1;
        else if ((container.turn_controller.player_ones_turn ? TakeOwnTurnTip() : TakeOpponentTurnTip()) is { } tip)
            doShowTips(tip, TipDelay);
    }

    public void CloseDrag() => doHideTips(dragRotateTips);

    public void CloseSpin() => doHideTips(spinChangeTips);

    public void CloseTips() => Init();

    static void doShowTips(TipBubble group, float delay)
    {
        group.Active = true;
        // The tip is gone after 6.6 seconds: 0.2 of delay, 0.2 growing, 6 staying and 0.2
        // shrinking.
        group.PopUp(delay, () => group.Active = false);
    }

    static void doHideTips(TipBubble group)
    {
        if (group.Active)
            group.Shrink(() => group.Active = false);
    }

    TipBubble? TakeOwnTurnTip()
    {
        // The first case that matches wins, so tips about the player's balls come before the
        // general ones. A player on stripes who has seen that tip gets the drag tip, and the spin
        // tip on a later turn. Taking a tip marks it as seen, so call this only when the result
        // will be shown.
        switch (container.player_one.myType)
        {
            case GlobalEnums.BallType.Spots or GlobalEnums.BallType.Stripes when ApplicationModel.NeedTutorialConfirmPotType():
                ApplicationModel.MarkTutorialConfirmPotType();
                return hitTargetTips;
            case GlobalEnums.BallType.Eight when ApplicationModel.NeedTutorialHitEight():
                ApplicationModel.MarkTutorialHitEight();
                return hitEighTips;
            case var _ when ApplicationModel.NeedTutorialChangeDragRotate():
                Log.Warning("Show Drage Tips");
                ApplicationModel.MarkTutorialChangeDragRotate();
                return Beside(container.setting_ui.drag_rotate, dragRotateTips);
            case var _ when ApplicationModel.NeedTutorialChangeSpin():
                ApplicationModel.MarkTutorialChangeSpin();
                return Beside(container.setting_ui.cue_point, spinChangeTips);
            default:
                return null;
        }
    }

    TipBubble? TakeOpponentTurnTip()
    {
        if (!ApplicationModel.NeedTutorialChangeSide())
            return null;

        ApplicationModel.MarkTutorialChangeSide();
        return changeSideTips;
    }
}
