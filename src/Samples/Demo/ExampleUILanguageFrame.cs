namespace Zentrik.Demo;

/// <summary>
/// One language of the demo's language list: green while it is the language spoken, grey otherwise; choosing another
/// language sends "OnLanguage" with it.
/// </summary>
public class ExampleUILanguageFrame : Component
{
    public SystemLanguage systemLanguage;

    /// <summary>The button's plate, coloured by whether its language is the one spoken.</summary>
    public Plate? imageButton;

    private bool IsSpoken => ZentrikContext.SystemLanguage == systemLanguage;

    public void OnRenewal() => imageButton?.Color = IsSpoken ? Palette.Go : Palette.Disabled;

    public void OnClick()
    {
        if (!IsSpoken)
            UIStateManager.Send(ExampleEventName.OnLanguage, systemLanguage);
    }

    protected override void Start() => OnRenewal();

    /// <summary>A frame for the language, named for it.</summary>
    public static SceneObject Build(SystemLanguage language, string name)
    {
        var frame = new ExampleUILanguageFrame { systemLanguage = language };
        var button = Kit.Button(Palette.Disabled, frame.OnClick, Kit.Caption().Showing(name).OnOneLine()).Named(name);
        frame.imageButton = button.Get<Plate>();
        return button.With(frame);
    }
}
