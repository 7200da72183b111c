namespace Kolvarine.Game.Rewards;

/// <summary>
/// Opens a box tap by tap: its coins, each cue piece, perhaps one more piece for an ad, and a summary. All but the piece for
/// the ad was paid before; the pieces count up on snapshots of their cues.
/// </summary>
public sealed partial class BoxOpenPop : UIPopBase
{
    const int PrewarmedCards = 10;
    const int MostPagesWithoutSkip = 6;
    const int TenBoxes = 10;

    List<int> coins = [];
    List<CueSkinData> cue_skin_data_lst = [];
    CueSkinData? ad_skin_data;
    CueSkinData? first_sss_piece_data;
    bool show_coin_last;
    bool ad_cue_claimed;
    bool in_a_row_callback;
    bool group_showed;
    int league_id = BoxPayout.NoLeague;
    int page_index;
    int max_page_index;

    public override void Init()
    {
        base.Init();
        get_group.Prewarm(PrewarmedCards);
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        ReadParameters(parameter);
        (group_showed, ad_cue_claimed, page_index) = (false, false, 0);
        max_page_index = cue_skin_data_lst.Count + (ad_skin_data is null ? 0 : 1);
        hideItems();
        get_group.Active = false;
        ad_buttons.Hide();

        int box_id = parameter.Get<int>("box_id");
        Log.Info($"show box open pop {box_id}");
        box.ShowClosed(box_id);
        box.SetColor(show_coin_last && cue_skin_data_lst.Count > 0 ? GradeLight.Of(cue_skin_data_lst[0]) : GradeLight.Plain);
        ShowPerk();
        next_btn.Interactable = false;
        tap_hint.Active = true;
        skip_btn.Active = max_page_index > MostPagesWithoutSkip && ad_skin_data is null;
        checkFirstSSSPieceData();
        Foresee(0);
        SoundPlayer.PlayUISfx("box_appears");
    }

    public void OnNextBtnClick()
    {
        hideItems();
        if (page_index <= max_page_index)
        {
            ShowPage(page_index++);
            Foresee(page_index);
        }
        else if (!group_showed)
            showGroup();
        else
            finishDissmiss();
    }

    public void OnSkipButtonClick()
    {
        hideItems();
        showGroup();
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        next_btn.Interactable = true;
        LookAhead();
    }

    /// <summary>The cue whose piece a page shows, or null for the coins and for the summary after the last page.</summary>
    CueSkinData? CueOfPage(int page) =>
        page > max_page_index || IsCoinsPage(page) ? null
        : page < max_page_index || ad_skin_data is null ? BoxPiece(page)
        : ad_skin_data;

    /// <summary>Sets up the pictures of a page to come, which <see cref="LookAhead"/> asks for.</summary>
    void Foresee(int page)
    {
        if (CueOfPage(page) is { } upcoming)
            cue_card.Foresee(upcoming);
        else if (IsCoinsPage(page))
            coin_card.Foresee(coins[1]);
    }

    /// <summary>Once a page has come to rest, the pictures of the next are made off the main thread.</summary>
    void LookAhead()
    {
        cue_card.LookAhead();
        Foresight.LookAhead(coin_card);
    }

    void ReadParameters(Dictionary<string, object>? parameter)
    {
        in_a_row_callback = parameter.Has("in_a_row");
        coins = parameter.Get<List<int>>("coins");
        cue_skin_data_lst = parameter.Get<List<CueSkinData>>("cue_skin_data_lst");
        league_id = parameter.GetOr("league_id", BoxPayout.NoLeague);
        show_coin_last = parameter.GetOr("show_coin_last", cue_skin_data_lst.Count == TenBoxes && league_id <= 0);

        // The ad's page and the coins cannot both come last.
        ad_skin_data = show_coin_last ? null : parameter.GetOr<CueSkinData?>("ad_skin_data", null);
    }

    void ShowPerk()
    {
        perk_row.Active = league_id > 0;
        if (!perk_row.Active)
            return;

        LeagueData league = ApplicationModel.GetLeagueData(league_id);
        perk_icon.Sprite = league.league_icon;
        perk_text.Text = $"x{league.perk_coin_rate}<sprite index=0>"
            + (league.perk_piece > 0 ? $"   +{league.perk_piece}<sprite index=2>" : "");
    }

    /// <summary>Finds a top-grade cue that the player had no piece of before this box.</summary>
    void checkFirstSSSPieceData()
    {
        cue_skin_data_lst.ForEach(cue => Log.Info($"fake data Grade {cue.Grade} level {cue.Level} piece {cue.Piece}"));
        first_sss_piece_data = cue_skin_data_lst.FindLast(cue => cue is { Grade: CueGrades.SSS, Level: 0, Piece: 0 });
    }

    void showGroup()
    {
        (group_showed, next_btn.Interactable, page_index) = (true, false, max_page_index + 1);
        box.PutAway();
        get_group.Show(coins[1], cue_skin_data_lst, ad_cue_claimed ? ad_skin_data : null, show_coin_last, () => next_btn.Interactable = true);
    }

    void finishDissmiss()
    {
        next_btn.Interactable = false;
        get_group.Hide(null);
        Close(FollowUp);
        EventManager.OnCoinFresh();
        SoundPlayer.PlayUISfx("boxReward_youGotOut");
    }

    void FollowUp()
    {
        if (in_a_row_callback)
        {
            in_a_row_callback = false;
            EventManager.OnInARowStatusChange();
        }
        else if (first_sss_piece_data is { } piece && ApplicationModel.TryGetCueSkinDataById(piece.Id, out CueSkinData? cue))
        {
            PopupManager.Instance.ShowPop(nameof(SSSIapBuyPop), new() { ["cue_data"] = cue });
        }

        if (ApplicationModel.NeedTutorialTierSelect())
            EventManager.OnTierCardTipsShow();
        else if (ApplicationModel.NeedTutorialFirstBoxTips())
            EventManager.OnTierBoxTipsShow();
    }
}
