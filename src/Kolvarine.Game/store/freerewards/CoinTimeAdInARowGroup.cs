/*
 * Runs the daily chain of ad rewards from two positions: the step saved in the profile's data and
 * the step shown in card_index. A paid ad moves the saved step and gives the reward; the shown
 * step follows when the status event reaches Advance, which animates the change. FreshStatus
 * instead jumps straight to the saved state, when the view is enabled and after a daily reset.
 * Past the last card, the row moves aside for the endless-coins button.
 */
namespace Kolvarine.Game.Store;

/// <summary>The daily chain of four ad rewards: coins, a chalk, more coins and a victory box. Endless coins follow it.</summary>
public sealed partial class CoinTimeAdInARowGroup : View
{
    const int ChalkCard = 1;
    const int BoxCard = 3;
    const float FadeSeconds = 0.25f;
    const float SlideSeconds = 0.5f;

    /// <summary>By card: a coin multiplier, a chalk id, a coin multiplier and a victory-box id.</summary>
    static readonly int[] card_number_list = [100, 90002, 200, ItemIds.VictoryBoxB];

    /// <summary>The most that the two coin cards pay.</summary>
    static readonly int[] card_number_max_list = [5000, 0, 10000];

    InARowData? data;
    /// <summary>
    /// The step on show; -1 means that none has been shown yet. It may lag behind data.Index, and a
    /// saved step below it is the sign of a reset chain.
    /// </summary>
    int card_index = -1;
    int calculate_coin = -1;

    /// <summary>
    /// One past the last card means finished: with four cards, index 4.
    /// </summary>
    bool IsDone => card_index >= card_list.Length;

    public void Init(InARowData data)
    {
        this.data = data;
        int boxId = card_number_list[BoxCard];
        card_list[BoxCard].number_text.Text = $"{ApplicationModel.GetTimeBoxData(boxId).GradeName} Box";
        card_list[BoxCard].icon_img.Sprite = ApplicationModel.TryGetBoxSprite(boxId, out BoxSprite? box) ? box.Icon : null;
        card_list[ChalkCard].number_text.Text = "x1";
        card_list[ChalkCard].icon_img.Sprite = ApplicationModel.GetChalkInfoData(card_number_list[ChalkCard]).IconSprite;
    }

    public void FreshStatus()
    {
        if (data is null)
            return;

        time_text.Show(data.timer.RestTime);
        FreshCoins();
        card_index = data.Index;
        for (int i = 0; i < card_list.Length; i++)
            FreshCard(i);

        // Stops a fade still running, which would otherwise go on changing the state set here.
        fade_img.KillTweens();
        (fade_img.Alpha, spotlight.Active, ad_coin_btn.Active) = (0, false, IsDone);
        if (IsDone)
            ad_coin_btn.FreshStatus();

        cards_trans.KillTweens();
        cards_trans.Position = IsDone ? rowAside : rowHome;
    }

    public void OnButtonClick(int index)
    {
        // The saved step is ahead of the shown one until the reward's pop has closed.
        if (index != card_index || index != data?.Index)
            return;

        // Brings the amounts up to date before the ad, so the player is offered what the cards
        // currently show.
        FreshCoins();
        card_list[index].button.Watch(paid =>
        {
            if (paid)
                Pay(index);
            else
                card_list[index].UpdateAdStatus();
        });
    }

    /// <summary>A change of account replaces the profile's chain, so the one in hand may be stale.</summary>
    protected override void OnEnable()
    {
        Init(ApplicationModel.GetInArrowData());
        FreshStatus();
        EventManager.OnInARowStatusChangeEvent += Advance;
        EventManager.OnCoinFreshEvent += FreshCoins;
        EventManager.OnCoinAddEvent += OnCoinAdd;
    }

    protected override void OnDisable()
    {
        EventManager.OnInARowStatusChangeEvent -= Advance;
        EventManager.OnCoinFreshEvent -= FreshCoins;
        EventManager.OnCoinAddEvent -= OnCoinAdd;
    }

    /// <summary>
    /// Sleeps until the countdown text changes, or asks for an update at once when time is up or
    /// the chain was reset. The condition must match the one in Update, or a reset could go
    /// unnoticed.
    /// </summary>
    protected override Due NextChange =>
        data is null ? Due.Never : data.timer.RestTime > 0 && data.Index >= card_index ? time_text.NextTextChange : Due.Now;

    protected override void Update()
    {
        if (data is null)
            return;

        // A badge may have noticed the new day first and reset the chain already.
        if (data.timer.RestTime > 0 && data.Index >= card_index)
        {
            time_text.Show(data.timer.RestTime);
            return;
        }

        // Reached when the day has ended or the saved step has dropped below the shown one, say
        // from 2 to 0. FreshStatus then brings card_index back in line, and the event lets badges
        // recount.
        ApplicationModel.CheckInArrowDataReset(data);
        FreshStatus();
        EventManager.OnAdTotalCountChange();
    }

    void OnCoinAdd(int amount) => FreshCoins();

    /// <summary>
    /// Multiplies as long, so a large unit cannot overflow before the cap. For card 0, a unit of 40
    /// pays 4000, while 70 would make 7000 and pays 5000.
    /// </summary>
    int CoinsOf(int index) => (int)Math.Min((long)calculate_coin * card_number_list[index], card_number_max_list[index]);

    void FreshCoins()
    {
        calculate_coin = HelperFunctions.GetCurrent6000CoinMulti(1);
        card_list[0].number_text.Text = FormatNumber.Text(CoinsOf(0));
        card_list[2].number_text.Text = FormatNumber.Text(CoinsOf(2));
    }

    void FreshCard(int index)
    {
        CoinTimeAdInARowCard card = card_list[index];
        if (index < card_index)
        {
            card.SetComplete(doneLook);
        }
        else if (index > card_index)
        {
            card.SetLock(lockedLook);
        }
        else
        {
            card.SetEnableClick(currentLook);
            card.UpdateAdStatus();
        }
    }

    /// <summary>
    /// Saves the step before giving the reward. The cards keep their look meanwhile, and the index
    /// test in OnButtonClick refuses a second click on the same card.
    /// </summary>
    void Pay(int index)
    {
        // An ad that ran across the daily reset still pays, but the new day's chain starts from its first card.
        if (data!.Index == index)
            ApplicationModel.InArrowDataIndexChange(data, index + 1);

        CoinTimeAdInARowCard card = card_list[index];
        if (index == ChalkCard)
            PayChalk(card_number_list[index], card.button.ADPosition);
        else if (index == BoxCard)
            BoxCollectUtils.CollectTimeBox(card_number_list[index], new() { ["in_a_row"] = true });
        else
            PayCoins(CoinsOf(index), card);

        // Raised after the step is saved, because badges count the steps left from it.
        EventManager.OnAdTotalCountChange();
    }

    static void PayCoins(int amount, CoinTimeAdInARowCard card)
    {
        ApplicationModel.AddCoin(amount);
        Congratulate.OnCoins(amount, card.icon_img.Sprite, inARow: true);
        LogManager.LogObtainCoin(amount, card.button.ADPosition);
    }

    static void PayChalk(int id, string position)
    {
        ApplicationModel.AddChalk(id, 1);
        ChalkInfoData chalk = ApplicationModel.GetChalkInfoData(id);
        PopupManager.Instance.ShowPop("ChalkCongratulationPop", new()
        {
            ["chalkCongrateData"] = new ChalkCongrateData(id, 1, chalk.Name, chalk.GetCashBuyData(0).BuySprite),
            ["in_a_row"] = true,
        });
        LogManager.LogObtainChalk(id, 1, position);
    }

    void Advance()
    {
        // An event that brings no new step is ignored, so the animation does not play twice for
        // one reward.
        if (data is null || card_index == data.Index)
            return;

        int previous = card_index;
        card_index = data.Index;
        // Positions -1 and past the end give null here, so nothing flashes when no card was on
        // show.
        if (card_list.ElementAtOrDefault(previous) is { } finished)
            Flash(finished);

        // The cards take their new looks once the white has faded; until then the next card stays
        // locked.
        fade_img.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            for (int i = 0; i < card_list.Length; i++)
                FreshCard(i);
        });

        ad_coin_btn.Active = IsDone;
        spotlight.Active = !IsDone;
        if (IsDone)
        {
            cards_trans.MoveTo(rowAside, SlideSeconds);
        }
        else
        {
            // As a child of the current card, the frame fills it. The index is in range because
            // the finished case went the other way.
            spotlight.SetParent(card_list[card_index]);
            card_animator.Play(SpotlightClip);
        }
    }

    void Flash(CoinTimeAdInARowCard card)
    {
        (card.bg_img.Style, card.button.Active) = (doneLook, false);
        // Sent to the back of the card, the white covers its background but not its picture or
        // text.
        card.bg_img.Add(fade_img).SendToBack();
        fade_img.Alpha = 1;
    }
}
