namespace Kolvarine.Game.Match;

/// <summary>The match's hit point: the local player chooses it on the panel, where the computer also shows its own.</summary>
public sealed class CuePoint : HitPointButton
{
    GameContainer container = null!;

    /// <summary>Who opened the panel this turn.</summary>
    HumanPlayer? show_player;

    public DragHitPoint drag_hit_point { get; } = new();

    /// <summary>The panel. It fills the screen, so the HUD places it.</summary>
    public Element cue_set_point_go => drag_hit_point;

    public void PassDependencies(GameContainer container)
    {
        this.container = container;
        OnChangeCuePointHide();
        drag_hit_point.OnPointChangeEvent += OnCuePointChange;
    }

    /// <summary>At the start of every turn.</summary>
    public void InitStatus()
    {
        show_player = null;
        drag_hit_point.ResetPoint();
        OnChangeCuePointHide();
    }

    public override void OnChangeCuePointShow()
    {
        if (!Enabled)
            return;

        if (container.CurrentPlayer is HumanPlayer player)
        {
            show_player = player;
            drag_hit_point.Open();
        }

        container.tutorialGameUI.CloseSpin();
    }

    public void OnChangeCuePointHide() => drag_hit_point.Hide();

    public void OnCuePointChange(Vector2 point)
    {
        show_player?.ChangeCuePoint(point);
        ShowPoint(point);
    }

    public void OnAICuePointShow(Vector2 point)
    {
        OnAICuePointChangeChange(point);
        drag_hit_point.Open(takesTouches: false);
        container.tutorialGameUI.CloseSpin();
    }

    public void OnAICuePointChangeChange(Vector2 point)
    {
        drag_hit_point.SetPoint(point);
        ShowPoint(point);
        Log.Info($"OnAICuePointChangeChange {point:F2}");
    }
}
