namespace Sugarloft.Game;

/// <summary>The title scene: its interface and the roots that the scene manager looks for.</summary>
public static class TitleScene
{
    private static readonly string[] Crew = [TableKeys.Unit_2_0, TableKeys.Unit_6_0, TableKeys.Unit_1_0, TableKeys.Unit_14_3, TableKeys.Unit_3_0];
    private static readonly string[] Moves = ["UI_Idle_1", "UI_Idle_2", "Idle_1", "UI_Idle_3", "UI_Idle_2"];
    private static readonly string[] Desserts = ["Cheesecake", "Donut", "Macaron", "Caramelpudding", "Rollcake"];

    private const float CrewScale = 200;

    /// <summary>
    /// Makes the meshes of the crew on the title's cake, then every cat's meshes for the tower, on another thread, so that
    /// the title and then the tower find them made. The first run of the process is the one that gains.
    /// </summary>
    public static Task MakeCastAhead() => Task.Run(() =>
    {
        try
        {
            foreach (var look in Crew.Select(CatCast.Find).OfType<CatLook>())
                look.Model(CatFigure.DetailOnCanvas(CrewScale));

            foreach (var look in CatCast.All)
            {
                look.Model(CatDetail.Far);
                look.Model(closeUp: false);
            }
        }
        catch (Exception)
        {
            // A cat that can't be made here is made by the run that needs it, which reports what is wrong.
        }
    });

    [Template(Scenes.Folder + SceneNames.Title)]
    private static SceneObject Build()
    {
        var root = new UIRootTitle();
        var view = new UITitleView();
        root.UITitleView = view;
        var screen = Kit.Screen("UIRootTitle", 0,
            Kit.Sky(),
            Kit.Rays(1500, Palette.White.WithAlpha(0.35f)).Pinned(Align.Center, 0, 330),
            Logo().CenteredOn(Align.Top, 0, -400),
            Treats().CenteredOn(Align.Center, 0, 150),
            Stage().CenteredOn(Align.Center, 0, -180),
            Loading(view).CenteredOn(Align.Bottom, 0, 250),
            Kit.Note().Bind(out view.textVersion).Named("Version").OnOneLine().CenteredOn(Align.BottomRight, -110, 50),
            Kit.Layer("Popups").Bind(out root.UIPopupRoot),
            Kit.Layer("EffectSequence").Bind(out root.UIEffectSequnceRoot).Untouchable(),
            Kit.Layer("Effects").Bind(out root.UIEffectRoot).Untouchable());
        root.UICanvasRoot = screen;
        return Kit.Node(SceneNames.Title, screen, new SceneObject("StartGame").With(new StartGame())).With(root).With(view);
    }

    // The name on the same ribbon as a popup's title, only larger, so that the game's first screen speaks its look.
    private static SceneObject Logo() => Kit.Column(
            Kit.Ribbon(Kit.Label(TextStyles.Title, TableKeys.LOC_GameName).Named("GameName").FontSize(150), Palette.Pink)
                .Sized(height: 240).Moving(new Idle { Bob = 10, Seconds = 3.2f }),
            Kit.Pill(Palette.Smoke, Kit.SmallCaption(TableKeys.LOC_Title_Tagline).OnOneLine()))
        .Aligned(Align.Center).Spaced(28).Named("Logo");

    /// <summary>The crew on a big cake, each in a mood of its own.</summary>
    private static SceneObject Stage()
    {
        var figure = Kit.Figure(out var anchor, CrewScale, feet: 160);
        foreach (var (i, key) in Crew.Index())
        {
            if (CatCast.Find(key) is not { } look)
                continue;

            var cat = CatFigure.Build(look, anchor);
            var x = (i - ((Crew.Length - 1) / 2f)) * 0.92f;
            cat.SceneObject.LocalPosition = new Vector3(x, i % 2 == 0 ? 0 : 0.05f, i % 2 == 0 ? 0.2f : -0.3f);
            cat.SceneObject.LocalRotation = Euler.ToRotation(0, -x * 14, 0);
            cat.Animator.Play(Moves[i], i * 0.23f % 1);
        }

        return Kit.Node("Stage", Kit.Cake(980, 240).CenteredOn(Align.Bottom, 0, 60), figure.Filling()).Sized(1080, 760);
    }

    /// <summary>The first desserts of the tower, floating over the crew at paces of their own.</summary>
    private static SceneObject Treats()
    {
        var row = Kit.Row().Named("Treats").Spaced(36);
        foreach (var (i, dessert) in Desserts.Index())
        {
            var lift = i % 2 == 0 ? 0 : 70;
            row.Holding(Kit.Node("Treat", Kit.Icon($"Icon_Business_{dessert}", 150)
                    .Moving(new Idle { Bob = 16, Sway = 6, Seconds = 2.4f + (i * 0.35f) }).CenteredOn(Align.Center, 0, lift))
                .Sized(150, 240));
        }

        return row;
    }

    private static SceneObject Loading(UITitleView view) =>
        Kit.Panel(
                Kit.Row(Kit.Note(TableKeys.LOC_Title_Loading), Kit.Spacer(), Kit.Heading().Bind(out view.textLoading).Named("Progress").OnOneLine()),
                Kit.Gauge().Bind(out view.sliderLoading).Named("LoadingBar"),
                Kit.Note(TableKeys.LOC_Title_SignInRetry).Aligned(Align.Center).Bind(out view.goSignInNotice).Named("SignInNotice").Hidden())
            .Spaced(14).Sized(860).Named("Loading");
}
