/*
 * Moves its element by a timed slide or an instant jump. Either one first kills the transform
 * tween under way, so a slide reversed halfway starts from where the element stands. Setting
 * hide_pos or show_pos moves nothing until the next call.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>Slides one element between where it shows and where it hides.</summary>
public sealed class RectTransMover(Element trans, Vector2 hide_pos, Vector2 show_pos, float duration = 0.15f)
{
    public Element trans { get; } = trans;

    public Vector2 hide_pos { get; set; } = hide_pos;

    public Vector2 show_pos { get; set; } = show_pos;

    public void DOShow(Action? callback = null) => MoveTo(show_pos, callback);

    public void DOHide(Action? callback = null) => MoveTo(hide_pos, callback);

    public void InitShow() => JumpTo(show_pos);

    public void InitHide() => JumpTo(hide_pos);

    void MoveTo(Vector2 place, Action? callback)
    {
        trans.KillTweens(Tweened.Transform);
        trans.MoveTo(place, duration).OnComplete(callback);
    }

    void JumpTo(Vector2 place)
    {
        trans.KillTweens(Tweened.Transform);
        trans.Position = place;
    }
}
