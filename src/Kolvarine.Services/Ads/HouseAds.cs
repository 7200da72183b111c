namespace Kolvarine.Services;

/// <summary>The only ads the local networks have: short cards of pool tips, shown in turn.</summary>
public sealed class HouseAds
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;

    static readonly (string Picture, string Heading, string Text)[] cards =
    [
        ("UI/ball8", "Think one shot ahead", "Before you pot a ball, decide where the cue ball should stop for the next."),
        ("UI/chalk", "Chalk up", "A better chalk gives you a longer aiming line for the shots that matter."),
        ("UI/cues", "Collect the pieces", "Victory boxes hold cue pieces. Gather enough and a finer cue is yours."),
        ("UI/trophy", "Climb the league", "Every coin you win this week counts towards promotion."),
    ];

    int shown;

    /// <summary>Calls back once, with whether the card was watched to its end. Only a rewarded card can be left early.</summary>
    public void Show(bool rewarded, Action<bool> closed)
    {
        (string picture, string heading, string text) = cards[shown++ % cards.Length];
        SheetChoice[] choices = rewarded
            ? [new("Skip", () => closed(false)) { OnlyDuringCountdown = true }, new("Claim reward", () => closed(true))]
            : [new("Continue", () => closed(true))];
        Host.Dialogs.Show(new Sheet("Advertisement", text, choices)
        {
            Picture = picture,
            Heading = heading,
            Footnote = "This is a local stand-in for an ad. Nothing leaves this machine.",
            Countdown = rewarded ? RewardedSeconds : InterstitialSeconds,
        });
    }
}
