namespace Kolvarine.Driver;

// To the home screen.
public sealed partial class HeadlessGame
{
    /// <summary>A game that a returning guest has started, on the home screen with no pop waiting.</summary>
    public static HeadlessGame AtHome(GameOptions? options = null) => AtHome(options, SeasonedPlayer.Create, joinsSeason: true);

    /// <param name="createPlayer">Writes the profile that the game starts with.</param>
    public static HeadlessGame AtHome(GameOptions? options, Action createPlayer, bool joinsSeason = false)
    {
        HeadlessGame game = Bare(options);
        createPlayer();
        if (joinsSeason)
            game.JoinSeason();
        else
            game.Ask<ResgisterData>(WebDataController.Register);

        game.launches = true;
        SceneManager.LoadAsync((int)SceneType.Preloading);
        game.UntilHome();
        return game;
    }

    /// <summary>Waits until the home screen has come to rest and takes taps.</summary>
    public void UntilHome()
    {
        Until(() => Window == nameof(MainMenu), "the home screen");
        Wait(0.3f);
        Until(() => Pops.Length > 0 || Find<MainMenu>().Interactable, "the home screen to take taps");
    }
}
