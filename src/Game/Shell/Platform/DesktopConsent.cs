namespace Sugarloft.Game;

/// <summary>Tracking consent on this computer: nothing is tracked, so there is nothing to ask, and the answer comes at once.</summary>
public sealed class DesktopConsent : IConsentKit
{
    public bool IsAuthorized => true;

    public bool IsNotDetermined => false;

    public void Request(Action onAnswered) => onAnswered();
}

/// <summary>The store's rating prompt.</summary>
public interface IReviewKit
{
    /// <summary>Asks the player to rate the game; calls back when the prompt is gone.</summary>
    void RequestReview(Action? onDone);
}

/// <summary>A desktop has no rating prompt: the request ends at once.</summary>
public sealed class DesktopReview : IReviewKit
{
    public void RequestReview(Action? onDone) => onDone?.Invoke();
}
