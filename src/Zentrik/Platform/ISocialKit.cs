namespace Zentrik;

/// <summary>The proof that a player is logged in to the social service.</summary>
public sealed record SocialAccessToken(string Token, string UserId);

/// <summary>The platform's social service. It answers on a later frame.</summary>
public interface ISocialKit
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    SocialAccessToken? AccessToken { get; }

    /// <summary>Calls back whether or not it succeeded; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Logs in with read permissions and answers an error text, or none.</summary>
    void LogIn(Action<string?> onResult);

    void LogOut();
}
