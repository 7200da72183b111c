namespace Kolvarine.Game.Rewards;

/// <summary>The choice, during the first turn of a match, among the chalks the player holds. The match applies it.</summary>
public sealed partial class ChalkIngameSelectPop : UIPopBase
{
    const int LeastScrollingCards = 4;

    /// <summary>Cards at their pitch leave this much of the last gap out.</summary>
    const float ContentTrim = 16;

    ChalkIngameController? chalkIngameController;
    int currentSelectId;
    bool clickedSelect;

    public ChalkIngameSelectPop() => Attach(new NormalPopAnimation());

    public ChalkCardShelf Shelf => shelf;

    /// <summary>The chalk picked here, not yet confirmed.</summary>
    public int CurrentSelectId => currentSelectId;

    public override void Init()
    {
        base.Init();
        shelf = new ChalkCardShelf(scroll, cardRow, selectTrans);
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        chalkIngameController = parameter.Get<ChalkIngameController>("chalkIngameController");
        chalkIngameController.SetPopShowStatus(true, false);
        LayOutCards();
        currentSelectId = ApplicationModel.CurrentChalkId;
        shelf.Mark(currentSelectId);
        clickedSelect = false;
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        chalkIngameController?.SetPopShowStatus(false, clickedSelect);
        chalkIngameController = null;
    }

    public void OnConfirmBtnClick()
    {
        if (currentSelectId != ApplicationModel.CurrentChalkId && ApplicationModel.HasChalk(currentSelectId))
        {
            ApplicationModel.SetCurrentChalkId(currentSelectId);
            EventManager.OnCurrentChalkChange(currentSelectId);
        }

        clickedSelect = true;
        CloseWithClick();
    }

    public void OnBackBtnClick() => CloseWithClick();

    /// <summary>Only the chalks held, the last of the table first.</summary>
    void LayOutCards()
    {
        ChalkInfoData[] chalks = ApplicationModel.GetTotalChalkInfoDataArray();
        IReadOnlyList<ChalkInfoCard> cards = shelf.Fit(chalks.Length);
        for (int k = 0; k < cards.Count; k++)
        {
            ChalkInfoData? chalk = k < chalks.Length ? chalks[chalks.Length - 1 - k] : null;
            cards[k].Active = chalk is not null && ApplicationModel.HasChalk(chalk.Id);
            if (cards[k].Active)
                cards[k].Init(chalk!, InfoBtnAction);
        }

        int shown = shelf.ShownCards.Count();
        if (shown >= LeastScrollingCards)
            shelf.SetContentWidth(shown * ChalkCardShelf.CardPitch - ContentTrim, scrolls: true, Align.Start);
        else
            shelf.SetContentWidth(scroll.Size.X, scrolls: false, Align.Center);
    }

    /// <summary>The default chalk holds no units and is still held, so it is asked of the profile rather than of the count.</summary>
    void InfoBtnAction(ChalkInfoData chalk)
    {
        if (chalk.Id == currentSelectId || !ApplicationModel.HasChalk(chalk.Id))
            return;

        currentSelectId = chalk.Id;
        shelf.Mark(currentSelectId);
    }
}
