/*
 * Holds the texts by which popups are opened and events announced. A sender passes a constant to
 * UIStateManager.Send, and the stage's main UI state compares the message with its routes and adds
 * the matching popup. The match is on the exact text, so both sides should use the constant.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>The messages that open the example popups and that they answer to.</summary>
public static class ExampleEventName
{
    public const string OpenAlertPopup = "OpenAlertPopup";
    public const string OpenTermsAgreePopup = "OpenTermsAgreePopup";
    public const string OpenAttPromptPopup = "OpenAttPromptPopup";
    public const string OpenNetworkCheckPopup = "OpenNetworkCheckPopup";
    /// <summary>
    /// The text says Setting where the constant says Option; a sender that writes the literal must
    /// use the text.
    /// </summary>
    public const string OpenOptionPopup = "OpenSettingPopup";
    public const string OpenLanguagePopup = "OpenLanguagePopup";
    public const string OpenRatingUsPopup = "OpenRatingUsPopup";
    public const string OpenCloudDataPopup = "OpenCloudDataPopup";
    public const string OpenAttendancePopup = "OpenAttendancePopup";
    public const string OpenBattlePassPopup = "OpenBattlePassPopup";
    public const string OpenRewardPopup = "OpenRewardPopup";

    /// <summary>
    /// The messages from here on open no popup in the stage's routes. Its state checks for OnToast
    /// separately and shows the toast only if a SampleToastParam comes with it.
    /// </summary>
    public const string OnRewardAttendance = "OnRewardAttendance";
    public const string OnToast = "OnToast";
    public const string OnMenuTab = "OnTab";
    public const string OnLanguage = "OnLanguage";
    public const string OnNewDay = "OnNewDay";
    public const string OnBattlePassRewardFree = "OnBattlePassRewardFree";
    public const string OnBattlePassRewardPremium = "OnBattlePassRewardPremium";
    public const string OnBattlePassReflash = "OnBattlePassReflash";
    public const string OnBattlePassPrevRewardFree = "OnBattlePassPrevRewardFree";
    public const string OnBattlePassPrevRewardPremium = "OnBattlePassPrevRewardPremium";
}
