/*
 * Keeps one slot's card in step with the stored status of its box. Init ties the card to a slot,
 * and from then on OnTierBoxStatusChange re-reads the status, chooses a look, and has ShowLook
 * switch the element groups and ShowBox fill them. While a box unlocks, Update compares the live
 * remaining seconds with the last ones handled, and either rewrites the countdown or announces
 * that the box is ready. For a newly won box, InitDrop comes first and PlayDrop after it, which
 * ends in another refresh.
 */
namespace Kolvarine.Game.Screens;

/// <summary>One victory-box slot: empty, locked, counting down or ready. Its owner answers its button.</summary>
public sealed partial class TierBoxCard : View
{
    const string Drop = "luckyChest";

    /// <summary>
    /// Stays -1 until Init, and OnTierBoxStatusChange does nothing while it is negative, because
    /// events can reach an enabled card that has no slot yet.
    /// </summary>
    int box_index = -1;
    /// <summary>
    /// The remaining seconds last handled. NextChange and Update compare it with Status.UnlockRest
    /// to see whether time has moved on.
    /// </summary>
    int unlock_rest;
    /// <summary>
    /// Null until ShowBox first shows a countdown.
    /// </summary>
    FormatShortTime? dynamic_format_time;

    /// <summary>The values are the ids of the backgrounds.</summary>
    enum Look
    {
        Empty,
        Locked,
        Queued,
        Unlocking,
        Ready,
    }

    public TierBoxStatus? Status { get; private set; }

    public void Init(int index)
    {
        box_index = index;
        OnTierBoxStatusChange();
    }

    public void OnTierBoxStatusChange()
    {
        if (box_index < 0)
            return;

        Status = ApplicationModel.GetTierBoxStatus(box_index);
        Log.Info("OnTierBoxStatusChange");
        unlock_rest = Status?.UnlockRest ?? 0;
        // The order of the cases matters: an unlocking box with 0 seconds left is Ready, with 1 or
        // more Unlocking. A box not yet started is Locked when no box is being unlocked, and
        // Queued when one is.
        ShowLook(Status switch
        {
            null => Look.Empty,
            { IsUnlockingStatus: true } => unlock_rest > 0 ? Look.Unlocking : Look.Ready,
            _ => ApplicationModel.GetUnlockingTierBoxStatus() is null ? Look.Locked : Look.Queued,
        });
        if (Status is not null)
            ShowBox(Status);
    }

    /// <summary>
    /// Hides the box and the unlock tag until the drop. PlayDrop brings back only the box; the tag
    /// returns with the refresh that follows.
    /// </summary>
    public void InitDrop() => box_rect.Active = unlock_btn_trans.Active = false;

    /// <summary>Drops the box into the slot, and says how many seconds that takes.</summary>
    public float PlayDrop()
    {
        box_rect.Active = true;
        dropAnimator.Play(Drop);
        float seconds = dropAnimator[Drop].Length;
        StartRoutine(RefreshAfter(seconds));
        return seconds;
    }

    protected override void OnEnable()
    {
        EventManager.OnTierBoxStatusChangeEvent += OnTierBoxStatusChange;
        PoolPassManager.Instance.OnPoolPassStateChangeEvent += onUnlockTimeFresh;
        PoolPassManager.Instance.OnPoolPassVIPChangeEvent += onUnlockTimeFresh;
    }

    protected override void OnDisable()
    {
        EventManager.OnTierBoxStatusChangeEvent -= OnTierBoxStatusChange;
        PoolPassManager.Instance.OnPoolPassStateChangeEvent -= onUnlockTimeFresh;
        PoolPassManager.Instance.OnPoolPassVIPChangeEvent -= onUnlockTimeFresh;
    }

    /// <summary>A box that unlocks changes when its text does, and once more when it is ready.</summary>
    protected override Due NextChange => Status switch
    {
        null => Due.Never,
        _ when Status.UnlockRest != unlock_rest => Due.Now,
        { IsUnlockingStatus: true } when unlock_rest > 0 => dynamic_format_time?.NextChangeCountingTo(Status.UnlockEnd)
            ?? Due.AtUtc(DateTimeOffset.FromUnixTimeSeconds(Status.UnlockEnd - unlock_rest + 1)),
        _ => Due.Never,
    };

    protected override void Update()
    {
        if (Status is null || Status.UnlockRest == unlock_rest)
            return;

        // Stored before the branches, since ShowCountdown prices the rest from this field and the
        // next Update compares against it.
        unlock_rest = Status.UnlockRest;
        if (unlock_rest <= 0)
        {
            // Not only this card changes: the boxes that waited for it may now be started.
            EventManager.OnTierBoxStatusChange();
            SoundPlayer.PlayUISfx("box_turnOpenGreen");
        }
        else if (dynamic_format_time is null)
        {
            // Without a formatter there is no countdown on show yet, so the full refresh switches
            // the look and lets ShowBox create one.
            OnTierBoxStatusChange();
        }
        else if (dynamic_format_time.Change(unlock_rest))
        {
            ShowCountdown(Status, dynamic_format_time);
        }
    }

    void ShowLook(Look look)
    {
        empty_rect.Active = look == Look.Empty;
        // An empty slot also stops taking taps.
        box_rect.Active = button.Interactable = look != Look.Empty;
        unlock_rect.Active = look is Look.Locked or Look.Queued;
        unlock_btn_trans.Active = look == Look.Locked;
        time_rect.Active = look == Look.Unlocking;
        open_rect.Active = readyLight.Active = look == Look.Ready;
        // The look's number is the background's id, so reordering Look would change the pictures.
        // Without a sprite for the id, the previous background stays.
        if (ApplicationModel.TryGetBoxBgSprite((int)look, out Sprite? background))
            box_bg.Sprite = background;
    }

    void ShowBox(TierBoxStatus box)
    {
        if (ApplicationModel.TryGetIconSprite(box.BoxId, out Sprite? picture))
            box_icon.Sprite = picture;

        dropAnimator.Play(Drop, 1);
        // A ready box matches neither branch, as its look has no text to fill.
        if (!box.IsUnlockingStatus)
        {
            unlock_name_text.Text = ApplicationModel.GetTierData(box.TierId).show_name;
            // OpenTime already includes the VIP shortening, so this text can go stale when the
            // pass changes; onUnlockTimeFresh then redraws it.
            unlock_time_text.Text = new FormatShortTime(VictoryBoxes.OpenTime(box)).current!;
        }
        else if (unlock_rest > 0)
        {
            ShowCountdown(box, dynamic_format_time = new FormatShortTime(unlock_rest));
        }
    }

    void ShowCountdown(TierBoxStatus box, FormatShortTime time)
    {
        time_time_text.Text = time.current!;
        time_cash_text.Text = $"{ApplicationModel.GetTimeBoxData(box.BoxId).GetUnlockCash(unlock_rest)}<sprite index=1>";
    }

    void onUnlockTimeFresh()
    {
        // Only a box that has not been started shows its full opening time. An empty slot fails
        // the pattern too, and a running countdown is left to Update.
        if (Status is { IsUnlockingStatus: false })
            OnTierBoxStatusChange();
    }

    IEnumerator RefreshAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnTierBoxStatusChange();
    }
}
