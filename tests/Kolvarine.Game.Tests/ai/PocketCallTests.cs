using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.AI;

/// <summary>The computer's pocket call, which its plan queues before the searches that follow it.</summary>
public sealed class PocketCallTests
{
    /// <summary>So a plan with steps in its queue is not yet whole: only <see cref="AIPlayer.IsPlanning"/> says so.</summary>
    [Fact]
    public void A_pocket_calls_pause_is_queued_while_the_rest_of_its_plan_is_still_searched()
    {
        long work = AIPlayer.WorkAFrame;
        AIPlayer.WorkAFrame = 1;
        try
        {
            using var game = HeadlessGame.AtHome(new GameOptions { Seed = 2 });
            GameContainer match = game.StartComputerMatch(AIDifficultyUtils.HardestId, GameMode.AllTargetPot);
            game.Until(() => match.CurrentPlayer is AIPlayer { IsPlanning: true, Plan.Count: > 0 }, "a plan that has called its pocket");

            var player = (AIPlayer)match.CurrentPlayer;
            Assert.IsType<AIWaitAction>(Assert.Single(player.Plan));
            Assert.True(player.NeedSelectPot, "The pocket was called before its pause was over");
            game.Until(() => !player.IsPlanning, "the rest of the plan");
            Assert.IsType<AIShootAction>(player.Plan.Last());
        }
        finally
        {
            AIPlayer.WorkAFrame = work;
        }
    }
}
