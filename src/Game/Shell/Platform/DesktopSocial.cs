using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>
/// The social service on this computer: its events go to "social.jsonl" of the data folder. There is no social account
/// here, so a log-in always answers with an error.
/// </summary>
public sealed class DesktopSocial : StandIn, ISocialKit
{
    public const string FileName = "social.jsonl";

    public JsonLinesFile File { get; } = new(FileName);

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public SocialAccessToken? AccessToken => null;

    public void Initialize(Action onComplete) => Later(() =>
    {
        IsInitialized = !Fails;
        onComplete();
    });

    public void ActivateApp() => File.Write("activate", []);

    public void LogAppEvent(string name, float valueToSum) => File.Write("event", new JObject { ["name"] = name });

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string> parameters) => File.Write(
        "purchase",
        new JObject { ["amount"] = amount, ["currency"] = currency, ["parameters"] = JObject.FromObject(parameters) });

    public void LogIn(Action<string?> onResult) => Later(() => onResult("There is no social account on this computer."));

    public void LogOut()
    {
    }
}
