/*
 * Holds the match scene together and drives it from setup to result. Start copies the match
 * settings from GameManager, seats the players, hands this container to the parts and opens the
 * first turn. At each turn start, OnTurnStart sets up the cue, the settings UI and the banners,
 * and OnSelectTarget ends the pocket call if one was needed. GameFinish stops the timer, which is
 * what IsOver reads, and leaves the payout to GameManager after a delay.
 */
namespace Kolvarine.Game.Match;

/// <summary>The root of the match scene: it starts the match, and its parts reach each other through it.</summary>
public sealed class GameContainer : Node
{
    const float WinDelay = 1;
    const float ExtraLossDelay = 0.5f;

    /// <summary>
    /// The three static settings are filled in Start and outlive the scene, so that static callers
    /// such as GetBallType need no container.
    /// </summary>
    public static GlobalEnums.GameType GameType { get; private set; }

    public static GlobalEnums.FightType FightType { get; private set; }

    public static GlobalEnums.GameMode GameMode { get; private set; }

    public required GlobalEnums.GameType game_type { get; init; }

    public required Table table { get; init; }

    public required BallGenerator ball_generator { get; init; }

    public required ShootProgressController shoot_progress_controller { get; init; }

    public required ShootResultController shoot_result_controller { get; init; }

    public required CueController cue_controller { get; init; }

    public required TurnController turn_controller { get; init; }

    public required EightIngameSettingUI setting_ui { get; init; }

    public required BallTargetController ball_target_controller { get; init; }

    public required TutorialGameUI tutorialGameUI { get; init; }

    public required ChalkIngameController chalk_ingame_controller { get; init; }

    public GameTimer game_timer { get; private set; } = null!;

    public Player player_one { get; set; } = null!;

    public Player player_two { get; private set; } = null!;

    public Ball CueBall { get; private set; } = null!;

    /// <summary>The player at the table, already while the turn waits for its ping.</summary>
    public Player CurrentPlayer { get; private set; } = null!;

    /// <summary>The match is decided or given up: nothing more is judged, and it cannot end a second time.</summary>
    public bool IsOver => game_timer.IsStopped;

    bool PlayerOnesTurn => turn_controller.player_ones_turn;

    GameTurnMessage Banners => setting_ui.turn_message;

    public static GlobalEnums.BallType GetBallType(int ball_id) => HelperFunctions.GetBallType(GameType, FightType, ball_id);

    /// <summary>
    /// Goes by the turn controller's flag and not by CurrentPlayer, which is set separately through
    /// SetCurrentPlayer.
    /// </summary>
    public GlobalEnums.BallType GetCurrentPlayerBallType() => (PlayerOnesTurn ? player_one : player_two).myType;

    public void SetCurrentPlayer(Player player) => CurrentPlayer = player;

    /// <summary>Runs after the current player's own start of the turn.</summary>
    public void OnTurnStart()
    {
        bool callsPocket = CurrentPlayer.NeedSelectPot;
        cue_controller.InitShowStatus(callsPocket, turn_controller.NeedFreeBall);
        setting_ui.OnPlayerTimeStart(callsPocket);

        // The queue is emptied even when this turn has no text, so that banners left from the last
        // turn do not run on into this one.
        Banners.ClearMessageQueue();
        if (TurnStartText() is { } text)
            Banners.ShowMessage(text);

        if (callsPocket)
            AskForPocket();
        tutorialGameUI.CheckTutorial();
    }

    /// <summary>The current player has called a pocket.</summary>
    public void OnSelectTarget(int pot_index)
    {
        table.targetHole.ShowTraget(PlayerOnesTurn, pot_index);
        // Only the pocket call ends here. The free ball flag is passed on again, so a player with
        // the ball in hand keeps it after calling.
        cue_controller.InitShowStatus(false, turn_controller.NeedFreeBall);
        setting_ui.OnSelectedPot();
        Banners.HideTargetPocket();
        SoundPlayer.PlayIngameSfx("pocket_select");
    }

    /// <summary>Announces the result; the payout follows when that has been seen.</summary>
    public void GameFinish(bool is_one_win, float delay)
    {
        // Forfeit stops the same timer, so a result that comes in after giving up is dropped here
        // and pays nothing.
        if (IsOver)
            return;

        if (is_one_win)
            EventManager.OnGameFinishResult(true);
        else
            Banners.ShowMessage("You Lose!");

        // A win waits 1 second whatever the delay is. A loss adds half a second to it, so a delay
        // of 2 pays after 2.5.
        DelayToInvoke.DelayToInvokeBySecond(() => GameManager.GameFinish(is_one_win), is_one_win ? WinDelay : delay + ExtraLossDelay);
        // The timer stops now and not with the payout, so that IsOver already holds while the
        // delay runs.
        game_timer.GameFinish();
    }

    /// <summary>
    /// The order matters: the settings come before the players, whose kind depends on FightType,
    /// and the players, timer and cue ball exist before any part is given the container. The first
    /// turn starts only after the balls, the cue and the result controller are set up.
    /// </summary>
    protected override void Start()
    {
        GameManager.SetGameContainer(this);
        (GameType, FightType, GameMode) = (game_type, GameManager.FightType, GameManager.GameMode);

        // The timer does not exist yet while the players receive this container, so their
        // PassDependencies must not read IsOver.
        CreatePlayers();
        game_timer = Add(new GameTimer { Name = "game_timer" });
        game_timer.PassDependencies(this);
        // Throws if the generator holds no cue ball, so its balls must be there before this Start
        // runs.
        CueBall = ball_generator.Balls.First(ball => ball.ball_id == Ball.CueBallId);
        IntroduceToParts();

        ball_generator.InitBallStatus();
        cue_controller.Init();
        shoot_result_controller.InitGame();
        turn_controller.FirstStartTurn(GameManager.IsPlayerOneFirst);

        if (FightType == GlobalEnums.FightType.PlayerVSAI)
        {
            ShowChalk(0, player_one);
            ShowChalk(1, player_two);
        }
    }

    /// <summary>
    /// Needs the identities that OpenMatch stored in GameManager; ResetInGameData clears them.
    /// Player one is a computer only when both sides are.
    /// </summary>
    void CreatePlayers()
    {
        player_one = Seat("player_one", isComputer: FightType == GlobalEnums.FightType.AIVSAI, GameManager.GetPlayerOneNormalData()!);

        bool facesComputer = FightType is GlobalEnums.FightType.PlayerVSAI or GlobalEnums.FightType.AIVSAI;
        // On a free table both properties hold the same object, so a change made through one shows
        // in the other and no second player is seated.
        player_two = FightType == GlobalEnums.FightType.FreeTable
            ? player_one
            : Seat("player_two", facesComputer, GameManager.GetPlayerTwoNormalData()!);
    }

    Player Seat(string name, bool isComputer, PlayerNormalData identity)
    {
        Player player = isComputer ? new AIPlayer() : new HumanPlayer();
        Add(player.Named(name)).PassDependencies(this, identity);
        return player;
    }

    void IntroduceToParts()
    {
        turn_controller.PassDependencies(this);
        shoot_progress_controller.PassDependencies(this);
        shoot_result_controller.PassDependencies(this);
        cue_controller.PassDependencies(this);
        chalk_ingame_controller.PassDependencies(this);
        setting_ui.PassDependencies(this);
        tutorialGameUI.PassDependencies(this);
    }

    void ShowChalk(int slot, Player owner) =>
        table.ShowChalk(slot, ApplicationModel.GetChalkInfoData(owner.playerNormalData.ChalkId).TableSprite);

    /// <summary>
    /// The first match wins: the break, then the ball in hand, then a plain change of turn. Null
    /// means no banner, as when player one stays at the table or the opponent comes to it without
    /// the ball in hand.
    /// </summary>
    string? TurnStartText()
    {
        string opponent = player_two.playerNormalData.Name;
        if (shoot_result_controller.IsBreak)
            return PlayerOnesTurn ? "You are breaking.good luck!" : $"{opponent} is breaking.";
        if (turn_controller.NeedFreeBall)
            return PlayerOnesTurn ? "You have the ball in hand." : $"{opponent} has the ball in hand.";
        return PlayerOnesTurn && turn_controller.CurrentTurnChanged ? "It's your turn." : null;
    }

    void AskForPocket()
    {
        table.targetHole.ShowSelect(PlayerOnesTurn);
        Banners.SetTargetPocket(
            PlayerOnesTurn ? "Tap to call a pocket for your next shot." : $"{CurrentPlayer.playerNormalData.Name} is calling a pocket.");
        Banners.CheckShowTargetPocket();
    }
}
