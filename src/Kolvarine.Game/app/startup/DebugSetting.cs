using System.Text;

namespace Kolvarine.Game.App;

/// <summary>The switch of the engine's log, and texts for log lines.</summary>
public static class DebugSetting
{
    public static bool IsLogEnable
    {
        get => Log.Enabled;
        set => Log.Enabled = value;
    }

    /// <param name="size">Decimals of each component.</param>
    public static string ToString(Vector3 v, int size) => Components(size, v.X, v.Y, v.Z);

    /// <inheritdoc cref="ToString(Vector3, int)"/>
    public static string ToString(Vector2 v, int size) => Components(size, v.X, v.Y);

    /// <summary>The title, then a "name: value;" line for each pair of elements. An odd last element is dropped.</summary>
    public static string FormatPairs(string title, params object?[]? paramArray)
    {
        if (paramArray is null)
            return title;

        StringBuilder text = new StringBuilder(title).Append('\n');
        for (int i = 0; i + 1 < paramArray.Length; i += 2)
            text.Append($"{paramArray[i]}: {paramArray[i + 1]};\n");

        return text.ToString();
    }

    static string Components(int decimals, params float[] values) =>
        $"({string.Join(", ", values.Select(value => value.ToString($"F{decimals}")))})";
}
