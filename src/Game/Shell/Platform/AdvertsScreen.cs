/*
 * Shows a desktop advert full screen and counts it down to its reward. Open builds the tree
 * through Build, fills in the length and the two callbacks, and draws the first countdown. Update
 * then lowers the time left and runs the earned callback when it reaches zero. The screen stays up
 * after that until the close button destroys it and runs the closed callback, so closing early
 * reports only the closing.
 */
namespace Sugarloft.Game;

/// <summary>The desktop's advert: the crew dancing under a countdown, with a close button that is always there.</summary>
public sealed class AdvertsScreen : Component
{
    public const int SortOrder = 910;

    private static readonly (string Cat, string Move)[] Crew =
        [(TableKeys.Unit_2_0, "UI_Idle_1"), (TableKeys.Unit_6_0, "UI_Idle_2"), (TableKeys.Unit_14_3, "Cat_UI_Ani2_04")];

    private Label? countdown;
    private FillBar? progress;
    private float seconds;
    private float secondsLeft;
    private bool isRewarded;
    private Action? onEarned;
    private Action? onClosed;

    public static AdvertsScreen Open(float seconds, bool isRewarded, Action onEarned, Action onClosed)
    {
        var root = Templates.Build(Build);
        root.KeepAcrossScenes();
        // The callbacks and times are set only after the tree exists, and ShowCountdown follows at
        // once so that the full time shows before the first Update.
        var view = root.Get<AdvertsScreen>()!;
        (view.seconds, view.secondsLeft, view.isRewarded, view.onEarned, view.onClosed) = (seconds, seconds, isRewarded, onEarned, onClosed);
        view.ShowCountdown();
        return view;
    }

    public static SceneObject Build()
    {
        var view = new AdvertsScreen();
        var stage = Kit.Row().Named("Crew").Spaced(0).Sized(height: 820);
        foreach (var (cat, move) in Crew)
        {
            // The slot is added before the cat is looked up, so a cat missing from the cast leaves
            // its place empty and the others keep theirs.
            stage.Holding(Kit.Figure(out var anchor, scale: 340, feet: 40).Flex());
            if (CatCast.Find(cat) is { } look)
                CatFigure.Build(look, anchor).Animator.Play(move);
        }

        return Kit.Screen("Advert", SortOrder,
            Kit.Cover(Palette.Second),
            Kit.Rays(1500, Palette.White.WithAlpha(0.5f)).CenteredOn(Align.Center, y: 160),
            Kit.Column(
                Kit.Label(TextStyles.Banner).Showing("Sugarloft").OnOneLine(),
                Kit.Caption(TableKeys.LOC_Advert_Tagline),
                stage,
                Kit.Panel(
                    Kit.Heading(TableKeys.LOC_Advert_Heading),
                    Kit.Note(TableKeys.LOC_Advert_Note)),
                Kit.Gauge(color: Palette.Go, height: 36).Named("Progress").Bind(out FillBar bar)).Aligned(Align.Center)
                .Sized(Display.Width - 120).CenteredOn(Align.Center, y: -20),
            Kit.Pill(Palette.Smoke, Kit.Icon("Icon_Clock", 44), Kit.SmallCaption().OnOneLine().Named("Countdown").Bind(out Label label))
                .CenteredOn(Align.TopRight, -330, -100),
            Kit.CloseButton(view.OnCloseClick).CenteredOn(Align.TopRight, -90, -100)).With(view)
            .Set<AdvertsScreen>(screen => (screen.countdown, screen.progress) = (label, bar));
    }

    public void OnCloseClick()
    {
        // Dropped first, so that no later Update can pay out a closed advert.
        onEarned = null;
        SceneObject.Destroy();
        Callback.Take(ref onClosed)?.Invoke();
    }

    protected override void Update()
    {
        // Past zero nothing runs again, which keeps the earned callback to the one frame that
        // reaches zero.
        if (secondsLeft <= 0)
            return;

        // An advert plays in real time, whatever the game's clock does.
        secondsLeft = MathF.Max(0, secondsLeft - Time.UnscaledDelta);
        ShowCountdown();
        if (secondsLeft <= 0)
            Callback.Take(ref onEarned)?.Invoke();
    }

    private void ShowCountdown()
    {
        if (countdown is null)
            return;

        // With 3.2 of 5 seconds left the bar stands at 1 - 0.64 = 0.36; a length of zero shows it
        // full.
        if (progress is not null)
            progress.Value = seconds > 0 ? 1 - (secondsLeft / seconds) : 1;

        // Rounded up, so 3.2 seconds reads 4, and the closing text waits until no time is left at
        // all.
        var whole = (int)MathF.Ceiling(secondsLeft);
        countdown.Text = whole > 0
            ? (isRewarded ? Localize.Format(TableKeys.LOC_Advert_RewardIn, whole) : $"{whole}")
            : Localize.Get(isRewarded ? TableKeys.LOC_Advert_RewardEarned : TableKeys.LOC_Advert_Done);
    }
}
