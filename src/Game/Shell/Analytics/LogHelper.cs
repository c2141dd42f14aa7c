namespace Sugarloft.Game;

/// <summary>
/// The catalogue of analytics events, one typed builder each, grouped by family. A builder never fails its caller:
/// a guard that does not hold drops the event, and a kit's fault is only logged.
/// </summary>
public static partial class LogHelper
{
    private static LogParameter<string> Name(string parameterKey, string defineKey) => LogParameter.Create(parameterKey, Define.Name(defineKey));

    private static void Send(string logKey, params ILogParameter[] parameters)
    {
        try
        {
            LogManager.SendEvent(LogData.Create(logKey).SetParameters(parameters));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            EngineLog.Warning($"The analytics event {logKey} was not recorded: {exception.Message}");
        }
    }
}
