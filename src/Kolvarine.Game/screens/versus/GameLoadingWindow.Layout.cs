/*
 * Builds the matchmaking scene and its two clips. The opening slides both halves in, with a reel
 * in the opponent's place; the second clip swaps the reel for the opponent and raises the event
 * for the coins. Each half is one stack of band, player and stake, so a clip moves it as a whole.
 */
namespace Kolvarine.Game.Screens;

partial class GameLoadingWindow
{
    const string Opening = "VsOpen";
    /// <summary>
    /// Distance from which the two halves slide in, to the left and to the right.
    /// </summary>
    const float Offstage = 1500;

    Animator vs_animator = null!;
    Animator idle_animator = null!;
    AnimationAction animation_action = null!;
    Image tier_icon = null!;
    PlayerNormalDesc player_one_desc = null!;
    PlayerNormalDesc player_two_desc = null!;
    Label player_one_cost_text = null!;
    Label player_two_cost_text = null!;
    Label total_text = null!;
    Element total_coin_icon_trans = null!;

    protected override Node Layout()
    {
        (VersusPlayer self, VersusPlayer opponent, OpponentReel reel) = (new(isSelf: true), new(isSelf: false), new());
        (player_one_desc, player_two_desc, idle_animator) = (self.Desc, opponent.Desc, reel.Animator);

        Element left = Theme.Stack(
            VersusPlayer.Band(isSelf: true),
            self.At(-VersusPlayer.Offset, 0),
            Stake(player_one_cost_text = Theme.Gold(), -VersusPlayer.Offset));
        // Flash and sparks share a centre on the opponent's side, but the flash is stacked behind
        // the reel and the opponent, the sparks in front.
        Element flash = Theme.Rays(900, Palette.Gold.Top).At(VersusPlayer.Offset, 44);
        ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top).At(VersusPlayer.Offset, 44);
        Element right = Theme.Stack(
            VersusPlayer.Band(isSelf: false),
            flash,
            reel.At(VersusPlayer.Offset, 0),
            opponent.At(VersusPlayer.Offset, 0),
            sparks,
            Stake(player_two_cost_text = Theme.Gold(), VersusPlayer.Offset));
        Element badge = Theme.Stack(Theme.Glow(620, Palette.Gold.Top.WithAlpha(0.7f)), Theme.Picture("Versus/badge", 330));
        Element emblem = Theme.Stack(Theme.Glow(560, Palette.Secondary.Top.WithAlpha(0.5f)), tier_icon = new Image()).At(0, 372);
        Element prize = Pot();

        // Also undoes what the other clip leaves behind: it shows the reel, hides the opponent and
        // clears the flash. As it plays on enabling, each showing starts from the search again.
        Clip opening = new Clip(Opening)
            .X(left, (0, -Offstage), (0.35f, 0, Ease.OutQuart))
            .X(right, (0, Offstage), (0.35f, 0, Ease.OutQuart))
            .Scale(badge, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .Scale(emblem, (0.1f, 0), (0.45f, 0.92f, Ease.OutBack))
            .Scale(prize, (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Alpha(flash, (0, 0))
            .Shows(reel)
            .Hides(opponent);
        // The opponent lands from 1.45 times its size in 0.35 s, and the badge has settled by 0.5
        // s. The coin event follows at 0.8 s, when only the flash is still fading, until 1.6 s.
        Clip found = new Clip(Found)
            .Hides(reel)
            .Shows(opponent)
            .Scale(opponent, (0, 1.45f), (0.35f, 1, Ease.OutBack))
            .Alpha(flash, (0, 1), (0.6f, 0.8f), (1.6f, 0))
            .Scale(badge, (0, 1), (0.22f, 1.5f), (0.34f, 0.92f, Ease.InQuad), (0.5f, 1))
            .Call(0.02f, sparks.Play)
            .Event(0.8f, FlyCoinEvent);

        vs_animator = new Animator(opening, found) { PlayOnEnable = Opening };
        return Theme.Stack(left, right, badge, emblem, prize).At(0, 10).With(vs_animator, animation_action = new AnimationAction());
    }

    /// <summary>
    /// Coin, gap and the widest amount take 60 + 12 + 190 = 262 of the pill's 320.
    /// </summary>
    static Element Stake(Label amount, float x) =>
        Theme.Pill(Theme.Row(12, Theme.Picture("UI/coin", 60), amount.AtMost(190))).Sized(320, 88).At(x, -296);

    /// <summary>
    /// The coins are 190 high and the plate 108, in a box of 276, so they overlap by 22. The coins
    /// come last and lie over the plate's upper edge.
    /// </summary>
    Element Pot() => Theme.Stack(
        Theme.Glow(640, Palette.Gold.Bottom.WithAlpha(0.45f)),
        Theme.Toast(total_text = Theme.Gold(size: 64).AtMost(300)).Padded(0).Sized(400, 108).At(Anchor.Bottom),
        total_coin_icon_trans = Theme.Picture("UI/coins", 190).At(Anchor.Top)).Sized(400, 276).At(0, -372);
}
