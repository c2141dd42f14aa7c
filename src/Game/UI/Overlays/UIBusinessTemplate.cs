/*
 * Builds the overlay's node tree in code and wires it to the components that run it. Build creates
 * the components first, then one helper per frame makes the nodes, binds their parts into the
 * component's fields and adds its clips. The components later switch, fill and play those parts,
 * so a field left unbound here either drops its visual silently or, for the prices and the stock
 * currency, fails on first use.
 */
namespace Sugarloft.Game;

/// <summary>How a floor's overlay looks: the frames that its component places over the floor one by one.</summary>
public static class UIBusinessTemplate
{
    /// <summary>How far the manager's place reaches from its middle, its mark at the lower right corner included.</summary>
    public const float DirectorReach = (DirectorSize / 2) + (MarkSize / 2) - MarkInset;

    /// <summary>The work gauge's size.</summary>
    public static readonly Vector2 StorageSize = new(330, 42);

    /// <summary>
    /// With these sizes DirectorReach is 96 / 2 + 50 / 2 - 8 = 65: the mark's centre lies 8 inside
    /// the corner and half of the mark sticks out past it.
    /// </summary>
    private const float DirectorSize = 96;
    private const float MarkSize = 50;
    private const float MarkInset = 8;
    private const float PopupSeconds = 1.1f;
    private const float BurstSeconds = 1.4f;

    [Template("Pool/" + PoolName.UI + "/" + UIBusiness.TemplateName)]
    public static SceneObject Build()
    {
        // The components exist before their nodes because the helpers attach their click handlers
        // and write into their fields; With must then attach these same instances, or clicks would
        // reach a component that is not in the tree.
        var overlay = new UIBusiness();
        var button = new UIBusinessButton();
        var storage = new UIBusinessStorage();
        var director = new UIBusinessDirector();
        var build = new UIBusinessBuild();
        var info = new UIBusinessInfo();
        var center = new UIBusinessCenter();
        (overlay.buttonFrame, overlay.storageFrame, overlay.directorFrame) = (button, storage, director);
        (overlay.buildFrame, overlay.infoFrame, overlay.centerFrame) = (build, info, center);

        // Storage also takes the button component, as the gauge it builds is filled by
        // UIBusinessButton. Button(button) runs before the tutorial target beside it is created,
        // so goButton is already set when its ButtonEx is read.
        var root = Kit.Node(UIBusiness.TemplateName,
                Storage(storage, button).With(storage),
                Center(center).With(center).With(new TutorialTargetObject()),
                Director(director).With(director).With(new TutorialTargetObject()),
                Kit.IconButton("Icon_Info", info.OnBusinessInfoClick, 76, Palette.Second).Named("Info").Place().With(info),
                Button(button).With(button).With(new TutorialTargetObject { button = button.goButton?.Get<ButtonEx>() }),
                Builder(build).With(build).With(new TutorialTargetObject()))
            .Untouchable().With(overlay);
        root.GetOrAdd<CanvasGroup>().BlocksPointer = true;
        overlay.rtRoot = root.Get<CanvasRect>()!;
        return root;
    }

    /// <summary>The level tag: the level and what a tap adds, the income of a round, the way to the next bonus, the price.</summary>
    private static SceneObject Button(UIBusinessButton button)
    {
        var tag = Kit.TagButton(Palette.Go, button.OnLevelUpClick,
                Kit.Caption().FontSize(34).OnOneLine().Named("Level").Bind(out button.textLevelStack),
                Kit.Row(Kit.Icon("Icon_Clock", 28), Kit.SmallCaption().FontSize(26).OnOneLine().Bind(out button.textVolume))
                    .Spaced(6).Named("Income"),
                Kit.DoubleGauge(Palette.Gold, 14).Sized(150, 14).Bind(out button.sliderLevel),
                Kit.PriceTag(40).FontSize(32).Named("LevelUpPrice").Bind(out button.priceLvUp))
            .Named("LevelUp").Bind(out button.imageBG);
        // Only the tag is switched by goButton; the glow and the auto mark are its siblings in the
        // stack, so hiding the tag leaves their own switches in charge of them.
        button.goButton = tag;
        var glow = Kit.Rays(250, Palette.Gold).Named("BoosterGlow").Hidden();
        button.goBoosterGlow = glow;
        var auto = Kit.IconBadge("Icon_Settings", Palette.Second).Named("AutoMark").CenteredOn(Align.TopLeft, 6, -6).Hidden();
        button.goAutoMark = auto;
        return Kit.Stack(glow, tag, auto).Named("ButtonFrame").Place();
    }

    /// <summary>The stock on the floor's work gauge, with the income of each round rising from it.</summary>
    private static SceneObject Storage(UIBusinessStorage storage, UIBusinessButton button)
    {
        // One gauge serves two components: UIBusinessButton drives the fill with the round's
        // progress, while the caption on it shows the stock.
        var gauge = Kit.Gauge(Kit.SmallCaption().Named("Stock"), Palette.Gold, StorageSize.Y).Sized(StorageSize.X, StorageSize.Y).Named("StorageGauge")
            .Bind(out button.imageFill);
        // The label is looked up among the gauge's children, so the caption has to be inside the
        // gauge by now.
        storage.currency = gauge.Add(new UICurrency { textCurrency = gauge.GetInChildren<Label>() });

        var income = Kit.Caption().FontSize(36).OnOneLine().Tinted(Palette.Gold).Named("Income").Sized(330, 48)
            .CenteredOn(Align.Top, y: 30).Bind(out storage.textIncome);
        var rect = income.Get<CanvasRect>()!;
        var label = storage.textIncome!;
        // The clip treats t as running from 0 to 1 over PopupSeconds. The label climbs from 30 to
        // 90, slowing down, and stays opaque until 0.6; at 0.8 its alpha is 1 - 0.2 / 0.4 = 0.5.
        var rise = new Animator().Add("Show", PopupSeconds, t =>
        {
            rect.AnchoredPosition = new Vector2(0, 30 + (60 * Ease.OutCubic.At(t)));
            label.Alpha = t < 0.6f ? 1 : 1 - ((t - 0.6f) / 0.4f);
        });
        storage.animatorPlayer = income.Add(new AnimatorPlayer { animator = income.Add(rise) });
        // Stays hidden until UIBusinessStorage.OnIncome activates it and plays the clip.
        income.SetActive(false);
        return Kit.Node("StorageFrame", gauge.CenteredOn(Align.Center), income).Sized(StorageSize.X, StorageSize.Y).Untouchable().Place();
    }

    /// <summary>The paw that asks for a tap, and the burst of a bonus level with its new rate.</summary>
    private static SceneObject Center(UIBusinessCenter center)
    {
        var paw = Kit.Icon("Fx_Paw", 80).Moving(new Idle { Bob = 12, Pulse = 0.06f, Seconds = 1 }).Named("Ready").CenteredOn(Align.Center);
        center.goActivate = paw;
        var rate = Kit.Label(TextStyles.Banner).OnOneLine().Sized(400, 100).CenteredOn(Align.Center).Bind(out center.textIncomeRate);
        var burst = Kit.Node("LevelBonus", Kit.Rays(300, Palette.Gold), rate).Sized(300, 300).CenteredOn(Align.Center);
        // One group over the whole burst lets the rays and the rate fade together.
        var group = burst.GetOrAdd<CanvasGroup>();
        // Growth is three times as fast as the clip: the scale starts at 0.4, overshoots and
        // settles at 1 by t = 1/3, about 0.47 of the 1.4 seconds. The cap at 1 holds it there. The
        // fade takes the last 0.3, so alpha is 0.5 at t = 0.85.
        var pop = new Animator().Add("Bonus", BurstSeconds, t =>
        {
            burst.LocalScale = new Vector3(float.Lerp(0.4f, 1, Ease.OutBack.At(Math.Min(1, t * 3))));
            group.Alpha = t < 0.7f ? 1 : 1 - ((t - 0.7f) / 0.3f);
        });
        center.animatorLevelUp = burst.Add(new AnimatorPlayer { animator = burst.Add(pop) });
        return Kit.Node("CenterFrame", paw, burst).Untouchable().Place();
    }

    /// <summary>The manager's place: a cat's outline with a mark that says whether one can be hired.</summary>
    private static SceneObject Director(UIBusinessDirector director)
    {
        var frame = Kit.IconButton("PortraitSmall_Empty", director.OnClick, DirectorSize, Palette.Panel).Named("Director");
        // The three marks share one corner, so they start hidden and UIBusinessDirector.OnRefresh
        // shows exactly one of them.
        director.goEnable = Mark(frame, "Icon_Check", Palette.Go, "Hire");
        director.goLevelup = Mark(frame, "Icon_ArrowUp", Palette.Special, "Upgrade");
        director.goDisable = Mark(frame, "Icon_Lock", Palette.Disabled, "NoManager");
        // Half a sine wave swells the frame from 1 to 1.08 at t = 0.5 and back to 1, so the loop
        // restarts without a jump. UIBusinessDirector plays this clip by its name.
        var bounce = new Animator().Add("Show", 0.9f, t => frame.LocalScale = new Vector3(1 + (0.08f * MathF.Sin(t * MathF.PI))), loop: true);
        director.animatorPingpong = frame.Add(new AnimatorPlayer { animator = frame.Add(bounce) });
        return frame.Place();
    }

    /// <summary>The button that builds the floor, bobbing while the player can pay.</summary>
    private static SceneObject Builder(UIBusinessBuild build)
    {
        // UIBusinessBuild.OnRefresh uses the price without a null check, so that binding is
        // required, whereas the icon may be absent.
        var button = Kit.Button(Palette.Go, build.OnBuildClick,
                Kit.Icon(size: 72).Bind(out build.imageIcon),
                Kit.Icon("Icon_Plus", 56),
                Kit.PriceTag(52).Bind(out build.price))
            .Named("Build");
        // A full sine wave, unlike the manager's: the button grows to 1.05 at t = 0.25, shrinks to
        // 0.95 at 0.75 and ends at 1, where the loop begins again.
        var invite = new Animator().Add("Invite", 1.2f, t => button.LocalScale = new Vector3(1 + (0.05f * MathF.Sin(t * 2 * MathF.PI))), loop: true);
        build.player = button.Add(new AnimatorPlayer { animator = button.Add(invite) });
        return button.Place();
    }

    private static SceneObject Mark(SceneObject frame, string icon, Color color, string name)
    {
        // The offsets move the mark's centre left and up from the corner, into the frame;
        // DirectorReach counts on the same inset, so the two must change together.
        var mark = Kit.IconBadge(icon, color, MarkSize).Named(name).CenteredOn(Align.BottomRight, -MarkInset, MarkInset).Hidden();
        mark.SetParent(frame);
        return mark;
    }

    /// <summary>A frame stands on its own centre, where the overlay puts it.</summary>
    private static SceneObject Place(this SceneObject frame) => frame.CenteredOn(Align.Center);
}
