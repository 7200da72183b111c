/*
 * Keeps a panel in step with its player. Init binds the player and has to come before the turn
 * calls, which compare the current player with the bound one, so a caller can notify both panels
 * alike. Update passes the player's timer, when there is one, to the clock, and FreshBallList
 * turns the table's balls into the row of balls still needed.
 */
namespace Kolvarine.Game.Match;

/// <summary>One player's panel over the table: who they are, their clock, their chalk and the balls they still need.</summary>
public sealed partial class UIHeadPlayer(bool isOnLeft) : View
{
    const float WaitingAlpha = 0.5f;

    readonly List<Ball> aim_ball_list = [];
    Player? player;

    public void PassDependencies(GameContainer container) => chalk_head_btn.PassDependencies(container);

    public void Init(Player player, bool is_player_one)
    {
        this.player = player;
        player_desc.SetData(player.playerNormalData);
        need_ball_group.InitBallNeedLst([]);
        ShowClock(false);
        chalk_head_btn.Init(player.playerNormalData.ChalkId, is_player_one);
    }

    public void OnPlayerTimeStart(Player current)
    {
        if (current == player)
            ShowClock(true);
    }

    public void OnPlayerTimeEnd(Player current)
    {
        if (current == player)
            ShowClock(false);
    }

    /// <summary>Lists those of the table's balls that the player has yet to pot. An open table lists none.</summary>
    public void FreshBallList(List<Ball> balls)
    {
        aim_ball_list.Clear();
        // Leaves the list empty and the row as it was.
        if (player is null || player.myType == GlobalEnums.BallType.OpenTable)
            return;

        aim_ball_list.AddRange(balls.Where(ball => ball.GetBallType == player.myType && ball.PhysicsState != RigidState.pocketed));
        need_ball_group.FreshBallNeedLst(aim_ball_list);
    }

    /// <summary>
    /// Hands out the panel's own list, which the next FreshBallList empties and refills. Copy it to
    /// keep it.
    /// </summary>
    public List<Ball> GetAimBallList() => aim_ball_list;

    public void OnChalkChange(int id, bool firstShow) => chalk_head_btn.ChangeChalk(id, firstShow);

    protected override void Update()
    {
        if (player?.GetTimer() is { } timer)
            time_progress_clip_bar.SetValue(timer.Rest, timer.Total);
    }

    void ShowClock(bool runs)
    {
        fade_canvas_group.Alpha = runs ? 1 : WaitingAlpha;
        // Gives the clock a full or an empty reading at once, until Update brings the timer's own
        // figures.
        time_progress_clip_bar.SetValue(runs ? TimeProgressClipBar.ReferenceSeconds : 0, TimeProgressClipBar.ReferenceSeconds);
        time_progress_clip_bar.Active = runs;
    }
}
