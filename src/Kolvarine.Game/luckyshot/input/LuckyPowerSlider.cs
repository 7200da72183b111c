namespace Kolvarine.Game.LuckyShot;

/// <summary>The mini-game's power bar, which shows the player's own cue.</summary>
public sealed class LuckyPowerSlider : PowerBar
{
    public LuckyPowerSlider() => Name = nameof(LuckyPowerSlider);

    public Action<float>? OnPowerChangeEvent { get; set; }

    public Action<float>? OnCueShotEvent { get; set; }

    /// <summary>Whether a release now may strike; the HUD slides in a little before the aim is taken.</summary>
    public Func<bool>? CanShoot { get; set; }

    protected override bool CanArm => CanShoot?.Invoke() ?? true;

    public override void OnValueChange(float rate)
    {
        base.OnValueChange(rate);
        OnPowerChangeEvent?.Invoke(rate);
    }

    protected override void Shoot(float power) => OnCueShotEvent?.Invoke(power);

    protected override void OnEnable()
    {
        cue_id = ApplicationModel.CurrentCueId;
        base.OnEnable();
    }
}
