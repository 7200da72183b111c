/*
 * Runs the pages of the box opening pop, one for each tap. Each page starts from hideItems, which
 * stops the routines of the page before; then ShowPage picks coins, a box piece, the ad offer or
 * the summary. A page locks the next button while its animation plays and LockNext frees it again,
 * except on the ad offer, which waits for one of its own buttons.
 */
namespace Kolvarine.Game.Rewards;

partial class BoxOpenPop
{
    const string ad_position = "extra_cue_piece";

    /// <summary>Asking whether an ad is ready for this position logs no event.</summary>
    const string UnloggedAdPosition = "mute";
    const float PageLockSeconds = 0.5f;
    const float AdButtonsDelay = 0.8f;
    /// <summary>
    /// Counted from the same moment as the 2.2 s suspense, so the revealed card stays up for a
    /// second before a tap can dismiss it.
    /// </summary>
    const float TopGradeLockSeconds = 3.2f;
    const float TopGradeSuspenseSeconds = 2.2f;
    /// <summary>
    /// Counted in frames, not seconds: about 2.1 s at 60 frames a second, and longer when frames
    /// are slow.
    /// </summary>
    const int TopGradeIdleFrames = 125;

    public void OnAdCardButtonClick()
    {
        if (!ZNTAADCustom.IsRewardReady(UnloggedAdPosition))
            return;

        SoundPlayer.PlayClick();
        ZNTAADCustom.ShowReward(ad_position, earned =>
        {
            // A piece is granted only for an ad watched to its reward, and once for each showing
            // of the pop.
            if (earned && !ad_cue_claimed)
                ClaimAdPiece();
        });
    }

    public void OnAdCardNoThanksClick()
    {
        hideItems();
        ad_buttons.Hide();
        showGroup();
    }

    void ShowPage(int page)
    {
        // With three cues, an ad piece and coins first, max_page_index is 4: page 0 is coins, 1 to
        // 3 are the cues and 4 is the ad. Without the ad piece it is 3, and that last page is a
        // cue.
        if (IsCoinsPage(page))
            ShowCoins();
        else if (page < max_page_index || ad_skin_data is null)
            ShowPiece(BoxPiece(page));
        else if (ZNTAADCustom.IsRewardReady(ad_position))
            OfferAdPiece(ad_skin_data);
        else
            showGroup();
    }

    /// <summary>
    /// With ten cues and the coins last, pages 0 to 9 are cues and page 10 the coins.
    /// </summary>
    bool IsCoinsPage(int page) => page == (show_coin_last ? max_page_index : 0);

    /// <summary>The piece from the box that a page other than the coins' shows.</summary>
    CueSkinData BoxPiece(int page) => cue_skin_data_lst[show_coin_last ? page : page - 1];

    void ShowCoins()
    {
        box.Open(GradeLight.Plain);
        coin_card.Show(coins[0], coins[1]);
        LockNext(PageLockSeconds);
    }

    void ShowPiece(CueSkinData cue)
    {
        cue_card.SetData(cue, 1);
        if (cue.Grade == CueGrades.SSS)
        {
            box.OpenWithSuspense(GradeLight.Of(cue));
            cue_card.ShowWait(BoxCueCard.TopGradeHead);
            StartRoutine(RevealTopGrade());
            StartRoutine(StartTopGradeIdle());
            LockNext(TopGradeLockSeconds);
        }
        else
        {
            box.Open(GradeLight.Of(cue));
            cue_card.ShowAddPiece("");
            LockNext(PageLockSeconds);
        }
    }

    IEnumerator RevealTopGrade()
    {
        yield return Wait.Seconds(TopGradeSuspenseSeconds);
        cue_card.ShowAddPiece(BoxCueCard.TopGradeHead);
    }

    IEnumerator StartTopGradeIdle()
    {
        for (int frame = 0; frame < TopGradeIdleFrames; frame++)
            yield return null;

        sss_idle_eff.Active = true;
    }

    void OfferAdPiece(CueSkinData cue)
    {
        box.Open(GradeLight.Of(cue));
        cue_card.SetData(cue, 1);
        cue_card.ShowWait(BoxCueCard.AdHead);
        // No LockNext here: only a claimed piece unlocks the next button, and declining leads to
        // the summary.
        next_btn.Interactable = false;
        ad_buttons.Show(AdButtonsDelay);
        SoundPlayer.PlayUISfx("boxOpen_animation");
    }

    void ClaimAdPiece()
    {
        ad_cue_claimed = true;
        // The granted piece goes to the cue looked up by id, while the card goes on counting on
        // its own data.
        if (ApplicationModel.TryGetCueSkinDataById(ad_skin_data!.Id, out CueSkinData? cue))
            ApplicationModel.AddCueSkinPiece(cue, 1);

        cue_card.ShowAddPiece(BoxCueCard.AdHead);
        ad_buttons.Hide();
        LockNext(PageLockSeconds);
    }

    void LockNext(float seconds)
    {
        next_btn.Interactable = false;
        StartRoutine(UnlockLater());

        IEnumerator UnlockLater()
        {
            yield return Wait.Seconds(seconds);
            next_btn.Interactable = true;
            LookAhead();
        }
    }

    /// <summary>Ends the page that is up, with all that it was still waiting to do.</summary>
    void hideItems()
    {
        // This also drops a pending unlock, which could otherwise enable the next button in the
        // middle of the summary's entrance.
        StopAllRoutines();
        (skip_btn.Active, tap_hint.Active, sss_idle_eff.Active) = (false, false, false);
        coin_card.Hide();
        cue_card.Hide();
    }
}
