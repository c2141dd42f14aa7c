namespace Sugarloft.Game;

/// <summary>The tutorial's talking cat: a text typed out letter by letter; a tap finishes it, the next tap goes on.</summary>
public sealed class UITutorialDialogue : Component
{
    /// <summary>Game seconds for each letter typed.</summary>
    public const float SecondsPerCharacter = 0.05f;

    public const string PopSound = TableKeys.Sound_Sfx_Dialog_Pop;
    public const string TalkSound = TableKeys.Sound_Sfx_Dialog_Talk;
    public const string IdleAnimation = "Idle";

    public Label? textTalk;
    public CanvasRect? box;
    public GameUnitSkin? skin;
    public AnimatorPlayer? animatorPlayer;
    public bool isPrinting;
    public string cachedText = string.Empty;

    /// <summary>The little paw that bobs in the corner once the whole text shows, to say a tap goes on.</summary>
    public SceneObject? goNext;

    private Routine? printing;

    public BaseTutorialStateData? TutorialStateData { get; private set; }

    public TableTutorialData? TableTutorialData { get; private set; }

    public static SceneObject Build() => UITutorialDialogueLayout.Build(new UITutorialDialogue());

    /// <summary>
    /// The height on the screen up to which the guide and her box cover it while she talks in the mode in use, or null
    /// while she is silent. Popups lift themselves clear of it.
    /// </summary>
    public static float? Covering()
    {
        if (!UIManager.IsValid || UIManager.Instance.GetRootMode()?.UITutorialView.OrNull()?.dialogue.OrNull() is not { } dialogue)
            return null;
        if (dialogue.TableTutorialData is null || !dialogue.SceneObject.IsActiveInTree || dialogue.box.OrNull() is not { } box)
            return null;
        return box.ScreenArea is { IsEmpty: false } area ? area.Top + UITutorialDialogueLayout.HeadRoom : null;
    }

    public void OnEnter(BaseTutorialStateData? stateData, TableTutorialData row)
    {
        // A step entered while the last one still types starts clean: the old routine and its sound end here.
        StopPrinting();
        TutorialStateData = stateData;
        TableTutorialData = row;
        isPrinting = true;
        cachedText = string.Empty;

        if (skin.OrNull() is { } guide)
        {
            guide.OnEnter();
            guide.lookAnimator.OrNull()?.Enabled = false;
            guide.PlayAnimation(IdleAnimation);
        }

        PlayDialogue();
        SoundManager.Instance.OnPlay(PopSound, 0, true);
    }

    public void OnFrameClick()
    {
        if (TableTutorialData is null)
            return;

        if (isPrinting)
            OnCompletePrint();
        else
            UIStateManager.Send(EventName.UITutorialState.OnTouchDialogue);
    }

    public void OnExit()
    {
        StopPrinting();
        isPrinting = false;
        TableTutorialData = null;
        TutorialStateData = null;
        skin.OrNull()?.OnExit();
        SceneObject.SetActive(false);
    }

    /// <summary>Shows the whole text at once and ends the typing and its sound.</summary>
    public void OnCompletePrint()
    {
        StopPrinting();
        isPrinting = false;
        if (textTalk.OrNull() is { } label)
        {
            label.Text = cachedText;
            label.VisibleCharacters = int.MaxValue;
        }

        goNext.OrNull()?.SetActive(true);
    }

    private void PlayDialogue()
    {
        SceneObject.SetActive(true);
        cachedText = TableTutorialData is { dialogueLocalKey: { Length: > 0 } key } ? Localize.Get(key) : string.Empty;
        printing = StartRoutine(Print());
    }

    // The whole text is set at once and revealed letter by letter, so that its lines are broken and sized for the
    // finished text from the first letter and nothing jumps while it types.
    private IEnumerator<Wait> Print()
    {
        var label = textTalk.OrNull();
        var count = 0;
        isPrinting = true;
        goNext.OrNull()?.SetActive(false);
        if (label is not null)
        {
            label.Text = cachedText;
            label.VisibleCharacters = 0;
        }

        SoundManager.Instance.OnPlay(TalkSound, 0, true);
        var length = label?.CharacterCount ?? cachedText.Length;
        while (count < length && isPrinting)
        {
            count++;
            label?.VisibleCharacters = count;
            yield return Wait.Seconds(SecondsPerCharacter);
        }

        OnCompletePrint();
    }

    protected override void OnEnable() => Localize.onChangeLocalize += OnLanguageChanged;

    // Hidden with the whole layer, it must not leave the typing sound looping.
    protected override void OnDisable()
    {
        Localize.onChangeLocalize -= OnLanguageChanged;
        if (isPrinting)
            OnCompletePrint();
    }

    // The line on screen follows a change of language at once, shown whole, as the labels around it do.
    private void OnLanguageChanged()
    {
        if (TableTutorialData is not { dialogueLocalKey: { Length: > 0 } key })
            return;

        cachedText = Localize.Get(key);
        OnCompletePrint();
    }

    private void StopPrinting()
    {
        if (printing is { } running)
        {
            printing = null;
            running.Stop();
        }

        if (SoundManager.IsValid)
            SoundManager.Instance.OnStopSFX(TalkSound);
    }
}
