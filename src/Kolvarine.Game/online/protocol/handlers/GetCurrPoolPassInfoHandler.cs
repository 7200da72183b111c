namespace Kolvarine.Game.Online;

/// <summary>Asks for the running season of the pass.</summary>
public sealed class GetCurrPoolPassInfoHandler : WebGetDataHandler<PoolPassInfo>
{
    protected override void createUrl() => Url = SignedUrl("getCurrPoolPass", ("uid", ApplicationModel.Uid));
}
