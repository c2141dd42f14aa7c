/*
 * Tests signing in to the online workbook service against a small HTTP server in the same process.
 * The constructor saves a workbook and starts the server on a loopback port; a background thread
 * answers each request through Answer until Dispose closes the listener. Open plays a fresh start
 * of the program, so only the profile folder carries a sign-in from one call to the next. The
 * prompts list shows how often the user was asked.
 */
using System.Net;
using System.Text;
using System.Web;

namespace Sugarloft.Dev.Tests;

public sealed class OnlineWorkbookTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HttpListener standIn = new();
    private readonly Uri address;
    private readonly byte[] workbook;
    private readonly List<string> prompts = [];
    /// <summary>
    /// What the server accepts and hands out; changing it revokes the token remembered by the
    /// client.
    /// </summary>
    private string refreshToken = "refresh-one";

    public OnlineWorkbookTests()
    {
        workbook = File.ReadAllBytes(Workbooks.Save(folder["served.xlsx"]));
        address = new Uri($"http://127.0.0.1:{Loopback.FreePort()}/");

        standIn.Prefixes.Add(address.AbsoluteUri);
        standIn.Start();
        // Started once the listener is running, and in the background so that it can't keep the
        // test process alive.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public void Dispose()
    {
        // Closing the listener breaks the server thread out of its wait for the next request.
        standIn.Close();
        folder.Dispose();
    }

    [Fact]
    public void One_sign_in_is_remembered_enciphered_until_the_service_revokes_it()
    {
        Assert.Equal(["Log"], Open("good code").GetSheetNames());
        // The server would refuse this code, so the call can succeed only with the remembered
        // refresh token.
        Assert.Equal(["Log"], Open("not asked for").GetSheetNames());

        Assert.Contains("readonly", HttpUtility.ParseQueryString(new Uri(Assert.Single(prompts)).Query)["scope"]);
        var remembered = File.ReadAllText(folder["profile/TableManager.json"]);
        // Neither the profile file nor the address shown to the user may hold a token or the
        // client secret in plain text.
        Assert.DoesNotMatch("access-token|refresh-one|the-secret", remembered + prompts[0]);

        // The remembered refresh-one is now refused, so the next Open has to prompt a second time.
        refreshToken = "refresh-two";
        Open("good code");
        Assert.Equal(2, prompts.Count);
    }

    [Fact]
    public void A_wrong_code_fails_and_so_does_a_service_without_https()
    {
        // The folder is new for each test, so no remembered token can stand in for the wrong code.
        Assert.Throws<HttpRequestException>(() => Open("wrong code"));
        // Plain http is refused on construction, before any request, though the loopback address
        // above is let through.
        Assert.Throws<HttpRequestException>(() => new HttpSpreadsheetService(new Uri("http://sheets.example/")));
    }

    private DBExcelDataHelper Open(string code)
    {
        var service = new HttpSpreadsheetService(address);
        return new OnlineWorkbook(service, new DBOAuth(service, "the-id", "the-secret"), folder["profile"], url =>
        {
            prompts.Add(url);
            return code;
        }).Open("Balance");
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var exchange = standIn.GetContext();
                var answer = Answer(exchange.Request);
                // No answer means 401, for a bad sign-in as for an unknown path.
                exchange.Response.StatusCode = answer == null ? 401 : 200;
                exchange.Response.Close(answer ?? [], willBlock: true);
            }
        }
        catch (Exception exception) when (exception is HttpListenerException || !standIn.IsListening)
        {
            // The test has ended.
        }
    }

    private byte[]? Answer(HttpListenerRequest request)
    {
        var form = HttpUtility.ParseQueryString(new StreamReader(request.InputStream).ReadToEnd());
        // The secret is needed either way, together with the user's code on a first sign-in or the
        // current refresh token later.
        var mayHaveTokens = form["client_secret"] == "the-secret"
            && (form["code"] == "good code" || form["refresh_token"] == refreshToken);
        return request.RawUrl switch
        {
            "/token" when mayHaveTokens =>
                Encoding.UTF8.GetBytes($$"""{"access_token":"access-token","refresh_token":"{{refreshToken}}"}"""),
            "/workbooks/Balance" when request.Headers["Authorization"] == "Bearer access-token" => workbook,
            _ => null,
        };
    }
}
