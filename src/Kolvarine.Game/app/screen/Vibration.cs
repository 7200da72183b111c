namespace Kolvarine.Game.App;

/// <summary>Haptic feedback by what it should feel like. Only the light tap is ever played.</summary>
public sealed class Vibration
{
    Vibration()
    {
    }

    public enum Type
    {
        LIGHT,
        MEDIUM,
        HEAVY,
        SUCCESS,
        WARNING,
        FAILURE,
    }

    public static Vibration Instance { get; } = new();

    public void Haptic(Type type)
    {
        if (type == Type.LIGHT)
            AndroidHapic.Instance.PerformHaptic(AndroidHapic.HapicType.KEYBOARD_TAP);
    }
}
