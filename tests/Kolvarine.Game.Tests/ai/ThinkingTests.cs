/*
 * Checks that planning may take several frames without delaying a strike, and that work kept
 * between searches is dropped or reused correctly. Two tests play seeded computer matches and
 * compare the state before and after a step; the other two lay out a position and call PathFinder
 * directly. PathFinder.Work, a running count, shows what a search cost, so tests compare
 * differences in it.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.AI;

/// <summary>The computer's searches, spread over frames.</summary>
public sealed class ThinkingTests : OpponentTest
{
    /// <summary>The shortest pause that opens a plan which searches, at the quickest level and the least slowness.</summary>
    const float ShortestFirstPause = 0.42f;

    [Fact]
    public void A_plan_is_spread_over_frames_and_whole_before_its_first_pause_could_end()
    {
        // A seeded match of its own, beside the one that the base class has started.
        using var game = HeadlessGame.AtHome(new GameOptions { Seed = 2 });
        GameContainer match = game.StartComputerMatch(AIDifficultyUtils.HardestId, GameMode.AllTargetPot);
        (Kolvarine.Game.Match.Timer? clock, int frames, int longest, int turns) = (null, 0, 0, 0);
        for (int frame = 0; frame < 20_000 && turns < 12 && !match.IsDestroyed; frame++)
        {
            game.Step();
            var player = (AIPlayer)match.CurrentPlayer;
            if (player.GetTimer() is not { } running)
                continue;

            // A timer object not seen before marks a new turn, so the frame count starts again.
            if (running != clock)
                (clock, frames, turns) = (running, 0, turns + 1);

            frames++;
            if (!player.IsPlanning)
                continue;

            // The plan must be whole before the pause that opens it could run out, or the player
            // would have to act on an unfinished one.
            Assert.True(running.Spend < ShortestFirstPause, $"A plan was still being made {running.Spend} s into its turn");
            longest = Math.Max(longest, frames);
        }

        Assert.True(turns >= 12, "The match ended too soon");
        // Without this, a planner that did everything in one frame would pass the check above.
        Assert.True(longest > 2, "No plan took more than two frames to make");
    }

    /// <summary>Such a turn is planned in its first frame, but its searches were made while the server was asked for the turn.</summary>
    [Fact]
    public void The_ball_in_hand_after_a_potted_cue_ball_is_searched_for_before_the_turn()
    {
        int potted = 0;
        for (int seed = 1; seed <= 6; seed++)
        {
            using var game = HeadlessGame.AtHome(new GameOptions { Seed = seed });
            GameContainer match = game.StartComputerMatch(AIDifficultyUtils.HardestId, (GameMode)(seed % 3));
            for (int frame = 0; frame < 200_000 && !match.IsDestroyed; frame++)
            {
                // All three are read before the step, since the step may begin the turn and put
                // the cue ball back.
                Kolvarine.Game.Match.Timer? clock = match.CurrentPlayer.GetTimer();
                (bool wasPotted, long work) = (!match.CueBall.physics.IsOnTable, PathFinder.Work);
                game.Step();
                // Goes on only if this step began a turn, seen by its new timer, and the cue ball
                // was off the table before it.
                if (match.IsDestroyed || match.CurrentPlayer.GetTimer() is not { } running || running == clock || !wasPotted)
                    continue;

                potted++;
                var player = (AIPlayer)match.CurrentPlayer;
                Assert.True(!player.IsPlanning && player.Plan.Count > 0, "The plan after a potted cue ball was not made at once");
                // An unchanged count means that the step did no search work, so the plan came from
                // searches made earlier.
                Assert.True(PathFinder.Work == work, "The first frame of a turn after a potted cue ball searched");
            }
        }

        // Keeps the test from passing when the case never came up.
        Assert.True(potted > 0, "No seeded match potted the cue ball");
    }

    [Fact]
    public void A_search_in_a_later_frame_sees_a_ball_that_has_lost_its_collider()
    {
        Lay(new(-0.2f, 0.05f), new(0.7f, 0.3f), new(0.2f, 0.15f));
        List<BallPhysics> legal = [Balls[1]];
        Assert.NotEmpty(PathFinder.FindSideToBallShoot(CueBall, legal, Match.table.Sides));

        Game.Step();
        // No ball has moved, so trials kept from the first search would still seem to fit; the
        // lost collider alone must make them void.
        Balls[1].ChangeColliderEnable(false);
        Assert.Empty(PathFinder.FindSideToBallShoot(CueBall, legal, Match.table.Sides));
    }

    [Fact]
    public void A_search_in_a_later_frame_keeps_its_trials_while_a_potted_ball_rolls_down_the_rail()
    {
        Lay(new(-0.2f, 0.05f), new(0.7f, 0.3f), new(0.2f, 0.15f), new(-0.5f, -0.2f));
        BallPhysics potted = Balls[3];
        potted.OutPocket();
        Match.table.dropPath.DropBall(potted);
        List<BallPhysics> legal = [Balls[1]];
        // The first search pays for its trials, and the second, in the same frame, shows the lower
        // cost when they are reused.
        long searched = Search(), kept = Search();

        (Vector3 place, Quaternion turn) = (potted.rigid_position, potted.rotation);
        Game.Step();
        // If the potted ball had stayed still, the last check would prove nothing: its movement is
        // what must not discard the trials.
        Assert.True(potted.rigid_position != place || potted.rotation != turn, "The potted ball did not roll down the rail");
        Assert.True(kept < searched, "The kicks were searched afresh in the same frame");
        Assert.Equal(kept, Search());

        // Returns what one search adds to the count, and requires that it finds a shot.
        long Search()
        {
            long work = PathFinder.Work;
            Assert.NotEmpty(PathFinder.FindSideToBallShoot(CueBall, legal, Match.table.Sides));
            return PathFinder.Work - work;
        }
    }
}
