namespace Kolvarine.Game.LuckyShot;

partial class LuckyShotContainer
{
    LuckyShotContainer()
    {
        Name = nameof(LuckyShotContainer);
        AddAll([table, table_skin, lucky_range, other_pool, shadow_pool, target_controller, cue_ball.Node, aim_ball.Node, lucky_cue, shot_progress, check_input]);
        Add(shot_UI);

        // Until the first layout is laid.
        cue_ball.Node.Active = aim_ball.Node.Active = lucky_range.Active = false;
    }

    // The power bar stands where the return rail would.
    public Table table { get; } = new() { IsTierTabe = false, HasReturnRail = false };

    public LuckyTableSkin table_skin { get; } = new();

    public LuckyBall cue_ball { get; } = LuckyBall.Create(LuckyBall.CueId);

    public LuckyBall aim_ball { get; } = LuckyBall.Create(LuckyBall.AimId);

    public LuckyRange lucky_range { get; } = new();

    public LuckyBallPool other_pool { get; } = new();

    public BallPhysicsShadowPool shadow_pool { get; } = new();

    public BallTargetController target_controller { get; } = new();

    public LuckyCue lucky_cue { get; } = new();

    public LuckyShotProgress shot_progress { get; } = new();

    public LuckyShotCheckInput check_input { get; } = new();

    public LuckyShotUI shot_UI { get; } = new();

    /// <summary>The scene of the mini-game; the manager takes it over once it has loaded.</summary>
    public static IEnumerable<Node> BuildScene() => [.. TableStage.Build(), new LuckyShotContainer()];
}
