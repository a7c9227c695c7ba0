namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Errors are faults of ours; what the world outside does wrong is a warning.</summary>
public static class Log
{
    /// <summary>Hears every message, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>The least level that is printed on standard error.</summary>
    public static LogLevel PrintFrom { get; set; } = LogLevel.Warning;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"In {source}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        if (level >= PrintFrom) Console.Error.WriteLine($"[{level}] {message}");
        Written?.Invoke(level, message);
    }
}
