namespace Zentrik;

/// <summary>The game's attribution wrapper, which knows the player by the same identifier as the analytics do.</summary>
public interface IAttribution
{
    void SetUserID(string? userID);
}

/// <summary>The game's way to the analytics kit.</summary>
public class FirebaseManager : MonoSingletonWithCreateDontDestory<FirebaseManager>
{
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private string? userID;

    private static IAnalyticsKit? Kit => Services.Find<IAnalyticsKit>();

    public void Initialize() => Kit?.CheckDependencies(OnDependenciesChecked);

    /// <summary>Stays false for the whole run when the kit is unavailable, so a wait for it needs a time limit.</summary>
    public bool IsInitialized() => dependencyStatus == DependencyStatus.Available;

    public void SendEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameters) =>
        Kit?.LogEvent(eventName, parameters);

    public void SetUserProperty(string name, string value) => Kit?.SetUserProperty(name, value);

    protected virtual void InitializeFirebase() => Kit?.GetInstanceId(instanceId =>
    {
        if (instanceId is null)
            return;

        userID = instanceId;
        PublishUserID();
    });

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (!IsInitialized())
            return;

        InitializeFirebase();
        PublishUserID();
    }

    private void PublishUserID()
    {
        Kit?.SetUserId(userID);
        Services.Find<IAttribution>()?.SetUserID(userID);
    }
}
