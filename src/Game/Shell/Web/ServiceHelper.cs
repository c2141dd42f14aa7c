using System.Net;
using System.Runtime.InteropServices;

namespace Sugarloft.Game;

/// <summary>Opens the outside services that the settings and rating screens link to. An address left empty opens nothing.</summary>
public static class ServiceHelper
{
    public const string FeedbackSubject = "MIRROWTIDE. Feed Back";

    public enum eSNSType
    {
        Youtube = 0,
        Facebook = 1,
        Instagram = 2,
    }

    private static ServiceLinks Links => ServiceLinks.Data;

    private static ILinkOpener? Opener => Services.Find<ILinkOpener>();

    public static void GoStore() => Opener?.Open(Links.storeUrl);

    public static void GoFeedback()
    {
        if (string.IsNullOrEmpty(Links.supportMail))
            return;

        Opener?.Open("mailto:" + Links.supportMail + "?subject=" + EscapeURL(FeedbackSubject) + "&body=" + EscapeURL(FeedbackBody()));
    }

    /// <summary>An app's own link first; where that fails, its web page. Video has no app link.</summary>
    public static void GoSNS(eSNSType snsType)
    {
        switch (snsType)
        {
            case eSNSType.Youtube:
                Opener?.Open(Links.youtubeUrl);
                break;
            case eSNSType.Facebook:
                OpenAppOrPage(Links.facebookAppUrl, Links.facebookUrl);
                break;
            case eSNSType.Instagram:
                OpenAppOrPage(Links.instagramAppUrl, Links.instagramUrl);
                break;
        }
    }

    /// <summary>Escapes for an address, with spaces as "%20": a plus of the text itself stays escaped as "%2B".</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    public static string FeedbackBody() =>
        "Please write it here. \n\n\n\n________Device Model : " + RuntimeInformation.OSArchitecture + " desktop"
        + "\n\nDevice OS : " + RuntimeInformation.OSDescription
        + "\n\nBundle Version : " + ZentrikVersion.VersionName
        + "\n\nUser Id : " + Data.User.Account?.userId
        + "\n\n________";

    private static void OpenAppOrPage(string appUrl, string pageUrl)
    {
        if (Opener is { } opener && !opener.Open(appUrl))
            opener.Open(pageUrl);
    }
}
