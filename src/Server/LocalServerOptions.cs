using Microsoft.Extensions.Logging;

namespace Sugarloft.Server;

/// <summary>How a <see cref="LocalServer"/> runs: where it keeps its data, what it serves, and its limits.</summary>
public sealed record LocalServerOptions(string DataFolder)
{
    /// <summary>The folder of table patches, one folder per project; none serves no patch.</summary>
    public string? PatchFolder { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The secret that the game's client must present to the stand-in provider's token exchange.</summary>
    public string ProviderClientSecret { get; init; } = "";

    /// <summary>The largest request body, as it arrives.</summary>
    public int MaxBodyBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>The largest compressed record once unzipped, so that a small bomb can't fill the memory.</summary>
    public int MaxUnpackedBytes { get; init; } = 16 * 1024 * 1024;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the request log goes; none keeps the server silent.</summary>
    public ILoggerProvider? Log { get; init; }
}
