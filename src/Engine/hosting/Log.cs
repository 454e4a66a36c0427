namespace Quorvix.Engine;

/// <summary>How bad a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The log. It keeps nothing: whoever wants entries listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception failure) => Written?.Invoke(new LogEntry(LogLevel.Exception, failure.Message, failure));

    /// <summary>For the end of a task that nobody awaited, where cancellation is no failure.</summary>
    internal static void Unhandled(Exception failure)
    {
        if (failure is not OperationCanceledException)
            Exception(failure);
    }
}
