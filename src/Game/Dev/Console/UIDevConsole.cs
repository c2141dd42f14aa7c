/*
 * Shows the console's state and passes what happens on the input line back to it. OnWake
 * subscribes the console to the input's change and submit events, and the panel to Printed.
 * Console.ToggleUI opens and closes the panel through SwitchUI, which slides it and starts or ends
 * the edit. Suggestion rows are kept and reused: ClearHelp hides them, AddHelp fills them, and
 * HilightHelp then picks the page to display.
 */
namespace Sugarloft.Game.DevConsole;

using Key = Sugarloft.Engine.Key;

/// <summary>
/// The console's slide-in panel: the output log, the lines typed so far, the input line and the offered commands.
/// It stays open across scenes and keeps the keyboard while it is open.
/// </summary>
public sealed class UIDevConsole : MonoSingletonDontDestory<UIDevConsole>
{
    public const int SortOrder = 1300;
    public const int HelpPage = 15;
    private const int ShownHistory = 3;
    private const int ShownLog = 16;
    private const float SlideSeconds = 0.5f;
    private const string EmptyLog = "<color=#C4BDC4>What the commands and the game report shows here.</color>";

    /// <summary>
    /// Holds the submitted lines for display, of which only the last three are shown; recall with
    /// Up and Down uses the console's own history.
    /// </summary>
    private readonly List<string> typed = [];
    private Tween? slide;

    public Console console = null!;
    public CanvasRect Inner = null!;
    public Label historyText = null!;
    public Label logText = null!;
    public TextInput inputField = null!;
    public Label placeholderText = null!;
    public Label inputText = null!;
    public SceneObject helpWindow = null!;
    public List<UIDevConsoleHelp> helpList = [];
    public int fontSize = 30;

    /// <summary>
    /// Still true while the panel slides out, because it is deactivated only when that slide
    /// completes.
    /// </summary>
    public bool IsShown => Inner.SceneObject.IsActive;

    protected override void OnWake()
    {
        base.OnWake();
        SetFontSize(fontSize);
        Inner.SceneObject.SetActive(false);
        // Swaps a backquote for '\0' so that the key that toggles the console does not type
        // itself. Once another key is chosen, backquotes are let through.
        inputField.Validate = (_, _, typedCharacter) => console.consoleKey == Key.BackQuote && typedCharacter == '`' ? '\0' : typedCharacter;
        inputField.Changed += console.OnValueChanged;
        inputField.Submitted += console.OnSubmit;
        console.Printed += ShowLog;
    }

    protected override void Start() => Hide();

    // While open, the line keeps the keyboard: Enter and Esc end an edit, and a tap on the game would take it away.
    protected override void LateUpdate()
    {
        if (console.opening && !inputField.IsEditing)
            inputField.BeginEdit();
    }

    public void SwitchUI(bool open)
    {
        // The console has already flipped its open state here. ClearInputField can therefore start
        // the edit on opening, and LateUpdate does not restart it after EndEdit on closing.
        if (open)
        {
            Show();
            ClearInputField();
            ClearHelp();
        }
        else
        {
            inputField.EndEdit();
            Hide();
        }
    }

    public void Show()
    {
        // Must precede ShowLog, which returns at once while the panel is inactive. This call also
        // catches up on what was logged while it was hidden.
        Inner.SceneObject.SetActive(true);
        ShowLog();
        var h = GetConsoleHeight();
        // A slide-out still running would otherwise go on moving the panel and deactivate it at
        // its end.
        slide?.Kill();
        Inner.AnchoredPosition = new Vector2(0, h);
        slide = Inner.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).SetUnscaled();
    }

    public void Hide()
    {
        slide?.Kill();
        slide = Inner.TweenAnchoredPosition(new Vector2(0, GetConsoleHeight()), SlideSeconds).SetUnscaled()
            .OnComplete(() => Inner.SceneObject.SetActive(false));
    }

    /// <summary>
    /// A fifth more than the panel's height, so that it clears the top edge: 700 gives 840. The
    /// layout's minimum size stands in when the measured height is smaller.
    /// </summary>
    public float GetConsoleHeight() => 1.2f * Math.Max(Inner.Height, Inner.SceneObject.Get<LayoutItem>()?.MinSize.Y ?? 0);

    public void SetFontSize(int size)
    {
        fontSize = size;
        historyText.FontSize = placeholderText.FontSize = inputText.FontSize = size;
    }

    public void AddHelp(int index, string text)
    {
        // Rows are built only when the index runs past the list: with two rows, index 4 builds
        // three more.
        while (helpList.Count <= index)
            helpList.Add(UIDevConsoleHelp.Build(this, helpWindow));

        helpList[index].Show(text, fontSize);
    }

    public void ClearHelp()
    {
        foreach (var row in helpList)
            row.Hide();
    }

    /// <summary>Colours the row yellow and the rest white, and shows the page of rows that holds it.</summary>
    public void HilightHelp(int index)
    {
        // Whole-number division gives the page: index 17 lies on page 1, which holds rows 15 to
        // 29. IsShown keeps reused rows that are not on offer hidden even on that page.
        var page = index / HelpPage;
        for (var i = 0; i < helpList.Count; i++)
        {
            helpList[i].SetHighlight(i == index);
            helpList[i].SceneObject.SetActive(helpList[i].IsShown && i / HelpPage == page);
        }
    }

    public void AddTextHistory(string text)
    {
        typed.Add(text);
        historyText.Text = string.Join("\n", typed.TakeLast(ShownHistory));
        historyText.SceneObject.SetActive(true);
    }

    public string GetInput() => inputField.Text;

    public void SetInputField(string text, bool addBlank)
    {
        inputField.Text = addBlank ? text + " " : text;
        KeepEditing();
    }

    public void ClearInputField()
    {
        inputField.Text = "";
        KeepEditing();
    }

    public void SetCursorInputField(int position) => inputField.MoveCaret(position);

    /// <summary>
    /// Does nothing while the console is closed, so setting the text then does not take the
    /// keyboard from the game.
    /// </summary>
    public void KeepEditing()
    {
        if (console.opening)
            inputField.BeginEdit();
    }

    public void OnEndEdit(string text) => KeepEditing();

    /// <summary>The newest entries of the output log, with their colours.</summary>
    private void ShowLog()
    {
        if (!IsShown)
            return;

        var text = console.ConsoleText;
        var start = text.Length;
        // Walks back from the end, one opening colour tag per step, until 16 entries are covered
        // or the start is reached. With 20 plain entries it stops at the fifth. An empty log
        // leaves start at 0, equal to the length, and shows the placeholder.
        for (var entries = 0; entries < ShownLog && start > 0; entries++)
            start = text.LastIndexOf("<color=#", start - 1, StringComparison.Ordinal) is >= 0 and var at ? at : 0;

        logText.Text = start < text.Length ? text[start..].TrimEnd() : EmptyLog;
    }
}
