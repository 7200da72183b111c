/*
 * Leads the player through the first slot on the home screen, using a card of its own laid over a
 * scrim. Init hooks up the card's button and hides the view; Show then reads the stored step and
 * the slot's status and decides between a speech bubble, the box's pop or a plain tap on the box.
 * A tap on a box that is not ready moves the step on and opens the pop, where TutorialPopBoxAnim
 * takes over. A tap on a ready box opens it, pays it out and ends the tutorial.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The box tutorial on the home screen: it darkens everything but the first slot and says what to do there.</summary>
public sealed class TutorialBottomBoxAnim : View
{
    TierBoxCard card = null!;
    Element text_trans = null!;
    Label text = null!;
    int step;
    TierBoxStatus? status;

    public TutorialBottomBoxAnim() => Anchor = Anchor.Fill;

    public void Init()
    {
        // Needs the card that Layout creates. Each call would add the handler once more, so Init
        // belongs to setup and Show to every appearance.
        card.button.Clicked += onCardClick;
        Active = false;
    }

    public void Show()
    {
        Active = true;
        card.Init(BoxTutorial.Slot);
        step = ApplicationModel.GetTutorialBoxStep();
        status = ApplicationModel.GetTierBoxStatus(BoxTutorial.Slot);
        switch (step)
        {
            case BoxTutorial.Untouched:
                Say("Unlock your Victory Box!");
                break;
            case BoxTutorial.Unlocking:
                Say("Speed up unlocking!");
                break;
            // The pop had already been asked for, so it is opened again. AskedToOpen with no time
            // left fails the condition and falls to the next case.
            case BoxTutorial.AskedToStart:
            case BoxTutorial.AskedToOpen when status is { IsUnlockingStatus: true, UnlockRest: > 0 }:
                HandOverToPop();
                break;
            // The box can be opened from the slot itself, so the bubble goes. Only the local step
            // becomes Ready here; the stored one is left alone.
            case BoxTutorial.AskedToOpen or BoxTutorial.Ready:
                (step, text_trans.Active) = (BoxTutorial.Ready, false);
                break;
            default:
                Log.Error($"current step {step} can not show!!!");
                Active = false;
                ApplicationModel.SetTutorialBoxStep(BoxTutorial.Done);
                break;
        }
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        Theme.Glow(620, Palette.Gold.Top.WithAlpha(0.7f))
            .Pinned(Anchor.Bottom, VictoryBoxes.SlotX(BoxTutorial.Slot), VictoryBoxes.SlotTop - VictoryBoxes.SlotHeight / 2),
        card = VictoryBoxes.CreateSlotCard(BoxTutorial.Slot).Holding(BoxTutorial.PointingHand().At(30, 70)),
        text_trans = Theme.Bubble(text = Theme.Heading())
            .At(Anchor.Bottom, VictoryBoxes.SlotX(BoxTutorial.Slot), VictoryBoxes.SlotTop + 24)
            .Pulsing(1.04f));

    protected override void Update()
    {
        // Only the Unlocking step waits for the timer. Once Ready is stored, Show re-reads it, so
        // this condition stops the next Update.
        if (step != BoxTutorial.Unlocking || status is null || !status.IsReady())
            return;

        ApplicationModel.SetTutorialBoxStep(BoxTutorial.Ready);
        Show();
    }

    void Say(string words) => (text.Text, text_trans.Active) = (words, true);

    void HandOverToPop()
    {
        PopupManager.Instance.ShowPop("BottomBoxStatusPop", new() { ["box_index"] = BoxTutorial.Slot });
        Active = false;
    }

    void onCardClick()
    {
        status = ApplicationModel.GetTierBoxStatus(BoxTutorial.Slot);
        Log.Info($"onCardClick {status?.BoxId} {status?.TierId}");
        if (status is not { } box || !box.IsReady())
        {
            // Untouched (0) becomes AskedToStart (1), and Unlocking (2) becomes AskedToOpen (3).
            // It is stored before the pop opens because TutorialPopBoxAnim.Show chooses its button
            // by it.
            ApplicationModel.SetTutorialBoxStep(step + 1);
            HandOverToPop();
            SoundPlayer.PlayClick();
            return;
        }

        ApplicationModel.TryOpenTierBox(BoxTutorial.Slot);
        BoxTutorial.Grant(box);
        EventManager.OnTierBoxStatusChange();
        SoundPlayer.PlayClick("box_iconClick");
        ApplicationModel.SetTutorialBoxStep(BoxTutorial.Done);
        Active = false;
    }
}
