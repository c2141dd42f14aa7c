using Microsoft.AspNetCore.Http;
using Sugarloft.Server.Accounts;
using Sugarloft.Server.Provider;
using Sugarloft.Server.Store;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server.Api;

/// <summary>The stores and settings that the endpoints share, and the reading every call starts with.</summary>
public sealed class Services
{
    public Services(LocalServerOptions options)
    {
        Options = options;
        Database = new Database(options.DataFolder, options.Clock);
        Accounts = new AccountStore(Database);
        Links = new Links(Accounts);
        Deletion = new Deletion(Accounts);
        Players = new PlayerStore(Database);
        Rankings = new RankingStore(Database);
        Provider = new ProviderStore(Database);
    }

    public LocalServerOptions Options { get; }
    public Database Database { get; }
    public AccountStore Accounts { get; }
    public Links Links { get; }
    public Deletion Deletion { get; }
    public PlayerStore Players { get; }
    public RankingStore Rankings { get; }
    public ProviderStore Provider { get; }

    /// <summary>The account of the bearer token, refused when there is none or it is not valid.</summary>
    public string Caller(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        const string scheme = "bearer ";
        var token = header.StartsWith(scheme, StringComparison.OrdinalIgnoreCase) ? header[scheme.Length..].Trim() : null;
        return Accounts.Authenticate(token);
    }

    public Task<byte[]> BodyAsync(HttpContext context) => Body.ReadAsync(context, Options.MaxBodyBytes);

    /// <summary>A body that is one JSON string, as tokens and messages are sent.</summary>
    public async Task<string> StringBodyAsync(HttpContext context) => Json.ReadString(await BodyAsync(context));

    /// <summary>A record sent as a JSON string of its gzip stream in Base64.</summary>
    public async Task<T> PackedBodyAsync<T>(HttpContext context)
        where T : class =>
        Json.Read<T>(Body.Unpack(await StringBodyAsync(context), Options.MaxUnpackedBytes));

    public static Task PackedAsync<T>(HttpContext context, T value) => Answer.JsonAsync(context, Body.Pack(Json.Write(value)));
}
