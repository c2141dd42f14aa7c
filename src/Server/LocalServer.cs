using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Sugarloft.Server.Api;
using Sugarloft.Server.Patch;
using Sugarloft.Server.Provider;
using Sugarloft.Server.Wire;

namespace Sugarloft.Server;

/// <summary>
/// The game and patch server, on this machine's loopback address only. The game starts one inside its own process;
/// ./dev server runs one alone.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly WebApplication app;

    LocalServer(WebApplication app, Uri address)
    {
        this.app = app;
        Address = address;
    }

    /// <summary>The server's root, ending in "/"; the API lies under "api/", the patches under <see cref="PatchAddress"/>.</summary>
    public Uri Address { get; }

    /// <summary>The root of the table patches: followed by "/" and a project's folder name.</summary>
    public Uri PatchAddress => new(Address, "patch");

    public static Task<LocalServer> StartAsync(string dataFolder, string? patchFolder) =>
        StartAsync(new LocalServerOptions(dataFolder) { PatchFolder = patchFolder });

    public static async Task<LocalServer> StartAsync(LocalServerOptions options)
    {
        var services = new Services(options);
        services.Deletion.Sweep();

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.ClearProviders();
        if (options.Log is not null)
            builder.Logging.AddProvider(options.Log).SetMinimumLevel(LogLevel.Trace);
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Bodies past the limit are refused by the endpoints with an error answer; somewhat larger ones are still read
            // off and dropped so that the answer reaches the caller, and far larger ones end the connection.
            kestrel.Limits.MaxRequestBodySize = 4L * options.MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = 32 * 1024;
            kestrel.Listen(IPAddress.Loopback, options.Port, listen => listen.Protocols = HttpProtocols.Http1);
        });

        var app = builder.Build();
        app.Use(Guard(app.Logger));
        AccountApi.Map(app, services);
        ConnectApi.Map(app, services);
        PlayerApi.Map(app, services);
        RankingApi.Map(app, services);
        PatchApi.Map(app, options.PatchFolder);
        ProviderApi.Map(app, services);

        await app.StartAsync();
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new LocalServer(app, new Uri(bound.TrimEnd('/') + "/"));
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>Turns refusals into error answers and logs each call by method, path and status, never by its content.</summary>
    static Func<HttpContext, RequestDelegate, Task> Guard(ILogger log) => async (context, next) =>
    {
        try
        {
            await next(context);
        }
        catch (ApiException refusal) when (!context.Response.HasStarted)
        {
            await Answer.ErrorAsync(context, refusal.Code);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException && !context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
        catch (Exception fault) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            log.LogError("{Method} {Path} failed: {Fault}", context.Request.Method, context.Request.Path, fault.GetType().Name);
            await Answer.ErrorAsync(context, ErrorCode.GAME_ERROR, StatusCodes.Status500InternalServerError);
        }
        log.LogInformation("{Method} {Path} {Status}", context.Request.Method, context.Request.Path, context.Response.StatusCode);
    };
}
