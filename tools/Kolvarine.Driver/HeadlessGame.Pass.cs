namespace Kolvarine.Driver;

// Into the season pass.
public sealed partial class HeadlessGame
{
    public PoolPassManager Pass => PoolPassManager.Instance;

    /// <summary>Gives the profile an account and a place in the running season, so that no pop announces its start.</summary>
    public void JoinSeason(int rank = 4, int point = 10)
    {
        if (string.IsNullOrEmpty(ApplicationModel.Uid))
            Ask<ResgisterData>(WebDataController.Register);

        ApplicationModel.SetCurrentPoolPassSavedData(Ask<PoolPassInfo>(WebDataController.GetCurrPoolPassInfo));
        ApplicationModel.FreshPoolPassRankAndPoint(rank, point);
    }

    /// <summary>Logs the pass in afresh from the profile, and waits for the server's record.</summary>
    public void ReloadPass()
    {
        Pass.LogOut();
        Pass.LogIn();
        Until(() => Pass.State != PoolPassState.Loading, "the season's record");
    }

    T Ask<T>(Action<Action<WebResult<T>>> request)
    {
        WebResult<T>? answer = null;
        request(result => answer = result);
        Until(() => answer is not null, "the server's answer");
        return answer!.data ?? throw new DriveException($"The server refused: {answer.message}");
    }
}
