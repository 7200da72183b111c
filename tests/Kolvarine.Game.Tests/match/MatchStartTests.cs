/*
 * Checks how a match is set up and what may follow it: the opponents that are drawn, who breaks,
 * what a rematch costs and when one is offered. MatchStartTests works on a bare game and repeats
 * random draws, while the other two classes go through the result window. They compare saved coins
 * and records before and after, so the moment at which each value is read matters.
 */
namespace Kolvarine.Game.Tests.Match;

public sealed class MatchStartTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_players_opponents_bring_each_chalk_about_as_often_and_the_low_ones_the_starting_cue()
    {
        TierData tier = ApplicationModel.GetTierData(1);
        // Enough draws to hold each share within 0.02 and to meet both ends of the range of
        // levels.
        PlayerNormalData[] opponents = [.. Enumerable.Range(0, 6000).Select(_ => MatchIdentities.generateAIPlayerNormalData(tier))];

        foreach (IGrouping<int, PlayerNormalData> chalk in opponents.GroupBy(opponent => opponent.ChalkId))
        {
            float share = chalk.Count() / (float)opponents.Length;
            // The default chalk has a tenth and the six others 0.15 each, which makes 0.1 + 6 *
            // 0.15 = 1.
            Assert.Equal(chalk.Key == ApplicationModel.DefaultChalkId ? 0.1f : 0.15f, share, 0.02f);
        }

        Assert.Equal(7, opponents.DistinctBy(opponent => opponent.ChalkId).Count());
        Assert.All(opponents.Where(opponent => opponent.Level <= 5), opponent => Assert.Equal(ApplicationModel.DefaultCueId, opponent.CueId));
        Assert.InRange(opponents.Min(opponent => opponent.Level), tier.unlock_player_level, tier.unlock_player_level + 1);
        Assert.Equal(tier.unlock_player_level + 16, opponents.Max(opponent => opponent.Level));
    }

    [Fact]
    public void A_player_who_never_finished_a_match_always_breaks()
    {
        // Were the break drawn evenly, twenty in a row would come up about once in a million runs.
        for (int match = 0; match < 20; match++)
        {
            GameManager.OpenMatch(ApplicationModel.GetTierData(1));
            Assert.True(GameManager.IsPlayerOneFirst);
        }
    }
}

public sealed class RematchTests() : MatchTest
{
    [Fact]
    public void A_rematch_takes_the_fee_again_and_keeps_the_opponent()
    {
        PlayerNormalData opponent = GameManager.GetPlayerTwoNormalData()!;
        Match.game_timer.CheckGameFinish(is_one_win: false);
        UntilResult();
        // Read after the result is up, so that what the finished match changed is not mixed with
        // the new fee.
        int coins = ApplicationModel.GetCurrentCoin();

        GameManager.GameRematch();
        // Match still holds the old container, so the wait ends only when a different one has
        // taken its place.
        Game.Until(() => Game.Window == "GameIn" && GameManager.Container is { } next && next != Match, "the rematch");

        Assert.Equal(coins - ApplicationModel.GetTierData(1).cost, ApplicationModel.GetCurrentCoin());
        Assert.Same(opponent, GameManager.GetPlayerTwoNormalData());
        Assert.NotNull(ApplicationModel.GameStateData);
    }
}

public sealed class RematchOfferTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome(null, ApplicationModel.MarkTutorialSceneFinished);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_win_ever_is_never_offered_a_rematch()
    {
        game.ShowResult(tier: 1, won: true);

        bool offered = false;
        // Looks at each of 1200 frames, because an offer that came and went would be missed by a
        // single look at the end.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            game.Step();
            offered |= game.CanTap("Rematch");
        }

        Assert.False(offered);
        Assert.True(game.Sees("Your opponent has left"));
        Assert.Equal(1, ApplicationModel.GetGameRecordData().GameWinCount);
    }
}
