namespace Zentrik;

/// <summary>Something that stands over every popup, such as a developer's console, and answers the back key before they do.</summary>
public interface ITakesBackKey
{
    /// <summary>True when it has used this press, which then closes no popup.</summary>
    bool TakeBackKey();
}
