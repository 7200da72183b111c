namespace Kolvarine.Game;

/// <summary>The game's entry, called by the host once the engine runs and the platform services are provided.</summary>
public static class KolvarineGame
{
    public static void Launch()
    {
        // TODO: register the five scenes and load the first.
    }
}
