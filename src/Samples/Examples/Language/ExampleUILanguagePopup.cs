/*
 * Lets the player switch the framework's language. Build makes one frame for each entry of
 * Offered; a tap on a language not in use sends OnLanguage, and the state changes the language and
 * refreshes. OnRefresh then renews the texts and recolours the frames.
 */
namespace Sugarloft.Samples.Examples;

public sealed class ExampleUILanguagePopupParam : ExampleUIPopupParam<ExampleUILanguagePopupParam>
{
    protected override string TemplateName => "TemplateUILanguagePopup";
}

public sealed class ExampleUILanguagePopupModel : ExampleUIPopupModel<ExampleUILanguagePopupParam>;

/// <summary>Changes the framework's language when a frame asks for another one, and stays open.</summary>
public sealed class ExampleUILanguagePopupState
    : ExampleUIPopupState<ExampleUILanguagePopupModel, ExampleUILanguagePopupView, ExampleUILanguagePopupParam>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg != ExampleEventName.OnLanguage || !message.InParams.TryCast(out SystemLanguage language))
            return;

        // The change comes before the refresh, because each frame picks its colour by comparing
        // itself with the current language.
        ExampleLocalizeManager.Instance.ChangeLanguage(language);
        Refresh();
    }
}

/// <summary>A frame for each language on offer, the current one green.</summary>
public sealed class ExampleUILanguagePopupView : ExampleUIPopupView<ExampleUILanguagePopupModel>
{
    public ExampleUILanguageFrame[] languageFrames = [];

    public override void OnRefresh()
    {
        // Covers the popup's localized texts, since OnRenewal changes only a frame's colour.
        ExampleKit.Relocalize(SceneObject);
        foreach (var frame in languageFrames)
            frame.OnRenewal();
    }

    [Template(ExampleUILanguagePopupParam.TemplatePath + "TemplateUILanguagePopup")]
    private static SceneObject Build()
    {
        var view = new ExampleUILanguagePopupView();
        var frames = new SceneObject[ExampleUILanguageFrame.Offered.Count];
        // Has to be sized before the loop, as each Build writes its frame straight into a slot.
        // OnRefresh calls every slot without a null test, so none may stay empty.
        view.languageFrames = new ExampleUILanguageFrame[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = ExampleUILanguageFrame.Build(ExampleUILanguageFrame.Offered[i].Language, out view.languageFrames[i]);

        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_LanguagePopup_1001"), Kit.CloseButton(view.OnCloseClick),
            Kit.Grid(2, new Vector2(0, Kit.ButtonHeight), frames));
    }
}
