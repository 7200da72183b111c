/*
 * Shows every chalk as a card, marks the current one and opens the pop that suits a tapped chalk.
 * Init creates the shelf, which Show and Dismiss rely on. Show refills the cards and ties the mark
 * to chalk changes; Dismiss unties it.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The chalk collection of the home screen: every chalk, with the chosen one marked.</summary>
public sealed partial class ChalkSkinPop : UIPopBase
{
    const float ContentMargin = 84;
    const string Origin = "chalk_skin_pop";

    public ChalkSkinPop() => Attach(new NormalPopAnimation());

    public ChalkCardShelf Shelf => shelf;

    public override void Init()
    {
        base.Init();
        shelf = new ChalkCardShelf(scroll, cardRow, selectTrans);
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        ChalkInfoData[] chalks = ApplicationModel.GetTotalChalkInfoDataArray();
        foreach ((int index, ChalkInfoCard card) in shelf.Fit(chalks.Length).Index())
        {
            // The shelf may hold more cards than there are chalks; those past the end are hidden
            // and keep their old data.
            card.Active = index < chalks.Length;
            if (card.Active)
                card.Init(chalks[index], InfoBtnAction);
        }

        shelf.SetContentWidth(chalks.Length * ChalkCardShelf.CardPitch + ContentMargin, scrolls: true, Align.Center);
        shelf.Mark(ApplicationModel.CurrentChalkId);
        // Removing first keeps a single subscription if Show runs twice without a Dismiss;
        // removing a handler that is not there does nothing.
        EventManager.OnCurrentChalkChangeEvent -= shelf.Mark;
        EventManager.OnCurrentChalkChangeEvent += shelf.Mark;
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        EventManager.OnCurrentChalkChangeEvent -= shelf.Mark;
    }

    public void OnBackBtnClick() => CloseWithClick();

    public void OnInfoBtnClick() => OpenWithClick("ChalkSkillPop");

    void InfoBtnAction(ChalkInfoData chalk)
    {
        // The classic pop looks up the default chalk itself, while the other reads its chalk from
        // the parameter under this exact key.
        if (chalk.Id == ApplicationModel.DefaultChalkId)
            PopupManager.Instance.ShowPop("ChalkSelectClassicPop");
        else
            PopupManager.Instance.ShowPop("ChalkSelectInfoPop", new() { ["chalkInfoData"] = chalk });

        LogManager.LogChalkInfoPopShow(chalk.Id, Origin);
    }
}
