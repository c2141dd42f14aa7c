namespace Sugarloft.Game;

/// <summary>One row of the test start screen: a switch's name and its value, a check box or a language list.</summary>
public sealed class TestModeElement : Component
{
    /// <summary>The languages the list offers after the given one, in this order.</summary>
    public static readonly SystemLanguage[] Languages =
    [
        SystemLanguage.Korean, SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.French, SystemLanguage.German,
        SystemLanguage.Portuguese, SystemLanguage.Spanish,
    ];

    private readonly List<string> dropdownOptions = [];
    private int dropdownValue;

    public Label textTitle = null!;
    public UIOptionToggle toggle = null!;
    public SceneObject dropdown = null!;
    public Label dropdownText = null!;
    public object? cheatObject;

    public bool IsOn { get; private set; }

    /// <summary>A row made with the kit, its value shown once <see cref="SetCard"/> gives one.</summary>
    public static SceneObject Build()
    {
        var element = new TestModeElement();
        // The switch wakes shown, as it measures its track then; a value that is no yes/no hides it.
        var toggle = UIOptionToggle.Build("").Bind(out element.toggle);
        var button = toggle.Get<ButtonEx>()!;
        button.Clicked -= element.toggle.OnClick;
        button.Clicked += element.Flip;
        var dropdown = Kit.Pill(Palette.Second, Kit.SmallCaption().OnOneLine().Bind(out element.dropdownText))
            .Named("Language").Sized(300, 76).Tappable(element.NextLanguage).Bind(out element.dropdown).Hidden();
        dropdown.Get<Box>()!.BlocksPointer = true;
        return Kit.Row(Kit.Text().OnOneLine().Bind(out element.textTitle).Set<Label>(label => label.Alignment = Align.Left).Flex(), toggle, dropdown)
            .Named("TestModeElement").Sized(height: 84).With(element);
    }

    // The knob is placed again once the row has been laid out, which would otherwise centre it.
    protected override void Start()
    {
        if (toggle.SceneObject.IsActive)
            toggle.SetToggle(IsOn, instant: true);
    }

    public void SetTitle(string text)
    {
        textTitle.Text = text;
        SceneObject.Name = text;
    }

    /// <summary>A yes/no value shows the check box, a language the list; any other value shows nothing.</summary>
    public void SetCard(object? value)
    {
        cheatObject = value;
        toggle.SceneObject.SetActive(false);
        switch (value?.GetType().Name)
        {
            case "Boolean":
                SetBool((bool)value);
                break;
            case "SystemLanguage":
                SetSystemLanguage((SystemLanguage)value);
                break;
        }
    }

    public void SetBool(bool on)
    {
        toggle.SceneObject.SetActive(true);
        IsOn = on;
        toggle.SetToggle(on, instant: true);
    }

    public void SetSystemLanguage(SystemLanguage language)
    {
        dropdown.SetActive(true);
        dropdownOptions.Clear();
        dropdownOptions.Add(language.ToString());
        dropdownOptions.AddRange(Languages.Select(each => each.ToString()));
        dropdownValue = 0;
        dropdownText.Text = dropdownOptions[0];
    }

    public bool GetBool() => IsOn;

    public void ChangeValueBool() => cheatObject = IsOn;

    /// <summary>The value becomes the language the list shows, or the first language there is when it names none.</summary>
    public void ChangeValueSystemLanguage() =>
        cheatObject = Enum.TryParse<SystemLanguage>(dropdownText.Text, out var language) && Enum.IsDefined(language)
            ? language
            : Enum.GetValues<SystemLanguage>()[0];

    private void Flip()
    {
        IsOn = !IsOn;
        toggle.SetToggle(IsOn, instant: false);
        ChangeValueBool();
    }

    private void NextLanguage()
    {
        if (dropdownOptions.Count == 0)
            return;

        dropdownValue = (dropdownValue + 1) % dropdownOptions.Count;
        dropdownText.Text = dropdownOptions[dropdownValue];
        ChangeValueSystemLanguage();
    }
}
