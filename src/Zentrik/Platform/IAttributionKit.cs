namespace Zentrik;

/// <summary>The platform's service that attributes installs and purchases to campaigns.</summary>
public interface IAttributionKit
{
    void Start(string developerKey, bool isDebug);

    void SetCustomerUserId(string? userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
