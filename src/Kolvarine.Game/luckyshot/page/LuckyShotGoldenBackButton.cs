/*
 * Slides itself in and out as LuckyShotManager reports changes of golden status. It listens only
 * while enabled, and isShowed remembers the last direction so that a repeated report does not
 * restart the slide. A click asks the manager to quit and does not hide the button itself.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>The way out of golden mode. It shows while golden mode waits for a shot, and slides away while one is played.</summary>
public sealed class LuckyShotGoldenBackButton : View
{
    const float ShownX = 24;
    const float HiddenX = -240;
    const float TopY = -24;

    RectTransMover mover = null!;
    bool isShowed;

    public LuckyShotGoldenBackButton() => Name = nameof(LuckyShotGoldenBackButton);

    public void OnBtnClick()
    {
        SoundPlayer.PlayClick();
        if (LuckyShotManager.IsGolden)
            LuckyShotManager.GoldenQuitConfirm();
    }

    protected override Node Layout()
    {
        Element button = new ThemeButton(ButtonKind.Secondary, Theme.Row(12, Theme.Icon("back", 44), Theme.Heading("Back")), OnBtnClick)
            .Sized(230, 88).Named("Back");
        mover = new RectTransMover(this, new(HiddenX, TopY), new(ShownX, TopY));
        // Pinned by its top left corner: hidden at -240, the 230 wide button ends at -10, just
        // past the screen's left edge.
        this.At(Anchor.TopLeft).Pivoted(0, 1);
        return button;
    }

    protected override void OnEnable()
    {
        // Each enabling starts from hidden, whatever was showing before, and waits for the next
        // status report.
        isShowed = false;
        mover.InitHide();
        LuckyShotManager.OnGoldenBackStatusChangeEvent += OnStatusChange;
    }

    protected override void OnDisable() => LuckyShotManager.OnGoldenBackStatusChangeEvent -= OnStatusChange;

    void OnStatusChange()
    {
        bool shows = LuckyShotManager.IsGolden && !LuckyShotManager.IsShoting;
        if (shows == isShowed)
            return;

        isShowed = shows;
        if (shows)
            mover.DOShow();
        else
            mover.DOHide();
    }
}
