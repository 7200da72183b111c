/*
 * Shows one league's medal in full colour with its counts, or greyed behind a lock while none is
 * won. Init binds the league and sets the pictures that never change; UpdataStatus then reads the
 * counts and can be called again whenever they may have changed.
 */
namespace Kolvarine.Game.Screens;

/// <summary>One league's medal and how often it was won; dimmed until it is.</summary>
public sealed class LeagueMedalCard : View
{
    Image bg = null!;
    Image medal = null!;
    Image font = null!;
    Element lock_bg = null!;
    Label medal_num_text = null!;
    Label champion_num_text = null!;
    LeagueData data = null!;

    /// <summary>
    /// Writes to pictures that Layout creates, so the layout has to be built first. UpdataStatus
    /// needs the league stored here.
    /// </summary>
    public void Init(LeagueData data) => (this.data, medal.Sprite, font.Sprite) = (data, data.medal_default, data.league_font_short);

    public void UpdataStatus()
    {
        // Read anew on each call; the card keeps no count of its own.
        LeagueMedalData won = ApplicationModel.GetLeagueMedalData(data.id);
        bool hasMedal = won.MedalCount > 0;
        (bg.Sprite, lock_bg.Active) = (hasMedal ? data.league_bg : null, !hasMedal);
        // White leaves the sprite's own colours as they are.
        medal.Tint = font.Tint = hasMedal ? Color.White : Palette.Dimmed;
        (medal_num_text.Active, medal_num_text.Text) = (hasMedal, $"Total Medals: {won.MedalCount}");
        (champion_num_text.Active, champion_num_text.Text) = (hasMedal && won.ChampoinCount > 0, $"{won.ChampoinCount}x Champion!");
    }

    protected override Node Layout() => Theme.Stack(
        lock_bg = Theme.Well(Theme.Icon("lock", 52).Tinted(Palette.Dimmed).At(Anchor.Bottom, 0, 12)).Filling(),
        bg = new Image { Fit = ImageFit.Stretch }.Filling(),
        Theme.Column(8,
            medal = Theme.Picture(null, 180, 230),
            font = Theme.Picture(null, 250, 60),
            medal_num_text = Theme.Text("", 28),
            champion_num_text = Theme.Gold(size: 30)).At(Anchor.Top, 0, -20)).Sized(290, 440);
}
