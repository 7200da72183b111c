namespace ZNTA;

/// <summary>
/// The constants of the ball model, as an asset, and the model itself, as static operations. Lengths are metres times the
/// distance scale, +y is up and the cloth is the x-z plane.
/// </summary>
public sealed partial class GamePhysics
{
    const string AssetPath = "GamePhysics";

    static GamePhysics? sInstance;

    public float _g = 9.8f;
    public float _m = 0.170097f;
    public float _R = 0.028575f;
    public float _u_s = 0.2f;
    public float _u_r = 0.01f;
    public float _u_sp_fraction = 0.44444445f;
    public float _drag_v = 0.05f;
    public float _cushion_height_fraction = 0.64f;
    public float _distance_scale = 10;
    public float _pocket_normal_velocity = 0.2f;
    public float _pocket_energy_reduce_ratio = 0.6f;

    public static GamePhysics Instance => sInstance ?? FindSettings();

    /// <summary>Gravity, which is not scaled.</summary>
    public static float g => Instance._g;

    /// <summary>A ball's mass.</summary>
    public static float m => Instance._m * Instance._distance_scale * Instance._distance_scale * Instance._distance_scale;

    /// <summary>A ball's radius.</summary>
    public static float R => Instance._R * Instance._distance_scale;

    /// <summary>Sliding friction, on the cloth and on a cushion.</summary>
    public static float u_s => Instance._u_s;

    /// <summary>Rolling resistance.</summary>
    public static float u_r => Instance._u_r;

    /// <summary>Spinning friction: a length, built on the unscaled radius.</summary>
    public static float u_sp => Instance._u_sp_fraction * Instance._R;

    /// <summary>The share of its velocity that a rolling ball loses in each fixed step.</summary>
    public static float drag_v => Instance._drag_v;

    public static float cushion_height => Instance._cushion_height_fraction * 2 * R;

    public static float cushion_height_ratio => Instance._cushion_height_fraction;

    /// <summary>The speed below which a ball stops bouncing inside a pocket.</summary>
    public static float pocket_normal_velocity => Instance._pocket_normal_velocity;

    /// <summary>The share of its speed that a ball keeps at each bounce inside a pocket.</summary>
    public static float pocket_energy_reduce_ratio => Instance._pocket_energy_reduce_ratio;

    public static GamePhysics? LoadSettingsAsset()
    {
        try
        {
            return Resources.Load<GamePhysics>(AssetPath);
        }
        catch (AssetException)
        {
            return null;
        }
    }

    /// <summary>The whole fixed steps in a time; halves go to the even neighbour.</summary>
    public static int get_fixed_time_step(float t)
    {
        float steps = t / Time.FixedDelta;
        return float.IsPositiveInfinity(steps) ? int.MinValue : (int)MathF.Round(steps);
    }

    static GamePhysics FindSettings()
    {
        sInstance = LoadSettingsAsset();
        if (sInstance is null)
            Log.Error("Check Upgrage Settings not found! Please create an new settings.");

        return sInstance ??= new GamePhysics();
    }
}
