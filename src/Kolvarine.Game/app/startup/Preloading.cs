/*
 * Runs the account step when the node starts and picks what follows from its outcome. Start calls
 * accountCycle, which hands OnAccountStep to the account screen. A success leads to the tutorial
 * if it is needed, else to the deletion of an account whose time is up, else to the league
 * request, whose answer passes through LoadMainScene to OpenFirstScreen. The deletion is given
 * accountCycle, so that the account step can be run again from there.
 */
namespace Kolvarine.Game.App;

/// <summary>Carries the game from its first scene, through the account step, to the tutorial or the home screen.</summary>
public sealed class Preloading(AccountLoading accountLoading) : Node
{
    protected override void Start() => accountCycle();

    void accountCycle() => accountLoading.Init(OnAccountStep);

    /// <summary>After a failure the account screen stays up, and reports here again when the player tries once more.</summary>
    void OnAccountStep(bool isComplete, string msg)
    {
        if (!isComplete)
        {
            Log.Error(LongMessages.ForLog(msg));
            return;
        }

        Log.Info("start load scene");
        if (ApplicationModel.NeedTutorialScene())
        {
            UIExtension.LoadScene(SceneType.TutorialScene);
        }
        else if (IsAccountDeletionDue())
        {
            WebDataController.DeleteUnionDataAndLogOut(accountCycle);
        }
        else
        {
            WebDataController.GetLeagueInfo(LoadMainScene);
            PoolPassManager.Instance.LogIn();
        }
    }

    static bool IsAccountDeletionDue()
    {
        PlayerSavedData profile = ApplicationModel.LocalData;
        bool bound = !string.IsNullOrEmpty(profile.unionId);
        // The log tells only whether an id is set, not the id itself.
        string maskedId = bound ? "(set)" : "";
        Log.Info($"local_data.unionId {maskedId} local_data.DeleteTimestamp {profile.DeleteTimestamp} current {TimeUtils.UTCCurrent()}");
        // A profile without a union id is not due, whatever its timestamp says.
        return bound && ApplicationModel.IsOverDeleteTime(profile.DeleteTimestamp);
    }

    static void LoadMainScene(WebResult<LeagueInfo> league)
    {
        // The league's result does not decide anything here: the home scene is loaded after a
        // failed request too.
        UIExtension.LoadScene(SceneType.MainScene, OpenFirstScreen);
        Log.Info($"GetLeagueInfo before load main scene result {league.isSucceed}");
    }

    static void OpenFirstScreen()
    {
        if (LuckyShotManager.NeedLuckyShot())
        {
            Log.Info("First To Lucky Shot");
            LuckyShotManager.ShowLuckyShot();
        }
        else
        {
            Log.Info("First Back Main Menu");
            WindowManger.Instance.ShowWindow("MainMenu");
        }
    }
}
