namespace Sugarloft.Samples;

/// <summary>
/// The sequence steps at work: each button fires a burst of ten icons that fly along one kind of path to the piggy bank at the
/// top, and every arrival makes the bank pulse. A new burst stops the spawning of the last one; icons already flying
/// still land.
/// </summary>
public sealed class SequenceObjectDemo : Component
{
    public const string SceneName = "SequenceObjectDemo";
    public const int Count = 10;
    public const float Delay = 0.1f;

    public SceneObject? btnStraight, btnStraightScale, btnSpreadStraight, btnCurve, btnCurveRand, btnSpreadCurve;
    public SceneObject? btnJumpStraight, btnJumpCurve, btnJumpDelayCurve, btnSequenceCustom, btnBurstSpread, btnBurstJump;

    /// <summary>Where the icons fly to.</summary>
    public SceneObject? targetImage;

    /// <summary>The layer that the flying icons are made in.</summary>
    public SceneObject? flightLayer;

    public readonly List<ButtonEx> buttons = [];
    public readonly List<SequenceObject> objects = [];
    public Routine? co;

    /// <summary>How many icons have landed since the scene began.</summary>
    public int Arrived { get; private set; }

    /// <summary>Makes a button fire a burst of the template's icons at the destination.</summary>
    public void AddSpawnAction(SceneObject button, Func<SceneObject> template, SceneObject destination, int count, float delay)
    {
        var clicked = button.Get<ButtonEx>()!;
        clicked.Clicked += () => SpawnObjects(template, button.Position, destination, count, delay);
        buttons.Add(clicked);
    }

    /// <summary>Starts a burst, stopping the spawning of the one before.</summary>
    public void SpawnObjects(Func<SceneObject> template, Vector3 start, SceneObject destination, int count, float delay)
    {
        co?.Stop();
        co = StartRoutine(Spawning(template, start, destination, count, delay));
    }

    public SequenceObject SpawnSequenceObject(Func<SceneObject> template, Vector3 start, SceneObject destination)
    {
        var clone = Templates.Build(template, flightLayer);
        var flying = clone.Get<SequenceObject>()!;
        flying.Play(start, destination, OnArrivedAsset);
        objects.Add(flying);
        return flying;
    }

    /// <summary>An icon landed: the bank pulses afresh and the icon goes.</summary>
    public void OnArrivedAsset(SequenceObject arrived)
    {
        if (targetImage is { } target)
        {
            target.KillTweens(complete: true);
            target.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.2f, vibrato: 5, elasticity: 0.4f);
        }

        Arrived++;
        objects.Remove(arrived);
        arrived.SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        if (targetImage is not { } target)
            return;

        Register(btnStraight, FlightTemplates.Straight, Delay);
        Register(btnStraightScale, FlightTemplates.StraightScale, Delay);
        Register(btnSpreadStraight, FlightTemplates.SpreadStraight, Delay);
        Register(btnCurve, FlightTemplates.Curve, Delay);
        Register(btnCurveRand, FlightTemplates.CurveRand, Delay);
        Register(btnSpreadCurve, FlightTemplates.SpreadCurve, Delay);
        Register(btnJumpStraight, FlightTemplates.JumpStraight, Delay);
        Register(btnJumpCurve, FlightTemplates.JumpCurve, Delay);
        Register(btnJumpDelayCurve, FlightTemplates.JumpDelayCurve, Delay);
        Register(btnSequenceCustom, FlightTemplates.Custom, Delay);
        Register(btnBurstSpread, FlightTemplates.BurstSpread, 0);
        Register(btnBurstJump, FlightTemplates.BurstJump, 0);

        void Register(SceneObject? button, Func<SceneObject> template, float delay)
        {
            if (button is not null)
                AddSpawnAction(button, template, target, Count, delay);
        }
    }

    // The list stays, so that enabling again registers every button once more.
    protected override void OnDisable()
    {
        foreach (var button in buttons)
            button.ClearListeners();
    }

    private IEnumerator<Wait> Spawning(Func<SceneObject> template, Vector3 start, SceneObject destination, int count, float delay)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnSequenceObject(template, start, destination);
            yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        }
    }

    [Template(Scenes.Folder + SceneName)]
    [DevScene(SceneName, "twelve kinds of flight from a button to a target")]
    private static SceneObject Build()
    {
        var demo = new SequenceObjectDemo();
        SceneObject Fire(string text, Color color, out SceneObject? field) =>
            field = Kit.Button(color, null, Kit.Caption().Showing(text).OnOneLine().FontSize(32)).Named(text).Sized(252, 104);

        var grid = Kit.Grid(3, new Vector2(252, 104),
                Fire("Straight", Palette.Second, out demo.btnStraight),
                Fire("Grow", Palette.Second, out demo.btnStraightScale),
                Fire("Spread", Palette.Second, out demo.btnSpreadStraight),
                Fire("Curve", Palette.Go, out demo.btnCurve),
                Fire("Any curve", Palette.Go, out demo.btnCurveRand),
                Fire("Spread curve", Palette.Go, out demo.btnSpreadCurve),
                Fire("Hop", Palette.Pink, out demo.btnJumpStraight),
                Fire("Hop curve", Palette.Pink, out demo.btnJumpCurve),
                Fire("Three hops", Palette.Pink, out demo.btnJumpDelayCurve),
                Fire("Custom", Palette.Special, out demo.btnSequenceCustom),
                Fire("Burst", Palette.Gold, out demo.btnBurstSpread),
                Fire("Burst hop", Palette.Gold, out demo.btnBurstJump))
            .Spaced(20).Named("Buttons");

        var bank = Kit.Icon("Icon_Area_PiggyBank", 200).Named("Target").Bind(out demo.targetImage);
        return Kit.Screen(SceneName, 0,
                Kit.Sky(),
                Kit.Frame(Kit.Title().Showing("Sequences"), null,
                    Kit.Note().Showing("Each button sends ten coins to the piggy bank along a path of its own.").Aligned(Align.Center),
                    Kit.Well(bank).Aligned(Align.Center).Sized(height: 300),
                    grid.Aligned(Align.Center)),
                Kit.Layer("Flight").Untouchable().Bind(out demo.flightLayer))
            .With(demo);
    }
}
