using Zentrik.UI;
using System.Globalization;
using System.Net.Http;
using System.Text;
using Halvenor.API;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    public static string BasePatchURL => NetworkServerData.NetworkPatchServerURL + "/" + NetworkServerData.NetworkProjectID;

    public static string TableStoreDirectory => Path.Combine(Runtime.Current.Host.DataFolder, "DB");

    /// <summary>
    /// Brings the tables up to the patch server's version: an application below the published minimum is sent to the
    /// store, and each table file of a newer version is applied, from the cache when its digest and version still match.
    /// Any failure ends the patch and fails the task; the account's table version then stays as it was.
    /// </summary>
    public async Task OnPatchTableAsycn()
    {
        var version = await FetchJsonAsync<VersionConfiguration>(BasePatchURL + "/version.json");
        if (version.MinAOSVersion >= 1 && version.MinAOSVersion > InstalledVersion())
            await ShowUpdateAlertAsync();

        var target = version.TableVersion;
        if (GlobalData.TableVersion >= target)
            return;

        var versionUrl = BasePatchURL + "/" + target.ToString(CultureInfo.InvariantCulture);
        var manifest = await FetchJsonAsync<Manifest>(versionUrl + "/_manifest.json");
        var cache = new TableCache(TableStoreDirectory);
        foreach (var file in manifest.Files ?? [])
        {
            if (file?.Path is { } name && name.StartsWith('_'))
                continue;
            if (!TableCache.IsPlainName(file?.Path))
                throw new InvalidDataException("A table file name must be a plain file name.");

            var path = file!.Path!;
            var cached = cache.Read(path);
            if (cached is not null && Md5.ToBase64(cached) == file.Md5 && Account?.tableVersion == target)
            {
                TableHelper.FromJson(cached);
                continue;
            }

            var text = await FetchTextAsync(versionUrl + "/" + Uri.EscapeDataString(path));
            cache.Write(path, text);
            TableHelper.FromJson(text);
        }

        if (Account is { } account)
            account.tableVersion = target;
    }

    /// <summary>The version text without its points, as a number; 0 when it is not one.</summary>
    public static int InstalledVersion() =>
        int.TryParse((ZentrikVersion.VersionName ?? "").Replace(".", "", StringComparison.Ordinal), NumberStyles.None,
            CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static async Task ShowUpdateAlertAsync()
    {
        PoolManager.Instance.Initialize();
        var alert = UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Popup_102))
            .SetButtonType(PopupButtonFlags.Confirm)
            .SetCloseCallback(static () =>
            {
                ServiceHelper.GoStore();
                Runtime.RequestQuit();
            });
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, alert);
        while (UIStateManager.IsValid && UIStateManager.Instance.IsPopup())
            await Routines.Delay(Wait.Frame);
        await Routines.Delay(Wait.Frames(2));
    }

    private async Task<T> FetchJsonAsync<T>(string url)
        where T : class =>
        JsonConvertHelper.DeserializeObject<T>(await FetchTextAsync(url)) ?? throw new InvalidDataException("The patch file is empty.");

    /// <summary>Only a successful answer is a file; an error page would otherwise be cached as one.</summary>
    private async Task<string> FetchTextAsync(string url)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        var (status, body) = await RequireClient().Exchange.SendAsync(request);
        if ((int)status is < 200 or >= 300)
            throw new HttpStatusCodeException(new Uri(url).AbsolutePath, (int)status, "");
        return Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
    }
}
