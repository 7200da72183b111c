namespace Kolvarine.Game.Match;

/// <summary>Knows whose turn it is. A turn is set up here, and begins when the clock has reached the server.</summary>
public sealed class TurnController : Node
{
    GameContainer container = null!;
    bool pre_player_ones_turn;

    /// <summary>In seconds, before the cue's time bonus.</summary>
    public float default_turn_duration { get; init; } = 30;

    public bool player_ones_turn { get; private set; }

    /// <summary>The current player has the cue ball in hand.</summary>
    public bool NeedFreeBall { get; set; }

    /// <summary>Setting it sets that player's turn up.</summary>
    public bool PlayerOnesTurn
    {
        get => player_ones_turn;
        set
        {
            player_ones_turn = value;
            SetupTurn(value ? container.player_one : container.player_two);
        }
    }

    public bool CurrentTurnChanged => pre_player_ones_turn != player_ones_turn;

    public void PassDependencies(GameContainer container) => this.container = container;

    public void FirstStartTurn(bool is_player_one_first)
    {
        NeedFreeBall = true;
        pre_player_ones_turn = !is_player_one_first;
        PlayerOnesTurn = is_player_one_first;
    }

    public void NextTurn(bool need_change, bool need_free_ball)
    {
        pre_player_ones_turn = player_ones_turn;
        NeedFreeBall = need_change && need_free_ball;
        PlayerOnesTurn = player_ones_turn != need_change;
    }

    /// <summary>The clock has started for this player.</summary>
    public void OnTurnStart(Player player)
    {
        container.table.targetHole.Hide();
        container.shoot_progress_controller.OnTurnFresh();
        player.OnTurnStart();
        container.OnTurnStart();
        SoundPlayer.PlayIngameSfx(
            container.shoot_result_controller.IsBreak ? "game_start" : player_ones_turn ? "game_your_turn" : "game_opponent_turn");
    }

    void SetupTurn(Player player)
    {
        container.SetCurrentPlayer(player);
        container.game_timer.CheckTurnStart();
    }
}
