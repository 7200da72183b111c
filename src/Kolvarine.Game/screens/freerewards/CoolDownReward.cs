namespace Kolvarine.Game.Screens;

/// <summary>A free reward that counts down after it is taken, and is ready again when its timer ends.</summary>
public abstract class CoolDownReward(string timerId) : View
{
    public MarkDurationTimer data { get; private set; } = null!;

    protected CountdownLabel Countdown { get; } = new(TextStyles.Heavy(32));

    public void Init(MarkDurationTimer data) => this.data = data;

    public void FreshStatus()
    {
        Countdown.Active = data.HasAimTime;
        if (data.HasAimTime)
            Countdown.Show(data.RestTime);

        ShowState(ready: !data.HasAimTime);
    }

    protected abstract void ShowState(bool ready);

    /// <summary>A change of account replaces the profile's timers, so the one in hand may be stale.</summary>
    protected override void OnEnable()
    {
        Init(ApplicationModel.GetMarkDurationTimer(timerId));
        FreshStatus();
    }

    protected override Due NextChange => !data.HasAimTime ? Due.Never : data.RestTime > 0 ? Countdown.NextTextChange : Due.Now;

    protected override void Update()
    {
        if (!data.HasAimTime)
            return;

        if (data.RestTime > 0)
        {
            Countdown.Show(data.RestTime);
            return;
        }

        ApplicationModel.MarkDurationTimerReset(data);
        FreshStatus();
        EventManager.OnAdTotalCountChange();
    }
}
