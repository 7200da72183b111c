/*
 * Teaches one button of the box's pop at a time. Show reads the stored step, reveals the matching
 * lesson button and places it over the real one, or ends the tutorial when the step has no lesson
 * here. The lesson buttons do the work themselves through ApplicationModel: one starts the
 * unlocking, the other opens the box and pays it out. Both finish in MoveOn, which hides the view,
 * stores the next step and announces it.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The box tutorial on the box's pop: it covers the pop and lays a button of its own over the one being taught.</summary>
public sealed class TutorialPopBoxAnim : View
{
    const string Pop = "BottomBoxStatusPop";

    /// <summary>
    /// The pop's own buttons, used only for their positions.
    /// </summary>
    readonly Element taughtStart;
    readonly Element taughtOpen;

    Element start_btn = null!;
    Element buy_btn = null!;

    public TutorialPopBoxAnim(Element startButton, Element openButton) =>
        (taughtStart, taughtOpen, Anchor) = (startButton, openButton, Anchor.Fill);

    public void Init() => Active = false;

    public void Show()
    {
        int step = ApplicationModel.GetTutorialBoxStep();
        (start_btn.Active, buy_btn.Active) = (step == BoxTutorial.AskedToStart, step == BoxTutorial.AskedToOpen);
        // Just AskedToStart and AskedToOpen have a lesson. With Unlocking (2), for example, both
        // buttons stay off, the view hides and the tutorial is marked Done below.
        Active = start_btn.Active || buy_btn.Active;
        if (Active)
        {
            // Positions are copied at every Show, so the lessons follow wherever the pop's layout
            // has put its buttons by then.
            start_btn.CanvasPosition = taughtStart.CanvasPosition;
            buy_btn.CanvasPosition = taughtOpen.CanvasPosition;
            return;
        }

        Log.Error($"show tutorial box {step} error!!!");
        ApplicationModel.SetTutorialBoxStep(BoxTutorial.Done);
    }

    public void OnStartBtnClick()
    {
        // Uses the tutorial's fixed 15 seconds, without the VIP shortening of
        // VictoryBoxes.OpenTime.
        if (ApplicationModel.TryUnlockTierBox(BoxTutorial.Slot, BoxTutorial.OpenTime))
        {
            PopupManager.Instance.DismissPop(Pop);
            AnnounceSlotChange();
        }
        else
        {
            Log.Error("can not start unlock tutorial tier box");
        }

        // Runs whether or not the unlocking started, so the scrim does not stay over the pop.
        MoveOn(BoxTutorial.Unlocking);
    }

    public void OnOpenBtnClick()
    {
        // Read before the slot is opened, because Grant still needs the box's ids afterwards. An
        // empty slot or a refused opening pays nothing and leaves the pop up.
        TierBoxStatus? box = ApplicationModel.GetTierBoxStatus(BoxTutorial.Slot);
        Log.Info($"onCardClick {box?.BoxId} {box?.TierId}");
        if (box is not null && ApplicationModel.TryOpenTierBox(BoxTutorial.Slot))
        {
            PopupManager.Instance.DismissPop(Pop);
            BoxTutorial.Grant(box);
            AnnounceSlotChange();
        }
        else
        {
            Log.Error("can not open tutorial tier box");
        }

        MoveOn(BoxTutorial.Done);
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim().Faded(0.5f),
        start_btn = Lesson("Start Unlock", OnStartBtnClick),
        buy_btn = Lesson("Open for Free", OnOpenBtnClick));

    static Element Lesson(string caption, Action onClick) => Theme.Stack(
        Theme.Glow(640, Palette.Primary.Top.WithAlpha(0.6f)),
        Theme.Button(caption, ButtonKind.Primary, onClick).Sized(408, 114).Pulsing(1.05f),
        BoxTutorial.PointingHand());

    static void AnnounceSlotChange()
    {
        EventManager.OnTierBoxStatusChange();
        SoundPlayer.PlayClick("box_StartUnlock");
    }

    void MoveOn(int step)
    {
        Active = false;
        // Stored before the event, so that listeners who read the step get the new one.
        ApplicationModel.SetTutorialBoxStep(step);
        EventManager.OnTutorialBoxStatusChange();
    }
}
