/*
 * Lays out the medal dialog: a sideways scroll for the cards that Init adds, and a note on how
 * medals are earned.
 */
namespace Kolvarine.Game.Screens;

partial class LeagueMedalPop
{
    ScrollView scroll = null!;

    public LeagueMedalPop() => this.Named("LeagueMetalPop").With(new NormalPopAnimation());

    /// <summary>
    /// At 5.4 × 310 = 1674 wide, five cards fit and part of a sixth shows.
    /// </summary>
    protected override Node Layout() => Theme.Dialog("League Medals", onClose: CloseWithClick,
    [
        scroll = Theme.Scroll(Theme.Row(0), horizontal: true).Sized(5.4f * CardPitch, 480),
        Theme.Quiet("Finish a week among the top ten to earn that league's medal."),
    ]);
}
