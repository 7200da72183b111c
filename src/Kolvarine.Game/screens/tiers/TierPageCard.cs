/*
 * Binds a tier's data to the card and keeps its lock, ring progress and side up to date. Init must
 * come first, because Cost and FreshLockStatus read Data. OnFlip changes IsForward and then lets
 * changeFlip play the matching clip and show or recycle the cues.
 */
namespace Kolvarine.Game.Screens;

/// <summary>One tier: its prize, fee and ring on the front, its rules and cues on the back.</summary>
public sealed partial class TierPageCard : View
{
    const string ToFront = "TierCardBackToForward";
    const string ToBack = "TierCardForwardToBack";
    const string Rattle = "Rattle";

    public TierData Data { get; private set; } = null!;

    public int Cost => Data.cost;

    public bool IsLocked { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>
    /// Names the clip that ends on the current side, so IsForward has to change before a flip is
    /// played.
    /// </summary>
    string FlipState => IsForward ? ToFront : ToBack;

    public void Init(TierData data, RectTransformPool pool)
    {
        Data = data;
        Name = forward_button.Name = nameText.Text = data.show_name;
        // The prize is twice the fee: a fee of 500 shows a prize of 1000.
        price_text.Text = $"Prize:{new TierPrizeFormatNumber(2 * data.cost).current}";
        cost_text.Text = $"Entry fee:{FormatNumber.Text(data.cost)}<sprite index=0>";

        GameModeRuleData rule = ApplicationModel.GetGameModeRule((int)data.mode);
        tier_type_text.Text = rule.ModeName;
        back_toggle_group.Init(pool, rule, data, TierPageCardToggleGroup.RewardTab);

        icon.Sprite = icon_mask_image.Sprite = data.icon;
        ring.Sprite = data.ring_icon;
        foreach (Image bg in bgs)
            bg.Sprite = data.bg_sprite;

        FreshLockStatus();
        passPoint.SetPassPoint(data.battle_pass_exp);
    }

    public void FreshLockStatus()
    {
        IsLocked = ApplicationModel.GetCurrentExp().Level < Data.unlock_player_level;
        lock_trans.Active = icon_mask_image.Active = IsLocked;
        unlock_text.Text = $"Unlock At Level {Data.unlock_player_level}";
        // Only the press animation stops on a locked card; its click still arrives and leads to
        // PlayLock.
        forward_button.Get<CustomUIButtonAnimation>()!.Enabled = !IsLocked;

        TierRingData track = ApplicationModel.GetTierRingData(Data.id);
        // IsMax is tested first, so a full ring never divides by NeedWin. The cast keeps the
        // fraction: 3 of 4 wins give 0.75 instead of 0.
        ring_slider.Value = track.IsMax ? 1 : track.CurrentWin / (float)track.NeedWin;
        ring_slider.Label.Text = track.IsMax ? "Full" : $"{track.CurrentWin}/{track.NeedWin}";
    }

    public void OnFlip()
    {
        IsForward = !IsForward;
        changeFlip(IsForward);
        SoundPlayer.PlayUISfx("common_swooshOut");
    }

    public void PlayLock() => lockAnimator.Play(Rattle);

    /// <summary>
    /// Starts the clip at its end, so a card that is enabled again shows its side without turning.
    /// </summary>
    protected override void OnEnable() => _animator.Play(FlipState, 1);

    /// <summary>The two clips mirror each other, so a flip that interrupts another turns back from where the card is.</summary>
    void changeFlip(bool forward)
    {
        // A turn interrupted at 0.3 continues in the other clip at 0.7, where the card is equally
        // wide. After a finished turn this gives 0, a full flip.
        _animator.Play(FlipState, Maths.Clamp01(1 - _animator.NormalizedTime));
        if (forward)
            back_toggle_group.Recycle();
        else
            back_toggle_group.Show();
    }
}
