namespace Kolvarine.Game.Match;

/// <summary>The basic guide, from geometry alone: a line to the contact, a ghost ball and a short line for each ball after it.</summary>
public sealed class CueAiming : Spatial
{
    const float circle_y = 0.001f;
    const float stop_y = 0.026f;
    const float ObjectLineRadii = 3;

    float cue_aim_add_per_r;
    bool is_showed;

    public CueAiming()
    {
        (start_line, end_line, hit_line) = (Add(new CueLine()), Add(new CueLine()), Add(new CueLine()));
        circle = Add(CueTrackAiming.Mark("Match/Controls/contact"));
        stop_circle = Add(CueTrackAiming.Mark("Match/Controls/stop"));
    }

    public CueLine start_line { get; }

    /// <summary>The cue ball after the contact.</summary>
    public CueLine end_line { get; }

    /// <summary>The object ball after the contact.</summary>
    public CueLine hit_line { get; }

    public WorldSprite circle { get; }

    public WorldSprite stop_circle { get; }

    /// <summary>Lengthens the object ball's line, in ball radii.</summary>
    public void SetCueAimAddRate(float rate) => cue_aim_add_per_r = rate;

    /// <summary>Fades in only when it was hidden.</summary>
    public void Show(CueRayCastHit check_hit, float duration)
    {
        duration = is_showed ? 0 : duration;
        is_showed = true;
        start_line.Show(check_hit.origin_pos, check_hit.hit_pos, duration);

        bool isRefused = check_hit is { hit_ball: not null, is_aiming_ball: false };
        (WorldSprite shown, WorldSprite hidden, float height) = isRefused ? (stop_circle, circle, stop_y) : (circle, stop_circle, circle_y);
        shown.Position = check_hit.hit_pos with { Y = height };
        shown.Appear(duration);
        hidden.Vanish(0);

        if (check_hit is { is_aiming_ball: true, hit_ball: { } ball })
        {
            ShowParting(check_hit, ball.rigid_position, duration);
        }
        else
        {
            end_line.Hide(0);
            hit_line.Hide(0);
        }
    }

    public void Hide(float duration)
    {
        is_showed = false;
        foreach (Visual part in Children.Cast<Visual>())
            part.Vanish(duration);
    }

    void ShowParting(CueRayCastHit aim, Vector3 target, float duration)
    {
        Vector3 normal = (target - aim.hit_pos).Normalized();
        Vector3 passed = normal * Vector3.Dot(aim.ray.Direction, normal);
        Vector3 kept = aim.ray.Direction - passed;
        end_line.Show(aim.hit_pos, aim.hit_pos + kept.Normalized() * (2.8f * kept.Length() + 0.2f) * GamePhysics.R, duration);
        hit_line.Show(target, target + passed.Normalized() * (cue_aim_add_per_r + ObjectLineRadii) * GamePhysics.R, duration);
    }
}
