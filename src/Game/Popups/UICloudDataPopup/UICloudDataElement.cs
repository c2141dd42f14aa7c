using System.Globalization;

namespace Sugarloft.Game;

/// <summary>One side of the choice: when it was last played, how far it got in the tower, and its gems and fish.</summary>
public sealed class UICloudDataElement : Component
{
    public Label? textTime;
    public Label? textLevel;
    public Label? textGem;
    public Label? textFish;

    /// <param name="kept">What the panel's button does.</param>
    public static SceneObject Build(string name, string titleKey, string icon, Action kept, out UICloudDataElement element)
    {
        var panel = new UICloudDataElement();
        element = panel;
        return Kit.Card(Palette.Panel,
                Kit.Icon(icon, 112),
                Kit.Heading(titleKey).OnOneLine(),
                Kit.Note().Aligned(Align.Center).Named("Time").Bind(out panel.textTime),
                Kit.Pill(Palette.Special, Kit.Caption().Named("Level").Bind(out panel.textLevel)),
                Kit.Row(Kit.Icon("Icon_ImageIcon_Gem01_s", 64), Kit.Heading().OnOneLine().Named("Gems").Bind(out panel.textGem)).Spaced(8),
                Kit.Row(Kit.Icon("Icon_Fish", 64), Kit.Heading().OnOneLine().Named("Fish").Bind(out panel.textFish)).Spaced(8),
                Kit.GoButton(TableKeys.LOC_Popup_Cloud_Keep, kept).Named("Keep"))
            .Aligned(Align.Center).Spaced(14).Named(name).Flex().With(panel);
    }

    /// <summary>
    /// The record's own scenario progress, whatever mode is being played. A save keeps its moments in UTC; the player
    /// reads them by the device's own clock. A record that was never saved has no moment to tell.
    /// </summary>
    public void OnEnter(UserDatas? datas)
    {
        var account = datas?.account;
        textTime.OrNull()?.Text = account is not { updateTime.Ticks: > 0 } ? "" : (account.updateTime + Time.LocalOffset).ToString("MM/dd/yyyy\nHH:mm", CultureInfo.InvariantCulture);
        textLevel.OrNull()?.Text = $"LV {(datas?.areaScenario?.Current.Index ?? 0).ToString(CultureInfo.InvariantCulture)}";
        textGem.OrNull()?.Text = Balance(datas, TableKeys.Currency_Gem);
        textFish.OrNull()?.Text = Balance(datas, TableKeys.Currency_Fish);
    }

    private static string Balance(UserDatas? datas, string key) =>
        datas?.currency is { } currency ? ((BigNum)currency.GetCurrencyData(key)).ToStringLong() : "0";
}
