/*
 * Builds the tree of covers and hands the manager a reference to each as it goes. Every cover
 * component is created first, so that the layout can bind its parts into the component's fields,
 * and is then attached to the object it controls. All but the loading cover start hidden as a
 * whole.
 */
namespace Sugarloft.Game;

/// <summary>The layers that the first scene keeps for the whole run: the input lock and the three covers, over every scene.</summary>
public static class CoverLayouts
{
    public const int SortOrder = 1000;

    public static SceneObject Build(UIManager manager) =>
        Kit.Screen("Covers", SortOrder,
            Kit.Cover(Palette.White.WithAlpha(0)).Named("LockScreen").Bind(out manager.goLockScreen).Hidden(),
            Loading(manager),
            Transition(manager),
            Fade(manager));

    private static SceneObject Loading(UIManager manager)
    {
        var loading = new UILoading();
        manager.Loading = loading;
        var frame = Kit.Layer("Frame",
                Kit.Cover(Palette.Dim).Named("Dim"),
                Kit.Pill(Palette.Smoke, Kit.PawTrail(72)).Padded(Insets.Symmetric(44, 30)).CenteredOn(Align.Center))
            .Bind(out loading.GoFrame).Hidden();
        // The component sits on the outer layer, which stays active; only the frame inside is
        // hidden. UILoading shows and hides that frame, never its own object.
        return Kit.Layer("Loading", frame).With(loading).Untouchable();
    }

    private static SceneObject Transition(UIManager manager)
    {
        var transition = new UITransition();
        manager.Transition = transition;
        // These names must be the ones UITransition plays, since its states are found by name.
        var curtain = Kit.Curtain(Palette.Pink, UITransition.OutName, UITransition.OutForceName, UITransition.InName,
            Kit.Column(
                    Kit.Label(TextStyles.Banner, TableKeys.LOC_GameName).Named("GameName").OnOneLine(),
                    Kit.PawTrail())
                .Aligned(Align.Center).Spaced(60).CenteredOn(Align.Center));
        transition.animatorPlayer = curtain.Add(new AnimatorPlayer { animator = curtain.Get<Animator>()! });
        return curtain.Named("Transition").With(transition).Hidden();
    }

    private static SceneObject Fade(UIManager manager)
    {
        var fade = new UIFade();
        manager.Fade = fade;
        // The bound box is the one that UIFade.SetColor paints, so it must be set before the first
        // Show.
        var veil = Kit.Veil(UIFade.OutName, UIFade.InName).Bind(out fade.imageFade);
        fade.animatorPlayer = veil.Add(new AnimatorPlayer { animator = veil.Get<Animator>()! });
        return veil.Named("Fade").With(fade).Hidden();
    }
}
