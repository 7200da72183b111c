/*
 * Puts a list of balls into fixed slots and redraws them as balls go. InitBallNeedLst gives ball n
 * to slot n and records the pairs in ball_show_dic. FreshBallNeedLst compares that record with the
 * new list to find the pictures to fade, then has InitBallNeedLst fill the slots afresh.
 */
namespace Kolvarine.Game.Match;

/// <summary>A row of seven slots with the balls that a player has yet to pot.</summary>
public sealed class UINeedBallGroup(bool startsOnRight) : View
{
    const int Slots = 7;
    const float BallSide = 44;
    const float FadeSeconds = 0.15f;

    readonly Image[] pictures = [.. Enumerable.Range(0, Slots).Select(_ => Theme.Picture(null, BallSide).Hidden())];
    readonly Dictionary<Ball, Image> ball_show_dic = [];

    public static Sprite PictureOf(int ballId) => $"Match/Ball/{ballId}";

    public void InitBallNeedLst(List<Ball> balls)
    {
        ball_show_dic.Clear();
        foreach ((int slot, Image picture) in pictures.Index())
        {
            // The picture may be fading or already at alpha 0 from its last ball, so both are
            // reset before reuse.
            picture.KillTweens();
            (picture.Alpha, picture.Active) = (1, slot < balls.Count);
            if (!picture.Active)
                continue;

            picture.Sprite = PictureOf(balls[slot].ball_id);
            ball_show_dic[balls[slot]] = picture;
        }
    }

    /// <summary>Fades out the balls that are no longer listed, then closes the gaps.</summary>
    public void FreshBallNeedLst(List<Ball> balls)
    {
        List<Tween> fades = [.. ball_show_dic.Keys.Except(balls).Select(gone => ball_show_dic[gone].FadeTo(0, FadeSeconds))];
        // The fades are equally long, so the end of the first stands for them all and the row is
        // rebuilt once. With nothing to fade, as on the first fill, it is rebuilt at once.
        if (fades is [Tween first, ..])
            first.OnComplete(() => InitBallNeedLst(balls));
        else
            InitBallNeedLst(balls);
    }

    protected override Node Layout()
    {
        IEnumerable<Node> slots = pictures.Select(picture => new Panel(PanelStyles.Pill).Sized(BallSide).Holding(picture));
        return Theme.Row(7, [.. startsOnRight ? slots.Reverse() : slots]);
    }
}
