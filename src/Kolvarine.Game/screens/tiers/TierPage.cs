/*
 * Creates one card per tier and keeps current_page in step with the pager, which reports its turns
 * through PageChanged. Init must run once before ShowInit, because it makes the cards that
 * ShowInit refreshes. A click on a side card turns the pager to it, while a click on the middle
 * card flips it, starts a match or rattles its lock. Dragging is allowed only while the current
 * card shows its front, so the methods that flip a card also set scroll_rect.Horizontal.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The pager of tier cards in the middle of the home screen, where a match is started.</summary>
public sealed partial class TierPage : View
{
    const int CoinsPerCash = 500;
    const float TipsFollowSeconds = 6;

    readonly List<TierPageCard> tier_card_lst = [];

    int current_page;

    public int CurrentPage => current_page;

    /// <summary>
    /// Null while the list is empty, so callers have to test it.
    /// </summary>
    TierPageCard? CurrentCard => tier_card_lst.ElementAtOrDefault(current_page);

    public void Init()
    {
        // index and card are new variables in each pass, so every handler keeps the page number of
        // its own card.
        foreach ((int index, TierData tier) in ApplicationModel.TierDataList.Index())
        {
            TierPageCard card = scroll_rect.Content.Add(new TierPageCard());
            card.Init(tier, cue_desc_pool);
            card.forward_button.Clicked += () => OnTierCardForwardClick(index, card);
            card.back_button.Clicked += () => OnTierCardFlip(index, card);
            card.info_button.Clicked += () => OnTierCardFlip(index, card);
            tier_card_lst.Add(card);
        }

        page_scroll.PageChanged += OnPageChanged;
        page_scroll.Restart();
    }

    /// <summary>Refreshes the cards and turns to the last tier that the player can enter.</summary>
    public void ShowInit()
    {
        // If no card passes the test, current_page keeps its former value, which is 0 at first.
        foreach ((int index, TierPageCard card) in tier_card_lst.Index())
        {
            card.FreshLockStatus();
            if (!card.IsLocked && ApplicationModel.CanReduceCoin(card.Cost))
                current_page = index;
        }

        // The window is already active, so the pager will not take up its starting page by itself.
        page_scroll.StartingPage = current_page;
        page_scroll.Restart();
        // Without cards the left side is null, and null != false is true, so dragging stays on.
        scroll_rect.Horizontal = CurrentCard?.IsForward != false;
    }

    public void OnPageChanged(int index) => current_page = index;

    public void OnTierScrollBackBtnClick()
    {
        if (CurrentCard is { IsForward: false } card)
            card.OnFlip();

        scroll_rect.Horizontal = true;
    }

    protected override void OnEnable()
    {
        EventManager.OnMainTierCardChangeEvent += onTierPageEventChange;
        EventManager.OnTierCardTipsShowEvent += showTierTips;
    }

    protected override void OnDisable()
    {
        EventManager.OnMainTierCardChangeEvent -= onTierPageEventChange;
        EventManager.OnTierCardTipsShowEvent -= showTierTips;
    }

    static void PlayOrOfferCoins(TierData tier)
    {
        // Rounds up the price of the whole fee, not of the missing coins: 1200 gives 1699 / 500 =
        // 3, and 1000 gives 1499 / 500 = 2.
        int cash = (tier.cost + CoinsPerCash - 1) / CoinsPerCash;
        if (ApplicationModel.CanReduceCoin(tier.cost))
        {
            Log.Info($"can reduce {tier.cost}");
            GameManager.GameLoading(tier);
        }
        else if (ApplicationModel.CanReduceCash(cash))
        {
            PopupManager.Instance.ShowPop("MoreCoinCashPop", new() { ["cash_num"] = cash });
        }
        else
        {
            PopupManager.Instance.ShowPop("MoreCoinPop");
        }

        SoundPlayer.PlayClick();
    }

    void OnTierCardForwardClick(int index, TierPageCard card)
    {
        // The page is compared first, so a side card is brought to the middle before its lock or
        // fee matters.
        if (index != current_page)
            OnTierCardFlip(index, card);
        else if (card.IsLocked)
            card.PlayLock();
        else
            PlayOrOfferCoins(card.Data);
    }

    void OnTierCardFlip(int index, TierPageCard card)
    {
        tierCardFlipAndChange(index, card);
        SoundPlayer.PlayClick();
    }

    void tierCardFlipAndChange(int index, TierPageCard card)
    {
        if (index == current_page)
        {
            card.OnFlip();
            scroll_rect.Horizontal = card.IsForward;
        }
        else
        {
            // Has to come before the page turn: once current_page changes, CurrentCard is the new
            // card and the old one would stay on its back.
            OnTierScrollBackBtnClick();
            page_scroll.OnPageChange(index);
        }
    }

    void onTierPageEventChange(int tierId)
    {
        foreach (TierPageCard card in tier_card_lst.Where(card => !card.IsForward))
            card.OnFlip();

        scroll_rect.Horizontal = true;
        // An unknown id gives -1, which fails the pattern and leaves the page where it is.
        if (tier_card_lst.FindLastIndex(card => card.Data.id == tierId) is >= 0 and var page)
            page_scroll.OnPageChange(page);
    }

    void showTierTips()
    {
        if (CurrentCard is not { } card)
            return;

        ApplicationModel.MarkTutorialTierSelect();
        StartRoutine(PointTipsAt(card));
    }

    IEnumerator PointTipsAt(TierPageCard card)
    {
        tutorialTips.ShowTips(null);
        for (float elapsed = 0; elapsed < TipsFollowSeconds && card.Exists(); elapsed += Time.Delta)
        {
            // Copied again each frame, because the marker moves along with its card when the pager
            // scrolls.
            tutorialTips.CanvasPosition = card.TipsMarker.CanvasPosition;
            yield return null;
        }
    }
}
