namespace Zentrik;

/// <summary>The tracking-consent request. On a platform that asks no such question, consent counts as given.</summary>
public sealed class IDFAManager : Singleton<IDFAManager>
{
    private static IConsentKit? Kit => Services.Find<IConsentKit>();

    /// <summary>Start-up calls this with the other kits; the consent kit needs no setting up.</summary>
    public void Initilize() { }

    public void RequestAuthorization(Action? callback)
    {
        if (Kit is { IsNotDetermined: true } kit)
            kit.Request(() => callback?.Invoke());
        else
            callback?.Invoke();
    }

    public bool IsAuthorized() => Kit?.IsAuthorized ?? true;

    public bool IsNotDetermined() => Kit?.IsNotDetermined ?? false;

    /// <summary>The status needs no keeping: <see cref="IsAuthorized"/> asks the kit each time.</summary>
    public void OnAuthorizationRequestDone(int status) { }
}
