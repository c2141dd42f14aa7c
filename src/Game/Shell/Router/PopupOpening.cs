namespace Sugarloft.Game;

/// <summary>How a popup opens when asked for.</summary>
public enum PopupOpening
{
    /// <summary>A request while one of its kind is on top is dropped; the open one keeps its own parameters.</summary>
    Single,

    /// <summary>Always opens a new one on top.</summary>
    Stacked,
}

/// <summary>Puts a popup state in the router under its message, which must be a row of <see cref="PopupRouter.Openings"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PopupRouteAttribute(string message) : Attribute
{
    public string Message => message;
}
