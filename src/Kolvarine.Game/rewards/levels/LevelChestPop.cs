namespace Kolvarine.Game.Rewards;

/// <summary>The level reward track. Opened after experience was gained, it runs from the mark to the present and moves the mark.</summary>
public sealed partial class LevelChestPop : UIPopBase
{
    public const string PopName = "LevelChest";

    const float each_level_width = 470;

    /// <summary>Where in the viewport the marker is kept, as a share of its width.</summary>
    const float MarkerShare = 0.6f;

    /// <summary>How far beyond the next level the track can be scrolled, as a share of the viewport.</summary>
    const float LookAheadShare = 0.45f;
    const float EndMargin = 480;

    readonly Dictionary<int, PlayerExpRewardCard> reward_card_dict = [];
    (int First, int Last) card_range;
    Vector2 screenSize;

    /// <summary>What the cards were made from. Another account, or a profile from the server, brings another.</summary>
    PlayerExp exp = null!;

    float ViewWidth => scroll.Size.X;

    public override void Init()
    {
        base.Init();
        initLevels();
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        if (exp != ApplicationModel.GetCurrentExp())
            InitCards();

        freshStatus();
    }

    public void OnBackBtnClick() => CloseWithClick();

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        checkExpUp();
    }

    protected override void Update()
    {
        freshCards(force: screenSize != Screen.CanvasSize);
        screenSize = Screen.CanvasSize;
    }

    void initLevels()
    {
        PlayerExp levels = ApplicationModel.GetCurrentExp();
        exp_slider.Width = each_level_width * levels.MaxLevel;
        foreach (PlayerExpRewardData row in levels.exp_reward_data_lst.Where(row => row.Level > 0))
        {
            float x = each_level_width * row.Level;
            if (row.Level < levels.MaxLevel)
                stops.Add(LevelLabel(row.Level).At(x, 0));

            reward_card_dict[row.Level] = stops.Add(new PlayerExpRewardCard(row.RewardId).At(x, CardHeight).Hidden());
        }

        InitCards();
    }

    void InitCards()
    {
        exp = ApplicationModel.GetCurrentExp();
        foreach (PlayerLeveData level in exp.level_data_lst)
            reward_card_dict.GetValueOrDefault(level.exp_data.Level)?.Init(level);
    }

    void freshStatus()
    {
        float reach = LookAheadShare * ViewWidth + each_level_width * (exp.Level + 1);
        scroll.Content.Width = MathF.Max(ViewWidth, MathF.Min(reach, each_level_width * exp.MaxLevel + EndMargin));
        ShowProgress(RateOf(exp.mark_level, exp.mark_exp), Math.Min(exp.mark_exp, exp.MaxExp), exp.mark_level);
        freshCards(force: true);
    }

    /// <summary>Only the cards in view are active.</summary>
    void freshCards(bool force)
    {
        int first = (int)MathF.Floor(-scroll.Content.X / each_level_width);
        if (first == card_range.First && !force)
            return;

        int count = (int)MathF.Ceiling(ViewWidth / each_level_width);
        card_range = (first, first + count);
        Log.Info($" show cnt {count} card_range {card_range}");
        foreach ((int level, PlayerExpRewardCard card) in reward_card_dict)
        {
            bool wasShown = card.Active;
            card.Active = level >= card_range.First && level <= card_range.Last;
            if (card.Active && (force || !wasShown))
                card.FreshStatus();
        }
    }

    /// <param name="rate">The place on the track, in levels.</param>
    void ShowProgress(float rate, int points, LinkedListNode<PlayerLeveData> level)
    {
        (exp_slider.Value, marker.X) = (rate / exp.MaxLevel, rate * each_level_width);
        exp_text.Text = $"{points}/{NextThreshold(level)}";
        rank_text.Text = level.Value.exp_data.RankName;
        scroll.StopMovement();
        scroll.Content.X = -Math.Clamp(TrackStart + marker.X - MarkerShare * ViewWidth, 0, scroll.Content.Size.X - ViewWidth);
    }

    int NextThreshold(LinkedListNode<PlayerLeveData> level) => level.Next?.Value.exp_data.Exp ?? exp.MaxExp;

    float RateOf(LinkedListNode<PlayerLeveData> level, int points)
    {
        PlayerExpRewardData row = level.Value.exp_data;
        return row.Level + (level.Next is null ? 0 : (float)(points - row.Exp) / (NextThreshold(level) - row.Exp));
    }
}
