/*
 * Compares the player's record on this device with the cloud copy and offers one button to save or
 * load. OnRefresh fills both forms from the param and the player's data, then calls
 * OnRenewalButton, which Update repeats to keep the countdown current. The model works out the
 * remaining cool-down. The view does no saving or loading itself: a click after the cool-down
 * calls the param's RunConfirmOnce and closes the popup.
 */
using System.Globalization;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// The example record on this device beside its cloud copy, and the button that saves or loads. Until the cool-down since
/// the last save or load has passed, the button is grey, counts down and does nothing.
/// </summary>
public sealed class ExampleUICloudDataPopupView : ExampleUIPopupView<ExampleUICloudDataPopupModel>
{
    /// <summary>One copy of the record: when it came from the cloud, and the player's level, gems and gold.</summary>
    public sealed class CloudForm
    {
        public SceneObject? Go;
        public Label? TextTime;
        public Label? TextLevel;
        public Label? TextGem;
        public Label? TextGold;

        public void SetData(ExampleUser user)
        {
            TextLevel.OrNull()?.Text = user.level.ToString(CultureInfo.InvariantCulture);
            TextGem.OrNull()?.Text = user.gem.ToString(CultureInfo.InvariantCulture);
            TextGold.OrNull()?.Text = user.gold.ToString(CultureInfo.InvariantCulture);
            // The time shown is the record's own cloudLoadTime, until a caller replaces it through
            // SetTime.
            SetTime(new DateTime(user.cloudLoadTime.Ticks));
        }

        /// <summary>
        /// Zero ticks mean that no time is known and leave the label blank. Otherwise the parts are
        /// padded with zeros: month 3, day 5, 9 hours and 7 minutes end in 03/05 09:07.
        /// </summary>
        public void SetTime(DateTime dateTime) => TextTime.OrNull()?.Text = dateTime.Ticks == 0 ? "" : string.Format(
            CultureInfo.InvariantCulture, "{0:0000}/{1:00}/{2:00} {3:00}:{4:00}",
            dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute);
    }

    public CloudForm formLocal = new();
    public CloudForm formCloud = new();
    public SceneObject? goNotCloudFrame;
    public Plate? imageConfirmButton;
    public Label? textConfirm;
    public Label? textDescription;

    public override void OnRefresh()
    {
        if (Model.Param is not { } param)
            return;

        textDescription.OrNull()?.Text = ExampleLocalizeManager.Localize(
            param.popupType == CloudPopupType.Save ? "ZentrikLocalization_SaveLoad_1001" : "ZentrikLocalization_SaveLoad_1002");
        formLocal.SetData(ExampleUserDataManager.User);
        // Has to follow SetData, which has just written cloudLoadTime into the same label; the
        // local copy shows the present time instead.
        formLocal.SetTime(ExampleClock.LocalNow);
        // The cloud form and the notice share one place, and these two opposite tests show exactly
        // one of them. Without a copy the form keeps its old texts, but hidden.
        formCloud.Go.OrNull()?.SetActive(param.cloudUserDatas is not null);
        goNotCloudFrame.OrNull()?.SetActive(param.cloudUserDatas is null);
        if (param.cloudUserDatas is { } cloud)
            formCloud.SetData(cloud.user);

        OnRenewalButton();
    }

    public void OnRenewalButton()
    {
        // The clock is read once, so the text and the colour always agree. Zero or a negative
        // remainder means ready.
        var remain = Model.GetCloudRemainTime();
        var ready = remain.TotalSeconds <= 0;
        // The format leaves out seconds: 90 seconds left read 00:01, and during the last minute
        // the button shows 00:00 while still grey.
        textConfirm.OrNull()?.Text = !ready
            ? remain.ToString(@"hh\:mm", CultureInfo.InvariantCulture)
            : ExampleLocalizeManager.Localize(
                Model.Param?.popupType == CloudPopupType.Load ? "ZentrikLocalization_Setting_1013" : "ZentrikLocalization_Setting_1012");
        imageConfirmButton.OrNull()?.Color =
            ExampleResourceManager.GetButtonColor(ready ? ExampleResourceManager.ButtonGreen : ExampleResourceManager.ButtonGray);
    }

    public void OnCloudActionClick()
    {
        // Works out the cool-down afresh, because grey is only a colour and the button still takes
        // clicks.
        if (!Model.IsCloudPassRemainTime())
            return;

        Model.Param?.RunConfirmOnce();
        OnCloseClick();
    }

    // The countdown on the button follows the clock while the cool-down runs.
    protected override void Update()
    {
        // Every tenth frame is enough for a text in minutes: at 60 frames a second that is six
        // redraws. The null test skips frames in which there is no model or param to read.
        if (Model?.Param is not null && Time.FrameCount % 10 == 0)
            OnRenewalButton();
    }

    [Template(ExampleUICloudDataPopupParam.TemplatePath + "TamplateUICloudDataPopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUICloudDataPopupView();
        // The NoCloud card fills the same stack as the cloud form, so the layout keeps its two
        // halves whichever is shown.
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_Setting_1009"), Kit.CloseButton(view.OnCloseClick),
            Kit.Text().Aligned(Align.Center).Named("Description").Bind(out view.textDescription),
            Kit.Row(
                Form("Local", Palette.Second, "ZentrikLocalization_SaveLoad_1003", view.formLocal),
                Kit.Stack(
                    Form("Cloud", Palette.Special, "ZentrikLocalization_SaveLoad_1004", view.formCloud),
                    Kit.Card(Palette.Well, Kit.Icon("Icon_Cloud", 120).Tinted(Palette.Disabled),
                            ExampleKit.Text(TextStyles.Body, "ZentrikLocalization_SaveLoad_1005").Aligned(Align.Center))
                        .Named("NoCloud").Aligned(Align.Center).Filling().Bind(out view.goNotCloudFrame)).Flex()).Spaced(28),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnCloudActionClick, Kit.Caption().OnOneLine().Bind(out view.textConfirm))
                    .Named("CloudAction").Bind(out view.imageConfirmButton)));
    }

    /// <summary>
    /// The name prefixes the labels, giving LocalLevel and CloudLevel, so both forms can be told
    /// apart in the scene. The out arguments fill the CloudForm that the view already holds.
    /// </summary>
    private static SceneObject Form(string name, Color color, string key, CloudForm form) =>
        Kit.Card(color,
                ExampleKit.Caption(key).OnOneLine(),
                Kit.Note().Named($"{name}Time").Tinted(Palette.White).Bind(out form.TextTime),
                Line("Lv.", Kit.Caption().Named($"{name}Level").Bind(out form.TextLevel)),
                Line("Icon_ImageIcon_Gem01_s", Kit.Caption().Named($"{name}Gem").Bind(out form.TextGem)),
                Line("Icon_Golds", Kit.Caption().Named($"{name}Gold").Bind(out form.TextGold)))
            .Named(name).Flex().Bind(out form.Go);

    /// <summary>
    /// Text that begins with "Icon" is taken as an icon's name, anything else as a caption:
    /// "Icon_Golds" becomes a picture and "Lv." stays text. The test is case-sensitive.
    /// </summary>
    private static SceneObject Line(string iconOrText, SceneObject value) =>
        Kit.Row(iconOrText.StartsWith("Icon", StringComparison.Ordinal) ? Kit.Icon(iconOrText, 64) : Kit.Caption().Showing(iconOrText),
            Kit.Spacer(), value.OnOneLine()).Spaced(12);
}
