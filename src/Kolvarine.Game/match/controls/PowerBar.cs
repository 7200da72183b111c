namespace Kolvarine.Game.Match;

/// <summary>The power bar of every table scene: pull the cue down and let go to strike.</summary>
public abstract partial class PowerBar : Slider, ITableControl
{
    /// <summary>A release at or below this does not strike, so that a pull can be taken back.</summary>
    public const float LeastPower = 0.03f;

    const float FlowPerPower = 0.3f;
    const float ReturnSeconds = 0.2f;

    float rateVel;
    bool isPointDown;

    protected PowerBar() : base(zeroAt: FillFrom.Top)
    {
        DragsRelative = true;
        Layout();
        ValueChanged += OnValueChange;
    }

    public bool IsPointDown => isPointDown;

    /// <summary>The cue that is shown.</summary>
    protected int cue_id { get; set; } = -1;

    /// <summary>Whether a press now can end in a strike.</summary>
    protected virtual bool CanArm => true;

    public void InitStatus() => Value = 0;

    public void initIconSprite(Sprite? picture) => iconImage.Show(picture);

    /// <summary>Runs for every change, the return to 0 included.</summary>
    public virtual void OnValueChange(float rate)
    {
        rateVel = FlowPerPower * rate;
        ShowPull(rate);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (CanArm)
        {
            isPointDown = true;
            this.KillTweens(Tweened.Value);
        }

        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (isPointDown && Value > 0)
        {
            if (Value > LeastPower)
                Shoot(Value);
            doZero();
        }

        isPointDown = false;
    }

    public Tween doZero(float duration = ReturnSeconds) => this.TweenValue(() => Value, value => Value = value, 0, duration);

    protected abstract void Shoot(float power);

    protected void fetchSprite() => iconImage.ShowCue(cue_id);

    protected override void OnEnable()
    {
        (Value, rateVel, fillVelImage.TileOffset, isPointDown) = (0, 0, 0, false);
        fetchSprite();
    }

    protected override void Update() => fillVelImage.TileOffset += rateVel * Time.Delta;
}
