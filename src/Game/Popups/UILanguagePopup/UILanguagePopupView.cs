/*
 * Builds one button for each offered language and redraws them all on entry and on refresh. The
 * Offered array fixes both the choice and its order, so ten entries in two columns make five rows.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The languages in two columns, in the order the game offers them.</summary>
public sealed class UILanguagePopupView : UIBasePopupView<UILanguagePopupModel>
{
    /// <summary>The ten languages of the game's texts.</summary>
    public static readonly SystemLanguage[] Offered =
    [
        SystemLanguage.English, SystemLanguage.Korean, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional, SystemLanguage.Portuguese, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.French, SystemLanguage.Russian,
    ];

    public UILanguageButton[] languageButtons = [];

    public override void OnEnter(UILanguagePopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        foreach (var button in languageButtons)
            button.OnRenewal();
    }

    [Template(UILanguagePopupParam.PopupPath + UILanguagePopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UILanguagePopupView();
        // ToArray makes the buttons once: they are read below for their components and again for
        // the grid, and a lazy query would build a second set that the view does not hold.
        var buttons = Offered.Select(UILanguageButton.Build).ToArray();
        view.languageButtons = [.. buttons.Select(button => button.Get<UILanguageButton>()!)];
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Language_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Grid(2, new Vector2(0, Kit.ButtonHeight), buttons).Named("Languages"));
    }
}
