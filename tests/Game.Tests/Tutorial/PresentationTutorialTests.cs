/*
 * Plays single tutorial rows straight into a UITutorialView on a headless screen, without the
 * engine, and checks what the dialogue box and the pointing hand show, sound and report. Row turns
 * a few named columns into a table row; in these tests _stepViewType 0 brings up the dialogue and
 * 1 the hand. Target puts a button on the stage for the hand to find by name and key. Time moves
 * when a test calls Run.Step or Run.Wait, so typing, layout and the hand's following need one of
 * these before they are checked. xUnit builds a new instance for each test case, so the screen,
 * the heard events and the click count start fresh.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class PresentationTutorialTests : IDisposable
{
    // Forty letters, as the shop words it.
    private const string FortyLetters = "LOC_Shop_Desc_IncreaseOfflineTime";

    /// <summary>
    /// The fit test measures the guide texts in these languages, so a new language goes unmeasured
    /// until it is listed here.
    /// </summary>
    private static readonly SystemLanguage[] Languages =
    [
        SystemLanguage.English, SystemLanguage.German, SystemLanguage.French, SystemLanguage.Spanish, SystemLanguage.Portuguese,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional,
    ];

    private readonly HudScreen hud = new();
    private readonly UITutorialView view;
    private readonly Heard ear;
    /// <summary>
    /// Presses that reached a button built by Target. Tests compare it with the messages heard, to
    /// tell the button's own click from the tutorial's hook on it.
    /// </summary>
    private int clicks;

    public PresentationTutorialTests()
    {
        view = hud.Show(UITutorialView.Build).Get<UITutorialView>()!;
        ear = Heard.Listen();
        hud.Run.Step();
    }

    private HeadlessRun Run => hud.Run;

    private UITutorialDialogue Dialogue => view.dialogue!;

    private UITutorialIndicator Hand => view.indicator!;

    public void Dispose() => hud.Dispose();

    [Fact]
    public void A_text_types_out_at_a_letter_each_twentieth_of_a_second_while_the_talk_sound_loops()
    {
        // The times below rest on this length: 40 letters at 20 a second take 2 seconds. After 1
        // second about 20 show, at 1.9 seconds typing still runs, and at 2.05 it is over.
        Assert.Equal(40, Localize.Get(FortyLetters).Length);
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Assert.Single(Playing("Sfx_Dialog_Pop"));
        Assert.True(Dialogue.isPrinting);

        Run.Wait(1);
        Assert.InRange(Dialogue.textTalk!.VisibleCharacters, 19, 21);
        Assert.True(Playing("Sfx_Dialog_Talk").Single().Loops);

        Run.Wait(0.9);
        Assert.True(Dialogue.isPrinting);
        Run.Wait(0.15);
        Assert.False(Dialogue.isPrinting);
        Assert.Equal(Localize.Get(FortyLetters), Dialogue.textTalk.Text);
        // At least 40, not exactly 40, because a fully shown label may hold a larger count than it
        // has letters.
        Assert.True(Dialogue.textTalk.VisibleCharacters >= 40);
        Assert.Empty(Playing("Sfx_Dialog_Talk"));
        Assert.True(Run.Sees("Next"));
    }

    [Fact]
    public void A_tap_while_typing_shows_the_whole_text_and_only_the_next_tap_goes_on()
    {
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        // Half a second is about 10 of the 40 letters, so the first tap lands mid-sentence. It is
        // spent on finishing the text and is not reported as a touch; the second one is.
        Run.Wait(0.5);
        Run.Tap("DialogueBox");
        Assert.False(Dialogue.isPrinting);
        Assert.True(Dialogue.textTalk!.VisibleCharacters >= 40);
        Assert.Empty(Playing("Sfx_Dialog_Talk"));
        Assert.Equal(0, ear.Count(EventName.UITutorialState.OnTouchDialogue));

        Run.Tap("DialogueBox");
        Assert.Equal(1, ear.Count(EventName.UITutorialState.OnTouchDialogue));
    }

    [Fact]
    public void Leaving_or_entering_a_step_mid_sentence_stops_the_typing_and_its_sound()
    {
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Run.Wait(0.5);
        view.OnCloseStep();
        Assert.Empty(Playing("Sfx_Dialog_Talk"));
        Assert.False(Dialogue.SceneObject.IsActiveInTree);

        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Run.Wait(0.5);
        // Played over a line that is still typing. If the old typing were not stopped, a second
        // talk loop would sound and the count would not start again from zero; half a second later
        // about 10 letters must show, not 20.
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Assert.Single(Playing("Sfx_Dialog_Talk"));
        Run.Wait(0.5);
        Assert.InRange(Dialogue.textTalk!.VisibleCharacters, 9, 11);
    }

    [Fact]
    public void A_change_of_language_mid_sentence_shows_the_line_whole_in_the_new_language_and_stops_the_talk()
    {
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Run.Wait(0.5);
        Assert.True(Dialogue.isPrinting);

        Localize.ChangeLanguage(SystemLanguage.German);
        Run.Step();
        Assert.False(Dialogue.isPrinting);
        Assert.Equal(Localize.Get(FortyLetters, SystemLanguage.German), Dialogue.textTalk!.Text);
        // Guards the check above: were both languages worded alike, a line that never changed
        // would pass it.
        Assert.NotEqual(Localize.Get(FortyLetters, SystemLanguage.English), Dialogue.textTalk.Text);
        Assert.Empty(Playing("Sfx_Dialog_Talk"));
    }

    [Fact]
    public void Only_the_dialogue_box_takes_taps_and_the_screen_around_it_stays_in_play()
    {
        Target("Popup", "ButtonTop", y: 700);
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Run.Step();
        Run.Tap("ButtonTop");
        Assert.Equal(1, clicks);
        Assert.True(Run.CanTap("DialogueBox"));
    }

    [Fact]
    public void The_longest_guide_texts_fit_the_box_in_every_language()
    {
        // A row without a text key still opens the box, so the label has its real size when the
        // texts are put into it directly.
        view.OnPlay(Row(new { _stepViewType = 0 }));
        var label = Dialogue.textTalk!;
        var keys = ((IEnumerable<TableTutorialData>?)Table.Tutorial.Dictionary?.Values ?? []).Select(row => row.dialogueLocalKey).Where(key => key.Length > 0).Distinct();
        // A table that is not loaded gives no keys. The long German line written out here still
        // gets measured then, so the loop does not pass on an empty list.
        string[] texts =
        [
            .. keys.SelectMany(key => Languages.Select(language => Localize.Get(key, language))),
            "Sieh mal, unser erstes Stockwerk backt schon Karamellpudding! Tippe auf die Lieferung, damit der Aufzug die " +
            "Kartons nach unten bringt, und der Lastwagen fährt sie dann zum Markt. So verdienen wir die Münzen für das " +
            "nächste Stockwerk und für neue Katzen.",
        ];
        foreach (var text in texts)
        {
            label.Text = text;
            // Layout has to be brought up to date before Overflows is read, or the answer could
            // belong to the previous text.
            CanvasLayout.Flush();
            Assert.False(label.Overflows, text);
        }
    }

    [Fact]
    public void The_guide_keeps_clear_of_her_text_all_through_her_wave()
    {
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = FortyLetters }));
        Run.Step();
        CanvasLayout.Flush();
        var text = Dialogue.textTalk!.CanvasRect.ScreenArea;
        var guide = Dialogue.skin!.SceneObject;
        var reach = float.MinValue;
        // Samples the pose ten times a second for about four seconds and keeps the furthest reach,
        // so a single pose that comes too near the text fails the test.
        for (var t = 0f; t < 4; t += 0.1f)
        {
            Run.Wait(0.1);
            reach = Math.Max(reach, RightmostPoint(guide, text));
        }

        // Her tail swings out beside the text as she waves; the lower bound says some of her was level with it at all.
        Assert.InRange(reach, text.X - 300, text.X - 8);
    }

    /// <summary>
    /// An offset of 0 leaves the choice to the height: 0.1 turns the hand over and 0.2 does not, so
    /// the turning point lies between them. An offset other than 0 comes back unchanged whatever
    /// the height, as 1.5 does at 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, -1)]
    [InlineData(0, 0.2f, 1)]
    [InlineData(0, 0.8f, 1)]
    [InlineData(-1, 0.9f, -1)]
    [InlineData(1.5f, 0.05f, 1.5f)]
    public void The_hand_turns_over_near_the_bottom_edge_unless_the_row_says_otherwise(float focusOffsetY, float y, float scale) =>
        Assert.Equal(scale, UITutorialIndicator.MirrorScale(focusOffsetY, y));

    [Fact]
    public void The_hand_covers_its_target_follows_it_and_points_down_at_one_near_the_bottom()
    {
        var button = Target("Popup", "ButtonBuild", y: -860);
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "ButtonBuild" }));
        Run.Step(2);
        // Over a popup the hand becomes a sibling of its target, and the last one, so it is drawn
        // above the button and goes wherever the popup goes.
        Assert.Same(button.Parent, Hand.SceneObject.Parent);
        Assert.Equal(button.Parent!.Children.Count - 1, Hand.SceneObject.SiblingIndex);
        Assert.True(Run.Sees("Paw"));
        Assert.Equal(-1, Hand.rectOffset!.SceneObject.LocalScale.Y);
        AssertCovers(button);

        // Moves the button after the hand has settled, to show that the position is kept up while
        // the step runs and not set once.
        button.Get<CanvasRect>()!.AnchoredPosition += new Vector2(120, 300);
        Run.Step(2);
        AssertCovers(button);
    }

    [Fact]
    public void On_the_screen_itself_the_hand_draws_after_the_panels_laid_over_its_target_and_still_covers_it()
    {
        var button = Target("Quests", "ButtonQuestReward", y: 300, popup: false);
        // Built after the button's column in the same layer and laid over it, so a hand placed
        // beside the button would be drawn under this plate.
        var bar = Templates.Build(() => Kit.Node("NextQuest").With(new Plate { Color = Palette.Panel }).Sized(900, 200)
            .Pinned(Align.Center, 0, 260), button.Parent!.Parent!);
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "ButtonQuestReward" }));
        Run.Step(2);

        Assert.Same(hud.Stage, Hand.SceneObject.Parent);
        Assert.Equal(hud.Stage.Children.Count - 1, Hand.SceneObject.SiblingIndex);
        Assert.True(bar.IsActiveInTree);
        // Without a sorting override the tree decides the drawing order, which is why being the
        // stage's last child matters.
        Assert.False(Hand.goImage!.Get<Canvas>()!.OverrideSorting);
        AssertCovers(button);

        button.Get<CanvasRect>()!.AnchoredPosition += new Vector2(-80, 40);
        Run.Step(2);
        AssertCovers(button);
    }

    [Fact]
    public void A_closing_popup_hands_the_paw_back_and_the_next_target_gets_the_hook_again()
    {
        var first = Target("Popup", "ButtonGo", y: 200);
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "ButtonGo" }));
        Run.Step();
        Assert.Same(first.Parent, Hand.SceneObject.Parent);

        // This destroys the object the hand is sitting in. The hand has to move back to the view
        // first, or it would be destroyed along with it and no later step could point at anything.
        first.Parent!.Destroy();
        Run.Step();
        Assert.True(Hand.IsAlive());
        Assert.Same(view.SceneObject, Hand.SceneObject.Parent);
        Assert.False(Run.Sees("Paw"));

        // No new OnPlay here: the step is still running and finds the new button of the same name
        // by itself.
        var second = Target("PopupAgain", "ButtonGo", y: -200);
        Run.Step(2);
        Assert.Same(second.Parent, Hand.SceneObject.Parent);
        AssertCovers(second);

        Run.Tap("ButtonGo");
        // One tap does both jobs: it is reported to the tutorial and still presses the button.
        Assert.Equal((1, 1), (ear.Count(EventName.UITutorialState.OnTouchIndicator), clicks));

        view.OnCloseStep();
        Run.Tap("ButtonGo");
        // After the step closes, clicks goes from 1 to 2 while the touch count stays at 1, so the
        // hook is gone from the button.
        Assert.Equal((1, 2), (ear.Count(EventName.UITutorialState.OnTouchIndicator), clicks));
        Assert.Same(view.SceneObject, Hand.SceneObject.Parent);
    }

    [Fact]
    public void A_hand_whose_target_is_not_shown_yet_waits_hidden_until_it_registers()
    {
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "ButtonLater", _tutorialObjectKey = "b" }));
        Run.Step(3);
        Assert.Null(Hand.TutorialTargetObject);
        Assert.False(Run.Sees("Paw"));

        // Has the right name but an empty key, so a row that asks for key b must not settle for
        // it.
        Target("Popup", "ButtonLater", y: 0);
        Run.Step(2);
        Assert.Null(Hand.TutorialTargetObject);

        var keyed = Target("Other", "ButtonLater", y: 300, key: "b");
        Run.Step(2);
        Assert.Same(keyed, Hand.TutorialTargetObject!.SceneObject);
        Assert.True(Run.Sees("Paw"));
    }

    [Fact]
    public void Copies_register_under_the_original_name_keys_tell_them_apart_and_hiding_one_drops_every_entry_of_its_key()
    {
        // All three register as UICard, since the (Clone) and number endings are dropped. First
        // and twin share key a, and other has key b.
        var first = Target("One", "UICard(Clone)", y: 0, key: "a");
        var other = Target("Two", "UICard (1)", y: 0, key: "b");
        var twin = Target("Three", "UICard(Clone) (2)", y: 0, key: "a");
        Assert.Same(first, TutorialManager.Target.Get("UICard")!.SceneObject);
        Assert.Same(other, TutorialManager.Target.Find("UICard", "b")!.SceneObject);

        twin.SetActive(false);
        // The first card is still shown but went with its twin, because entries are dropped by
        // key. That is also why Get by name now returns the other card.
        Assert.Null(TutorialManager.Target.Find("UICard", "a"));
        Assert.Same(other, TutorialManager.Target.Get("UICard")!.SceneObject);
    }

    [Fact]
    public void A_hidden_target_without_a_key_gives_way_to_a_shown_one_of_the_same_name()
    {
        // Registered before the shown one, so a lookup that took the first entry of that name
        // would pick it. Its holder is hidden, not the button itself, so the whole chain of
        // parents counts.
        var hidden = Target("Popup", "ButtonGo", y: 200);
        var shown = Target("PopupAgain", "ButtonGo", y: -200);
        hidden.Parent!.SetActive(false);

        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "ButtonGo" }));
        Run.Step(2);

        Assert.Same(shown, Hand.TutorialTargetObject?.SceneObject);
        AssertCovers(shown);
    }

    /// <summary>
    /// Names must match the table's column names, underscore included; columns left out keep the
    /// row's own defaults. CreateDefault applies JsonConvert.DefaultSettings, so global JSON
    /// settings affect these rows too.
    /// </summary>
    private static TableTutorialData Row(object columns) =>
        JObject.FromObject(columns).ToObject<TableTutorialData>(JsonSerializer.CreateDefault())!;

    private List<RecordedVoice> Playing(string clip) => [.. Run.Audio.Playing.Where(voice => voice.Clip == clip)];

    /// <summary>
    /// A popup on the stage, under the tutorial layer, holding one button that the hand may point at; or, not as a popup, a
    /// panel of the screen itself.
    /// </summary>
    private SceneObject Target(string holder, string name, float y, string key = "", bool popup = true)
    {
        // Set inside the lambda by Bind while Build runs. The compiler cannot rely on that at the
        // return, hence the starting null.
        SceneObject button = null!;
        var panel = Templates.Build(() => Kit.Layer(holder,
            Kit.Column(
                Kit.Text().Showing("Above"),
                Kit.Button(Palette.Go, () => clicks++, Kit.Caption().Showing("Go")).Named(name).Sized(320, 120)
                    .With(new KeyedTarget(key)).With(new TutorialTargetObject()).Bind(out button)).Pinned(Align.Center, 0, y)), hud.Stage);
        // This component is what makes the panel count as a popup. With it the hand moves in
        // beside the button; without it the hand goes to the stage.
        if (popup)
            panel.Add<Zentrik.UI.UIBasePopupView>();
        // Index 0 puts the panel beneath everything already on the stage, so the tutorial layer
        // stays on top, and a later panel lies under an earlier one.
        panel.SiblingIndex = 0;
        return button;
    }

    /// <summary>How far right, on the screen, the figure's drawn points reach within the height of the area.</summary>
    private static float RightmostPoint(SceneObject figure, Rect within)
    {
        // Returned as it is when no point is level with the area, so a caller must check a lower
        // bound as well.
        var reach = float.MinValue;
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.SceneObject.IsActiveInTree || renderer.Mesh is not { } mesh)
                continue;
            foreach (var vertex in mesh.Vertices)
            {
                // A mesh without bones moves with its own object; otherwise a vertex follows the
                // one bone it names, and points on hidden bones are left out.
                var bone = renderer.Bones.Length == 0 ? renderer.SceneObject : renderer.Bones[vertex.Bone];
                if (!bone.IsActiveInTree)
                    continue;
                // World positions are measured from the middle of the screen and ScreenArea from
                // its corner, so half the screen size is added before they are compared.
                var point = Vector3.Transform(vertex.Position, bone.LocalToWorld).AsVector2() + (Display.Size / 2);
                if (point.Y >= within.Y && point.Y <= within.Y + within.Height)
                    reach = Math.Max(reach, point.X);
            }
        }

        return reach;
    }

    private void AssertCovers(SceneObject target)
    {
        CanvasLayout.Flush();
        var want = target.Get<CanvasRect>()!.ScreenArea;
        var got = Hand.rectTransform!.ScreenArea;
        // The last argument is a number of decimal places, so the two must agree to a tenth, not
        // merely within one unit.
        Assert.Equal(want.Center.X, got.Center.X, 1);
        Assert.Equal(want.Center.Y, got.Center.Y, 1);
        Assert.Equal(want.Size.X, got.Size.X, 1);
        Assert.Equal(want.Size.Y, got.Size.Y, 1);
    }

    /// <summary>
    /// Gives a test button the key by which the hand tells targets of one name apart; the empty
    /// text stands for a target without a key.
    /// </summary>
    private sealed class KeyedTarget(string key) : Component, ITutorialTargetObject
    {
        public string? TutorialTargetKey => key;
    }
}
