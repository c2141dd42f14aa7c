namespace Sugarloft.Game;

/// <summary>
/// A living shop floor made from a <see cref="FloorDesign"/>: one draw for the room and its machine, one for every moving part
/// together, one for the carton stack, and the worker. Out far, the room, parts and stack take their coarse cuts. While it works, the parts keep time with the worker's clip.
/// </summary>
public sealed class Floor : Component, IFarCut
{
    private const string Work = "Work";
    private const double Wrap = 60;

    private readonly SceneObject[] bones;
    private readonly FloorPart[] parts;

    // The pose each part was last given, side by side, so that a part that stands still this frame isn't visited and one
    // that only slides isn't turned anew.
    private readonly PartPose[] posed;
    private readonly MeshRenderer still;
    private readonly MeshRenderer moving;
    private readonly MeshRenderer stack;
    private bool isFar;
    private double work;
    private int stock;

    private Floor(FloorDesign design, SceneObject root)
    {
        Design = design;
        still = root.Add(new MeshRenderer { Mesh = design.Still });
        parts = [.. design.Parts];
        bones = [new SceneObject("Parts", root), .. parts.Select(part => new SceneObject(part.Name, root))];
        posed = [.. parts.Select(_ => new PartPose(new Vector3(float.NaN), new Vector3(float.NaN), float.NaN))];
        var reach = Bounds.Between(
            new Vector3(-FloorRoom.Width / 2, -FloorRoom.SlabThickness, -FloorRoom.Depth),
            new Vector3(FloorRoom.Width / 2, FloorRoom.Spacing, FloorRoom.Depth));
        moving = bones[0].Add(new MeshRenderer { Mesh = design.Moving, Bones = bones, Bounds = reach });
        stack = new SceneObject("Stock", root).Add(new MeshRenderer());

        var look = CatCast.Find(design.Worker) ?? throw new ArgumentException($"No cat is called {design.Worker}.");
        Worker = CatFigure.Build(look, root);
        Worker.SceneObject.LocalPosition = design.WorkerSpot;
        Stock = FloorRoom.StackPlaces.Length;
        Pose();
    }

    public FloorDesign Design { get; }

    public CatFigure Worker { get; }

    /// <summary>Cartons in the stack, from none to a full stack.</summary>
    public int Stock
    {
        get => stock;
        set
        {
            stock = Math.Clamp(value, 0, FloorRoom.StackPlaces.Length);
            stack.Mesh = Design.StackCuts[stock].For(isFar);
            stack.SceneObject.SetActive(stock > 0);
        }
    }

    /// <summary>Whether the machine runs and the worker works; otherwise both rest where they are.</summary>
    public bool IsWorking { get; set; } = true;

    /// <summary>Whether a gloss sweeps over the room, its machine and its cartons; the worker is left as it is.</summary>
    public bool IsShining
    {
        get => still.Surface.Shine > 0;
        set
        {
            var shine = value ? 1 : 0;
            still.Surface.Shine = moving.Surface.Shine = stack.Surface.Shine = shine;
        }
    }

    /// <summary>Rounds of work done, as the worker's clip counts them, wrapped so that the parts' time stays precise.</summary>
    public float Rounds => (float)work;

    /// <summary>Builds a floor on a new object named after its business.</summary>
    public static Floor Build(FloorDesign design, SceneObject? parent = null)
    {
        var root = new SceneObject(design.Business, parent);
        return root.Add(new Floor(design, root));
    }

    public void ShowFar(bool far)
    {
        if (far != isFar)
        {
            isFar = far;
            (still.Mesh, moving.Mesh, stack.Mesh) =
                (Design.StillCuts.For(isFar), Design.MovingCuts.For(isFar), Design.StackCuts[stock].For(isFar));
        }
    }

    protected override void OnEnable() => FarCut.Follow(this);

    protected override void OnDisable() => FarCut.Unfollow(this);

    protected override void Update()
    {
        if (IsWorking != (Worker.Animator.CurrentState == Work))
        {
            Worker.Animator.Play(IsWorking ? Work : "Ready");
        }
    }

    // After the animators, so that the machine follows the paws on the same frame.
    protected override void LateUpdate()
    {
        if (IsWorking && Worker.Animator.CurrentState == Work)
        {
            work = Worker.Animator.NormalizedTime % Wrap;
            Pose();
        }
    }

    private void Pose()
    {
        for (var i = 0; i < parts.Length; i++)
        {
            var (pose, was) = (parts[i].PoseAt((float)work), posed[i]);
            if (pose == was)
            {
                continue;
            }

            posed[i] = pose;
            var bone = bones[i + 1];
            var rotation = pose.Turn == was.Turn ? bone.LocalRotation : Euler.ToRotation(pose.Turn.X, pose.Turn.Y, pose.Turn.Z);
            bone.SetLocal(pose.Position, rotation, new Vector3(pose.Size));
        }
    }
}
