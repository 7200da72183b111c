/*
 * Builds its poses through three helpers, each of which brings the game to a known point and then
 * runs the pose's own arrange step. OnTable puts a practice table into an empty scene, InMatch
 * starts a real match and waits for the first turn, and InTutorial goes in as a guest from a
 * normal launch. Match poses that need a game under way call MidGame first, which rewrites the
 * balls, the rules and the turn in place of playing shots.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The bare table, racked in each of its skins and in play; a match at its main moments; the tutorial.</summary>
sealed class TableAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        .. Enumerable.Range(1, 6).Select(tier => OnTable($"TableRacked{tier}", tier, (_, _) => { })),
        OnTable("TableInPlay", tier: 1, (game, table) =>
        {
            table.Shoot(new Vector3(4.2f, 0, 0.02f));
            PocketTrigger pocket = table.Table.Pockets[(int)PocketType.BottomRight];
            // ToList settles the five balls before the loop's waits; a lazy query would ask
            // IsOnTable again as frames pass and balls move. The first ball is left out.
            foreach (BallPhysics ball in table.Balls.Skip(1).Where(ball => ball.IsOnTable).Take(5).ToList())
            {
                game.Wait(1.5f);
                // Each ball is set into the pocket's range and the pocket's action called by hand,
                // so potting does not depend on where the shot sends the balls.
                ball.position = pocket.Range.Center;
                pocket.pocketAction(ball, pocket.Forward);
            }

            table.Table.targetHole.ShowTraget(is_player_one: true, (int)PocketType.TopRight);
            game.Wait(0.5f);
        }),

        InMatch("EightBallScene", (_, _) => { }),
        InMatch("MatchAiming", (game, match) =>
        {
            MidGame(game, match);
            // At 0.6 of a radius from the centre, the tap still lands on the ball, but off its
            // middle.
            game.TapTable(match.ball_generator.Balls[2].physics.position + new Vector3(0, 0, 0.6f * GamePhysics.R));
        }),
        InMatch("MatchHitPoint", (game, match) =>
        {
            MidGame(game, match);
            game.TapTable(match.ball_generator.Balls[2].physics.position);
            game.Tap(game.Find<HitPointButton>().CanvasBounds.Center);
            // The point lies about 0.64 from the centre, inside the unit disc. SetSpin would tap
            // once more to close the large cue ball; here it stays open for the picture.
            game.Tap(Screen.CanvasSize / 2 + DragHitPoint.bias + new Vector2(0.4f, -0.5f) * DragHitPoint.range);
        }),
        InMatch("MatchCallPocket", (game, match) =>
        {
            MidGame(game, match);
            game.Wait(0.6f);
        }, GlobalEnums.GameMode.AllTargetPot),
        InMatch("MatchFoul", (game, match) =>
        {
            // No shot is played: the hit is written into the shot's record, and the result is
            // parsed from that.
            match.shoot_progress_controller.CueHitThisShoot.Add(match.ball_generator.Balls[8]);
            match.shoot_result_controller.ParseShootResults(isTimeOut: false);
            game.Wait(0.35f);
        }),
        InMatch("MatchOpponentTurn", (game, match) =>
        {
            match.player_one.OnTurnTimeOut();
            game.UntilTurn();
            game.Wait(2.5f);
        }),
        InMatch("InGamePausePop", (game, _) =>
        {
            game.Tap("pause");
            game.Wait(0.5f);
        }),

        InTutorial("TutorialScene", _ => { }),
        InTutorial("TutorialAim", game =>
        {
            game.BeginTutorial();
            Vector3 butt = game.Cue.Position - 0.5f * Vector3.UnitX;
            // Half the drag of AimInTutorial, with the pointer still held down, so the pose
            // catches the aim in progress.
            game.DragOnTable(butt, butt - 0.05f * Vector3.UnitZ, release: false);
        }),
        InTutorial("TutorialPower", game =>
        {
            game.BeginTutorial();
            game.AimInTutorial();
            game.Strike(0.7f, release: false);
        }),
        InTutorial("TutorialSuccess", game =>
        {
            game.BeginTutorial();
            game.AimInTutorial();
            game.Strike(0.6f);
            game.Until("Play");
            game.Wait(0.5f);
        }),
    ];

    static Pose OnTable(string name, int tier, Action<HeadlessGame, PracticeTable> arrange) => new(name, game =>
    {
        SceneManager.Scene.Add(Theme.Backdrop()).SortOrder = -1;
        arrange(game, new PracticeTable(game, new Table { IsTierTabe = false, Children = [Table.CreateSkin($"Table/{tier}")] }));
    })
    {
        Start = HeadlessGame.Bare,
    };

    /// <summary>At the player's break in a match at the second tier, with a chalk of their own so that none is offered.</summary>
    static Pose InMatch(string name, Action<HeadlessGame, GameContainer> arrange, GlobalEnums.GameMode mode = default) => new(name, game =>
    {
        ApplicationModel.SetCurrentChalkId(90002);
        // StartMatch runs this callback before the scene loads, so the break and the mode are
        // settled when the match is built.
        GameContainer match = game.StartMatch(tier: 2, manager => (manager.is_player_one_first, manager.game_mode) = (true, mode));
        game.Wait(2.5f);
        arrange(game, match);
    });

    /// <summary>
    /// Returns to arrange a second after the tutorial scene appears, with its welcome not yet
    /// dismissed; poses that go further call BeginTutorial.
    /// </summary>
    static Pose InTutorial(string name, Action<HeadlessGame> arrange) => new(name, game =>
    {
        game.Tap("Guest");
        game.Until(nameof(SceneType.TutorialScene));
        game.Wait(1);
        arrange(game);
    })
    {
        Start = HeadlessGame.Launch,
    };

    /// <summary>Some balls potted, the groups taken, and a new turn of the player's without ball in hand.</summary>
    static void MidGame(HeadlessGame game, GameContainer match)
    {
        // With ids 0 to 15, these seven leave nine balls, matching the nine places. Zip pairs them
        // in id order, so ball 2 gets the second place, and it drops any surplus without an error:
        // change both lists together.
        int[] potted = [1, 4, 5, 9, 11, 14, 15];
        Vector2[] places = [new(-0.35f, -0.05f), new(0.12f, 0.18f), new(0.45f, -0.22f), new(0.62f, 0.3f), new(-0.6f, 0.28f),
            new(0.3f, 0.05f), new(-0.15f, -0.3f), new(0.7f, -0.05f), new(0.05f, -0.18f)];
        // Sorted so that an index is a ball's id, which the lookup below relies on; the ids must
        // run from 0 without gaps.
        Ball[] balls = [.. match.ball_generator.Balls.OrderBy(ball => ball.ball_id)];
        foreach (BallPhysics ball in potted.Select(id => balls[id].physics))
        {
            ball.OutPocket();
            ball.Active = false;
        }

        foreach ((Ball ball, Vector2 place) in balls.Where(ball => !potted.Contains(ball.ball_id)).Zip(places))
            ball.physics.InitPosition(place.AtHeight(0), ranRoatation: true);

        // Rules, groups and the old turn's clock are dealt with before NextTurn, so that the new
        // turn begins under them.
        var rules = match.shoot_result_controller;
        (rules.IsBreak, rules.IsOpenTable) = (false, false);
        (match.player_one.myType, match.player_two.myType) = (GlobalEnums.BallType.Spots, GlobalEnums.BallType.Stripes);
        ((HumanPlayer)match.player_one).OnPlayerTimeEnd();
        match.cue_controller.CueStrikeAnim(callback: null);
        match.turn_controller.NextTurn(need_change: false, need_free_ball: false);
        // Any running clock satisfies this wait, so the old turn's must have ended by now.
        game.UntilTurn();
        match.setting_ui.OnPlayerAimBallFresh();
        game.Wait(0.5f);
    }
}
