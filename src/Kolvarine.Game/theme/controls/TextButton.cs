namespace Kolvarine.Game.Theming;

/// <summary>A button with a line of text, named after its first wording. The text shrinks to fit.</summary>
public sealed class TextButton : ThemeButton
{
    const float UsualWidth = 360;
    const float UsualHeight = 100;

    readonly Image icon;

    public TextButton(string text, ButtonKind kind, Action? onClick)
        : this(new Label(text, TextStyles.Heading), new Image().Hidden(), kind, onClick)
    {
    }

    TextButton(Label label, Image icon, ButtonKind kind, Action? onClick)
        : base(kind, Theme.Row(12, icon, label).Filling(), onClick)
    {
        (Label, this.icon) = (label, icon);
        Name = label.PlainText.Trim() is { Length: > 0 } wording ? wording : nameof(Button);
        Size = new Vector2(UsualWidth, UsualHeight);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>Puts a picture before the text.</summary>
    public TextButton WithIcon(Sprite picture)
    {
        (icon.Sprite, icon.Active) = (picture, true);
        return this;
    }

    /// <summary>The smaller button of a card or a list row.</summary>
    public TextButton Compact(float width = 240)
    {
        Label.Style = TextStyles.Heavy(32);
        return this.Sized(width, 84);
    }

    protected override void InvalidateLayout()
    {
        base.InvalidateLayout();

        // The base constructor lays out before the label is known.
        if (Label is null)
            return;

        icon.Size = new Vector2(Label.Style.Size * 1.3f);
        Label.MaxWidth = (Width ?? UsualWidth) - 2 * Theme.Gap + 8 - (icon.Active ? icon.Size.X + 12 : 0);
    }
}
