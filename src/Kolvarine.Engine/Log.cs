using System.Runtime.CompilerServices;

namespace Kolvarine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's log. While it is off an interpolated message is not even formatted; exceptions always get through.</summary>
public static class Log
{
    /// <summary>Where the lines go. The host subscribes.</summary>
    public static event Action<LogLevel, string>? Written;

    static readonly HashSet<string> toldOnce = [];

    public static bool Enabled { get => field || Forced; set; } = true;

    /// <summary>Keeps the log on whatever the game asks, for tools and tests.</summary>
    public static bool Forced { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Info(ref Message message) => Write(LogLevel.Info, message.Finish());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref Message message) => Write(LogLevel.Warning, message.Finish());

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref Message message) => Write(LogLevel.Error, message.Finish());

    /// <summary>What the machine refused, such as a write to a full disk. Like an exception it gets through while the log is off.</summary>
    public static void Failure(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>A failure that recurs with its cause, such as a file that cannot be written: only its first time is written.</summary>
    public static void FailureOnce(string message)
    {
        if (toldOnce.Add(message))
            Failure(message);
    }

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    internal static void ForgetTold() => toldOnce.Clear();

    static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Written?.Invoke(level, message);
    }

    [InterpolatedStringHandler]
    public ref struct Message
    {
        DefaultInterpolatedStringHandler text;

        public Message(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Enabled;
            text = wanted ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
