namespace Kolvarine.Game.Store;

/// <summary>The analytics, ad and purchase managers, which the start-up scene creates for the whole run.</summary>
public static class StoreManagers
{
    const int SecondsBetweenAds = 60;

    public static Node[] Create() =>
    [
        new StatisticsController(),
        new ABTestUtils(),
        new ZNTAADManager { interAdProtectTime = SecondsBetweenAds },
        new ZNTAIAPCustomManager(),
    ];
}
