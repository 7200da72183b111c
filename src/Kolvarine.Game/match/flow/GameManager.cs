namespace Kolvarine.Game.Match;

/// <summary>Carries one match across scene loads, from the entry fee to the result. This file starts it; the other ends it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const float IndicatorDelay = 0.2f;

    public GameContainer? game_container;
    public GlobalEnums.FightType fight_type = GlobalEnums.FightType.PlayerVSAI;
    public GlobalEnums.GameMode game_mode;
    public TierData? played_tier;
    public PlayerNormalData? player_one_data;
    public PlayerNormalData? player_two_data;
    public AIDifficultyData? player_two_difficulty;
    public bool is_player_one_first;

    int session_game_count;
    bool isAskingServer;

    public static GameContainer? Container => Instance.game_container;

    public static GlobalEnums.FightType FightType => Instance.fight_type;

    public static GlobalEnums.GameMode GameMode => Instance.game_mode;

    public static bool IsPlayerOneFirst => Instance.is_player_one_first;

    /// <summary>The match scenes loaded since the game started.</summary>
    public static int SessionGameCount => Instance.session_game_count;

    public static TierData? GetCurrentTierData() => Instance.played_tier;

    public static PlayerNormalData? GetPlayerOneNormalData() => Instance.player_one_data;

    public static PlayerNormalData? GetPlayerTwoNormalData() => Instance.player_two_data;

    public static AIDifficultyData? GetPlayerTwoDifficultyData() => Instance.player_two_difficulty;

    public static void SetGameContainer(GameContainer container) => Instance.game_container = container;

    /// <summary>Starts the search for an opponent. The caller has made sure that the player can pay the entry fee.</summary>
    public static void GameLoading(TierData data) => WhenOnline(IndicatorDelay, () =>
    {
        OpenMatch(data);
        WindowManger.Instance.ShowWindow("GameLoading", new()
        {
            ["tier_data"] = data,
            ["player_one_data"] = Instance.player_one_data!,
            ["player_two_data"] = Instance.player_two_data!,
        });
        Log.Info("ping complete to game loading");
        LogStart(data, "mainpage");
    });

    /// <summary>Plays the finished match's opponent again.</summary>
    public static void GameRematch() => WhenOnline(0, () =>
    {
        TierData tier = Instance.played_tier!;
        Instance.Enter(tier);
        PlayGame(() => WindowManger.Instance.ShowWindow("GameIn"));
        LogStart(tier, "rematch");
    });

    /// <summary>Finds an opponent and takes the entry fee. The match then waits for <see cref="PlayGame"/>.</summary>
    public static void OpenMatch(TierData tier)
    {
        GameManager manager = Instance;
        (manager.played_tier, manager.game_mode) = (tier, tier.mode);
        manager.player_two_data = MatchIdentities.generateAIPlayerNormalData(tier);
        manager.player_one_data = MatchIdentities.generateThisPlayerNormalData();
        manager.Enter(tier);
    }

    public static void PlayGame(Action? callback)
    {
        UIExtension.LoadScene(SceneType.EightBallScene, callback);
        Instance.session_game_count++;
    }

    public static void ResetInGameData()
    {
        GameManager manager = Instance;
        (manager.game_container, manager.played_tier, manager.player_two_difficulty) = (null, null, null);
        (manager.player_one_data, manager.player_two_data) = (null, null);
    }

    /// <summary>A second call before the server has answered is dropped, so that one entry fee buys one match.</summary>
    static void WhenOnline(float indicatorDelay, Action start)
    {
        if (Instance.isAskingServer)
            return;

        Instance.isAskingServer = true;
        UIExtension.Ping(indicatorDelay, isOnline =>
        {
            Instance.isAskingServer = false;
            if (isOnline)
                start();
            else
                WindowManger.Instance.ShowWindow("MainMenu");
        });
    }

    static void LogStart(TierData tier, string origin)
    {
        LogManager.LogConsumeCoin(tier.cost, "match_game");
        LogManager.LogGameStart(tier.id, ApplicationModel.GetTierRingData(tier.id).TotalCount, ApplicationModel.CurrentCueId, origin);
    }

    void Enter(TierData tier)
    {
        initPlayerOnesFirst();
        player_two_difficulty = ApplicationModel.GetAIDifficultyData(tier.id);
        ApplicationModel.FreshGameState(tier.id, 0, 0);
        ApplicationModel.ReduceCoin(tier.cost);
    }

    void initPlayerOnesFirst() => is_player_one_first =
        ApplicationModel.GetGameRecordData().GameCount == 0
        || GameContainer.FightType == GlobalEnums.FightType.FreeTable
        || HelperFunctions.GetRandomBool;
}
