/*
 * Tests when the game asks for a rating, where the answers lead, and what the support mail
 * contains, on a device that reports Android. The constructor installs dialogs that queue their
 * sheets instead of drawing them, and Choose then answers the oldest one. Skip moves the clock on
 * by days, so the limits can be reached at once.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class SupportTests : IDisposable
{
    const int Day = 86400;

    readonly HeadlessGame game = HeadlessGame.Bare(new() { Device = new() { Platform = DevicePlatform.Android } });
    readonly Queue<Sheet> sheets = new();

    public SupportTests() => Host.Provide<IDialogs>(new QueuedDialogs(sheets));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rating_is_asked_for_once_a_day_and_three_times_a_year()
    {
        for (int day = 0; day < 3; day++)
        {
            Assert.True(MiscUtils.TryRateUS());
            Choose("Not Now");
            Assert.False(MiscUtils.TryRateUS());
            game.Skip(Day);
        }

        // The daily limit has passed here, so the refusal comes from the three requests already
        // made. Another 365 days lift it.
        Assert.False(MiscUtils.TryRateUS());
        game.Skip(365 * Day);
        Assert.True(MiscUtils.TryRateUS());
    }

    /// <summary>
    /// The restart shows that the answer is stored, and the skipped day rules out the daily limit
    /// as the reason for a refusal.
    /// </summary>
    [Theory]
    [InlineData("4-5 stars", "Rate Now!", "market://details?id=com.qersel.app.kolvarine", false)]
    [InlineData("1-3 stars", "Send Feedback", "mailto:support@kolvarine.test?subject=Feedback%2FSuggestion%2FKolvarine", false)]
    [InlineData("1-3 stars", "Don't Ask Again", null, false)]
    [InlineData("4-5 stars", "Cancel", null, true)]
    public void Only_postponing_lets_the_game_ask_again(string stars, string answer, string? opened, bool asksAgain)
    {
        MiscUtils.TryRateUS();
        Choose(stars);
        Choose(answer);
        game.Restart();
        game.Skip(Day);

        Assert.Equal(opened, game.Device.OpenedUrls.SingleOrDefault()?.Split('&')[0]);
        Assert.Equal(asksAgain, ZNTAStoreReview.CanRequestRating());
    }

    [Fact]
    public void A_request_during_an_open_dialog_only_takes_over_its_answer()
    {
        var answers = new List<string>();
        ZNTAStoreReview.RequestRating(null, action => answers.Add($"first {action}"));
        // The second request replaces the waiting callback but opens no sheet and adds nothing to
        // the yearly count, so both stay at 1.
        ZNTAStoreReview.RequestRating(null, action => answers.Add($"second {action}"));

        ZNTAStoreReview.Instance!.OnAndroidRatingDialogCallback("7");

        Assert.Equal(["second Postpone"], answers);
        Assert.Equal((1, 1), (sheets.Count, Prefs.GetInt("Rating_Protect_Year_Count")));
    }

    [Fact]
    public void The_support_mail_describes_the_device()
    {
        MiscUtils.SendEmail();

        Assert.Equal(
            "Please Enter your message here\n\n\n\n\n~~~~~~~~\n\nPlease Do Not Modify This\n\nModel: Headless\n\nOS: Headless 1.0"
            + "\n\nLanguage: English\n\nSupport ID: 5eed0\n\n~~~~~~~~",
            Uri.UnescapeDataString(game.Device.OpenedUrls.Single().Split("&body=")[1]));
    }

    /// <summary>
    /// Fails if no sheet is waiting or if the text does not match exactly one choice. Running the
    /// choice may queue the next sheet, as the stars do.
    /// </summary>
    void Choose(string text) => sheets.Dequeue().Choices.Single(choice => choice.Text == text).Chosen!();

    sealed class QueuedDialogs(Queue<Sheet> sheets) : IDialogs
    {
        public void Show(Sheet sheet) => sheets.Enqueue(sheet);
    }
}
