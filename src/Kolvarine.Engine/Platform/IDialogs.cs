namespace Kolvarine.Engine.Platform;

/// <summary>The system's own modal dialogs, above everything else. They show one at a time, in the order asked for.</summary>
public interface IDialogs
{
    void Alert(string title, string message) => Show(new Sheet(title, message, [new SheetChoice("OK")]));

    void Show(Sheet sheet);
}

/// <summary>A modal dialog that closes by exactly one of its choices. The last choice is the main one.</summary>
public sealed record Sheet(string Title, string Message, IReadOnlyList<SheetChoice> Choices)
{
    public Sprite? Picture { get; init; }

    /// <summary>A large line above the message, such as a product's name.</summary>
    public string? Heading { get; init; }

    /// <summary>Small print under the message.</summary>
    public string? Footnote { get; init; }

    /// <summary>Real seconds that are counted down before the main choice can be taken.</summary>
    public float Countdown { get; init; }
}

public sealed record SheetChoice(string Text, Action? Chosen = null)
{
    /// <summary>The choice goes away when the sheet's countdown ends.</summary>
    public bool OnlyDuringCountdown { get; init; }
}
