namespace Kolvarine.Game.Rewards;

/// <summary>The page of a cue piece: it fills the cue's bar, and unlocks the cue when that is full. It only ever changes a snapshot.</summary>
public sealed partial class BoxCueCard : View
{
    /// <summary>Put before a state's name for a card that has been waiting: after the box's suspense, or for an ad.</summary>
    public const string TopGradeHead = "sss_";

    /// <inheritdoc cref="TopGradeHead"/>
    public const string AdHead = "ad_";

    const float PieceSeconds = 0.05f;
    const int ExtraCoins = 1;

    CueSkinData cue = null!;
    int count;

    /// <summary>The pieces that have been paid and that the snapshot does not hold yet.</summary>
    int piecesToAdd;

    bool IsMaxLevel => cue.Level >= cue.MaxLevel;

    bool IsBarFull => cue.Piece >= cue.UpgradePiece;

    public void SetData(CueSkinData cue, int count)
    {
        (this.cue, this.count) = (cue, count);
        card.SetPieces(cue, count);
        if (ApplicationModel.TryGetBoxCardSprite(cue.Grade, out Sprite? background))
            card.SetBackground(background);

        name_text.Text = cue.Name;
        grade_name_text.Show(cue);
        cue_picture.cue_skin_trans.ShowCue(cue.Id);
        reveal.SetColor(GradeLight.Of(cue));
        ShowLevel();
    }

    /// <summary>
    /// Sets the pictures of the card that comes next on a copy that is never shown; <see cref="LookAhead"/> then has them made
    /// off the main thread, so that the tap that brings it makes none.
    /// </summary>
    public void Foresee(CueSkinData upcoming)
    {
        next_card.SetPieces(upcoming, 1);
        if (ApplicationModel.TryGetBoxCardSprite(upcoming.Grade, out Sprite? background))
            next_card.SetBackground(background);

        next_grade_name.Show(upcoming);
        next_cue_picture.cue_skin_trans.ShowCue(upcoming.Id);
        next_cue_picture.Show(upcoming.Grade, upcoming.UpgradePiece - upcoming.Piece, isOwned: upcoming.Level > 0);
    }

    /// <summary>Asks for the pictures foreseen, once the cue's own has had time to arrive.</summary>
    public void LookAhead() => Foresight.LookAhead(next);

    /// <summary>Shows the card without adding its piece.</summary>
    public void ShowWait(string head)
    {
        Active = true;
        animator.Play(head + "show_wait");
    }

    public void ShowAddPiece(string head)
    {
        (Active, piecesToAdd) = (true, count);
        animator.Play(head + (cue.Level == 0 ? "lock_show" : IsMaxLevel ? "lvmax_show" : "normal_show"));
        EventManager.OnCueSkinStatusChange(cue.Id);
        StopAllRoutines();
        StartRoutine(addPieceAnim());
    }

    public void Hide()
    {
        if (Active)
            CatchUp();

        Active = false;
        unlock_anim.Hide();
    }

    IEnumerator addPieceAnim()
    {
        SoundPlayer.PlayUISfx(IsMaxLevel ? "boxOpen_animation" : "boxOpen_cuePiece_animation");
        yield return Wait.Seconds(BoxCoinCard.SettleSeconds);
        Log.Info($"start piece anim");
        if (!IsMaxLevel)
        {
            SoundPlayer.PlayUISfx("boxOpen_cuePieceProgress");
            yield return StartRoutine(FillBar());
        }

        if (cue.Level == 0 && IsBarFull)
        {
            yield return StartRoutine(UnlockCue());
            if (!IsMaxLevel)
                yield return StartRoutine(FillBar());
        }

        if (IsMaxLevel)
        {
            ShowExtraReward();
        }
        else if (IsBarFull)
        {
            animator.Play("lvup");
            Log.Info($"cue piece add level up ");
        }
    }

    /// <summary>Adds pieces one by one until there are no more or the bar is full.</summary>
    IEnumerator FillBar()
    {
        while (piecesToAdd > 0)
        {
            for (float elapsed = 0; elapsed < PieceSeconds; elapsed += Time.Delta)
            {
                piece_bar.Value = (cue.Piece + elapsed / PieceSeconds) / cue.UpgradePiece;
                yield return null;
            }

            cue.saveData!.Piece++;
            piecesToAdd--;
            ShowPieces();
            Log.Info($"cue piece add {count - piecesToAdd}");
            if (IsBarFull)
                yield break;

            if (cue.Level == 0)
            {
                OpenLock();
                yield return Wait.Seconds(1);
            }
        }
    }

    IEnumerator UnlockCue()
    {
        animator.Play("unlock");
        SoundPlayer.PlayUISfx("common_unlock");
        yield return Wait.Seconds(0.27f);
        OpenLock();
        yield return Wait.Seconds(2);
        Log.Info($"cue unlock ");
        ReachFirstLevel();
        ShowLevel();
    }

    /// <summary>A page tapped away early still counts, or the next piece of the same cue would start one short.</summary>
    void CatchUp()
    {
        if (!IsMaxLevel)
            cue.saveData?.Piece += piecesToAdd;

        piecesToAdd = 0;
        if (cue.Level == 0 && IsBarFull)
            ReachFirstLevel();
    }

    void ReachFirstLevel()
    {
        (cue.saveData!.Level, cue.saveData.Piece) = (1, cue.Piece - cue.UpgradePiece);
        cue.FreshCurrent();
    }

    void OpenLock()
    {
        unlock_anim.Show(cue, null);
        ShowLock();
    }

    void ShowLock() => cue_picture.Show(cue.Grade, cue.UpgradePiece - cue.Piece, isOwned: cue.Level > 0 || IsBarFull);

    void ShowLevel()
    {
        (level_text.Text, max_go.Active) = ($"Level {cue.Level}", IsMaxLevel);
        param_group.Show(cue.Level == 0
            ? [cue.UpgradeForce, cue.UpgradeAim, cue.UpgradeSpin, cue.UpgradeTime]
            : [cue.Force, cue.Aim, cue.Spin, cue.Time]);
        ShowPieces();
        ShowLock();
    }

    void ShowPieces()
    {
        piece_bar.Fill = IsMaxLevel ? Palette.Gold : IsBarFull ? Palette.Primary : Palette.Secondary;
        piece_bar.Set(IsMaxLevel ? 1 : (float)cue.Piece / cue.UpgradePiece, IsMaxLevel ? "Max" : $"{cue.Piece}/{cue.UpgradePiece}");
    }

    /// <summary>What the pieces that a cue at its top level has no use for were turned into.</summary>
    void ShowExtraReward()
    {
        extra_icon.Sprite = cue.settingData.ExtraType == ExtraCoins ? "UI/coin" : "UI/cash";
        extra_text.Text = $"+{piecesToAdd * cue.settingData.ExtraNumber}";
        animator.Play("maxlevel");
    }
}
