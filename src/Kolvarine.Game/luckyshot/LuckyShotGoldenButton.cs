/*
 * A home-screen tile that grows into view and shows the golden-shot count read at that moment. A
 * click leaves the choice between free shot and golden mode to LuckyShotManager.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>The home screen's way into the mini-game, with the golden shots held.</summary>
public sealed class LuckyShotGoldenButton : View
{
    const float GrowSeconds = 0.2f;

    /// <summary>
    /// Assigned in Layout, which must have run before Show.
    /// </summary>
    Badge goldenCntText = null!;

    public LuckyShotGoldenButton() => Name = nameof(LuckyShotGoldenButton);

    public void Show()
    {
        // A tween still running from an earlier Show would overwrite the scale reset below.
        this.KillTweens(Tweened.Transform);
        Scale = 0;
        this.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        Active = true;
        goldenCntText.SetCount(ApplicationModel.GetGoldenShotCount());
    }

    public void Hide() => Active = false;

    public void OnBtnClick()
    {
        SoundPlayer.PlayClick();
        LuckyShotManager.ShowLuckyShot();
    }

    protected override Node Layout() => Theme.Tile("LuckyShot/golden_shot", "Golden Shot", OnBtnClick, goldenCntText = Theme.Badge("0"));
}
