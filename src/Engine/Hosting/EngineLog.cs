namespace Sugarloft.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Context">The object that the entry is about.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null, SceneObject? Context = null);

/// <summary>The diagnostic log. It goes to the host and to whoever listens.</summary>
public static class EngineLog
{
    private static readonly RunLocal<Action<LogEntry>?> listeners = new();

    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback whose failure must not stop the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogEntry entry)
    {
        Runtime.Current.Host.Log(entry);
        listeners.Value?.Invoke(entry);
    }
}
