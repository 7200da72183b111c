/*
 * Shows the default chalk and makes it the current one on request. The name, skills and button
 * state are set afresh before each showing, so no parameter is needed.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The default chalk, which never runs out, and the choice of it.</summary>
public sealed partial class ChalkSelectClassicPop : UIPopBase
{
    public ChalkSelectClassicPop() => Attach(new NormalPopAnimation());

    public void OnBackBtnClick() => CloseWithClick();

    public void OnSelectBtnClick()
    {
        ApplicationModel.SetCurrentChalkId(ApplicationModel.DefaultChalkId);
        ShowSelected(true);
        // Announced after the id is stored, so a listener that reads the current chalk finds the
        // new one. The collection moves its mark on this event.
        EventManager.OnCurrentChalkChange(ApplicationModel.CurrentChalkId);
        CloseWithClick();
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        ShowSelected(ApplicationModel.CurrentChalkId == ApplicationModel.DefaultChalkId);
        ChalkInfoData chalk = ApplicationModel.GetChalkInfoData(ApplicationModel.DefaultChalkId);
        nameText.Text = chalk.Name;
        skillButtonGroup.Init(chalk, null, -1);
    }

    void ShowSelected(bool selected)
    {
        selectBtn.Interactable = !selected;
        selectBtn.Text = selected ? "Selected" : "Select";
    }
}
