namespace Sugarloft.Engine;

/// <summary>Everything a run takes from the outside world. The window and the tests each supply one.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    public required int RandomSeed { get; init; }

    public required IInputSource Input { get; init; }

    public required ITextMetrics TextMetrics { get; init; }

    public required IAudioSink Audio { get; init; }

    /// <summary>Where saves, preferences and caches live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The shipped tables, sprites and settings.</summary>
    public required string ContentFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>Opens a file to be written, on the disk unless a test stands in a disk that fills up.</summary>
    public Func<string, FileStreamOptions, Stream> OpenWrite { get; init; } = (path, options) => new FileStream(path, options);

    /// <summary>The player's system language as a tag such as "en-GB" or "zh-Hant".</summary>
    public string LanguageTag { get; init; } = "en";
}
