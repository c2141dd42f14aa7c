namespace Sugarloft.Game;

/// <summary>How an interactive sign-in at an account provider ended.</summary>
public enum ProviderSignInStatus
{
    Canceled,
    Failed,
    Succeeded,
}

/// <summary>The end of a provider sign-in: for Google a server authorisation code, for Apple an identity token.</summary>
public readonly record struct ProviderSignInResult(ProviderSignInStatus Status, string? Token = null);

/// <summary>The device's account providers. Answers arrive on a later frame, on the main thread.</summary>
public interface IAccountProviderKit
{
    /// <param name="provider">"google" or "apple".</param>
    void SignIn(string provider, string clientId, Action<ProviderSignInResult> done);
}
