/*
 * Drives the pop from opening to closing. Show reads the type, prepares and fills the view and
 * plays its sound; afterShow starts the entrance for level-ups and tiers. A tap on the button then
 * branches by type: it closes at once, closes after a timed effect, or closes and opens the level
 * track. Each branch leads to Finish, which tells the rest of the game only after the pop has
 * closed. The type, the delayed close and the ids kept by the fillers are shared between these
 * steps.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Tells the player what has just been granted, in the layout that "type" chooses. Collecting only plays effects.</summary>
public sealed partial class CongratulatePop : UIPopBase
{
    public const string PopName = "CongratulationPop";
    public const int CoinType = 0;
    public const int CashType = 1;
    public const int SurpriseBoxType = 2;
    public const int LevelUpType = 3;
    public const int TierType = 4;
    public const int RingType = 5;
    public const int OfferType = 6;
    public const int CuePieceType = 7;

    const string CollectSound = "common_rewardCollectClick";
    const float BurstSeconds = 1.5f;
    const float ItemSeconds = 0.5f;

    /// <summary>
    /// Matches no type until the first Show.
    /// </summary>
    int type = -1;
    bool in_a_row_callback;
    MainMenu? maimenu;
    int type_4_tier_id;
    string iap_special_id = "";
    Tween? pendingClose;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        // A delayed close left from an earlier showing would otherwise run Finish on the pop that
        // is now opening.
        pendingClose?.Kill();
        base.Show(parameter, beforeShow, afterShow);
        in_a_row_callback = parameter.Has("in_a_row");
        // Must be set before ShowViewOfType and Fill, since both choose by it.
        type = parameter.Get<int>("type");
        // Kept only for rings, so that Finish asks the menu about a level-up after no other type.
        maimenu = type == RingType ? parameter.GetOr<MainMenu?>("maimenu", null) : null;
        ShowViewOfType();
        if (Fill(parameter) is { } sound)
            SoundPlayer.PlayUISfx(sound);
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        SoundPlayer.PlayUISfx("common_swooshOut");
    }

    /// <summary>The Collect button.</summary>
    public void OnBackBtnClick()
    {
        SoundPlayer.PlayClick(type is CoinType or CashType or OfferType ? CollectSound : "common_click");
        switch (type)
        {
            case CoinType:
                CollectCurrency(UIExtension.ShowGetCoin, EventManager.OnCoinFresh);
                break;
            case CashType:
                CollectCurrency(UIExtension.ShowGetCash, EventManager.OnCashFresh);
                break;
            case SurpriseBoxType:
                EventManager.OnSurpriseBoxStatusChange();
                Finish();
                break;
            case LevelUpType or TierType:
                GoToLevelTrack();
                break;
            case RingType:
                Interactable = false;
                FinishAfter(ItemSeconds);
                break;
            case OfferType:
                CollectProduct();
                break;
            default:
                Finish();
                break;
        }
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        if (type is LevelUpType or TierType)
            animator.Play(EntranceClip);

        if (type == TierType)
            SoundPlayer.PlayUISfx("common_unlock");
    }

    /// <summary>
    /// The burst starts at once, but the counters refresh only when the pop closes 1.5 s later.
    /// </summary>
    void CollectCurrency(Action burst, Action refreshCounters)
    {
        burst();
        Interactable = false;
        FinishAfter(BurstSeconds, refreshCounters);
    }

    void CollectProduct()
    {
        // RemoveAds alone brings no coins, so it skips the burst and closes after 0.5 s instead of
        // 1.5 s.
        bool paysCoins = iap_special_id != ProductIds.RemoveAds;
        if (paysCoins)
            UIExtension.ShowGetCoin();

        FinishAfter(paysCoins ? BurstSeconds : ItemSeconds, EventManager.OnCoinFresh);
    }

    void GoToLevelTrack()
    {
        // The close is requested before the chest pop is opened. The tier id sent below was stored
        // by FillTier.
        Finish();
        PopupManager.Instance.ShowPop(LevelChestPop.PopName);
        if (type == TierType)
            EventManager.OnMainTierCardChange(type_4_tier_id);
    }

    /// <summary>
    /// Plays the leaving clip and closes after the delay. A call made while a close is pending is
    /// dropped, so neither the close nor its follow-up action runs twice.
    /// </summary>
    void FinishAfter(float seconds, Action? then = null)
    {
        // A store offer still takes taps while it is being collected.
        if (pendingClose is { IsRunning: true })
            return;

        animator.Play("get_item1");
        pendingClose = this.After(seconds, () =>
        {
            Finish();
            then?.Invoke();
        });
    }

    /// <summary>
    /// Both fields are copied and cleared before anything is raised, because CheckLvupShow can show
    /// this same pop again. Clearing them afterwards could wipe what the new Show has just stored.
    /// </summary>
    void Finish() => Close(() =>
    {
        (bool inARow, MainMenu? home) = (in_a_row_callback, maimenu);
        (in_a_row_callback, maimenu) = (false, null);
        if (inARow)
            EventManager.OnInARowStatusChange();

        // A level-up is shown by this same pop, so it has to wait until the ring is gone.
        if (home.Exists())
            home.CheckLvupShow();
    });
}
