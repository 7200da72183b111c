namespace Kolvarine.Game.Rewards;

/// <summary>A button for each skill of a chalk. Choosing one shows it in the show group, when there is one.</summary>
public sealed partial class ChalkSkillButtonGroup(ChalkSkillShowGroup? showGroup = null) : View
{
    Action<int>? OnSelectEvent;
    int selectIndex = -1;

    public int SelectIndex => selectIndex;

    public ChalkSkillShowGroup? ShowGroup => showGroup;

    public void Init(ChalkInfoData chalk, Action<int>? action, int selectIndex)
    {
        OnSelectEvent = action;
        for (int button = 0; button < buttons.Length; button++)
            buttons[button].Active = ChalkSkills.HasButton(chalk, button);

        (aimText.Text, powerText.Text) = ($"{chalk.AimLevel}", $"{chalk.PowerLevel}");
        this.selectIndex = selectIndex;
        initSelect();
        showGroup?.Init(chalk, OnShowGroupChangeAction, selectIndex);
    }

    public void OnClick(int index)
    {
        if (index != selectIndex)
            OnShowGroupChangeAction(index);
    }

    /// <summary>Also what the show group asks for when it is tapped.</summary>
    void OnShowGroupChangeAction(int index)
    {
        if (index == selectIndex)
            return;

        selectIndex = index;
        initSelect();

        // Some pops have only the buttons.
        showGroup?.InitSelect(index);
        OnSelectEvent?.Invoke(index);
        SoundPlayer.PlayClick();
    }

    void initSelect()
    {
        bool onButton = selectIndex >= 0 && selectIndex < buttons.Length;
        selectTrans.Active = onButton;
        if (onButton)
            buttons[selectIndex].Add(selectTrans);
    }
}
