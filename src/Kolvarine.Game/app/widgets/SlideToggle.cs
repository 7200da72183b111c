namespace Kolvarine.Game.App;

/// <summary>An on/off switch with a sliding knob. A tap only calls the owner, who answers with <see cref="Set"/>.</summary>
public sealed class SlideToggle(Action? onClick = null) : View
{
    /// <summary>The knob's distance from the middle when it rests.</summary>
    const float changeX = 42;
    const float duration = 0.15f;

    Image enableBgImage = null!;
    Image disableBgImage = null!;
    Element toggleTrans = null!;
    Image enableToggleImage = null!;
    Image disableToggleImage = null!;

    public bool isOn { get; private set; }

    float RestingX => isOn ? changeX : -changeX;

    /// <summary>Shows a state without sliding.</summary>
    public void Init(bool isOn)
    {
        this.isOn = isOn;
        toggleTrans.KillTweens();
        toggleTrans.X = RestingX;
        FollowKnob();
    }

    public void Set(bool isOn)
    {
        if (isOn == this.isOn)
            return;

        this.isOn = isOn;
        toggleTrans.KillTweens();
        toggleTrans.MoveXTo(RestingX, duration).Eased(Ease.OutCirc).OnUpdate(FollowKnob);
    }

    protected override Node Layout() => new Button(onClick).Holding(
        enableBgImage = new Image("UI/Switch/track_on") { FillAmount = 0 },
        disableBgImage = new Image("UI/Switch/track_off") { FillFrom = FillFrom.Right },
        toggleTrans = Theme.Stack(
            disableToggleImage = new Image("UI/Switch/knob_off"),
            enableToggleImage = new Image("UI/Switch/knob_on").Faded(0)).At(-changeX, 0));

    /// <summary>
    /// The track turns from one colour to the other as the knob slides, meeting it half way, so that a resting knob has only one
    /// colour round it. Its two faces blend the same way.
    /// </summary>
    void FollowKnob()
    {
        enableBgImage.FillAmount = (changeX + toggleTrans.X) / changeX / 2;
        disableBgImage.FillAmount = 1 - enableBgImage.FillAmount;
        enableToggleImage.Alpha = (changeX + toggleTrans.X) / changeX / 2;
        disableToggleImage.Alpha = 1 - enableToggleImage.Alpha;
    }
}
