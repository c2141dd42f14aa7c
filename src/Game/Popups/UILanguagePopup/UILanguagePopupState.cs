/*
 * Opens the language view and turns a button's OnChange message into a language switch, a redraw
 * and a log entry.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Lists the game's languages, each in its own words, and switches to the one tapped.</summary>
[PopupRoute(EventName.Popup.UILanguagePopupState)]
public sealed class UILanguagePopupState : UIBasePopupState<UILanguagePopupModel, UILanguagePopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UILanguagePopupState.OnChange && message.InParams.TryCast(out SystemLanguage language))
        {
            Localize.ChangeLanguage(language);
            // Redrawn after the switch, because each button compares itself with the current
            // language to pick its colour.
            View.OrNull()?.OnRefresh();
            LogHelper.USERINFLOW.LANGUAGE(language);
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILanguagePopupParam>());
    }
}
