namespace Kolvarine.Engine.Animation;
public sealed class Tween { internal static void AdvanceAll() { } internal static void Reset() { } }
