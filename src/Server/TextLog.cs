using Microsoft.Extensions.Logging;

namespace Sugarloft.Server;

/// <summary>A log of one line per entry to a writer; the server only ever logs methods, paths and statuses.</summary>
public sealed class TextLog(TextWriter writer) : ILoggerProvider
{
    readonly Lock gate = new();

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    void Write(string line)
    {
        lock (gate)
            writer.WriteLine(line);
    }

    sealed class Logger(TextLog log, string category) : ILogger
    {
        // The framework's own chatter is left out below warnings; the server's request lines are kept.
        readonly LogLevel least = category.StartsWith("Microsoft", StringComparison.Ordinal) ? LogLevel.Warning : LogLevel.Information;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                log.Write($"{logLevel.ToString()[..4].ToLowerInvariant()}: {formatter(state, null)}");
        }
    }
}
