namespace Sugarloft.Samples.Examples;

/// <summary>One language on offer: green while it is the framework's language; a tap on another one asks for it.</summary>
public sealed class ExampleUILanguageFrame : Component
{
    /// <summary>The languages on offer, in order, with the key of each one's own name.</summary>
    public static readonly IReadOnlyList<(SystemLanguage Language, string NameKey)> Offered =
    [
        (SystemLanguage.English, "ZentrikLocalization_Language_1002"),
        (SystemLanguage.Korean, "ZentrikLocalization_Language_1001"),
        (SystemLanguage.Japanese, "ZentrikLocalization_Language_1003"),
        (SystemLanguage.ChineseTraditional, "ZentrikLocalization_Language_1004"),
        (SystemLanguage.German, "ZentrikLocalization_Language_1005"),
        (SystemLanguage.French, "ZentrikLocalization_Language_1006"),
        (SystemLanguage.Portuguese, "ZentrikLocalization_Language_1007"),
        (SystemLanguage.Spanish, "ZentrikLocalization_Language_1008"),
    ];

    public SystemLanguage systemLanguage;
    public Plate? imageButton;

    /// <summary>A language's name as it calls itself.</summary>
    public static string NameOf(SystemLanguage language) =>
        Offered.FirstOrDefault(each => each.Language == language) is { NameKey: { } key }
            ? ExampleLocalizeManager.Localize(key)
            : language.ToString();

    public void OnRenewal() => imageButton.OrNull()?.Color = ExampleResourceManager.GetButtonColor(
        ZentrikContext.SystemLanguage == systemLanguage ? ExampleResourceManager.ButtonGreen : ExampleResourceManager.ButtonGray);

    public void OnClick()
    {
        if (systemLanguage != ZentrikContext.SystemLanguage)
            UIStateManager.Send(ExampleEventName.OnLanguage, systemLanguage);
    }

    public static SceneObject Build(SystemLanguage language, out ExampleUILanguageFrame frame)
    {
        var built = new ExampleUILanguageFrame { systemLanguage = language };
        frame = built;
        return Kit.Button(Palette.Disabled, built.OnClick, Kit.Caption().Showing(NameOf(language)).OnOneLine())
            .Named(language.ToString()).Bind(out built.imageButton).With(built);
    }
}
