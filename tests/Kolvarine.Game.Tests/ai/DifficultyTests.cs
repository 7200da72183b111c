/*
 * Checks the rules that set the computer opponent's level: the starting level of a tier, the curve
 * that weighs a number, the score that moves the level, the streaks that override it and the band
 * chosen by wins. Each rule is called directly with small settings written in the test, and no
 * match is played.
 */
namespace Kolvarine.Game.Tests.AI;

public sealed class DifficultyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets a game of its own, disposed of
    /// afterwards.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_meets_the_weakest_opponent_at_the_first_tier() =>
        Assert.Equal(AIDifficultyUtils.EasiestId, ApplicationModel.GetAIDifficultyData(tier_id: 1).Id);

    /// <summary>
    /// The first argument, 0.5, scales the curve: at 0.5 it reads 3 and yields 1.5. Below the first
    /// point it also takes the last point's 2, hence 1 for -0.1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(1.5f, 2)]
    [InlineData(9, 1)]
    [InlineData(-0.1f, 1)]
    public void A_curve_interpolates_and_is_worth_its_last_point_outside(float input, float expected) =>
        Assert.Equal(expected, new DiscretePosition(0.5f, [new(0, 0), new(1, 6), new(2, 2)]).Weight(input));

    // Against a win rate of 0.5, with moves upward halved and moves downward doubled.
    [Theory]
    [InlineData(true, 1, 1, 3, 0.9f, 3, 0.9f)]
    [InlineData(false, 0, 1, 3, -0.25f, 1, -0.25f)]
    [InlineData(true, 4, 6, 3, 0.9f, 4, 0.129f)]
    [InlineData(true, 5, 10, 3, 0, 3, -0.667f)]
    [InlineData(true, 20, 20, 7, 0.9f, 7, 0.067f)]
    public void Whole_units_of_the_score_move_the_level(
        bool won, int wins, int played, int level, float score, int newLevel, float newScore)
    {
        // The settings are static, so the entry is put in place before the call; tier 77 links it
        // to the state and the record. UpdateTierScore changes the state itself: whole units go to
        // the level and the fraction stays, so -0.667 moves nothing, and level 7 is not exceeded.
        TierAICalculator.ai_settings.settings[0] = new() { TierId = 77, Bands = [new(0, 0.5f, new(0.5f, 0.5f), new(2, 2))] };
        var state = new TierScoreData(77, level, score, null);

        TierAICalculator.UpdateTierScore(state, won, new(77, wins, played));

        Assert.Equal(newLevel, state.Level);
        Assert.Equal(newScore, state.Score, tolerance: 0.001f);
    }

    /// <summary>
    /// A fourth win in a row gives level 7 at 8 matches, but at 7 matches, or after only three
    /// wins, the level passed in, 3, comes back. Eleven losses, beyond the listed 3, still give 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 8, 7)]
    [InlineData(true, 4, 7, 3)]
    [InlineData(true, 3, 8, 3)]
    [InlineData(false, 3, 5, 0)]
    [InlineData(false, 11, 5, 0)]
    public void A_listed_streak_overrides_the_level_once_the_tier_has_enough_matches(bool won, int streak, int played, int level) =>
        Assert.Equal(level, new TierAISettings { p_w = 8, w_s = [4], p_f = 5, f_s = [3] }.UpdateStreakLevel(won, streak, played, 3));

    /// <summary>
    /// Ten wins reach the band at 10 but not the one at 11. No wins fall short of even the first
    /// band, which is used all the same, and a tier without settings yields a win rate of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.8f)]
    [InlineData(1, 10, 0.6f)]
    [InlineData(2, 10, 0)]
    public void The_band_is_the_last_that_the_wins_reach(int tier, int wins, float winRate)
    {
        var settings = Json.Read<TierAISettings>("""
            {"settings":[{"_t_i":1,"_s_s":[
              {"_c":2,"_r":0.8,"_u":{"min":1,"max":1},"_d":{"min":1,"max":1}},
              {"_c":10,"_r":0.6,"_u":{"min":1,"max":1},"_d":{"min":1,"max":1}},
              {"_c":11,"_r":0.4,"_u":{"min":1,"max":1},"_d":{"min":1,"max":1}}]}]}
            """)!;

        Assert.Equal(winRate, settings.GetResult(tier, wins).WinRate);
    }
}
