namespace Kolvarine.Driver.Gallery;

/// <summary>One picture of the gallery: its name, and how a fresh game is brought there.</summary>
sealed record Pose(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>Where the game begins: on the home screen unless set.</summary>
    public Func<GameOptions, HeadlessGame> Start { get; init; } = HeadlessGame.AtHome;

    /// <summary>A pop, opened over the home screen.</summary>
    public static Pose Pop(string name, Func<Dictionary<string, object>>? parameter = null, float seconds = 0.5f) => new(name, game =>
    {
        game.ShowPop(name, parameter?.Invoke());
        game.Wait(seconds);
    });

    public HeadlessGame Reach(GameOptions options)
    {
        HeadlessGame game = Start(options with { DataFolder = null, Device = new HeadlessDevice() });
        try
        {
            Arrange(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
