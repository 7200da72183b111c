namespace Kolvarine.Game.Online;

/// <summary>Asks for a new user id for this device.</summary>
public sealed class RegisterHandler : WebGetDataHandler<ResgisterData>
{
    protected override void createUrl() => Url = SignedUrl("register");

    protected override bool IsUsable(ResgisterData? data) => !string.IsNullOrEmpty(data?.uid);
}
