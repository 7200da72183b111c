namespace Kolvarine.Game.Rewards;

// TODO: the choice of chalk.
public sealed class ChalkIngameSelectPop : UIPopBase
{
    ChalkIngameController controller = null!;

    protected override Node Layout() => Theme.Dialog("Chalk", CloseWithClick, []);

    protected override void beforeShow(Dictionary<string, object>? parameter) =>
        (controller = parameter.Get<ChalkIngameController>("chalkIngameController")).SetPopShowStatus(true, false);

    protected override void beforeDismiss(Dictionary<string, object>? parameter) => controller.SetPopShowStatus(false, false);
}
