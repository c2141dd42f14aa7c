/*
 * Runs HTTPHelper against a real listener on a loopback port and checks what its two ways of
 * asking hand back. The constructor starts the listener and leaves Answer looping in the
 * background, while the test steps a HeadlessRun until each reply has come. Get reports through a
 * callback that adds to one shared list, so the requests go out one after another and are told
 * apart by their position in it.
 */
using System.Net;
using System.Text;

namespace Sugarloft.Game.Tests.Shell;

public sealed class HttpTests : IDisposable
{
    private readonly HttpListener server = new();
    private readonly string address;

    public HttpTests()
    {
        address = $"http://127.0.0.1:{Loopback.FreePort()}/";
        server.Prefixes.Add(address);
        server.Start();
        _ = Task.Run(Answer);
    }

    /// <summary>
    /// Closing the listener makes the pending GetContextAsync throw, which is how the loop in
    /// Answer ends.
    /// </summary>
    public void Dispose() => server.Close();

    [Fact]
    public async Task A_request_that_cannot_connect_calls_back_once_with_its_error_and_an_error_status_still_gives_its_body()
    {
        // The answer comes over a real socket, so the frames are stepped with real time between them.
        using var run = new HeadlessRun();
        List<string> heard = [];
        // Nothing listens on port 1, and no other test can take it meanwhile.
        HTTPHelper.Get("http://127.0.0.1:1/menu", heard.Add);
        run.StepUntilAnswered(() => heard.Count > 0);
        // Ten more frames give a second callback the chance to show before Single counts them.
        run.Step(10);
        Assert.NotEqual("", Assert.Single(heard));

        var body = HTTPHelper.GetTextAsync(address + "missing");
        run.StepUntilAnswered(() => body.IsCompleted);
        Assert.Equal("No such cake", await body);

        // The 404 reply that GetTextAsync gave as its plain body reaches the callback of Get as a
        // text with the status in it.
        HTTPHelper.Get(address + "missing", heard.Add);
        run.StepUntilAnswered(() => heard.Count > 1);
        Assert.Contains("404", heard[1], StringComparison.Ordinal);

        HTTPHelper.Get(address + "menu", heard.Add);
        run.StepUntilAnswered(() => heard.Count > 2);
        Assert.Equal("Crème brûlée", heard[2]);
    }

    private async Task Answer()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await server.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            var found = context.Request.Url?.AbsolutePath == "/menu";
            context.Response.StatusCode = found ? 200 : 404;

            // The header names another charset: a download is read as UTF-8 all the same.
            context.Response.ContentType = "text/plain; charset=iso-8859-1";
            var bytes = Encoding.UTF8.GetBytes(found ? "Crème brûlée" : "No such cake");
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }
}
