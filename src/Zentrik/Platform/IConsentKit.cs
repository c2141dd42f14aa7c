namespace Zentrik;

/// <summary>The platform's question whether the player allows tracking. A platform that asks none supplies no kit.</summary>
public interface IConsentKit
{
    bool IsAuthorized { get; }

    bool IsNotDetermined { get; }

    void Request(Action onAnswered);
}
