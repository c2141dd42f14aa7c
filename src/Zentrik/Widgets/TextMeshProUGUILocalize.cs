namespace Zentrik;

/// <summary>The game's localisation service, as far as labels follow it.</summary>
public interface ILanguageChanges
{
    event Action? Changed;
}

/// <summary>Keeps a label on the text of a key in the current language.</summary>
public class TextMeshProUGUILocalize : Component
{
    public Label? text;
    public string localizeKey = string.Empty;
    public ZentrikUser userType = ZentrikUser.User;

    private ILanguageChanges? languageChanges;
    private bool hasStarted;

    public void OnChangeLocalize() => text.OrNull()?.Text = ZentrikContext.Localize(userType, localizeKey);

    protected override void OnEnable()
    {
        languageChanges = Services.Find<ILanguageChanges>();
        languageChanges?.Changed += OnChangeLocalize;

        // The language may have changed while it was switched off.
        if (hasStarted)
            OnChangeLocalize();
    }

    protected override void Start()
    {
        hasStarted = true;
        OnChangeLocalize();
    }

    protected override void OnDisable() => languageChanges?.Changed -= OnChangeLocalize;
}
