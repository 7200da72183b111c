namespace Kolvarine.Game.Store;

/// <summary>A label for a time that runs out. Give it the time in every frame; it rewrites itself only on a change.</summary>
public class CountdownLabel(TextStyle style, string time_format = "{0}", FormatTime? formatter = null) : Label("", style)
{
    // A formatter has no text until its value has changed, so it starts on one that is never shown.
    readonly FormatTime format_time = formatter ?? new(-1);

    /// <summary>When the text next changes, if the seconds last shown count down with the calendar.</summary>
    public Due NextTextChange => format_time.NextChange;

    public void Show(long seconds)
    {
        if (format_time.Change(Math.Max(0, seconds)))
            Text = string.Format(time_format, format_time.current);
    }
}
