/*
 * Fakes a social service whose initialization and login answer on a later frame, while events,
 * purchases and logout take effect inside the call.
 */
namespace Sugarloft.Harness;

/// <summary>A social service that keeps what it is told.</summary>
public sealed class FakeSocial : FakeKit, ISocialKit
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => AccessToken is not null;

    public SocialAccessToken? AccessToken { get; private set; }

    public List<string> Events { get; } = [];

    public List<(float Amount, string Currency, Dictionary<string, string> Parameters)> Purchases { get; } = [];

    public void Initialize(Action onComplete) => Answer("Initialize", () =>
    {
        // Completion is called even on failure, so callers learn the outcome from IsInitialized.
        IsInitialized = !Fails;
        onComplete();
    });

    public void ActivateApp() => Calls.Add("ActivateApp");

    public void LogAppEvent(string name, float valueToSum) => Events.Add(name);

    /// <summary>
    /// The parameters are copied, so later changes to the caller's dictionary don't alter the
    /// record.
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string> parameters) =>
        Purchases.Add((amount, currency, new(parameters)));

    public void LogIn(Action<string?> onResult) => Answer("LogIn", () =>
    {
        // A failed login also clears an earlier token, which turns IsLoggedIn false.
        AccessToken = Fails ? null : new SocialAccessToken("fake-token", "fake-user");
        onResult(Error);
    });

    public void LogOut()
    {
        Calls.Add("LogOut");
        AccessToken = null;
    }
}
