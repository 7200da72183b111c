/*
 * Shows one avatar as selectable, in use or locked. Init must supply the data before UpdateStatus
 * or an icon event reads its id, and calling both again turns the card over to another avatar. A
 * tap stores the choice in the model and raises the icon change, on which subscribed cards work
 * out their own state again, so the previous choice loses its mark without help from the picker.
 */
namespace Kolvarine.Game.Screens;

/// <summary>One avatar of the picker: in use, ready to be chosen, or still to be won in the season pass.</summary>
public sealed class PlayerIconCard : View
{
    /// <summary>
    /// Ids from here up need to be owned: 19999 is never locked, 20000 is unless it is owned or in
    /// use.
    /// </summary>
    const int FirstPassAvatarId = 20000;

    readonly AsyncImage roleIcon = new();
    Label name_text = null!;
    Element selectButton = null!;
    Element inUseMark = null!;
    Element inUseFrame = null!;
    Element lockedMark = null!;

    public AvatarData data { get; private set; } = null!;

    public void Init(AvatarData data) => (this.data, name_text.Text) = (data, data.Name);

    public void UpdateStatus()
    {
        ShowStatus(ApplicationModel.CurrentIconId);
        roleIcon.ShowOwnAvatar(data.Id);
    }

    public void OnBtnClick()
    {
        // The model comes first, because a listener such as RoleIcon ignores the event's id and
        // reads CurrentIconId.
        ApplicationModel.SetPlayIconId(data.Id);
        EventManager.OnPlayerIconChange(data.Id);
        SoundPlayer.PlayClick();
    }

    public void OnPoolPassBtnClick()
    {
        PopupManager.Instance.DisMissAllPop();
        PoolPassManager.Instance.SafeShowLevelChest();
        SoundPlayer.PlayClick();
    }

    protected override void OnEnable() => EventManager.OnPlayerIconChangeEvent += ShowStatus;

    protected override void OnDisable() => EventManager.OnPlayerIconChangeEvent -= ShowStatus;

    protected override Node Layout() => Theme.Card(
        Theme.Column(12,
            Theme.Portrait(roleIcon, 200),
            name_text = Theme.Strong().WithoutTags().Wide(230),
            Theme.Stack(
                selectButton = Theme.Button("Select", ButtonKind.Secondary, OnBtnClick).Compact(220),
                inUseMark = Theme.Row(8, Theme.Picture("UI/tick", 52), Theme.Strong("In use")),
                lockedMark = Theme.Button("Pass", ButtonKind.Gold, OnPoolPassBtnClick).Compact(220).WithIcon("Icon/lock")).High(84)),
        inUseFrame = new Panel(PanelStyles.Selection).Filling().Floating()).Sized(278, 400);

    void ShowStatus(int currentId)
    {
        bool inUse = data.Id == currentId;
        // The avatar in use never counts as locked, owned or not. With 20001 current, an unowned
        // 20002 is locked and 5 can be selected, so just one of the three stacked controls shows.
        bool locked = !inUse && data.Id >= FirstPassAvatarId && !ApplicationModel.IsPoolPassAvatarOwned(data.Id);
        (selectButton.Active, inUseMark.Active, inUseFrame.Active, lockedMark.Active) = (!inUse && !locked, inUse, inUse, locked);
    }
}
