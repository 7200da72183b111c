namespace Kolvarine.Game.AI;

/// <summary>
/// The computer's search for shots. It tries many sample points on the live table with sphere casts and short simulations,
/// and changes nothing. This file holds its settings and the costs of the shots; each kind of shot has a file of its own.
/// </summary>
public static partial class PathFinder
{
    // How many samples are taken of a full turn, a pocket's mouth, a cushion and the cone of directions that reach a ball.
    public const int check_angle_divide = 1800;
    public const int check_pocket_range_divide = 50;
    public const int check_side_range_divide = 180;
    public const int check_angle_range_divide = 100;

    /// <summary>The speed at which a stunned cue ball reaches the object ball.</summary>
    public const float default_cue_slide_end_vel = 2;

    /// <summary>The speed at which a kick reaches the cushion.</summary>
    public const float default_cue_at_side_vel = 2;

    /// <summary>The speed at which a banked ball sets off.</summary>
    public const float default_aim_to_side_start_vel = 3.5f;

    public const float default_table_inner_width = 1.923f;

    /// <summary>The unit of distance of the cost curves.</summary>
    public const float default_table_inner_width_one_eighth = 0.240375f;

    /// <summary>The cuts on the object ball and on the middle ball, then the travel of each.</summary>
    public static readonly DiscreteWeight ball_to_ball_weight = new(
        ByAngle(0.175f, 0, 3, 6, 12, 18, 24, 90),
        ByAngle(0.075f, 0, 5, 10, 20, 30, 40, 90),
        ByDistance(0.5f, 0, 0.5f, 1, 1.414f, 2, 2.828f, 4.24f),
        ByDistance(0.25f, 0.236f, 0.5f, 1, 1.414f, 2, 2.236f, 4.123f));

    /// <summary>The cut, the slant at the cushion and the distance to the pocket.</summary>
    public static readonly DiscreteWeight side_to_ball_weight = new(
        ByAngle(0.3f, 0, 8.872f, 17.744f, 30, 37.63f, 45, 86.524f),
        ByAngle(0.1f, 0, 3.685f, 7.339f, 14.445f, 27.256f, 45, 58),
        ByDistance(0.6f, 0, 0.5f, 1, 1.414f, 2, 3, 4));

    /// <summary>The cut, the slant at the cushion and the ball's distance from it, which is best at one and a half eighths.</summary>
    public static readonly DiscreteWeight ball_to_side_weight = new(
        ByAngle(0.4f, 0, 8.872f, 17.744f, 30, 37.63f, 45, 90),
        ByAngle(0.4f, 0, 7.339f, 14.445f, 27.256f, 45, 58, 90),
        Curve(0.2f, Eighth, inputs: [0, 0.5f, 1, 1.5f, 2, 2.5f, 3.5f, 4], costs: [5, 4.5f, 2, 0, 1, 3, 4, 5]));

    public static readonly DiscreteWeight free_ball_weight = new(ByDistance(1, 0, 0.5f, 1, 1.414f, 2, 2.828f, 3));

    const float Eighth = default_table_inner_width_one_eighth;

    /// <summary>The radius of every cast.</summary>
    public static float check_r => GamePhysics.R;

    public static float closest_ball_distance => 6 * GamePhysics.R;

    /// <summary>Rises quickly with the ball's distance from the pocket and levels off near 1; a cut multiplies it by up to 2.25.</summary>
    public static float GetNormalWeigth(Vector3 start_pos, Vector3 hit_ball_pos, Vector3 hit_pos, Vector3 end_pos)
    {
        float d = Vector3.Distance(hit_ball_pos, end_pos) / default_table_inner_width;
        float cut = Maths.Angle(hit_pos - start_pos, end_pos - hit_pos) * Maths.Deg2Rad;
        return d * (4.411218f + d * (-7.66f + d * (6.033151f - 1.79619f * d))) * (1 + 0.20531961f * MathF.Pow(cut, 4));
    }

    /// <param name="hit1_pos">The middle ball at its contact with the object ball.</param>
    /// <param name="hit_2_pos">The cue ball at its contact with the middle ball.</param>
    public static float GetBallToBallWeight(Vector3 aim_pos, Vector3 hit1_pos, Vector3 hit_2_pos, Vector3 cue_pos)
    {
        float aimCut = Maths.Angle(aim_pos - hit1_pos, hit1_pos - hit_2_pos);
        float midCut = Maths.Angle(hit1_pos - hit_2_pos, hit_2_pos - cue_pos);
        float aimTravel = Vector3.Distance(aim_pos, hit1_pos) - 2 * check_r;
        float midTravel = Vector3.Distance(hit1_pos, hit_2_pos) - 2 * check_r;
        Log.Info($"ball-to-ball params: {aimCut} <-> {midCut} <-> {aimTravel / Eighth} <-> {midTravel / Eighth}");
        return ball_to_ball_weight.Weight(aimCut * Maths.Deg2Rad, midCut * Maths.Deg2Rad, aimTravel, midTravel);
    }

    /// <param name="hit1_pos">The cue ball at its contact with the object ball.</param>
    public static float GetSideToBallWeight(Vector3 aim_pos, Vector3 hit1_pos, Vector3 hit_side_pos, Vector3 cue_pos, Vector3 side_normal)
    {
        float cut = Maths.Angle(aim_pos - hit1_pos, hit1_pos - hit_side_pos);
        float slant = Maths.Angle(cue_pos - hit_side_pos, side_normal);
        float travel = Vector3.Distance(aim_pos, hit1_pos);
        Log.Info($"side-to-ball params: {cut} <-> {slant} <-> {travel / Eighth}");
        return side_to_ball_weight.Weight(cut * Maths.Deg2Rad, slant * Maths.Deg2Rad, travel);
    }

    public static float GetBallToSideWeight(Vector3 hit_side_pos, Vector3 ball_pos, Vector3 hit_pos, Vector3 cue_pos, Vector3 side_normal)
    {
        float cut = Maths.Angle(ball_pos - hit_pos, hit_pos - cue_pos);
        float slant = Maths.Angle(hit_pos - hit_side_pos, side_normal);
        float offCushion = Vector3.Dot(ball_pos - hit_side_pos, side_normal);
        Log.Info($"ball-to-side params: {cut} <-> {slant} <-> {offCushion / Eighth}");
        return ball_to_side_weight.Weight(cut * Maths.Deg2Rad, slant * Maths.Deg2Rad, offCushion);
    }

    static DiscretePosition ByAngle(float scale, params float[] degrees) => Rising(scale, Maths.Deg2Rad, degrees);

    static DiscretePosition ByDistance(float scale, params float[] eighths) => Rising(scale, Eighth, eighths);

    /// <summary>A curve that starts at 0 and gains 1 at each further input.</summary>
    static DiscretePosition Rising(float scale, float unit, float[] inputs) => Curve(scale, unit, inputs, costs: [0, 1, 2, 3, 4, 5, 6]);

    static DiscretePosition Curve(float scale, float unit, float[] inputs, float[] costs) =>
        new(scale, [.. inputs.Zip(costs, (input, cost) => new Vector2(input * unit, cost))]);
}
