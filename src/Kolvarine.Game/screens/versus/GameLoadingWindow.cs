/*
 * Show reads the tier and both players, fills the labels and starts a delayed tween; afterShow
 * then makes the versus animator active. When the tween ends, that animator plays the found clip.
 * The rest hangs on an animation event named fly_coin: it starts two coin flights, and the landing
 * of the second schedules the start of the match. The pot and its label change together through
 * ShowPot.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The search for an opponent, who is already chosen: it rolls, finds, flies both stakes into the pot and starts the match.</summary>
public sealed partial class GameLoadingWindow : UIWindowBase
{
    const string Found = "VsFound";
    const string FlyCoinEvent = "fly_coin";
    const float SearchSeconds = 4.4f;
    const float SlowDownSeconds = 1;
    const float SlowestSpeed = 0.2f;
    const float PotShownSeconds = 1.5f;
    const int CoinsPerFlight = 20;

    TierData tier_data = null!;
    PlayerNormalData player_one_data = null!;
    PlayerNormalData player_two_data = null!;
    int pot;

    public GameLoadingWindow()
    {
        Name = "GameLoading";
        Attach(new GameLoadingAnimation());
    }

    public override void Init()
    {
        base.Init();
        animation_action.OnAnimationEvent += onAnimationAction;
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        tier_data = parameter.Get<TierData>("tier_data");
        player_one_data = parameter.Get<PlayerNormalData>("player_one_data");
        player_two_data = parameter.Get<PlayerNormalData>("player_two_data");
        initShow();
        // Comes after initShow, which has already started the search timer; the versus animator
        // stays off until afterShow.
        vs_animator.Node.Active = idle_animator.Node.Active = false;
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        vs_animator.Node.Active = true;
        // A finished search leaves the idle animation at a speed of 0.2, so each showing puts it
        // back to full speed.
        idle_animator.Speed = 1;
    }

    void initShow()
    {
        tier_icon.Sprite = tier_data.icon;
        player_one_desc.SetData(player_one_data);
        player_two_desc.SetData(player_two_data);
        player_one_cost_text.Text = player_two_cost_text.Text = FormatNumber.Text(tier_data.cost);
        ShowPot(0);
        // The range gives a wait of 1.4 to 5.4 seconds, and the slow-down adds one more before the
        // opponent is found.
        foudPlayer(SearchSeconds + Rng.Range(-3f, 1f));
        SoundPlayer.PlayGameMatching();
    }

    void foudPlayer(float delay) =>
        this.TweenValue(1, SlowestSpeed, SlowDownSeconds, speed => idle_animator.Speed = speed).Delayed(delay).OnComplete(() =>
        {
            vs_animator.Play(Found);
            SoundPlayer.StopGameMatching();
            SoundPlayer.PlayUISfx("match_found");
        });

    void onAnimationAction(string name)
    {
        if (name == FlyCoinEvent)
            flyCoin();
    }

    void flyCoin()
    {
        FlyStake(player_one_cost_text, landed: null);
        // Only this flight carries a landing callback, so the two flights schedule one match
        // between them.
        FlyStake(player_two_cost_text, landed: () => DelayToInvoke.DelayToInvokeBySecond(StartMatch, PotShownSeconds));
        SoundPlayer.PlayUISfx("common_coinsFly");
    }

    void FlyStake(Label stakeText, Action? landed)
    {
        // A running copy of the cost for this flight. Each step leaves the stake and enters the
        // pot: with a cost of 500, a first step of 25 shows 475 here and a pot 25 higher.
        int stake = tier_data.cost;
        UIAnimation.CenterCoin(VersusPlayer.Coin, stakeText, total_coin_icon_trans, CoinsPerFlight, stake, step =>
        {
            stake -= step;
            stakeText.Text = FormatNumber.Text(stake);
            ShowPot(pot + step);
        }, landed);
    }

    void ShowPot(int coins) => (pot, total_text.Text) = (coins, FormatNumber.Text(coins));

    static void StartMatch()
    {
        GameManager.PlayGame(null);
        WindowManger.Instance.ShowWindow("GameIn");
    }
}
