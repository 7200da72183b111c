namespace Kolvarine.Game.LuckyShot;

/// <summary>A ball of the mini-game, known by the template it was made from.</summary>
public sealed class LuckyBall(string id) : Component, IIdComponent
{
    public const string CueId = "cue";
    public const string AimId = "aim";
    public const string OtherId = "other";

    /// <summary>The aim ball wears the yellow one, and an "other" ball the red three.</summary>
    const int AimLook = 1;
    const int OtherLook = 3;

    public string id { get; } = id;

    public string Id => id;

    public BallPhysics Physics => (BallPhysics)Node;

    /// <param name="id">"cue", "aim", "other", or the number of the ball it looks like.</param>
    public static LuckyBall Create(string id) =>
        new BallPhysics($"Lucky_{id}", BallLook.Numbered(LookOf(id))).Attach(new LuckyBall(id));

    static int LookOf(string id) => id switch
    {
        CueId => Ball.CueBallId,
        AimId => AimLook,
        OtherId => OtherLook,
        _ => int.Parse(id),
    };
}
