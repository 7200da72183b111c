namespace Kolvarine.Game.Match;

/// <summary>The chalks of a match. The local player may change theirs during their first turn, and pays one unit at its end.</summary>
public sealed class ChalkIngameController : Node
{
    const string SelectPop = "ChalkIngameSelectPop";

    GameContainer container = null!;
    bool isPlayerChalkAutoShowed;

    /// <summary>The local player's first turn is running.</summary>
    bool showChalkPopTurn;

    bool isPopShowed;
    bool isPlayerTwoChalkAutoShowed;

    PlayerNormalData PlayerOne => container.player_one.playerNormalData;

    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        isPlayerChalkAutoShowed = showChalkPopTurn = isPopShowed = isPlayerTwoChalkAutoShowed = false;
    }

    /// <summary>At the start of the local player's turns: the first one reveals their chalk, or offers a better one that they own.</summary>
    public void CheckChalkIngameSelectPopShow()
    {
        if (isPlayerChalkAutoShowed)
            return;

        isPlayerChalkAutoShowed = showChalkPopTurn = true;
        if (ApplicationModel.CurrentChalkId == ApplicationModel.DefaultChalkId && ApplicationModel.HasAnyChalkWithoutDefault())
            ShowPop();
        else
            OnCurrentChalkChange(ApplicationModel.CurrentChalkId, firstShow: true);
    }

    public bool TryShowIngameSelectPop()
    {
        if (!showChalkPopTurn || isPopShowed)
        {
            EventManager.OnChalkNoTouch();
            return false;
        }

        ShowPop();
        return true;
    }

    /// <param name="selected_pop">The pop was closed with its confirm button.</param>
    public void SetPopShowStatus(bool showed, bool selected_pop)
    {
        isPopShowed = showed;
        if (!showed && selected_pop)
            OnCurrentChalkChange(ApplicationModel.CurrentChalkId, firstShow: false);
    }

    /// <summary>At the end of the local player's turns.</summary>
    public void CheckChalkIngameSelectPopHide()
    {
        if (isPopShowed)
            PopupManager.Instance.DismissPop(SelectPop);
        if (!showChalkPopTurn)
            return;

        showChalkPopTurn = false;
        int chalkId = ApplicationModel.CurrentChalkId;
        if (PlayerOne.ChalkId != chalkId)
            OnCurrentChalkChange(chalkId, firstShow: false);
        ApplicationModel.ReduceChalk(chalkId);
    }

    public void OnCurrentChalkChange(int id, bool firstShow)
    {
        container.setting_ui.ui_player_one.OnChalkChange(id, firstShow);
        if (PlayerOne.ChalkId == id)
            return;

        PlayerOne.ChalkId = id;
        container.cue_controller.SetChalkRayCast(id);
        LayOnTable(slot: 0, id);
    }

    /// <summary>At the start of the computer's turns: the first one reveals its chalk.</summary>
    public void CheckPlayTwoAutoChangeChalk(bool forceShow)
    {
        if (isPlayerTwoChalkAutoShowed && !forceShow)
            return;

        isPlayerTwoChalkAutoShowed = true;
        int chalkId = container.player_two.playerNormalData.ChalkId;
        container.setting_ui.ui_player_two.OnChalkChange(chalkId, firstShow: !forceShow);
        LayOnTable(slot: 1, chalkId);
    }

    void ShowPop() => PopupManager.Instance.ShowPop(SelectPop, new() { ["chalkIngameController"] = this });

    void LayOnTable(int slot, int chalkId) => container.table.ShowChalk(slot, ApplicationModel.GetChalkInfoData(chalkId).TableSprite);
}
