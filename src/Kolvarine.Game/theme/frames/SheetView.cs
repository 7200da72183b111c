/*
 * Builds a dialog from the sheet, pops it in and, if the sheet has a countdown, holds back its
 * last button until that ends. A tap only reports the choice; the owner's callback takes the view
 * down. Layout fills the dialog and button fields that Awake and the countdown rely on.
 */
namespace Kolvarine.Game.Theming;

/// <summary>One <see cref="Sheet"/> on screen, with its countdown.</summary>
sealed class SheetView(Sheet sheet, Action<SheetChoice> choose) : View
{
    const float PopInSeconds = 0.2f;

    Dialog dialog = null!;
    TextButton[] buttons = [];

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        dialog = Theme.Dialog(sheet.Title, onClose: null,
        [
            .. sheet.Picture is null ? [] : new Node[] { new Image(sheet.Picture) { CornerRadius = 28 }.High(280) },
            .. sheet.Heading is null ? [] : new Node[] { Theme.Heading(sheet.Heading).AtMost(820) },
            Theme.Body(sheet.Message),
            Theme.Row(buttons = [.. sheet.Choices.Select(ChoiceButton)]),
            .. sheet.Footnote is null ? [] : new Node[] { Theme.Quiet(sheet.Footnote) },
        ]));

    protected override void Awake()
    {
        (Name, Anchor) = (nameof(Sheet), Anchor.Fill);
        dialog.Scaled(0.8f).ScaleTo(1, PopInSeconds).Eased(Ease.OutBack).InRealTime();
        if (sheet.Countdown > 0)
            StartRoutine(CountDown());
    }

    /// <summary>
    /// The last choice is the main one, so a lone choice is primary too.
    /// </summary>
    TextButton ChoiceButton(SheetChoice choice, int index) =>
        Theme.Button(choice.Text, index == sheet.Choices.Count - 1 ? ButtonKind.Primary : ButtonKind.Secondary, () => choose(choice));

    /// <summary>
    /// Needs at least one choice. Only the last button is locked meanwhile; the others can still be
    /// tapped.
    /// </summary>
    IEnumerator CountDown()
    {
        TextButton main = buttons[^1];
        main.Interactable = false;
        for (float end = Time.Real + sheet.Countdown; Time.Real < end;)
        {
            // Rounds up, so 2.4 seconds left reads 3.
            main.Text = $"{sheet.Choices[^1].Text} ({MathF.Ceiling(end - Time.Real)})";
            yield return null;
        }

        (main.Text, main.Interactable) = (sheet.Choices[^1].Text, true);
        // Buttons were made from the choices in order, so pairing by position matches them.
        foreach ((TextButton button, SheetChoice choice) in buttons.Zip(sheet.Choices))
            button.Active = !choice.OnlyDuringCountdown;
    }
}
