namespace Zentrik;

/// <summary>The messages that the popup stack itself understands or sends.</summary>
public static class PopupMessage
{
    public const string Close = "ClosePopup";
    public const string Clear = "ClearPopup";
    public const string SetLockClose = "SetLockClosePopup";

    /// <summary>The notice that a popup of the state class has closed.</summary>
    public static string Closed(Type stateType) => "PopupClose." + stateType.Name;
}
