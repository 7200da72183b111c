namespace Kolvarine.Game.App;

/// <summary>Bobs its element to and fro while it is shown.</summary>
public sealed class JumpIdle : Component
{
    public Vector2 center_pos { get; set; }

    /// <summary>The offset from the centre to either end.</summary>
    public Vector2 loop_bias { get; set; }

    /// <summary>Seconds from one end to the other; at 0 the element stays at the centre.</summary>
    public float duraion { get; set; }

    protected override void OnEnable()
    {
        Element.KillTweens(Tweened.Transform);
        Element.Position = duraion > 0 ? center_pos - loop_bias : center_pos;
        if (duraion > 0)
            Element.MoveTo(center_pos + loop_bias, duraion).Looped(type: LoopType.Yoyo);
    }

    protected override void OnDisable() => Element.KillTweens(Tweened.Transform);
}
