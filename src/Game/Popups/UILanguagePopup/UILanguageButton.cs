/*
 * Builds and drives one language's button. A tap sends OnChange with the button's language;
 * UILanguagePopupState switches the game over and refreshes the view, which calls OnRenewal here
 * to recolour the button.
 */
namespace Sugarloft.Game;

/// <summary>One language, named in its own words; it stands out while it is the game's language.</summary>
public sealed class UILanguageButton : Component
{
    public SystemLanguage systemLanguage;
    public Plate? imageButton;
    public Label? textLanguage;
    public Color colorSelect = Palette.Pink;
    public Color colorDeselect = Palette.Panel;

    public static SceneObject Build(SystemLanguage language)
    {
        var button = new UILanguageButton { systemLanguage = language };
        return Kit.Button(Palette.Panel, button.OnClick, Kit.Heading().OnOneLine().Flex().Bind(out button.textLanguage))
            .Named($"Language_{language}").Bind(out button.imageButton).With(button);
    }

    public bool IsSelected => systemLanguage == GlobalData.SystemLanguage;

    public void OnRenewal()
    {
        // The name is looked up in this button's own language, not the current one, so players can
        // find theirs whatever language is set.
        textLanguage.OrNull()?.Text = Localize.Get(TableKeys.LOC_Language, systemLanguage);
        imageButton.OrNull()?.Color = IsSelected ? colorSelect : colorDeselect;
    }

    public void OnClick()
    {
        if (!IsSelected)
            UIStateManager.Send(EventName.UILanguagePopupState.OnChange, systemLanguage);
    }
}
