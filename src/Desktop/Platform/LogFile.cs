namespace Sugarloft.Desktop;

/// <summary>The diagnostic log on disk. A full file replaces the one before it, so there are never more than two.</summary>
public sealed class LogFile(string folder, long largestBytes = 512 * 1024)
{
    public const string Name = "game.log";
    public const string OlderName = "game.old.log";

    private readonly string path = Path.Combine(folder, Name);
    private readonly Lock gate = new();
    private string? lastError;

    /// <summary>Safe from any thread. An error that repeats, as one in every frame does, is written once.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level == LogLevel.Error && entry.Message == lastError)
            {
                return;
            }

            lastError = entry.Level == LogLevel.Error ? entry.Message : null;
            var details = entry.Exception is null ? "" : $"{entry.Exception}\n";
            Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}\n{details}");
        }
    }

    private void Append(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > largestBytes)
            {
                file.MoveTo(Path.Combine(folder, OlderName), overwrite: true);
            }

            File.AppendAllText(path, text.AsSpan(0, (int)Math.Min(text.Length, largestBytes)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A full disk must not stop the game, and there is nowhere else to note it.
            Console.Error.Write(text);
        }
    }
}
