/*
 * Shows a league's emblem and perk beside a countdown to the season's end. UpdateStatus sets up
 * the league and the first time; after that the owner calls UpdateTime with the seconds left, as
 * the banner keeps no clock of its own.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The league's emblem, its perk and the time left in the season.</summary>
public sealed class LeagueRankBanner : View
{
    const string time_format = "Ends in: <color=#FEDB37>{0}</color>";

    Image icon = null!;
    Image long_font_img = null!;
    Label time_text = null!;
    Label perk_text = null!;
    /// <summary>
    /// Null until a league has been shown; until then UpdateTime writes dashes.
    /// </summary>
    FormatShortTime? dynamic_format_time;

    public void UpdateStatus(LeagueData? data, long rest_time)
    {
        // Without a league the banner stays as it was, its time included.
        if (data is null)
            return;

        // Starts afresh, so that the time is not held back for being the same as the last
        // league's.
        dynamic_format_time = new FormatShortTime(0);
        (icon.Sprite, long_font_img.Sprite) = (data.league_icon, data.league_font_long);
        perk_text.Text = $"{data.PerkText()} in Victory Boxes";
        UpdateTime(rest_time);
        Log.Info($"rest_time:{rest_time}");
    }

    public void UpdateTime(long rest_time)
    {
        // A season that is over shows "-- --", not a zero or negative time.
        if (rest_time <= 0 || dynamic_format_time is null)
            time_text.Text = string.Format(time_format, "-- --");
        else if (dynamic_format_time.Change(rest_time))
            time_text.Text = string.Format(time_format, dynamic_format_time.current);
    }

    protected override Node Layout() => Theme.Panel(Theme.Column(
        Theme.Showcase(330, Palette.Secondary.Top, icon = Theme.Picture(null, 300)),
        long_font_img = Theme.Picture(null, 470, 68),
        Theme.Pill(Theme.Row(12, Theme.Picture("UI/clock", 48), time_text = Theme.Strong())),
        Theme.Well(Theme.Column(8, Theme.Quiet("League perk"), perk_text = Theme.Strong().AtMost(430))).Wide(470),
        Theme.Quiet("Every coin you win this week counts. The top ten earn a medal.").Wrapped(470))).Filling();
}
