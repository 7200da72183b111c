/*
 * Shows a row of choices with one check mark active. A tap raises an event without changing the
 * mark, so the owner decides and confirms through Set.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Buttons of which one is ticked. A tap on another only tells the owner, who answers with <see cref="Set"/>.</summary>
public sealed class ButtonToggle(params string[] captions) : View
{
    /// <summary>
    /// Filled by Choice in caption order, so Init needs the layout built first.
    /// </summary>
    readonly List<Element> checkMarks = [];
    int current_index;

    public event Action? OnBtnClickEvent;

    public void Init(int index)
    {
        current_index = index;
        foreach ((int i, Element mark) in checkMarks.Index())
            mark.Active = i == index;
    }

    /// <summary>
    /// Skips a repeated index, whereas Init applies the marks regardless.
    /// </summary>
    public void Set(int index)
    {
        if (index != current_index)
            Init(index);
    }

    public void OnBtnclick(int index)
    {
        // Tapping the ticked button raises nothing. The event carries no index, so the owner
        // learns only that another was tapped.
        if (index != current_index)
            OnBtnClickEvent?.Invoke();
    }

    protected override Node Layout() => Theme.Row(12, [.. captions.Select(Choice)]);

    Button Choice(string caption, int index)
    {
        Panel mark = new Panel(PanelStyles.Tag(Palette.Primary)).Filling().Holding(Theme.Icon("check", 28));
        checkMarks.Add(mark);
        Row content = Theme.Row(12, new Panel(PanelStyles.Pill).Sized(44).Holding(mark), Theme.Text(caption, 28));
        return Theme.Tappable(caption, () => OnBtnclick(index), Theme.Card(content).Padded(0).Sized(172, 84));
    }
}
