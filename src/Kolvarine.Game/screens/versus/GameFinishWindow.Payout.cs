/*
 * showAnim runs the whole sequence as one routine, with waits that match the lengths of the clips
 * and tweens it starts. It reads the fields that Show has filled, so it must start after them.
 * Each run begins with ResetStage, because the window can be shown again while tweens, texts and
 * rewards of an earlier run remain.
 */
namespace Kolvarine.Game.Screens;

// The replay of the payout: the winner's banner, the coins, the ring and the list of rewards.
partial class GameFinishWindow
{
    const string WinnerClip = "winner";
    const string LoserClip = "loser";
    const string RingClip = "R_ring";

    const float FadeSeconds = 0.2f;
    const float RingFillSeconds = 0.4f;
    const float BannerY = 200;
    const float RaisedBadgeY = 60;
    const float BadgeJumpY = 100;
    const int FlyingCoins = 20;

    const int CoinIconId = 100001;
    const int ExperienceIconId = 300000;
    const int PassPointIconId = 400000;

    readonly List<ResultReward> reward_list = [];

    /// <summary>
    /// The list needs two entries: the balance before the payout, then the amount won.
    /// </summary>
    int CoinsBefore => coins[0];

    int CoinsWon => coins[1];

    int ExpWon => exps[1];

    VersusPlayer Winner => result ? player_one_trans : player_two_trans;

    static Sprite? IconOf(int id) => ApplicationModel.TryGetIconSprite(id, out Sprite? icon) ? icon : null;

    /// <summary>
    /// Stops a running fade first, so that two tweens don't pull at the same alpha.
    /// </summary>
    static Tween Fade(Element group, float from, float to)
    {
        group.KillTweens(Tweened.Alpha);
        return group.Faded(from).FadeTo(to, FadeSeconds);
    }

    IEnumerator showAnim()
    {
        ResetStage();
        yield return Wait.Seconds(FadeSeconds);

        banner.At(Winner.X, BannerY).Active = true;
        win_animator.Play(result ? WinnerClip : LoserClip);
        // Outlasts both clips, of which the winner's is the longer with 0.7 s.
        yield return Wait.Seconds(0.85f);

        coinText.Text = FormatNumber.Text(CoinsWon);
        Fade(center_group, 0, 1);
        yield return Wait.Seconds(FadeSeconds);

        FlyCoins();
        yield return Wait.Seconds(1.8f);

        // Fades only the coins: the ring sits in the same center_group, which has to stay visible
        // for it.
        Fade(coin_group, 1, 0);
        yield return AdvancesRing ? AdvanceRing() : Wait.Seconds(FadeSeconds);

        Fade(center_group, 1, 0);
        // The jump takes 0.2 s and the fall 0.4 s, together the 0.6 s waited below.
        vs_trans.MoveYTo(BadgeJumpY, 0.2f).OnComplete(() => vs_trans.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.OutBounce));
        yield return Wait.Seconds(0.6f);

        initRewards();
        foreach (ResultReward reward in reward_list)
        {
            reward.Active = true;
            SoundPlayer.PlayUISfx("common_swoosh");
            yield return Wait.Seconds(0.18f);
        }

        // Loops without end, so OnDisable and ResetStage have to kill it.
        backBtnTrans.ScaleTo(1.2f, 0.35f).Delayed(1).Looped(Tween.Forever, LoopType.Yoyo);
    }

    void ResetStage()
    {
        backBtnTrans.Scaled(1).KillTweens();
        show_group.Interactable = true;
        Fade(show_group, 0, 1);
        banner.Active = confetti.Active = false;
        tier_icon.Sprite = tier_data.icon;
        player_one_trans.Desc.SetData(player_one_data);
        player_two_trans.Desc.SetData(player_two_data);

        coin_group.Faded(1).KillTweens();
        ring_group.Faded(0).KillTweens();
        center_group.Faded(0).KillTweens();
        vs_trans.At(0, RaisedBadgeY).KillTweens();
        // At speed 0 the clip is held on its first frame, until AdvanceRing sets the speed to 1
        // for a completed ring.
        ringAnimator.Speed = 0;
        ringAnimator.Play(RingClip);
        ringFull.Active = false;

        // Rewards go back to the pool before the list forgets them.
        reward_list.ForEach(reward_pool.Return);
        reward_list.Clear();
        headCoin.SetCoin(CoinsBefore);
    }

    void FlyCoins()
    {
        // Counts down as the coins leave: with 1000 won, a step of 50 makes the text read 950.
        int left = CoinsWon;
        UIAnimation.WinCoin(VersusPlayer.Coin, coin_group, Winner, FlyingCoins, CoinsWon,
            step => coinText.Text = FormatNumber.Text(left -= step),
            () =>
            {
                coinText.Text = "";
                EventManager.OnCoinFresh();
            });
        SoundPlayer.PlayUISfx("common_coinsFly");
    }

    IEnumerator AdvanceRing()
    {
        (int wins, int need) = (ring_data.CurrentWin, ring_data.NeedWin);
        ringImage.Sprite = tier_data.ring_icon;
        ringSlider.Set(wins / (float)need, $"{wins}/{need}");
        Fade(ring_group, 0, 1).Delayed(0.1f);
        yield return Wait.Seconds(0.3f);

        for (float elapsed = 0; elapsed < RingFillSeconds; elapsed += Time.Delta)
        {
            // Moves the bar by one win: from 2 of 5 it goes from 0.4 towards 0.6.
            ringSlider.Value = (wins + elapsed / RingFillSeconds) / need;
            yield return null;
        }

        // The loop ends on a frame time and not exactly at the full step, so the final value is
        // set here.
        ringSlider.Set((wins + 1f) / need, $"{wins + 1}/{need}");
        if (CompletesRing)
        {
            (ringFull.Active, ringAnimator.Speed) = (true, 1);
            yield return Wait.Seconds(1.7f);
        }

        yield return Wait.Seconds(0.5f);
    }

    void initRewards()
    {
        if (tier_box is not null)
            AddReward(ApplicationModel.TryGetBoxSprite(tier_box.BoxId, out BoxSprite? box) ? box.Icon : null, "+1");

        // After a loss CoinsWon is the amount that flew to the opponent, so it is not listed.
        if (result)
            AddReward(IconOf(CoinIconId), $"+{FormatNumber.Text(CoinsWon)}");

        if (ExpWon > 0)
            AddReward(IconOf(ExperienceIconId), $"+{ExpWon}");

        if (poolpass_point > 0)
            AddReward(IconOf(PassPointIconId), $"+{poolpass_point}");

        // Only the slots in use take room, which keeps the rewards in the middle.
        foreach ((int index, Node slot) in reward_parent.Children.Index())
            slot.Active = index < reward_list.Count;
    }

    void AddReward(Sprite? icon, string amount)
    {
        // Stays hidden until showAnim reveals the rewards one by one, 0.18 s apart.
        var reward = (ResultReward)reward_pool.Request().Hidden();
        // The count is the index of the next free slot, so the reward must be placed before it
        // joins the list.
        reward_parent.Children[reward_list.Count].Add(reward).Set(icon, amount);
        reward_list.Add(reward);
    }
}
