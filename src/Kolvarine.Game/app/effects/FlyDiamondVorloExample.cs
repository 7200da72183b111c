namespace ZNTA.Example;

/// <summary>A button for trying <see cref="UIUtils.FlyDiamondVorlo"/> on a target.</summary>
public sealed class FlyDiamondVorloExample(Element target, int amount = 1000) : View
{
    /// <summary>More icons for a larger amount, though ever fewer for each coin.</summary>
    int IconCount => amount switch
    {
        <= 10 => 10,
        < 100 => amount / 10 + 10,
        < 1000 => amount / 50 + 18,
        <= 10000 => amount / 500 + 36,
        _ => 60,
    };

    protected override Node Layout() => Theme.Button("FlyDiamondVorlo", ButtonKind.Secondary, Fly).Sized(300, 100);

    void Fly()
    {
        Log.Info("FlyDiamondVorlo Start");
        UIUtils.FlyDiamondVorlo(
            () => Theme.Picture("UI/coin", 64),
            target,
            IconCount,
            amount,
            () => Theme.Gold(),
            step => Log.Info($"FlyDiamondVorlo Each Add {step}"),
            () => Log.Info("FlyDiamondVorlo Finish"),
            targetScale: true);
    }
}
