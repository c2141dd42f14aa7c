/*
 * Runs the settings screen's view: Build makes the scene tree and wires the buttons, OnEnter
 * prepares the switches, and OnRefresh redraws from the player's data. A switch doesn't change the
 * option here; its event reaches UIOptionPopupState, which flips the value, saves it and calls
 * OnRefresh. Sign-in goes through the AccountLink the view owns, which calls OnRefresh back when
 * its upload to the account ends. OnRefresh must therefore bear being repeated while the popup is
 * open.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows the switches, the player's id and version, and the account link; its buttons lead to the rest.</summary>
public sealed class UIOptionPopupView : UIBasePopupView<UIOptionPopupModel>
{
    /// <summary>
    /// The four switches are used without a null check, so Build has to assign them all before
    /// OnEnter runs; the nullable pieces below are checked at each use.
    /// </summary>
    public UIOptionToggle toggleSFX = null!;
    public UIOptionToggle toggleBGM = null!;
    public UIOptionToggle togglePush = null!;
    public UIOptionToggle toggleVibration = null!;
    public Label? textID;
    public Label? textVersion;
    public Label? textLoginPlatform;
    public Image? imageLoginPlatform;
    public SceneObject? goRestore;
    public SceneObject? goSignInDivid;
    public SceneObject? goSignInButton;

    private readonly AccountLink link;

    /// <summary>
    /// The link calls back after network waits, when the popup may already be gone, hence OrNull.
    /// The callback needs this instance, which a field initializer can't reach, so the link is made
    /// in the constructor.
    /// </summary>
    public UIOptionPopupView() => link = new AccountLink(() => this.OrNull()?.OnRefresh());

    /// <summary>
    /// Without player data this is a fresh object on each read, so it serves for showing values
    /// only; a change written to it would be lost.
    /// </summary>
    private static UserOption Option => Data.User.Datas?.option ?? new UserOption();

    public override void OnEnter(UIOptionPopupModel model)
    {
        base.OnEnter(model);
        var option = Option;
        toggleSFX.SetToggle(option.isSFX, true);
        toggleBGM.SetToggle(option.isBGM, true);
        togglePush.SetToggle(option.isPush, true);
        toggleVibration.SetToggle(option.isVibration, true);
        // These are the same event names that Build gives the switches. UIOptionPopupState matches
        // on them, so a name changed in one place must change in both.
        toggleSFX.SetEventMessage(EventName.UIOptionPopupState.OnSFX);
        toggleBGM.SetEventMessage(EventName.UIOptionPopupState.OnBGM);
        togglePush.SetEventMessage(EventName.UIOptionPopupState.OnPush);
        toggleVibration.SetEventMessage(EventName.UIOptionPopupState.OnVibration);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Read again on each call, because the state has just flipped a value when it asks for a
        // refresh.
        var option = Option;
        var account = Data.User.Account;
        // A player not yet known to the server has no ID, and a bare "ID :" reads as something missing.
        textID.OrNull()?.Text = string.IsNullOrEmpty(account?.userId) ? "" : "ID : " + account.userId;
        // The game's own version, as the title shows it.
        textVersion.OrNull()?.Text = "Ver : " + UITitleView.Version;
        toggleSFX.SetToggle(option.isSFX, false);
        toggleBGM.SetToggle(option.isBGM, false);
        togglePush.SetToggle(option.isPush, false);
        toggleVibration.SetToggle(option.isVibration, false);
        // The button starts the Google link, so the Google flag alone picks its caption; a missing
        // account counts as not linked.
        textLoginPlatform.OrNull()?.Text = Localize.Get(account?.isGoogleConnected == true ? TableKeys.LOC_Common_18 : TableKeys.LOC_Common_17);
        imageLoginPlatform.OrNull()?.Sprite = Sprites.Find("Icon_Link");
        goRestore?.SetActive(false);
        // Without the network there is no account to link.
        var canLink = GlobalData.IsNetwork && !IsSaveHeldByTutorial();
        // The divider belongs to the button, so the two show and hide together.
        goSignInDivid?.SetActive(canLink);
        goSignInButton?.SetActive(canLink);
    }

    public void OnLanguageClick() => UIStateManager.Send(EventName.Popup.UILanguagePopupState);

    public void OnSupprtClick() => ServiceHelper.GoFeedback();

    public void OnRatingClick() => ServiceHelper.GoStore();

    /// <summary>
    /// Both callbacks are static and capture no view, so a late answer from the store doesn't
    /// depend on this popup being open.
    /// </summary>
    public void OnRestoreClick() => InAppManager.Instance.OnRestore(
        static inappKey => PurchaseManager.Instance.OnRestore(inappKey),
        static completed => UIStateManager.Send(EventName.OnToast,
            ToastParam.Create(Localize.Get(completed ? TableKeys.LOC_Toast_7 : TableKeys.LOC_Toast_8))));

    /// <summary>
    /// A tap does nothing without an account or once Google is linked; the link checks both before
    /// it looks at the network.
    /// </summary>
    public void OnLoginClick() => link.OnGoogleLogin();

    public void OnAppleLogin() => link.OnAppleLogin();

    /// <summary>Uploads the local progress to the signed-in account.</summary>
    public void OnCloudSaveClick()
    {
        // The task isn't awaited: UploadAsync catches the network failures itself and tells them
        // in a toast.
        if (Data.User.Datas is { } datas)
            _ = link.UploadAsync(datas);
    }

    /// <summary>Reads the server copy and converts it, without installing it.</summary>
    public void OnCloudLoadClick() => _ = NetworkManager.Instance.GetPlayerDataAsync(player =>
    {
        if (NetworkManager.ToLocalData(player) is null)
        {
            OnRefresh();
            UILoading.Current?.Hide();
        }
    });

    /// <summary>A tutorial step that holds the save holds the account link back too.</summary>
    private static bool IsSaveHeldByTutorial()
    {
        // "is var" matches whatever the call returns and only names it, so this leaves early when
        // there is no tutorial data or the type is None.
        if (Data.User.Datas?.tutorial is not { } tutorial || tutorial.GetStartTutorialType() is var type && type == TutorialType.None)
            return false;

        // The pattern also fails on a missing tutorial or table row, which leaves the account link
        // available.
        return tutorial.GetTutorialData(type) is { TableData.isLockSave: true };
    }

    [Template(UIOptionPopupParam.PopupPath + UIOptionPopupParam.PopupName)]
    private static SceneObject Build()
    {
        // The view comes first because the calls below write into its fields and take its methods
        // as click handlers.
        var view = new UIOptionPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Option_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                Switch("Icon_Sound", TableKeys.LOC_Option_SFX, EventName.UIOptionPopupState.OnSFX, out view.toggleSFX),
                Switch("Icon_Music", TableKeys.LOC_Option_BGM, EventName.UIOptionPopupState.OnBGM, out view.toggleBGM),
                Switch("Icon_Bell", TableKeys.LOC_Option_Push, EventName.UIOptionPopupState.OnPush, out view.togglePush),
                Switch("Icon_Vibrate", TableKeys.LOC_Option_Vibration, EventName.UIOptionPopupState.OnVibration, out view.toggleVibration))
                .Spaced(18),
            Kit.ButtonRow(
                Choice("Icon_Globe", TableKeys.LOC_Option_Language, view.OnLanguageClick).Named("Language"),
                Choice("Icon_Mail", TableKeys.LOC_Option_Support, view.OnSupprtClick).Named("Support")),
            Kit.ButtonRow(
                Choice("Icon_Star", TableKeys.LOC_Option_Rate, view.OnRatingClick).Named("Rate"),
                Choice("Icon_Restore", TableKeys.LOC_Option_Restore, view.OnRestoreClick).Named("Restore").Bind(out view.goRestore)),
            Kit.Divider().Bind(out view.goSignInDivid),
            Kit.Button(Palette.Go, view.OnLoginClick,
                    Kit.Icon("Icon_Link", 72).Bind(out view.imageLoginPlatform),
                    Kit.Caption().OnOneLine().Bind(out view.textLoginPlatform))
                .Named("SignIn").Bind(out view.goSignInButton),
            Kit.Row(Kit.Note().OnOneLine().Aligned(Align.Left).Named("UserId").Bind(out view.textID).Flex(),
                Kit.Note().OnOneLine().Aligned(Align.Right).Named("Version").Bind(out view.textVersion)));
    }

    private static SceneObject Switch(string icon, string key, string message, out UIOptionToggle toggle)
    {
        // The text key doubles as the control's name, which tells the four apart while their rows
        // all share the name "Switch".
        var control = UIOptionToggle.Build(message).Named(key);
        // The toggle is expected on the built control; were it missing, the field would stay null
        // and OnEnter would throw.
        toggle = control.Get<UIOptionToggle>()!;
        return Kit.Row(Kit.Icon(icon, 72), Kit.Heading(key).OnOneLine().Aligned(Align.Left).Flex(), control).Named("Switch");
    }

    private static SceneObject Choice(string icon, string key, Action onClick) =>
        Kit.Button(Palette.Second, onClick, Kit.Icon(icon, 64), Kit.Caption(key).OnOneLine());
}
