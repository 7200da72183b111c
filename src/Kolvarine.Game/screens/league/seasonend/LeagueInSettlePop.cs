/*
 * Shows the time left until the results are due and closes itself when it runs out. Update drives
 * the countdown while _info is set, and the dismissal clears it first. Only after that is the pop
 * named by "rank_pop" dismissed too, if the caller gave one.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Counts down while the server settles a season. It takes the pop that opened it along when it closes.</summary>
public sealed partial class LeagueInSettlePop : UIPopBase
{
    string? rank_pop;
    LeagueInfo? _info;
    FormatShortTime format_time = new(0);

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        rank_pop = parameter.GetOr<string?>("rank_pop", null);
        _info = LeagueManager.GetLocalLeagueInfo();
        // A new formatter forgets the time last shown; the label may have been blanked since.
        format_time = new FormatShortTime(0);
        UpdateTime();
    }

    protected override void Update()
    {
        if (_info is not null)
            UpdateTime();
    }

    /// <summary>
    /// Stops Update from counting, and so from calling Close again, while the pop is going away.
    /// </summary>
    protected override void beforeDismiss(Dictionary<string, object>? parameter) => _info = null;

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        if (rank_pop is not null)
            PopupManager.Instance.DismissPop(rank_pop);

        rank_pop = null;
    }

    void UpdateTime()
    {
        // Also 0 when no answer is cached, in which case the pop closes at once.
        long rest = LeagueManager.GetLocalLeagueRestTime();
        if (rest <= 0)
            leagueEndHide();
        else if (format_time.Change(rest))
            time.Text = $"<sprite index=0> {format_time.current}";
    }

    void leagueEndHide()
    {
        time.Text = "";
        Close();
    }
}
