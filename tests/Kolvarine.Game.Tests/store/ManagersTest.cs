using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Store;

/// <summary>The analytics, ad and purchase managers over the local services, with no screens.</summary>
public abstract class ManagersTest : IDisposable
{
    const int SettlingFrames = 10;

    protected HeadlessGame Game { get; } = HeadlessGame.Bare(new() { KeepLog = true });

    protected static ZNTAIAPCustomManager Purchases => ZNTAIAPCustomManager.Instance;

    protected static ZNTAADManager Ads => ZNTAADManager.Instance;

    protected List<JournalEntry> Events => Game.Services.Journal.Read(LocalAnalytics.Events);

    protected string[] EventNames => [.. Events.Select(entry => entry.Name).Where(name => !name.StartsWith("ad_"))];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartManagers()
    {
        SceneManager.Scene.AddAll(StoreManagers.Create());
        Settle();
    }

    protected void Restart()
    {
        Game.Restart();
        StartManagers();
    }

    protected void Settle() => Game.Step(SettlingFrames);

    /// <summary>Takes a choice of the sheet that is up, or about to be.</summary>
    protected void Choose(string choice)
    {
        Game.Until(() => Game.CanTap(choice), choice, seconds: 10);
        Game.Tap(choice);
        Settle();
    }
}
