/*
 * Draws the settings popup and carries out its taps. Build creates the view and binds its plates
 * and labels, and OnRefresh fills them from the option flags, the system language and the sign-in
 * state. Cloud save and load both go through ThenConfirm, which signs in, synchronises and then
 * opens the cloud popup with the real work as its confirm callback. The game service answers on a
 * later frame, so its callbacks run after the click handler has returned.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>
/// The example settings: music and sound switches, the language, the platform sign-in, and saving the example record to
/// the cloud or loading it back, each confirmed in the cloud popup above this one.
/// </summary>
public sealed class ExampleUIOptionPopupView : ExampleUIPopupView<ExampleUIOptionPopupModel>
{
    /// <summary>
    /// Build binds these parts. The refresh methods reach them through OrNull and a conditional
    /// assignment, so a missing part is skipped instead of throwing.
    /// </summary>
    public Plate? buttonBGM;
    public Label? textBGM;
    public Plate? buttonSFX;
    public Label? textSFX;
    public Label? textLanguage;
    public Label? textGameService;

    private static ExampleGameService GameService => ExampleGameService.Instance;

    public override void OnRefresh()
    {
        OnRefreshBGM();
        OnRefreshSFX();
        textLanguage.OrNull()?.Text = ExampleUILanguageFrame.NameOf(ZentrikContext.SystemLanguage);
        textGameService.OrNull()?.Text = ExampleLocalizeManager.Localize(
            GameService.IsAuthenticated ? "ZentrikLocalization_Setting_1008" : "ZentrikLocalization_Setting_1007");
    }

    public void OnRefreshBGM() => OnRefreshToggle(buttonBGM, textBGM, ExampleUserDataManager.Option.isBGM);

    public void OnRefreshSFX() => OnRefreshToggle(buttonSFX, textSFX, ExampleUserDataManager.Option.isSFX);

    /// <summary>
    /// One flag picks both the colour and the caption, so the two cannot disagree: on gives green
    /// with text 1004, off gives red with text 1005.
    /// </summary>
    public static void OnRefreshToggle(Plate? image, Label? text, bool isOn)
    {
        image.OrNull()?.Color = ExampleResourceManager.GetButtonColor(isOn ? ExampleResourceManager.ButtonGreen : ExampleResourceManager.ButtonRed);
        text.OrNull()?.Text = ExampleLocalizeManager.Localize(isOn ? "ZentrikLocalization_Setting_1004" : "ZentrikLocalization_Setting_1005");
    }

    public void OnBGMClick()
    {
        // The flag is flipped in the shared options first, because OnRefreshBGM reads it back from
        // there: true becomes false, and the plate then turns red.
        ExampleUserDataManager.Option.isBGM = !ExampleUserDataManager.Option.isBGM;
        OnRefreshBGM();
    }

    public void OnSFXClick()
    {
        ExampleUserDataManager.Option.isSFX = !ExampleUserDataManager.Option.isSFX;
        OnRefreshSFX();
    }

    /// <summary>
    /// This only sends the message; the main UI state that receives it adds the popup. Nothing here
    /// redraws the language label.
    /// </summary>
    public void OnLanguageClick() => UIStateManager.Send(ExampleEventName.OpenLanguagePopup);

    public void OnGameServiceClick()
    {
        // IsAuthenticated changes only when the service answers, so the redraw sits in the
        // callback. Called straight after Login, it would still show the signed-out text.
        if (GameService.IsAuthenticated)
            GameService.LogOut(_ => OnRefresh());
        else
            GameService.Login(_ => OnRefresh());
    }

    /// <summary>Signs in (a failed sign-in goes on all the same), synchronises, and then lets the player confirm the save.</summary>
    public void OnCloudSaveClick() => ThenConfirm(CloudPopupType.Save, () =>
    {
        // The JSON is made when the player confirms, not when the button is tapped, so changes
        // made in between are included. UserData must not be null by then.
        GameService.SaveToCloud(ExampleUserDatas.FILE_NAME, ExampleUserDataManager.UserData!.ToJson(), saved =>
        {
            // Only a save that reached the cloud starts its cool-down.
            if (saved)
                ExampleGlobalData.CloudSaveTime = ExampleClock.LocalNow.Ticks;
        });
    });

    public void OnCloudLoadClick() => ThenConfirm(CloudPopupType.Load, () =>
    {
        // Without a readable copy there is nothing to load, and the record stays as it is.
        var text = GameService.GetCloudString(ExampleUserDatas.FILE_NAME);
        // The parse is only a test and its result is dropped. FromJson reads the same text again
        // below, so the live record is not touched until the text has passed.
        if (ExampleUserDatas.Parse(text) is null)
            return;

        // Read once, so that both assignments below get the same ticks.
        var now = ExampleClock.LocalNow;
        ExampleGlobalData.CloudLoadTime = now.Ticks;
        ExampleUserDataManager.User.cloudLoadTime = new SerializeDateTime(now.Ticks);
        ExampleUserDataManager.UserData!.FromJson(text!);
        OnRefresh();
    });

    // A game would restore its purchases and open its help page here.
    public void OnRestoreClick() { }

    public void OnHelpClick() { }

    /// <summary>
    /// The sign-in result is ignored; only the synchronise result decides. If that is false, no
    /// popup opens and onConfirm is dropped. Each of the two calls waits a frame, so the popup
    /// message is never sent within the tap itself.
    /// </summary>
    private static void ThenConfirm(CloudPopupType type, Action onConfirm) =>
        GameService.Login(_ => GameService.Synchronise(synchronised =>
        {
            if (synchronised)
                UIStateManager.Send(ExampleEventName.OpenCloudDataPopup, ExampleUICloudDataPopupParam.Create(type).SetConfirmCallback(onConfirm));
        }));

    [Template(ExampleUIOptionPopupParam.TemplatePath + "TemplateUIOptionPopup")]
    private static SceneObject Build()
    {
        // The view comes first because the click handlers and the Bind targets below must all
        // belong to this one instance. Each switch binds twice, once for its plate and once for
        // its caption.
        var view = new ExampleUIOptionPopupView();
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Setting_1001"), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                Setting("Icon_Music", "ZentrikLocalization_Setting_1002",
                    Switch("MusicSwitch", view.OnBGMClick).Bind(out view.buttonBGM).Bind(out view.textBGM)),
                Setting("Icon_Sound", "ZentrikLocalization_Setting_1003",
                    Switch("SoundSwitch", view.OnSFXClick).Bind(out view.buttonSFX).Bind(out view.textSFX)),
                Setting("Icon_Globe", "ZentrikLocalization_Setting_1006",
                    Choice(Palette.Second, "LanguageChoice", view.OnLanguageClick).Bind(out view.textLanguage))).Spaced(20),
            Kit.Well(
                Setting("Icon_Cloud", "ZentrikLocalization_Setting_1009",
                    Choice(Palette.Special, "GameService", view.OnGameServiceClick).Bind(out view.textGameService)),
                Kit.ButtonRow(
                    ExampleKit.Button(Palette.Go, "ZentrikLocalization_Setting_1012", view.OnCloudSaveClick).Named("CloudSave"),
                    ExampleKit.Button(Palette.Second, "ZentrikLocalization_Setting_1013", view.OnCloudLoadClick).Named("CloudLoad")))
                .Spaced(20),
            Kit.ButtonRow(
                ExampleKit.Button(Palette.Second, "ZentrikLocalization_Setting_1014", view.OnRestoreClick).Named("Restore"),
                ExampleKit.Button(Palette.Second, "ZentrikLocalization_Setting_1015", view.OnHelpClick).Named("Help")));
    }

    /// <summary>
    /// The label flexes to take the width that the icon and the control leave in the row.
    /// </summary>
    private static SceneObject Setting(string icon, string key, SceneObject control) =>
        Kit.Row(Kit.Icon(icon, 72), ExampleKit.Text(TextStyles.Heading, key).OnOneLine().Aligned(Align.Left).Flex(), control).Spaced(20);

    /// <summary>
    /// Choice has already set a size of 320, so this call has to follow it to give the narrower
    /// 220.
    /// </summary>
    private static SceneObject Switch(string name, Action onClick) => Choice(Palette.Go, name, onClick).Sized(220);

    /// <summary>
    /// The caption is built without a text; OnRefresh supplies it through the bound label.
    /// </summary>
    private static SceneObject Choice(Color color, string name, Action onClick) =>
        Kit.Button(color, onClick, Kit.Caption().OnOneLine()).Named(name).Sized(320);
}
