namespace Kolvarine.Game.App;

/// <summary>The word "Connecting" with dots that come and go.</summary>
public sealed class LoadingIdle : View
{
    const float BeatSeconds = 0.5f;

    static readonly string[] text_list = ["Connecting.", "Connecting..", "Connecting...", "Connecting..."];

    Label load_text = null!;
    float text_move_spend;
    int text_index;

    /// <summary>Starts from the first text at every showing, instead of where the cycle stood.</summary>
    public bool show_reset { get; init; }

    public void SetActive(bool show)
    {
        if (show)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        if (Active)
            return;

        if (show_reset)
            (text_move_spend, text_index) = (0, 0);

        ShowCurrentText();
        Active = true;
    }

    public void Hide() => Active = false;

    // Set to the left of a fixed width, the word stands still while the dots change.
    protected override Node Layout() => load_text = Theme.Heading(text_list[0]).Aligned(Align.Start).Wide(272);

    protected override void Update()
    {
        text_move_spend += Time.Delta;
        if (text_move_spend <= BeatSeconds)
            return;

        ShowCurrentText();
        text_move_spend = 0;
        text_index++;
    }

    void ShowCurrentText() => load_text.Text = text_list[text_index %= text_list.Length];
}
