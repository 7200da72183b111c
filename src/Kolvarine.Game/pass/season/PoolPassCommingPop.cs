/*
 * Shows the time left until the season clock's start. The countdown starts in beforeShow if the
 * season is still ahead, and Update feeds it the clock's StartRest until that falls below zero or
 * the clock is gone, then closes the dialog.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Counts down to a season that has not begun, and closes when it does.</summary>
public sealed class PoolPassCommingPop : UIPopBase
{
    readonly SeasonCountdown formatTime;

    /// <summary>
    /// Field initializers run before the base constructor, so this null cannot wipe out a label
    /// that Layout sets from there.
    /// </summary>
    Label time_text = null!;

    public PoolPassCommingPop()
    {
        formatTime = new SeasonCountdown(time_text, "{0}");
        Attach(new NormalPopAnimation());
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        if (PoolPassManager.Instance.LocalStatus is { StartRest: > 0 } clock)
            formatTime.Start(new FormatTime(clock.StartRest));
        else
            formatTime.Stop();
    }

    protected override void Update()
    {
        // A rest of 0 still ticks, so the label can reach zero before the dialog closes. Close is
        // asked for only while the dialog counts as shown.
        if (formatTime.IsRunning && PoolPassManager.Instance.LocalStatus is { StartRest: >= 0 } clock)
            formatTime.Tick(clock.StartRest);
        else if (PopupManager.Instance.IsShown(Name))
            Close();
    }

    protected override Node Layout() => Theme.Dialog("Coming soon", CloseWithClick,
    [
        Theme.Showcase(320, Palette.Secondary.Top, Theme.Picture(PassBadge.PictureOf(0), 320)),
        Theme.Body($"The next {PassTheme.Name} season starts in"),
        Theme.Pill(Theme.Row(16, Theme.Picture("UI/clock", 64), time_text = Theme.Gold("", 56))).Sized(520, 100),
    ]);
}
