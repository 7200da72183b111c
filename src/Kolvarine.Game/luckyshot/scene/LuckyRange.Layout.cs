/*
 * Builds the ring sprites and the clips that the rest of the class plays by name: show, golden and
 * one hit clip per ring. Each ring sprite hangs under its own node; the clips scale the node,
 * while the sprite's alpha is left to the fades. AddRing must have run for all rings before Clips
 * is enumerated, since the clips are built from ringNodes and the shared halo.
 */
namespace Kolvarine.Game.LuckyShot;

partial class LuckyRange
{
    public const string ShowClip = "show";
    public const string GoldenClip = "golden";
    const string HitPrefix = "hit_";

    const float ShowSeconds = 0.98f;
    const float PopSeconds = 0.16f;
    const float HitSeconds = 1.2f;
    const float HaloRadii = 1.35f;

    /// <summary>
    /// Ordered from the smallest radius to the largest. GetRangedIndex returns the first ring that
    /// reaches, and the halo and hit clips take the last entry as the outermost.
    /// </summary>
    public static readonly (Color Color, float Radius)[] RingLooks =
    [
        (new Color(1, 0.92156863f, 0.015686275f), 0.0525f),
        (new Color(1, 0, 0), 0.11f),
        (new Color(0, 0, 1), 0.165f),
        (new Color(1, 1, 1), 0.22f),
    ];

    readonly List<Spatial> ringNodes = [];

    WorldSprite halo = null!;

    static string RingName(int index) => $"Ring{index}";

    WorldSprite AddRing(int index, float radius)
    {
        var node = Add(new Spatial { Name = RingName(index) });
        ringNodes.Add(node);
        // One halo serves all rings, so it is made only with the first. Its size is 2 * 1.35 *
        // 0.22 = 0.594.
        if (index == 0)
            halo = Add(new WorldSprite("UI/ring", 2 * HaloRadii * RingLooks[^1].Radius) { Order = TableOrder.Marks, Additive = true, Alpha = 0 });
        return node.Add(new WorldSprite($"LuckyShot/ring_{index}", 2 * radius) { Order = TableOrder.Marks + index - RingLooks.Length });
    }

    IEnumerable<Clip> Clips()
    {
        var show = new Clip(ShowClip).Lasting(ShowSeconds);
        foreach ((int index, Spatial ring) in ringNodes.Index())
        {
            // The outermost ring comes first, two frames before the next.
            float start = (RingLooks.Length - 1 - index) * 2 / ShowFrames * ShowSeconds;
            // Ring 3 starts at 0 s, ring 2 at 2 / 49 * 0.98 = 0.04 s and ring 0 at 0.12 s. Each
            // needs 0.32 s to overshoot and settle, so the last one rests at 0.44 s.
            show.Track(Scaler(ring), (0, 0), (start, 0), (start + PopSeconds, 1.18f, Ease.OutQuad), (start + 2 * PopSeconds, 1, Ease.InOutSine));
        }

        show.Track(value => halo.Alpha = value, (0, 0), (0.35f, 0), (0.55f, 0.8f), (ShowSeconds, 0));
        show.Track(Scaler(halo), (0.35f, 0.6f), (ShowSeconds, 1.1f));
        yield return show;

        var golden = new Clip(GoldenClip).Lasting(GoldenSeconds);
        golden.Track(Scaler(this), (0, 1), (0.3f, 0.92f, Ease.InOutSine), (0.8f, 1.08f, Ease.InOutSine), (1.1f, 1, Ease.InOutSine));
        golden.Track(value => halo.Alpha = value, (0, 0), (0.6f, 0), (0.9f, 1), (GoldenSeconds, 0));
        golden.Track(Scaler(halo), (0.6f, 0.5f), (GoldenSeconds, 1.2f));
        yield return golden;

        foreach ((int index, Spatial ring) in ringNodes.Index())
        {
            var hit = new Clip(HitPrefix + index).Lasting(HitSeconds);
            hit.Track(Scaler(ring), (0, 1), (0.15f, 1.2f), (0.3f, 1), (0.45f, 1.2f), (0.6f, 1), (0.75f, 1.2f), (0.9f, 1));
            hit.Track(value => halo.Alpha = value, (0, 0), (0.1f, 1), (HitSeconds, 0));
            // The halo starts near the size of the ring that was hit: about 0.47 for ring 0 and 1
            // for ring 3.
            hit.Track(Scaler(halo), (0, 0.3f + 0.7f * RingLooks[index].Radius / RingLooks[^1].Radius), (HitSeconds, 1.2f));
            yield return hit;
        }
    }

    static string HitClip(int index) => HitPrefix + index;

    static Action<float> Scaler(Spatial spatial) => value => spatial.LocalScale = new Vector3(value);
}
