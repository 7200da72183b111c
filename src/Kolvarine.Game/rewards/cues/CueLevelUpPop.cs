namespace Kolvarine.Game.Rewards;

/// <summary>
/// Celebrates an upgrade that has already been paid. It is given a copy of the cue from before the upgrade and counts that copy
/// up one level: the level, the bar of pieces and a marker on each pip that the new level adds. The profile is never touched.
/// </summary>
public sealed partial class CueLevelUpPop : UIPopBase
{
    const float DrainDelay = 0.7f;
    const float DrainSeconds = 1.2f;
    const float RefillSeconds = 1;
    const float MarkerSeconds = 0.45f;

    readonly List<Element> param_up_lst = [];
    CueSkinData? skin_data;
    int[] current_param = [0, 0, 0, 0];
    int[] next_param = [0, 0, 0, 0];
    Routine? param_up_routine;
    Tween? slider_tween;

    /// <summary>One for each pip that the new level adds, shown one at a time.</summary>
    public IReadOnlyList<Element> Markers => param_up_lst;

    public override void Init()
    {
        base.Init();
        animation_action.OnAnimationEvent += OnAnimation;
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        skin_data = parameter.GetOr<CueSkinData?>("skin_data", null);
        if (skin_data is null)
            Log.Error("CueLevelUpPop was shown without skin_data");
        else
            initCue(skin_data);

        level_up_go.Active = false;
    }

    public void OnUseBtnClick()
    {
        if (skin_data is { } cue)
        {
            ApplicationModel.SetCurrentCueId(cue.Id);
            PopupManager.Instance.DismissPop(Name);
            EventManager.OnCurrentCueChange(cue.Id);
        }

        SoundPlayer.PlayClick();
    }

    public void OnBackBtnClick()
    {
        PopupManager.Instance.DismissPop(Name);
        SoundPlayer.PlayClick();
    }

    /// <summary>The level-up stamp's events: the new level when it lands, then the new pips.</summary>
    public void OnAnimation(string name)
    {
        if (skin_data is not { } cue)
            return;

        if (name == LevelUpEvent)
            lv_text.Text = $"Level {cue.Level}";
        else if (name == ParamUpEvent)
            param_up_routine = StartRoutine(ParamUp());
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        if (skin_data is not { saveData: { } record } cue)
            return;

        // The same change that the upgrade made on the live cue.
        record.Level++;
        record.Piece -= cue.UpgradePiece;
        level_up_go.Active = true;
        level_up_animator.Play(StampClip);
        slider_tween?.Kill();
        slider_tween = lv_slider.TweenValue(1, 0, DrainSeconds, value => lv_slider.Value = value)
            .Delayed(DrainDelay)
            .OnComplete(() => Refill(cue));
        SoundPlayer.PlayUISfx("cueUpgrade_animation");
    }

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        param_up_routine?.Stop();
        param_up_routine = null;
        slider_tween?.Kill();
        foreach (Element marker in param_up_lst)
            marker.Destroy();

        param_up_lst.Clear();
        base.afterDismiss(parameter);
    }

    void initCue(CueSkinData cue)
    {
        cue_card.Init();
        cue_card.SetName(cue.Name);
        cue_card.SetIcon(cue.Id);
        lv_text.Text = $"Level {cue.Level}";
        lv_slider.Value = 1;
        piece_text.Text = $"{cue.Piece}/{cue.UpgradePiece}";
        current_param = [cue.Force, cue.Aim, cue.Spin, cue.Time];
        next_param = [cue.UpgradeForce, cue.UpgradeAim, cue.UpgradeSpin, cue.UpgradeTime];
        paramGroup.Show(current_param);
    }

    void Refill(CueSkinData cue)
    {
        if (cue.Level == cue.MaxLevel)
        {
            slider_tween = lv_slider.TweenValue(0, 1, RefillSeconds, value => lv_slider.Value = value);
            piece_text.Text = "Max";
            return;
        }

        cue.FreshCurrent();
        int needed = cue.UpgradePiece;
        float target = needed > 0 ? cue.Piece / (float)needed : 1;
        slider_tween = lv_slider.TweenValue(0, target, RefillSeconds, value =>
            {
                lv_slider.Value = value;
                piece_text.Text = $"{(int)MathF.Floor(value * needed)}/{needed}";
            })
            .OnComplete(() => piece_text.Text = $"{cue.Piece}/{needed}");
    }

    /// <summary>Puts a marker on every pip between the old and the new values of each stat, one at a time.</summary>
    IEnumerator ParamUp()
    {
        List<Vector2> positions = [];
        for (int row = 0; row < current_param.Length; row++)
        {
            for (int pip = current_param[row]; pip < Math.Min(next_param[row], CueSkinParamGroup.PipsPerStat); pip++)
            {
                Vector2 position = paramGroup.GetParamPosition(row, pip);
                Log.Info($"param i {row} index {pip} pos {position}");
                positions.Add(position);
            }
        }

        foreach (Vector2 position in positions)
        {
            Element marker = param_parent.Add(ParamUpMarker().Floating());
            (marker.Scale, marker.CanvasPosition, marker.Active) = (1, position, false);
            param_up_lst.Add(marker);
        }

        foreach (Element marker in param_up_lst)
        {
            yield return Wait.Seconds(MarkerSeconds);
            marker.Active = true;
            SoundPlayer.PlayUISfx("cueUpgrade_status2Animation");
        }
    }
}
