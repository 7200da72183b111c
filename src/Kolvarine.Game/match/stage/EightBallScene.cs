/*
 * Builds the nodes of the match: the parts go into a GameContainer, through which they reach one
 * another, and the container follows the shared stage from TableStage in the returned list.
 */
namespace Kolvarine.Game.Match;

/// <summary>The scene of an 8-ball match. <see cref="GameManager"/> must hold a match before it loads.</summary>
public static class EightBallScene
{
    public static IEnumerable<Node> Build()
    {
        // BallShadowController casts its node to BallGenerator, so it has to sit on the generator.
        var match = new GameContainer
        {
            game_type = GlobalEnums.GameType.EightBall,
            table = new Table(),
            ball_generator = new EightBallGenerator().With(new BallShadowController()),
            ball_target_controller = new BallTargetController(),
            cue_controller = new CueController(),
            shoot_progress_controller = new ShootProgressController(),
            shoot_result_controller = new EightBallRuleSet(),
            turn_controller = new TurnController(),
            chalk_ingame_controller = new ChalkIngameController(),
            setting_ui = new EightIngameSettingUI(),
            tutorialGameUI = new TutorialGameUI(),
        };

        // Each part set above is named again here for Holding; a new part belongs in both places.
        return
        [
            .. TableStage.Build(),
            match.Holding(
                match.table,
                match.ball_generator,
                match.ball_target_controller,
                match.cue_controller,
                match.shoot_progress_controller,
                match.shoot_result_controller,
                match.turn_controller,
                match.chalk_ingame_controller,
                match.setting_ui,
                match.tutorialGameUI),
        ];
    }
}
