namespace HouseFixers.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>
/// The engine's log. Lines go to an optional writer and to <see cref="Written"/>; nothing is
/// shown to the player. Exceptions caught from game code are logged here and never rethrown.
/// </summary>
public sealed class EngineLog
{
    public TextWriter? Writer { get; set; }

    public event Action<LogEntry>? Written;

    public int ExceptionCount { get; private set; }

    public int ErrorCount { get; private set; }

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public void Error(string message)
    {
        ErrorCount++;
        Write(new LogEntry(LogLevel.Error, message));
    }

    public void Exception(Exception exception, string context)
    {
        ExceptionCount++;
        Write(new LogEntry(LogLevel.Exception, $"{context}: {exception.GetType().Name}: {exception.Message}", exception));
    }

    private void Write(LogEntry entry)
    {
        Writer?.WriteLine(entry.Exception == null ? $"[{entry.Level}] {entry.Message}" : $"[{entry.Level}] {entry.Message}\n{entry.Exception.StackTrace}");
        Written?.Invoke(entry);
    }
}
