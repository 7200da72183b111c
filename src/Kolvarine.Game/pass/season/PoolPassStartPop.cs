/*
 * Fills the announcement from the running season and keeps its countdown going until dismissal. If
 * no season runs, beforeShow stops the countdown and leaves the rest as it was. Update closes the
 * dialog when the countdown reports the season's end.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Opens a season with the cue and the avatar that its free track holds.</summary>
public sealed partial class PoolPassStartPop : UIPopBase
{
    readonly SeasonCountdown format_time;

    public PoolPassStartPop()
    {
        Scrim = Palette.DeepScrim;
        format_time = new SeasonCountdown(time_rest);
        Attach(new PoolPassStartPopAnimation(badge, announcement));
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        PoolPassManager manager = PoolPassManager.Instance;
        if (manager.RunningSeason is not { } season)
        {
            format_time.Stop();
            return;
        }

        format_time.Start(manager.LocalStatus!.EndRest);
        title.Text = season.passName;
        // Each prize is looked up by itself, so a track without an avatar still gets its cue
        // shown.
        if (manager.GetCurrentPoolPassFreeCueSkinReward() is { } cue)
            cue_desc.InitItem(cue);

        if (manager.GetCurrentPoolPassFreeAvatarReward() is { } avatar)
            avatar_desc.InitItem(avatar);
    }

    protected override void beforeDismiss(Dictionary<string, object>? parameter) => format_time.Stop();

    protected override void Update()
    {
        if (format_time.FollowSeason())
            Close();
    }
}
