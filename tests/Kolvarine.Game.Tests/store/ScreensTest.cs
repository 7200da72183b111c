namespace Kolvarine.Game.Tests.Store;

/// <summary>A seasoned player on the home screen, who buys and watches ads by taps.</summary>
public abstract class ScreensTest : IDisposable
{
    protected ScreensTest() => Game.Until(() => ZNTAIAPCustomManager.Instance.IsInitialized(), "the store");

    protected HeadlessGame Game { get; } = HeadlessGame.AtHome();

    protected static (int Coins, int Cash) Gained =>
        (ApplicationModel.GetCurrentCoin() - SeasonedPlayer.Coins, ApplicationModel.GetCurrentCash() - SeasonedPlayer.Cash);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps each control as soon as it can be reached, and lets its animation end.</summary>
    protected void Tap(params string[] controls)
    {
        foreach (string control in controls)
        {
            Game.Until(() => Game.CanTap(control), control, seconds: 15);
            Game.Tap(control);
            Game.Wait(0.5f);
        }
    }

    protected void Collect(string pop = "CongratulationPop")
    {
        Game.Until(pop, seconds: 5);
        Game.Wait(1);
        PopupManager.Instance.DismissPop(pop);
        Game.Wait(1);
    }
}
