/*
 * Fills the home screen each time it is shown and opens a pop or a box for each button. Show
 * stores what the last match brought, then showInit draws the page and its slots from the saved
 * state. Once the window is up, afterShow starts the checkAnimation routine, which plays and
 * clears those stored results. Leaving the menu stops the routine and drops the event handlers, so
 * nothing acts on a hidden menu.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The home screen. This file fills it and answers its buttons; another runs the pops that wait for it.</summary>
public sealed partial class MainMenu : UIWindowBase
{
    /// <summary>
    /// Set by Show, read by InitBoxSlots and cleared by checkAnimation when the drop plays, so a
    /// box drops once per appearance.
    /// </summary>
    TierBoxStatus? anim_box_status;
    TierRingData? anim_ring_data;

    public override void Init()
    {
        base.Init();
        tier_page.Init();
        // Handlers are added here and not in Show, which would add one more at each appearance.
        // Each pass has its own index, so each card reports its own slot.
        foreach ((int index, TierBoxCard card) in tier_box_lst.Index())
            card.button.Clicked += () => OnBoxBtnClick(index);

        tutorial_box_anim.Init();
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // Both must be stored before showInit, because InitBoxSlots chooses between the drop and
        // the tutorial by anim_box_status.
        anim_box_status = parameter.GetOr<TierBoxStatus?>("tier_box", null);
        anim_ring_data = parameter.GetOr<TierRingData?>("ring_data", null);
        showInit();
        // Subscribed at each Show and removed at each Dismiss; without that pairing a second visit
        // would run the handlers twice.
        EventManager.OnUnionPlatformStatusChangeEvent += showInit;
        EventManager.OnTutorialBoxStatusChangeEvent += OnTutorialBoxStatusChange;
        Log.Info("Show MainMenu");
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        EventManager.OnUnionPlatformStatusChangeEvent -= showInit;
        EventManager.OnTutorialBoxStatusChangeEvent -= OnTutorialBoxStatusChange;
    }

    public void OnSettingBtnClick() => Open("SettingPop");

    public void OnLeagueBtnClick() => Open("RankPop");

    public void OnCueBtnClick() => Open("CueSkinPop");

    public void OnRoleBtnClick() => Open("PlayerProfile");

    public void OnLevelBtnClick() => Open("LevelChest");

    public void OnChalksBtnClick() => Open("ChalkSkinPop");

    public void OnSurpriseBoxBtnClick() =>
        Open("SurpriseBoxBuyPop", new() { ["box_data"] = ApplicationModel.GetCashBoxData(ItemIds.SurpriseBoxSSS) });

    public void OnAdRewardBtnClick()
    {
        Open("AdRewardPop");
        LogManager.LogAdRewardPopShow("main");
    }

    public void OnBoxBtnClick(int index)
    {
        // An empty slot and a box that is not ready both lead to the status pop. A ready box that
        // TryOpenTierBox declines does nothing.
        if (ApplicationModel.GetTierBoxStatus(index) is not { } box || !box.IsReady())
        {
            Open("BottomBoxStatusPop", new() { ["box_index"] = index });
        }
        else if (ApplicationModel.TryOpenTierBox(index))
        {
            // Reached only after the opening succeeded, so the contents are granted once per
            // opened box.
            VictoryBoxes.Grant(box);
            EventManager.OnTierBoxStatusChange();
            SoundPlayer.PlayClick("box_iconClick");
        }
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        // Kept so that the routine can be stopped, and so that FetchLeague can tell whether the
        // asking routine is still the current one.
        check_show_coro = StartRoutine(checkAnimation());
        if (ApplicationModel.IsPlayerOneMoreDay())
            golden_button.Show();
    }

    protected override void beforeDismiss(Dictionary<string, object>? parameter)
    {
        base.beforeDismiss(parameter);
        check_show_coro?.Stop();
        // FetchLeague compares its routine with this field, so null makes a late answer be
        // ignored.
        check_show_coro = null;
    }

    protected override void OnEnable() => EventManager.OnTierBoxTipsShowEvent += showBoxTips;

    protected override void OnDisable() => EventManager.OnTierBoxTipsShowEvent -= showBoxTips;

    static void Open(string pop, Dictionary<string, object>? parameter = null)
    {
        PopupManager.Instance.ShowPop(pop, parameter);
        SoundPlayer.PlayClick();
    }

    /// <summary>
    /// Also runs when the platform status changes, so it must be repeatable while the menu is open.
    /// </summary>
    void showInit()
    {
        tier_page.ShowInit();
        InitBoxSlots();
        role_exp.Init();
        role_icon.Init();
        role_name_text.Text = ApplicationModel.PlayerName;
        // Hidden at first; afterShow brings it back for players who pass IsPlayerOneMoreDay.
        golden_button.Hide();
    }

    void InitBoxSlots()
    {
        // Each card is reset to its saved state first, since InitDrop below then prepares one of
        // them for its fall.
        foreach ((int index, TierBoxCard card) in tier_box_lst.Index())
            card.Init(index);

        tutorial_box_anim.Active = false;
        // With a box about to drop, the tutorial is left to checkAnimation, which shows it after
        // the box has landed.
        if (anim_box_status is not null)
        {
            tier_box_lst[anim_box_status.BoxIndex].InitDrop();
            SoundPlayer.PlayUISfx("box_flyIntoSlot");
        }
        else if (ApplicationModel.NeedTutorialBox())
        {
            ResumeBoxTutorial();
        }
    }

    void ResumeBoxTutorial()
    {
        if (ApplicationModel.HasTierBox(BoxTutorial.Slot))
        {
            tutorial_box_anim.Show();
            return;
        }

        Log.Error("Tutorial box not exist");
        // The tutorial needs a box in its slot. Without one it is marked done, as there is nothing
        // to point at.
        ApplicationModel.SetTutorialBoxStep(BoxTutorial.Done);
    }

    void OnTutorialBoxStatusChange()
    {
        if (ApplicationModel.NeedTutorialBox())
            tutorial_box_anim.Show();
        else
            tutorial_box_anim.Active = false;
    }

    void showBoxTips()
    {
        bool isTaken = ApplicationModel.HasTierBox(BoxTutorial.Slot);
        Log.Info($"Show Box Tips {isTaken}");
        // The tip asks for a win to fill the slot, so it is neither shown nor marked when a box is
        // there.
        if (isTaken)
            return;

        ApplicationModel.MarkTutorialSecondBoxTips();
        boxTips.ShowTips(null);
    }
}
