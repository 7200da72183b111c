namespace Kolvarine.Game.Theming;

/// <summary>One tab of a strip. Its owner shows the highlight of the chosen one.</summary>
public sealed class TabButton : Button
{
    public TabButton(string text, Action onClick) : base(onClick)
    {
        (Name, Size) = (text, new Vector2(260, 76));
        Highlight = Add(new Panel(new PanelStyle(Palette.Secondary, 19) { Gloss = 0.28f }).Filling());
        Label = Add(Theme.Strong(text).Filling((12, 0)));
    }

    public Panel Highlight { get; }

    public Label Label { get; }
}
