using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Profile;

/// <summary>A game whose model is not loaded yet, so that a test can first fill the preferences.</summary>
public abstract class ProfileFixture : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Bare(new() { KeepLog = true });

    protected static long Now => TimeUtils.UTCCurrent();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CueSkinData Cue(int id) => ApplicationModel.CueSkinDataIdDict[id];

    protected static CueSkinData FirstCueOf(int grade) => ApplicationModel.CueSkinDataIdDict.Values.First(cue => cue.Grade == grade);

    protected static void PlayMatches(int count, bool won, int tier = 1)
    {
        for (int i = 0; i < count; i++)
        {
            ApplicationModel.FreshGameState(tier, 0, 0);
            ApplicationModel.FreshRecordData(won, won ? 100 : 0);
            ApplicationModel.AddTierGameCount(tier, won);
        }
    }

    /// <summary>The parameters, as JSON, of each analytics event of a name.</summary>
    protected string[] Events(string name)
    {
        FirebaseManager.Initialize();
        Game.Step(3);
        return [.. Game.Services.Journal.Read(LocalAnalytics.Events).Where(entry => entry.Name == name).Select(entry => entry.Details)];
    }
}
