namespace Kolvarine.Game.Profile;

/// <summary>Some UTC times are stored as 32-bit floats, which today hold multiples of 128 s: they read back up to 64 s off.</summary>
public static class StoredTime
{
    public static long ToSeconds(float stored) => float.IsFinite(stored) ? (long)stored : long.MinValue;
}
