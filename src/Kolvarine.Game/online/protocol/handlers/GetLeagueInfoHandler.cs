namespace Kolvarine.Game.Online;

/// <summary>Asks for the player's league.</summary>
public sealed class GetLeagueInfoHandler : WebGetDataHandler<LeagueInfo>
{
    protected override void createUrl() => Url = SignedUrl("getLeagueInfo", ("uid", ApplicationModel.Uid));
}
