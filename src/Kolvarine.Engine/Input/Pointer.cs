namespace Kolvarine.Engine.Input;
public static class Pointer { internal static void Process() { } internal static void Reset() { } }
