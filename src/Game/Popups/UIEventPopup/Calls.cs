using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>The event popup's server calls, awaited so that a failure ends them quietly instead of escaping.</summary>
internal static class Calls
{
    /// <summary>True when the call ended without failing.</summary>
    public static async Task<bool> Quietly(Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (Exception error) when (error is NetworkErrorException or InvalidOperationException or HttpRequestException or TaskCanceledException)
        {
            EngineLog.Info($"An event request failed: {error.Message}");
            return false;
        }
    }
}
