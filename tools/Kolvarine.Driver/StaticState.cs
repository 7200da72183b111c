using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kolvarine.Driver;

/// <summary>
/// The game keeps its state in static classes. To start it afresh in the same process, every static field goes back to the
/// value it began with, and every static collection that began empty is emptied.
/// </summary>
static class StaticState
{
    static readonly Action[] resets = [.. GameTypes().SelectMany(StaticFields).Select(ResetOf).OfType<Action>()];

    public static void Reset() => Array.ForEach(resets, reset => reset());

    static IEnumerable<Type> GameTypes()
    {
        Assembly game = typeof(KolvarineGame).Assembly;

        // Base types bring in the closed forms of generic ones, such as each singleton's.
        return game.GetTypes()
            .SelectMany(type => new[] { type, type.BaseType })
            .OfType<Type>()
            .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => type.FullName?.Contains('<') == false)
            .Distinct();
    }

    static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Where(field => !field.IsLiteral);

    static Action? ResetOf(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        MethodInfo? clear = initial is IEnumerable items && !items.GetEnumerator().MoveNext() ? initial.GetType().GetMethod("Clear", []) : null;
        if (field.IsInitOnly && clear is null)
            return null;

        return () =>
        {
            clear?.Invoke(initial, null);
            if (!field.IsInitOnly)
                field.SetValue(null, initial);
        };
    }
}
