namespace Kolvarine.Game.Online;

/// <summary>Adds winnings to the player's league score; the answer is the new total.</summary>
public sealed class UpdateLeagueScoreHandler(int score, int level) : WebGetDataHandler<int>
{
    protected override void createUrl() =>
        Url = SignedUrl("updateLeagueScore", ("uid", ApplicationModel.Uid), ("score", $"{score}"), ("level", $"{level}"));
}
