/*
 * Names the dialogs to pose; only the richer ad reward pose has a script of its own, which adds
 * coins under an open pop.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The profile, settings and pause dialogs.</summary>
sealed class SettingsAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        Pose.Pop("PlayerProfile"),
        Pose.Pop("PlayerSkinPop"),
        Pose.Pop("RingsPopup"),
        Pose.Pop("SettingPop"),
        Pose.Pop("DeleteAccountConfirmPop"),
        Pose.Pop("DeleteAccountCancelPop"),
        Pose.Pop("DeleteAccountCancelRightPop"),
        Pose.Pop("AdRewardPop"),
        new("AdRewardPop.Richer", game =>
        {
            game.ShowPop("AdRewardPop");
            game.Wait(0.5f);
            // Added once the pop is up, so the balance changes in front of it; OnCoinFresh then
            // announces the change.
            ApplicationModel.AddCoin(60000);
            EventManager.OnCoinFresh();
            game.Wait(0.5f);
        }),
        Pose.Pop("QuitGameConfirmPop"),
    ];
}
