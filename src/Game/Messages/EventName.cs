namespace Sugarloft.Game;

/// <summary>The names of the messages that states send each other. Tutorial rows refer to them by their text.</summary>
public static partial class EventName
{
    public const string ClosePopup = PopupMessage.Close;
    public const string ClearPopup = PopupMessage.Clear;
    public const string SetLockClosePopup = PopupMessage.SetLockClose;
    public const string OnStartLoadScene = "OnStartLoadScene";
    public const string OnLoadingComplete = "OnLoadingComplete";
    public const string OnStateLoadingComplete = "OnStateLoadingComplete";
    public const string OnGotoScene = "OnGotoScene";
    public const string OnLoadingProgress = "OnLoadingProgress";

    /// <summary>With true, loading tells the player that it can't sign in and keeps trying; with false, that it has.</summary>
    public const string OnLoadingNotice = "OnLoadingNotice";
    public const string OnMenuTab = "OnMenuTab";
    public const string OnTitleScene = "OnTitleScene";
    public const string OnLobbyScene = "OnLobbyScene";
    public const string OnEventScene = "OnEventScene";
    public const string OnPvPScene = "OnMatchToGameStart";
    public const string OnGameEnd = "OnGameEnd";
    public const string OnToast = "OnToast";
    public const string OnToolTip = "OnToolTip";
    public const string OnNewDay = "OnNewDay";
    public const string OnRankChange = "OnRankChange";
    public const string OnNetworkDisconnect = "OnNetworkDisconnect";

    /// <summary>A save could not be written; the one on disk is still the last good one.</summary>
    public const string OnSaveFailed = "OnSaveFailed";
    public const string OnShopTab = "OnShopTab";
    public const string OnCardTab = "OnCardTab";
    public const string OnAreaTab = "OnAreaTab";
    public const string OnEventTab = "OnEventTab";
    public const string OnUpdateTab = "OnUpdateTab";
    public const string OnLabTab = "OnLabTab";
    public const string OnExitShopTab = "OnExitShopTab";
    public const string OnExitCardTab = "OnExitCardTab";
    public const string OnExitAreaTab = "OnExitAreaTab";
    public const string OnRefreshCurrency = "OnRefreshCurrency";
}
