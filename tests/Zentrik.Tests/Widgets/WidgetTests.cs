/*
 * Drives the UI widgets on one canvas inside a headless run and checks their anchors, texts,
 * styles, scales and callbacks. Animations move only during run.Wait or run.Step, so the seconds
 * waited are chosen against the length of each animation. Callbacks are written to the shared
 * Journal, and Take returns the entries in order and empties it, so every check sees only what
 * came after the previous one. The nested classes at the end stand in for tabs, elements, text
 * styles and the language service.
 */
using Zentrik.UI;

namespace Zentrik.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the canvas is created.
    /// xUnit makes a new instance for each test, which gives every test its own pair.
    /// </summary>
    private readonly HeadlessRun run = new();
    private readonly SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().SceneObject;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_selected_tab_takes_the_rest_of_the_bar_and_a_forced_change_ends_the_slide()
    {
        var bar = canvas.Add(new UISelectorGroupMenuTab { minAnchorXRate = 0.8f, selectAnchorYRate = 1.2f });
        var highlight = bar.rtForgroundImage = CanvasRect.Create("Highlight", canvas);
        var tabs = Enumerable.Range(0, 4).Select(_ => new SceneObject("Tab", canvas).Add<UIBaseMenuTab>()).ToList();
        tabs.ForEach(bar.AddSelector);
        // Adding a tab twice must change nothing; a fifth entry would shrink the shares checked
        // below.
        bar.AddSelector(tabs[0]);

        bar.OnSelect(2);
        run.Wait(0.35);
        // Four tabs share 0.8 of the bar, 0.2 each, and the selected one also gets the remaining
        // 0.2. With the third selected the right edges are 0.2, 0.4, 0.8 and 1.
        Assert.Equal([0.2, 0.4, 0.8, 1], tabs.Select(tab => Math.Round(tab.rectTransform.AnchorMax.X, 4)));
        Assert.Equal((tabs[2].rectTransform.AnchorMin, 1.2f), (highlight.AnchorMin, highlight.AnchorMax.Y));

        bar.OnSelect(3);
        bar.OnSelectForce(tabs[0]);
        // Waits as long as a slide takes, so that a slide to the fourth tab that was still alive
        // would spoil the anchors checked next.
        run.Wait(0.35);
        Assert.Equal([0.4, 0.6, 0.8, 1], tabs.Select(tab => Math.Round(tab.rectTransform.AnchorMax.X, 4)));
        Assert.Equal(1, highlight.AnchorMax.Y);
    }

    [Fact]
    public void Tabs_hear_whether_they_are_chosen_and_whether_they_slide()
    {
        var bar = canvas.Add(new UISelectorGroupMenuTab { minAnchorXRate = 0.8f });
        var tabs = Enumerable.Range(0, 4).Select(i => new SceneObject("Tab", canvas).Add(new HeardTab { Number = i })).ToList();
        tabs.ForEach(bar.AddSelector);
        // Discards whatever the tabs wrote while they were being added.
        Journal.Take();

        bar.OnSelect(2);
        Assert.Equal("0:False:True 1:False:True 2:True:True 3:False:True", Journal.Take());

        bar.OnSelectForce(tabs[1]);
        Assert.Equal("0:False:False 1:True:False 2:False:False 3:False:False", Journal.Take());
        // Read without any wait, because a forced selection sets the anchors at once.
        Assert.Equal([0.2, 0.6, 0.8, 1], tabs.Select(tab => Math.Round(tab.rectTransform.AnchorMax.X, 4)));
        Assert.All(tabs, tab => Assert.Equal(1, tab.rectTransform.AnchorMax.Y));
    }

    [Fact]
    public void A_group_tells_each_element_then_its_listener_and_places_strangers_first()
    {
        var group = canvas.Add<UISelectorGroup>();
        var (first, second, stranger) = (new Element("first"), new Element("second"), new Element("stranger"));
        group.AddSelector(first);
        group.AddSelector(second);
        group.AddSelector(second);
        group.onSelect = selected => Journal.Write($"heard {((Element)selected!).Name}");

        group.OnSelect(1);
        Assert.Equal((2, 1), (group.Count, group.GetSelectorIndex()));
        group.OnSelect(stranger);
        // The stranger becomes the selected element though it was never added, and its index is
        // given as 0. It isn't told of the selection itself; only the members and the listener
        // are.
        Assert.Equal((0, stranger), (group.GetIndex(stranger), group.GetSelector()));
        Assert.Equal("first:False second:True heard second first:False second:False heard stranger", Journal.Take());

        var toast = SampleToastParam.Create("Toast Text").SetFontSize(40);
        Assert.Equal(
            (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), 40),
            (toast.pivot, toast.anchorMin, toast.anchorMax, toast.fontSize));
        // The size of 40 set on the earlier toast must not carry over to a newly created one.
        Assert.Equal(36, SampleToastParam.Create("Toast Text").fontSize);
    }

    [Fact]
    public void A_label_follows_the_language_also_when_it_changed_while_it_was_off()
    {
        var names = new LanguageNames();
        Services.Set<ILanguageChanges>(names);
        ZentrikContext.SetUserContextClient(names);
        var label = new SceneObject("Label", canvas).Add<Label>();
        label.SceneObject.Add(new TextMeshProUGUILocalize { text = label, localizeKey = "key" });
        run.Step();
        Assert.Equal("key in English", label.Text);

        names.Speak(SystemLanguage.French);
        label.SceneObject.SetActive(false);
        // A label that is off keeps its French text and catches up with Korean only when it is
        // switched on again.
        names.Speak(SystemLanguage.Korean);
        Assert.Equal("key in French", label.Text);
        label.SceneObject.SetActive(true);
        Assert.Equal("key in Korean", label.Text);
    }

    [Theory]
    [InlineData(UIFontStyleType.OutlineMint, "OutlineMint")]
    [InlineData(UIFontStyleType.OutlinePurple, "OutlinePurple")]
    [InlineData(UIFontStyleType.OutlineGray, "OutlineGray")]
    [InlineData(UIFontStyleType.Gray, "Gray")]
    [InlineData(UIFontStyleType.Normal, "")]
    [InlineData(UIFontStyleType.None, "OutlineBurgundy")]
    [InlineData((UIFontStyleType)55, "OutlineBurgundy")]
    public void A_font_style_selects_its_namesake(UIFontStyleType type, string name)
    {
        Services.Set<ITextStyles>(new NameLengthStyles());
        var label = new SceneObject("Label", canvas).Add<Label>();
        // Starts from a known style of width 15, the length of "OutlineBurgundy", so that a type
        // without a style of its own shows by leaving it in place. Normal clears it to 0 instead.
        label.SetBurgundyOutlineStyle();
        label.SetFontStyle(type);

        Assert.Equal(name.Length, label.Style.OutlineWidth);
    }

    [Fact]
    public void A_button_gives_way_only_while_interactable_and_is_whole_when_switched_off()
    {
        var button = new SceneObject("Button", canvas).Add(new Button { Interactable = false });
        var animation = button.SceneObject.Add<ButtonAnimation>();
        float ScaleAfterPress()
        {
            animation.PlayDownAnimation();
            run.Wait(0.15);
            return button.SceneObject.LocalScale.X;
        }

        Assert.Equal(1, ScaleAfterPress());
        button.Interactable = true;
        Assert.Equal(0.96, ScaleAfterPress(), precision: 4);
        // The button is still pressed at 0.96 here, so switching it off has to restore the full
        // scale without a release.
        button.SceneObject.SetActive(false);
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
    }

    [Fact]
    public void A_registered_tween_is_made_once_and_restarts_only_when_asked_or_ended()
    {
        var (value, made) = (0f, 0);
        void Play(bool isRestart) => DOTweenUtil.Play("id", Make, isRestart);
        Tween Make()
        {
            made++;
            return Tweens.Float(0, 1, 1, next => value = next).SetEase(Ease.Linear);
        }

        Play(isRestart: false);
        run.Wait(0.5);
        // Ignored while the tween runs: a restart here would leave the value at 0.6 after the next
        // wait instead of 1. The same call after the end starts it over.
        Play(isRestart: false);
        run.Wait(0.6);
        Assert.Equal(1, value);
        Play(isRestart: false);
        run.Wait(0.5);
        Assert.Equal(0.5, value, tolerance: 0.05);

        DOTweenUtil.Kill("id");
        Play(isRestart: true);
        // The three plays before the kill shared one tween; only Kill drops it, so the next play
        // calls Make a second time.
        Assert.Equal(2, made);
    }

    [Fact]
    public void An_animator_player_calls_back_only_its_last_caller_and_at_once_for_an_unknown_state()
    {
        canvas.Add<Animator>().Add("Spin", seconds: 0.5f, pose: _ => { }, loop: true);
        var player = canvas.Add<AnimatorPlayer>();

        player.OnPlay("Unknown", () => Journal.Write("unknown"));
        player.OnPlay("Spin", () => Journal.Write("first"));
        run.Wait(0.3);
        // Without a state name the current state plays again from now, and the new callback
        // replaces "first".
        player.OnPlay(() => player.OnPlay("Spin", () => Journal.Write("chained")));
        run.Wait(0.9);
        // The replay ends at 0.3 + 0.5 = 0.8 and the chained one at 1.3, but only 1.2 seconds have
        // passed, so neither "first" nor "chained" may appear.
        Assert.Equal("unknown", Journal.Take());
        run.Wait(2);
        // Spin loops on during these two seconds, yet its callback comes only once.
        Assert.Equal("chained", Journal.Take());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_pulsing_sprite_waits_for_its_delay(bool isLoop, float alphaAfterOneFade)
    {
        var fader = new SceneObject("Glow").Add(new SpriteFader { isLoop = isLoop, fadeTime = 0.5f, startDelay = 1 });
        Assert.Equal(0, fader.render.Color.A);
        run.Wait(0.6);
        // After 0.6 seconds the plain fade of 0.5 is complete, while the pulsing one is still in
        // its delay of 1 and reaches full alpha at 1.5.
        Assert.Equal(alphaAfterOneFade, fader.render.Color.A);
        run.Wait(0.9);
        Assert.Equal(1, fader.render.Color.A, tolerance: 0.02);

        fader.Enabled = false;
        Assert.False(Tweens.IsTweening(fader.render));
    }

    private sealed class HeardTab : UIBaseMenuTab
    {
        public int Number;

        public override void OnSelectChange(bool isSelect, bool isAnimation) => Journal.Write($"{Number}:{isSelect}:{isAnimation}");
    }

    private sealed record Element(string Name) : IUISelector
    {
        public void OnSelectChange(bool isSelect) => Journal.Write($"{Name}:{isSelect}");
    }

    private sealed class NameLengthStyles : ITextStyles
    {
        /// <summary>
        /// The width carries the length of the requested name, which lets a test read from the
        /// label which lookup was made.
        /// </summary>
        public TextStyle? Find(string name) => new(OutlineWidth: name.Length);
    }

    private sealed class LanguageNames : ZentrikUserContext, ILocalize, ILanguageChanges
    {
        public event Action? Changed;

        public override Table.ITable? TableLocalize => null;

        public override ILocalize Localize => this;

        public void Speak(SystemLanguage language)
        {
            // The language is set before the event is raised, because listeners read it from the
            // context while they handle the event.
            ZentrikContext.SystemLanguage = language;
            Changed?.Invoke();
        }

        public override void OnPlaySound(string soundKey) { }

        /// <summary>
        /// Implemented explicitly, since the class already has a property called Localize and can't
        /// have a method of that name beside it.
        /// </summary>
        string ILocalize.Localize(string key) => $"{key} in {ZentrikContext.SystemLanguage}";

        string ILocalize.Localize(string key, SystemLanguage language) => $"{key} in {language}";
    }
}
