namespace Zentrik;

/// <summary>The platform's key-value storage: a local copy that a synchronisation matches with the cloud.</summary>
public interface ICloudKit
{
    bool IsAvailable { get; }

    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>Answers on a later frame whether it succeeded.</summary>
    void Synchronize(Action<bool>? onComplete);
}
