using System.Text.RegularExpressions;

namespace Veltrin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. The message may hold colour tags.</summary>
public readonly partial record struct LogEntry(LogLevel Level, string Message)
{
    public string PlainMessage => ColorTags().Replace(Message, "");

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColorTags();
}

/// <summary>The log. It keeps nothing itself: the host, a tool or a test listens. Any thread may write.</summary>
public static class Log
{
    /// <summary>Listeners outlive a run, so that they also hear it start and shut down.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, string? context = null) =>
        Error(context is null ? exception.ToString() : $"{context}: {exception}");
}
