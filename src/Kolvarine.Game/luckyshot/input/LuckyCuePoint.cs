namespace Kolvarine.Game.LuckyShot;

/// <summary>The hit point beside the table; a tap opens the large cue ball, where the point is chosen.</summary>
public sealed class LuckyCuePoint : HitPointButton
{
    Vector2 point;

    public LuckyCuePoint() => drag_hit_point.OnPointChangeEvent += OnCuePointChange;

    public event Action<Vector2>? OnPointChangeEvent;

    /// <summary>The large cue ball. It fills the screen, so the HUD places it.</summary>
    public DragHitPoint drag_hit_point { get; } = new();

    /// <summary>Where the large cue ball opens. Points chosen on it move the dot but are not kept here.</summary>
    public void SetPoint(Vector2 p)
    {
        point = p;
        drag_hit_point.SetPoint(p);
        ShowPoint(p);
    }

    public override void OnChangeCuePointShow()
    {
        if (!Enabled)
            return;

        drag_hit_point.SetPoint(point);
        drag_hit_point.Open();
    }

    public void OnCuePointChange(Vector2 p)
    {
        ShowPoint(p);
        OnPointChangeEvent?.Invoke(p);
    }
}
