using System.Security.Cryptography;
using System.Text;
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.AI;

/// <summary>
/// Whole seeded matches of the strongest level, one in each mode, pinned by a digest of every strike the computer chose.
/// A change that only makes planning faster must leave it as it is; one that is meant to change play updates it.
/// </summary>
public sealed class ChosenStrikeTests
{
    const int Matches = 4;
    const int LongestMatchFrames = 200_000;
    const string Digest = "A0A77CC3E957D3A914CF363355CFDAD42C4C31EECA6D6F00B21E7BBB1D78FD41";

    [Fact]
    public void Seeded_matches_choose_the_same_strikes()
    {
        var strikes = new StringBuilder();
        GameMode[] modes = Enum.GetValues<GameMode>();
        for (int i = 0; i < Matches; i++)
            Play(new GameOptions { Seed = 1 + i }, modes[i % modes.Length], strikes);

        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(strikes.ToString())));
        Assert.True(digest == Digest, $"The strikes chosen have changed: their digest is now {digest}");
    }

    /// <summary>
    /// The computer's searches are spread over the frames of its first pause. Cut into the smallest pieces, a piece a frame,
    /// and so finished at once when that has taken too long, they must still choose the same strikes at the same moments.
    /// </summary>
    [Fact]
    public void Thinking_a_piece_a_frame_chooses_the_same_strikes()
    {
        long work = AIPlayer.WorkAFrame;
        AIPlayer.WorkAFrame = 1;
        try
        {
            var strikes = new StringBuilder();
            GameMode[] modes = Enum.GetValues<GameMode>();
            for (int i = 0; i < Matches; i++)
                Play(new GameOptions { Seed = 1 + i }, modes[i % modes.Length], strikes);

            string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(strikes.ToString())));
            Assert.True(digest == Digest, $"The strikes chosen have changed: their digest is now {digest}");
        }
        finally
        {
            AIPlayer.WorkAFrame = work;
        }
    }

    /// <summary>Writes a line for each strike: the shot, its cost and strike to the last bit, and where the cue ball lay.</summary>
    static void Play(GameOptions options, GameMode mode, StringBuilder strikes)
    {
        using var game = HeadlessGame.AtHome(options);
        GameContainer match = game.StartComputerMatch(AIDifficultyUtils.HardestId, mode);
        for (int frame = 0; frame < LongestMatchFrames && !match.IsDestroyed; frame++)
        {
            var player = (AIPlayer)match.CurrentPlayer;
            int turns = player.CueCount;
            game.Step();
            if (match.IsDestroyed || player.CueCount == turns)
                continue;

            Vector3 cue = match.CueBall.physics.rigid_position;
            strikes.AppendLine(player.AimedShot is { } shot
                ? FormattableString.Invariant(
                    $"{shot.Type} {shot.AimBall.Name} {shot.AimPocketRange?.Center:R} {shot.Weight:R} {shot.CueVelocity:R} {shot.CueAngularVelocity:R} {cue:R}")
                : FormattableString.Invariant($"none {cue:R}"));
        }

        Assert.True(match.IsDestroyed, "A seeded match did not end");
    }
}
