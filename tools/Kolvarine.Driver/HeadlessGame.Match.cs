namespace Kolvarine.Driver;

// Into a match and through it.
public sealed partial class HeadlessGame
{
    const float LongestMatchSeconds = 3600;

    public GameContainer Match => GameManager.Container ?? throw new DriveException("No match is being played");

    /// <summary>Pays the entry fee, skips the search for an opponent and waits for the first turn to begin.</summary>
    /// <param name="arrange">May change who breaks, the mode or the players before the scene loads.</param>
    public GameContainer StartMatch(int tier = 1, Action<GameManager>? arrange = null)
    {
        TierData data = ApplicationModel.GetTierData(tier);
        if (!ApplicationModel.CanReduceCoin(data.cost))
            ApplicationModel.AddCoin(data.cost);

        GameManager.OpenMatch(data);
        arrange?.Invoke(GameManager.Instance);

        bool isLoaded = false;
        GameManager.PlayGame(() => isLoaded = WindowManger.Instance.ShowWindow("GameIn"));
        Until(() => isLoaded, "the match scene");
        UntilTurn();
        return Match;
    }

    /// <summary>The same with the computer on both sides.</summary>
    /// <param name="level">The id of a difficulty.</param>
    public GameContainer StartComputerMatch(int level, GlobalEnums.GameMode mode = default) => StartMatch(arrange: manager =>
    {
        (manager.fight_type, manager.game_mode) = (GlobalEnums.FightType.AIVSAI, mode);
        manager.player_two_difficulty = Resources.Load<AIDifficultyData>($"AI/AI_{level}");
    });

    /// <summary>Waits until a player's clock runs and the controls have come to rest.</summary>
    public void UntilTurn()
    {
        Until(() => Match.CurrentPlayer.GetTimer() is not null, "a turn to begin");
        Wait(0.2f);
    }

    /// <summary>Lets the computer play the local player's side, until the match has been paid and left.</summary>
    public void Autoplay()
    {
        Until(() => Scene == nameof(SceneType.EightBallScene), "the match scene");
        GameContainer match = Match;
        Until(() => match.IsOver || match.CurrentPlayer.GetTimer() is not null, "a turn to begin");
        if (match is { IsOver: false, player_one: HumanPlayer })
            SeatComputer(match);

        Until(() => match.IsDestroyed, "the match to end", LongestMatchSeconds);
    }

    /// <summary>Takes the entry fee, pays the match as it is said to have ended and opens its result window.</summary>
    public void ShowResult(int tier, bool won)
    {
        TierData data = ApplicationModel.GetTierData(tier);
        GameManager.OpenMatch(data);
        WindowManger.Instance.ShowWindow("GameFinish",
            MatchPayout.Pay(data, won).ToParameters(GameManager.GetPlayerOneNormalData()!, GameManager.GetPlayerTwoNormalData()!));
    }

    static void SeatComputer(GameContainer match)
    {
        Player human = match.player_one;
        Player computer = match.player_one = match.Add(new AIPlayer { Name = human.Name, myType = human.myType, CueCount = human.CueCount });
        computer.PassDependencies(match, human.playerNormalData);
        match.setting_ui.ui_player_one.Init(computer, is_player_one: true);
        match.setting_ui.OnPlayerAimBallFresh();
        if (match.CurrentPlayer == human)
        {
            match.ball_target_controller.Hide();
            match.SetCurrentPlayer(computer);
            match.turn_controller.OnTurnStart(computer);
        }

        human.Destroy();
    }
}
