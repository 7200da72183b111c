namespace Kolvarine.Game.Rewards;

/// <summary>Shows chalk that has just been granted. Its close announces the new count, so counts on show change only then.</summary>
public sealed partial class ChalkCongratulationPop : UIPopBase
{
    const float CloseDelaySeconds = 0.5f;

    ChalkCongrateData chalkCongrateData;
    bool in_a_row_callback;
    Routine? pendingClose;

    public ChalkCongratulationPop()
    {
        Scrim = Palette.DeepScrim;

        // Its close takes the input away; only an animation like this one gives it back at the next showing.
        Attach(new NormalPopAnimation { play_default_sound = false });
        animator = Attach(new Animator(ItemArrives(), ItemLeaves()));
    }

    /// <summary>The Collect button.</summary>
    public void OnBackBtnClick()
    {
        animator.Play("get_item1");
        Interactable = false;
        pendingClose = DelayToInvoke.DelayToInvokeBySecond(() => Close(OnHidden), CloseDelaySeconds);
        SoundPlayer.PlayClick("common_rewardCollectClick");
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        DelayToInvoke.StopCoroutine(ref pendingClose);
        chalkCongrateData = parameter.Get<ChalkCongrateData>("chalkCongrateData");
        in_a_row_callback = parameter.Has("in_a_row");
        chalkNameText.Text = chalkCongrateData.Name;
        icon.Sprite = chalkCongrateData.IconSprite;
        chalkNumberText.Text = $"x{chalkCongrateData.Amount}";
        animator.Play("show_item");
        SoundPlayer.PlayUISfx("boxReward_youGot");
    }

    void OnHidden()
    {
        pendingClose = null;
        if (in_a_row_callback)
        {
            in_a_row_callback = false;
            EventManager.OnInARowStatusChange();
        }

        EventManager.OnChalkCountChange(chalkCongrateData.Id);
    }
}
