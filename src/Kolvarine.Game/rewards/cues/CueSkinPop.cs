/*
 * Passes the pop's life cycle on to the card table: Init wires it once, and each Show rebuilds its
 * lists, so cues gained since the last showing appear.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The cue collection, opened from the home screen.</summary>
public sealed partial class CueSkinPop : UIPopBase
{
    public override void Init()
    {
        base.Init();
        table_implementation.InitData();
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        table_implementation.InitShow();
    }

    public void OnBackBtnClick()
    {
        PopupManager.Instance.DismissPop(Name);
        SoundPlayer.PlayClick();
    }
}
