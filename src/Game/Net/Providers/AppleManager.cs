namespace Sugarloft.Game;

/// <summary>Runs Sign in with Apple; the callback hears the identity token, or "Error".</summary>
public sealed class AppleManager : Singleton<AppleManager>
{
    public const string ErrorMarker = "Error";

    private Action<string>? callback;

    /// <summary>A second sign-in before the first has answered takes over its result.</summary>
    public void SignIn(Action<string>? onToken)
    {
        callback = onToken;
        if (Services.Find<IAccountProviderKit>() is not { } kit)
        {
            Login(new ProviderSignInResult(ProviderSignInStatus.Failed));
            return;
        }

        kit.SignIn("apple", AccountProviderData.Data.WebClientId, Login);
    }

    private void Login(ProviderSignInResult result) =>
        callback?.Invoke(result is { Status: ProviderSignInStatus.Succeeded, Token.Length: > 0 } ? result.Token : ErrorMarker);
}
