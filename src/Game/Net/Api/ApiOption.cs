namespace Halvenor.API.Client;

/// <summary>How a call travels: whether it needs the player's access token, and whether its body is compressed.</summary>
public sealed class ApiOption
{
    public static readonly ApiOption Default = new() { AuthenticationRequired = true };

    public static readonly ApiOption Anonymous = new();

    public static readonly ApiOption Compressed = new() { AuthenticationRequired = true, CompressRequest = true };

    public bool AuthenticationRequired { get; init; }

    /// <summary>A marker only: compressed bodies are built by the call itself.</summary>
    public bool CompressRequest { get; init; }
}
