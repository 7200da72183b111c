namespace Kolvarine.Game.Match;

/// <summary>The small cue ball beside every table: it shows the hit point, and a tap on it opens the large one.</summary>
public abstract class HitPointButton : Button
{
    const float Side = 112;

    /// <summary>How far the dot moves from the centre.</summary>
    const float dragHitBtnPointRange = 34;

    readonly Image show_point = Theme.Picture("Match/Controls/hit_dot", 24);

    protected HitPointButton()
    {
        Size = new Vector2(Side);
        Element face = Add(Theme.Layer(
            Theme.Picture("Match/Controls/socket", Side + 16).Floating(),
            Theme.Picture("Match/Controls/cue_ball", 92),
            show_point));
        Attach(new CustomUIButtonAnimation(face));
        Clicked += OnChangeCuePointShow;
    }

    public abstract void OnChangeCuePointShow();

    protected void ShowPoint(Vector2 point) => show_point.Position = dragHitBtnPointRange * point;
}
