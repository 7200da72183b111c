/*
 * Plays haptic constants that the device looks up by name. The first use of Instance builds the
 * one object, whose constructor fills the table for each declared type, so PerformHaptic finds an
 * entry for whatever it is given. Types read as a group are usable only if the device knows the
 * whole group.
 */
namespace Kolvarine.Game.App;

/// <summary>The phone's haptic feedback, by the names of its own constants. A device without any feels nothing.</summary>
public sealed class AndroidHapic
{
    const int Missing = -1;

    static readonly Lock padlock = new();
    static AndroidHapic? instance;

    readonly Dictionary<HapicType, int> constants = [];

    AndroidHapic()
    {
        Log.Info("begin init parttern keys");
        foreach (HapicType type in Span(HapicType.CONTEXT_CLICK, HapicType.LONG_PRESS))
            ReadTogether([type]);

        ReadTogether(Span(HapicType.KEYBOARD_PRESS, HapicType.VIRTUAL_KEY_RELEASE));
        ReadTogether(Span(HapicType.CONFIRM, HapicType.GESTURE_END));
        Log.Info("end init parttern keys");
    }

    /// <summary>
    /// Both names and order matter: the names are sent to the device, and the constructor selects
    /// ranges by position.
    /// </summary>
    public enum HapicType
    {
        CONTEXT_CLICK,
        CLOCK_TICK,
        VIRTUAL_KEY,
        KEYBOARD_TAP,
        LONG_PRESS,
        KEYBOARD_PRESS,
        KEYBOARD_RELEASE,
        TEXT_HANDLE_MOVE,
        VIRTUAL_KEY_RELEASE,
        CONFIRM,
        REJECT,
        GESTURE_START,
        GESTURE_END,
    }

    public static AndroidHapic Instance
    {
        get
        {
            lock (padlock)
                return instance ??= new();
        }
    }

    /// <summary>Whether the device played it.</summary>
    public bool PerformHaptic(HapicType type)
    {
        Log.Info("perform parttern");
        // An undeclared value is played as VIRTUAL_KEY, which keeps the lookup from throwing.
        return Host.Device.PerformHaptic(constants[Enum.IsDefined(type) ? type : HapicType.VIRTUAL_KEY]);
    }

    /// <summary>
    /// Values serve as indexes here, so they must run from 0 without gaps; KEYBOARD_PRESS (5) to
    /// VIRTUAL_KEY_RELEASE (8) gives four types.
    /// </summary>
    static HapicType[] Span(HapicType first, HapicType last) => Enum.GetValues<HapicType>()[(int)first..((int)last + 1)];

    /// <summary>Constants that came with one version of the system count as missing together.</summary>
    void ReadTogether(HapicType[] types)
    {
        int?[] values = [.. types.Select(type => Host.Device.HapticConstant($"{type}"))];
        bool complete = values.All(value => value.HasValue);
        foreach ((HapicType type, int? value) in types.Zip(values))
            constants[type] = complete ? value!.Value : Missing;
    }
}
