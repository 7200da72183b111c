namespace Kolvarine.Engine.Platform;

/// <summary>The system's rate-this-app dialog: it asks for stars, then offers feedback after few and the store after many.</summary>
public sealed record RatingDialog(
    string Title,
    string Message,
    string LowRatingMessage,
    string HighRatingMessage,
    string NotNowButton,
    string RefuseButton,
    string RateButton,
    string CancelButton,
    string FeedbackButton)
{
    const string Refuse = "0";
    const string Postpone = "1";
    const string Feedback = "2";
    const string Rate = "3";

    public Sprite? Picture { get; init; }

    /// <param name="answer">Called once: "0" to refuse, "1" to postpone, "2" to send feedback, "3" to rate.</param>
    public void Show(Action<string> answer)
    {
        Ask(Message,
            Ending(NotNowButton, Postpone),
            new("1-3 stars", () => FollowUp(LowRatingMessage, Ending(FeedbackButton, Feedback))),
            new("4-5 stars", () => FollowUp(HighRatingMessage, Ending(RateButton, Rate))));

        void FollowUp(string message, SheetChoice offer) =>
            Ask(message, Ending(RefuseButton, Refuse), Ending(CancelButton, Postpone), offer);

        SheetChoice Ending(string text, string code) => new(text, () => answer(code));
    }

    void Ask(string message, params SheetChoice[] choices) => Host.Dialogs.Show(new Sheet(Title, message, choices) { Picture = Picture });
}
