using System.Net;
using Newtonsoft.Json;

namespace Sugarloft.Dev;

/// <summary>Fetches a workbook from the spreadsheet service, signing in once and remembering that outside the checkout.</summary>
/// <param name="askForCode">Shows the user the authorisation address and returns the code that they paste.</param>
public sealed class OnlineWorkbook(ISpreadsheetService service, DBOAuth auth, string folder, Func<string, string> askForCode)
{
    public static OnlineWorkbook FromEnvironment()
    {
        var service = new HttpSpreadsheetService(new Uri(Setting("URL")));
        var auth = new DBOAuth(service, Setting("CLIENT_ID"), Setting("SECRET"));
        var folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".sugarloft-sheets");
        return new OnlineWorkbook(service, auth, folder, address =>
        {
            Console.Write($"Sign in at {address}\nand paste the code: ");
            return Console.ReadLine()?.Trim() ?? "";
        });
    }

    public DBExcelDataHelper Open(string name)
    {
        Directory.CreateDirectory(folder);
        var settingsFile = Path.Combine(folder, "TableManager.json");
        var settings = File.Exists(settingsFile) ? File.ReadAllText(settingsFile) : "";
        var manager = JsonConvert.DeserializeObject<TableManager>(settings) ?? new TableManager();
        manager.spreadSheetName = name;
        SignIn(manager, new TokenCipher(Path.Combine(folder, "key")));
        File.WriteAllText(settingsFile, JsonConvert.SerializeObject(manager, Formatting.Indented));

        var workbookFile = Path.Combine(folder, "workbook.xlsx");
        File.WriteAllBytes(workbookFile, service.DownloadWorkbook(auth.AccessToken, name));
        return new DBExcelDataHelper(workbookFile);
    }

    private void SignIn(TableManager manager, TokenCipher cipher)
    {
        if (!Resume(manager, cipher))
        {
            auth.SetAccessCode(askForCode(auth.GetAuthURL()));
        }

        manager.accessToken = cipher.Protect(auth.AccessToken);
        manager.refreshToken = cipher.Protect(auth.RefreshToken);
    }

    private bool Resume(TableManager manager, TokenCipher cipher)
    {
        try
        {
            var (access, refresh) = (cipher.Unprotect(manager.accessToken), cipher.Unprotect(manager.refreshToken));
            auth.Init(access, refresh, manager.accessTokenTimeout, _ => auth.RefreshAccessToken());
            return auth.HasAuthenticated(access);
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized)
        {
            return false;
        }
    }

    private static string Setting(string name) => Environment.GetEnvironmentVariable("SUGARLOFT_SHEETS_" + name)
        ?? throw new InvalidDataException($"Set SUGARLOFT_SHEETS_{name} to use the spreadsheet service.");
}
