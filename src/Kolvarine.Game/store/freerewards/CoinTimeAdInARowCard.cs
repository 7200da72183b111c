/*
 * Draws one card of the chain and passes clicks on with its index; it holds no progress itself.
 * The owner decides the state and supplies the background, and the three setters go through
 * Present. Ad status is the owner's to refresh, except that locking a card hides it.
 */
namespace Kolvarine.Game.Store;

/// <summary>One step of the daily chain of ad rewards: done, next in line, or locked.</summary>
public sealed class CoinTimeAdInARowCard(int index, Action<int> onClick) : View
{
    public const float CardHeight = 412;

    Element complete_go = null!;
    Element lock_go = null!;

    public Panel bg_img { get; private set; } = null!;

    public Image icon_img { get; private set; } = null!;

    public Label number_text { get; private set; } = null!;

    public RewardedAdButton button { get; private set; } = null!;

    public void SetComplete(PanelStyle bg_sprite) => Present(bg_sprite, done: true, locked: false);

    public void SetEnableClick(PanelStyle bg_sprite) => Present(bg_sprite, done: false, locked: false);

    public void SetLock(PanelStyle bg_sprite)
    {
        Present(bg_sprite, done: false, locked: true);
        button.HideAdStatus();
    }

    /// <returns>Whether the card's ad is ready.</returns>
    public bool UpdateAdStatus() => button.UpdateAdStatus();

    /// <summary>
    /// The index counts from zero, while the star and the ad position show it from one: index 0 is
    /// card 1 and "in_a_row_1".
    /// </summary>
    protected override Node Layout() => bg_img = Theme.Card(
        Theme.Column(4,
            Theme.Stack(icon_img = Theme.Picture(null, 200)).Growing(),
            number_text = Theme.Gold(size: 44).Sized(250, 64),
            Theme.Stack(
                button = new RewardedAdButton($"in_a_row_{index + 1}", () => onClick(index),
                    lock_go = Theme.Icon("lock", 40),
                    Theme.Text("Watch", 32)),
                complete_go = Theme.Picture("UI/tick", 84)).At(Anchor.FillWidth).High(88)).Filling(),
        Theme.LevelStar(Theme.Strong($"{index + 1}"), 60).Pinned(Anchor.TopLeft, 38, -38)).Padded(20).Sized(296, CardHeight);

    /// <summary>
    /// Sets every property for both outcomes, so a card can go from any state to any other, such as
    /// from done back to locked after a reset. A done card swaps its button for the tick and dims;
    /// a locked one keeps a dead button with the lock on it.
    /// </summary>
    void Present(PanelStyle background, bool done, bool locked)
    {
        bg_img.Style = background;
        (complete_go.Active, lock_go.Active) = (done, locked);
        (button.Active, button.Interactable) = (!done, !locked);
        icon_img.Alpha = number_text.Alpha = done ? 0.5f : 1;
    }
}
