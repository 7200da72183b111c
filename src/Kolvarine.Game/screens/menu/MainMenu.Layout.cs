/*
 * Builds the home screen from three parts: a top bar, a centre and a bottom bar with the box
 * slots. Layout makes them first and hands them to the show animation, which moves each part
 * separately. Along the way it fills the fields that the rest of the class updates later, and the
 * buttons are bound to the class's click methods.
 */
namespace Kolvarine.Game.Screens;

partial class MainMenu
{
    /// <summary>
    /// Used for the bar's height and for the centre's bottom inset, which keeps the two from
    /// overlapping.
    /// </summary>
    const float BottomBarHeight = 204;

    /// <summary>
    /// Created with the object, so the cards exist before BottomBar places them. A card's position
    /// in the list is its slot index.
    /// </summary>
    readonly List<TierBoxCard> tier_box_lst = VictoryBoxes.CreateSlotCards();

    TierPage tier_page = null!;
    RoleIcon role_icon = null!;
    Label role_name_text = null!;
    RoleExp role_exp = null!;
    TutorialBottomBoxAnim tutorial_box_anim = null!;
    TutorialTips boxTips = null!;
    LuckyShotGoldenButton golden_button = null!;

    protected override Node Layout()
    {
        (Element center, Element top, Element bottom) = (Center(), TopBar(), BottomBar());
        // The animation keeps these very elements, so a part that is rebuilt would no longer be
        // moved by it.
        Attach(new MainMenuShowAnimation(bottom, top, center));
        return Theme.Layer(center, top, bottom,
            boxTips = new TutorialTips("Win a match to fill this slot!").At(Anchor.Bottom, VictoryBoxes.SlotX(0), VictoryBoxes.SlotTop),
            tutorial_box_anim = new TutorialBottomBoxAnim());
    }

    static Element Side(Anchor corner, params Node[] tiles) => Theme.Column(Theme.Gap, tiles).At(corner).Spaced((20, 56));

    static Button DockButton(Sprite picture, string caption, Action onClick) => Theme.Tappable(caption, onClick,
        Theme.Panel(Theme.Picture(picture, 132).Pinned(Anchor.Top, 0, -42), Theme.Text(caption, 30).At(Anchor.Bottom))
            .Padded(12)
            .Sized(228, 156));

    /// <summary>
    /// The player's name goes through WithoutTags and is held to 420 wide, so a long one does not
    /// push the coins and settings aside.
    /// </summary>
    Element TopBar() => new Panel(PanelStyles.Bar).At(Anchor.TopEdge).High(Page.BarHeight).Holding(
        Theme.Row(
            Theme.Tappable("Profile", OnRoleBtnClick, role_icon = new RoleIcon(104)),
            Theme.LeftColumn(0,
                role_name_text = Theme.Strong().WithoutTags().AtMost(420),
                Theme.Tappable("Level", OnLevelBtnClick, role_exp = new RoleExp(320, 64))),
            Theme.Spring(),
            new HeadCoin(),
            new HeadCash(),
            Theme.IconButton("gear", ButtonKind.Secondary, OnSettingBtnClick).Named("Settings")).Filling((36, 0)),
        Theme.Divider().At(Anchor.BottomEdge));

    /// <summary>
    /// The centre already ends at the bottom bar, so the tier page is inset only by what the slots
    /// rise above it. If SlotTop were 300, that would be 96, and 204 + 96 = 300 from the window's
    /// bottom.
    /// </summary>
    Element Center() => Theme.Layer(
        tier_page = new TierPage().Filling((0, 0, 0, VictoryBoxes.SlotTop - BottomBarHeight)),
        Theme.Layer(
            Side(Anchor.TopLeft,
                Theme.Tile("UI/gift", "Free", OnAdRewardBtnClick, new AdTotalTips()),
                new HeadPoolPass(),
                new CoinFavorHomeButton()),
            Side(Anchor.TopRight,
                Theme.Tile($"Box/{ItemIds.SurpriseBoxSSS}_icon", "Surprise", OnSurpriseBoxBtnClick),
                golden_button = new LuckyShotGoldenButton(),
                new LuckyRewardMainButton())).At(Anchor.FillWidth).High(720))
        .Spaced((0, Page.BarHeight, 0, BottomBarHeight));

    /// <summary>
    /// The empty element keeps RowWidth free in the middle, and the growing button pairs share the
    /// rest. The slots are laid over that gap in a layer of their own, so the row does not position
    /// them.
    /// </summary>
    Element BottomBar() => new Panel(PanelStyles.Bar).At(Anchor.BottomEdge).High(BottomBarHeight).Holding(
        Theme.Divider().At(Anchor.TopEdge),
        Theme.Row(
            Theme.Row(DockButton("UI/cues", "Cues", OnCueBtnClick), DockButton("UI/chalk", "Chalks", OnChalksBtnClick)).Growing(),
            new Element().Wide(VictoryBoxes.RowWidth),
            Theme.Row(DockButton("UI/trophy", "League", OnLeagueBtnClick), DockButton("UI/star_gold", "Rewards", OnLevelBtnClick))
                .Growing()).Filling(),
        Theme.Layer([.. tier_box_lst]).Named("Slots"));
}
