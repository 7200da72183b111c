/*
 * Shows the avatar that ApplicationModel.CurrentIconId names, over a background. Init loads it,
 * and an icon change loads it again while the view is enabled. SetIcon and SetBg put in a given
 * sprite instead, or a default on null.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's own portrait; it follows a change of avatar while it is shown.</summary>
public sealed class RoleIcon(float side) : View
{
    readonly AsyncImage icon = new();
    readonly Image bg = new();

    static Sprite default_icon_sprite => $"Player/Icon/{ApplicationModel.DefaultAvatarId}";

    static Sprite default_bg_sprite => "UI/glow";

    public void Init() => fetchIcon();

    public void SetIcon(Sprite? sprite) => icon.Show(sprite ?? default_icon_sprite);

    public void SetBg(Sprite? sprite) => bg.Sprite = sprite ?? default_bg_sprite;

    protected override Node Layout() => Theme.Stack(bg.Filling(-Theme.Gap).Floating(), Theme.Portrait(icon, side));

    protected override void OnEnable() => EventManager.OnPlayerIconChangeEvent += OnIconChange;

    protected override void OnDisable() => EventManager.OnPlayerIconChangeEvent -= OnIconChange;

    /// <summary>
    /// The id is ignored in favour of the model's, so whoever raises the event must update the
    /// model first.
    /// </summary>
    void OnIconChange(int id) => fetchIcon();

    void fetchIcon() => icon.ShowOwnAvatar(ApplicationModel.CurrentIconId);
}
