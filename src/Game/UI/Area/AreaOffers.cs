/*
 * Builds the balloon with its advert reward, the buff offer with its running badge, and the build
 * hint. Each method makes the components, binds the pieces into them, hands them to the view and
 * returns an object for AreaHud.Build to place. What the player sees starts hidden, so the
 * components have to switch it on.
 */
namespace Sugarloft.Game;

/// <summary>The layouts of the two advert offers and of the build hint.</summary>
public static class AreaOffers
{
    public static SceneObject BuildBalloon(UIAreaContentsAdRewardDronView view)
    {
        var dron = new UIAdRewardDron();
        // Gold and gem share one spot under the balloon, so showing both would lay one over the
        // other.
        var gold = Kit.Icon("Icon_Golds", 96).Named("Gold").CenteredOn(Align.Bottom, 0, 8).Untouchable();
        var gem = Kit.Icon("Icon_ImageIcon_Gem01_s", 96).Named("Gem").CenteredOn(Align.Bottom, 0, 8).Untouchable();
        var balloon = Kit.Node("Drone", Kit.Icon("Icon_Area_Balloon", 200).Moving(new Idle { Bob = 16, Sway = 4, Seconds = 2.2f }), gold, gem)
            .Sized(200, 240).Tappable(dron.OnDronClick);
        // The central pivot and bottom-left pin make the anchored position the balloon's centre in
        // canvas points, which is what code that moves rtDron works with.
        balloon.Pinned(Align.BottomLeft).GetOrAdd<CanvasRect>().Pivot = Align.Center;
        (dron.rtDron, dron.goDronGold, dron.goDronGem) = (balloon, gold, gem);
        view.dron = dron;
        // The hidden object is the whole layer, which also carries the component; the balloon
        // inside is not hidden by itself, so activating the layer is enough to show it.
        return Kit.Layer("Balloon", balloon).With(dron).Hidden();
    }

    public static SceneObject BuildBuff(UIAreaContentsAdRewardRandomView view)
    {
        // The offer to tap and the badge of a running buff are separate pieces with their own icon
        // and time text, stacked in one place below.
        var ready = new UIAdRewardRandomReady();
        var readyButton = Kit.Column(
                Kit.Icon("Icon_Area_Buff", 110).Bind(out ready.imageIcon).Moving(new Idle { Pulse = 0.06f, Seconds = 1 }),
                Kit.Gauge(Kit.SmallCaption().Bind(out ready.textTime), Palette.Special, 40).Bind(out ready.imageGauge).Sized(150))
            .Named("BuffOffer").Spaced(6).Aligned(Align.Center).Padded(new Insets(12, 12, 12, 18))
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8 }).Tappable(ready.OnAdClick).With(ready).Hidden();

        var apply = new UIAdRewardRandomApply();
        var applyBadge = Kit.Column(
                Kit.Icon("Icon_Area_Buff", 110).Bind(out apply.imageIcon),
                Kit.Pill(Palette.Special, Kit.SmallCaption().Bind(out apply.textTime)))
            .Named("BuffOn").Spaced(6).Aligned(Align.Center).Padded(new Insets(12, 12, 12, 18))
            .With(new Plate { Color = Palette.Panel, Radius = 40, Lip = 8, BlocksPointer = false }).With(apply).Hidden();

        (view.adRewardRandomReady, view.adRewardRandomApply) = (ready, apply);
        // Hidden at two levels: this stack and each of its two pieces. A piece shows only when
        // both it and the stack are active.
        var offset = Kit.Stack(readyButton, applyBadge).Named("Buff").Hidden();
        view.goOffset = offset;
        // Hung from the slot's top edge, so that it stays below the quest panel over it.
        return Kit.Node("BuffSlot", offset.Pinned(Align.Top)).Sized(180, 220).With(view);
    }

    public static SceneObject BuildHint(UIAreaInterectionView view)
    {
        var build = new UIAreaInterectionBusinessBuild();
        var hint = Kit.Column(
                Kit.Icon("Icon_Area_Build", 100).Bind(out build.imageBusiness),
                Kit.Icon("Icon_ArrowUp", 56).Moving(new Idle { Bob = 10, Seconds = 0.9f }))
            .Named("BuildHint").Spaced(0).Aligned(Align.Center).Padded(new Insets(12, 12, 12, 16))
            .With(new Plate { Color = Palette.Go, Radius = 44, Lip = 8 }).Tappable(build.OnClick).Hidden();
        // Only the inner hint is switched on and off. Its component sits on the slot, which is not
        // hidden here, so it is not disabled along with the hint.
        build.goOffset = hint;
        view.build = build;
        // The fixed size keeps the place that AreaHud pins to the corner steady, whether the hint
        // is shown or not.
        return Kit.Node("BuildHintSlot", hint.CenteredOn(Align.Center)).Sized(130, 190).With(build);
    }
}
