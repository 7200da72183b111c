/*
 * Shows a picture for each league in which the player has a medal, or a note when there is none.
 * Show rebuilds the row from the profile's counts and takes its pictures from a pool, so repeated
 * calls create new ones only when more are needed than before.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's medals in a row, the highest league's first. A tap opens the whole collection.</summary>
public sealed class LeagueMedalsBanner : View
{
    readonly List<Image> league_icon_lst = [];
    readonly Queue<Image> league_icon_pool = new();
    Row league_icon_trans = null!;
    Label emptyNote = null!;

    public void Show()
    {
        // The pictures in use go back to the pool before the list is cleared; otherwise they would
        // stay visible beside the new ones.
        league_icon_lst.ForEach(icon => league_icon_pool.Enqueue(icon.Hidden()));
        league_icon_lst.Clear();
        // Relies on the leagues being listed from lowest to highest.
        foreach (LeagueData league in Enumerable.Reverse(ApplicationModel.GetAllLeagueDatas()))
        {
            if (ApplicationModel.GetLeagueMedalData(league.id).MedalCount is > 0 and var count)
                AddMedal(league.medal_default, count);
        }

        emptyNote.Active = league_icon_lst.Count == 0;
    }

    public void OnBtnClick()
    {
        PopupManager.Instance.ShowPop("LeagueMetalPop");
        SoundPlayer.PlayClick();
    }

    protected override Node Layout() => Theme.Tappable("Medals", OnBtnClick, Theme.Well(
        league_icon_trans = Theme.Row(4),
        emptyNote = Theme.Quiet("Finish a week in the top ten to earn one.").Wrapped(380)).Padded(0).Sized(530, 170));

    void AddMedal(Sprite medal, int count)
    {
        // The label is the picture's first child, and the cast to Label below depends on that. It
        // shows the count only from 2 up: three medals give "3", a single one no text.
        Image icon = league_icon_pool.TryDequeue(out Image? idle)
            ? idle
            : Theme.Picture(null, 82, 106).Holding(Theme.Outlined().Pinned(Anchor.Bottom, 0, -4));
        (icon.Sprite, icon.Active) = (medal, true);
        ((Label)icon.Children[0]).Text = count > 1 ? count.ToString() : "";
        league_icon_lst.Add(league_icon_trans.Add(icon));
    }
}
