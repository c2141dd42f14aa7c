/*
 * Hands log entries to the engine log, but only while the preference flag is on. The flag is read
 * again on every call, so switching it takes effect at once, while callers still pay for building
 * their message when it is off.
 */
namespace Zentrik;

/// <summary>The framework's development log, silent unless the preferences switch it on.</summary>
public class DebugEx
{
    private static bool IsEnabled => ZentrikPreferences.IsEnableLog;

    public static void Log(object? message, SceneObject? context = null) => Write(LogLevel.Info, message, context);

    public static void LogWarning(object? message, SceneObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void LogError(object? message, SceneObject? context = null) => Write(LogLevel.Error, message, context);

    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (IsEnabled)
            EngineLog.Write(new LogEntry(LogLevel.Error, exception.Message, exception, context));
    }

    /// <summary>
    /// Only messages that pass through here get the [Zentrik] prefix; LogException writes its own
    /// entry to carry the exception object.
    /// </summary>
    private static void Write(LogLevel level, object? message, SceneObject? context)
    {
        if (IsEnabled)
            EngineLog.Write(new LogEntry(level, NumberText.Format("[Zentrik] {0}", message), Context: context));
    }
}
