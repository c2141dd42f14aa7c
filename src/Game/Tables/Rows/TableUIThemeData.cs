/*
 * Gives a screen element's image, colour and font style for a mode. Initialize parses the two
 * colour texts of the base row into Color fields that hide them, and the getters choose between
 * the two modes through Pick.
 */
using Newtonsoft.Json;

namespace Zentrik.Table;

/// <summary>A screen element's image, colour and text style in each mode.</summary>
[Serializable]
public class TableUIThemeData : BaseTableUIThemeData
{
    [JsonIgnore]
    public new Color color_scenario;

    [JsonIgnore]
    public new Color color_eventThemePark;

    public override void Initialize()
    {
        base.Initialize();
        color_scenario = ParseColor(base.color_scenario);
        color_eventThemePark = ParseColor(base.color_eventThemePark);
    }

    public string GetImageName(ModeType modeType) => Pick(modeType, image_scenario, image_eventThemePark, "");

    public bool IsImage(ModeType modeType) => GetImageName(modeType) != "";

    public string GetColorName(ModeType modeType) => Pick(modeType, base.color_scenario, base.color_eventThemePark, "");

    /// <summary>
    /// Tests the text, not the parsed colour: unreadable text still counts as a colour, and
    /// GetColor then returns white.
    /// </summary>
    public bool IsColor(ModeType modeType) => GetColorName(modeType) != "";

    public Color GetColor(ModeType modeType) => Pick(modeType, color_scenario, color_eventThemePark, Color.White);

    public UIFontStyleType GetFontStyle(ModeType modeType) =>
        Pick(modeType, fontStyle_scrnario, fontStyle_eventThemePark, UIFontStyleType.None);

    public bool IsFontStyle(ModeType modeType) => GetFontStyle(modeType) != UIFontStyleType.None;

    /// <summary>
    /// Scenario is tested first, so a mask with both bits gets the scenario value.
    /// </summary>
    private static T Pick<T>(ModeType modeType, T scenario, T themePark, T neither)
    {
        if (Util.HasBit(modeType, ModeType.Scenario))
        {
            return scenario;
        }

        return Util.HasBit(modeType, ModeType.EventThemePark) ? themePark : neither;
    }

    private static Color ParseColor(string html) => Color.TryParse(html, out var color) ? color : Color.White;
}
