namespace Sugarloft.Game;

/// <summary>
/// Fits a floor with what every storey of the tower has besides its shop: the shaft with its lamps, the cap over the
/// highest floor and the cornice, and gives the logistics floors their door, gate, switch and growing pile.
/// </summary>
public static class TowerFittings
{
    private const uint Bead = 0xFFF6E6;

    public static void Fit(BusinessView view, SceneObject building, BusinessType type)
    {
        // The cornice is drawn with the shaft, which saves a draw on every storey; the floor has no roof piece of its own.
        var shaft = Piece(building, "Shaft", type == BusinessType.Transport ? Shaft.WinchCuts : Shaft.CellCuts);
        view.goElevator = shaft;
        (view.goElevatorEFStop, view.goElevatorEFUp, view.goElevatorEFDown) =
            (Piece(shaft, "LampStop", Shaft.Lamps[0]), Piece(shaft, "LampUp", Shaft.Lamps[1]), Piece(shaft, "LampDown", Shaft.Lamps[2]));
        if (type != BusinessType.Transport)
        {
            view.goElevatorRoof = Piece(shaft, "Cap", Shaft.CapCuts);
            view.goElevatorRoof.LocalPosition = new Vector3(0, Shaft.Height, 0);
            view.goElevatorRoof.Add<ShaftCap>();
        }

        if (Art<LogisticsFloor>(building) is { } art)
            art.Fit(view);
    }

    private static T? Art<T>(SceneObject building)
        where T : class
    {
        foreach (var child in building.ChildSpan)
        {
            if (child.Get<T>() is { } art)
                return art;
        }

        return null;
    }

    private static SceneObject Piece(SceneObject parent, string name, MeshCuts cuts)
    {
        var piece = new SceneObject(name, parent);
        FarCut.Show(piece, cuts);
        return piece;
    }

    /// <summary>The beads along the front of the ceiling slab.</summary>
    internal static void Cornice(MeshBuilder pen)
    {
        var edge = pen.At(y: FloorRoom.Spacing - (FloorRoom.SlabThickness / 2), z: -(FloorRoom.Depth / 2) - 0.11f);
        foreach (var (i, bead) in edge.Row(12, (FloorRoom.Width + 0.1f) / 12).Index())
        {
            bead.Paint(i % 3 == 1 ? 0xFF9FB8 : Bead).Outline(0.5f).Segments(6, 3).Ellipsoid(0.05f, 0.04f, 0.03f);
        }
    }
}

/// <summary>
/// The art of a logistics floor, which the floor's view drives: its pile follows the storage, its animator takes the work
/// cycle's triggers, and its door or gate the view's.
/// </summary>
public abstract class LogisticsFloor : Component
{
    /// <summary>Whether the floor's machinery runs.</summary>
    public bool IsWorking { get; private set; }

    public Animator State { get; } = new();

    /// <summary>Hands the view its pieces.</summary>
    public virtual void Fit(BusinessView view) => view.animatorState = State;

    protected void AddStates(Action<float> working)
    {
        State.Add(BusinessAnimationName.Idle, 1, _ =>
        {
            IsWorking = false;
            working(0);
        }, loop: true);
        State.Add(BusinessAnimationName.Work, 2, phase =>
        {
            IsWorking = true;
            working(phase);
        }, loop: true);
        SceneObject.Add(State);
    }
}

/// <summary>Marks the shaft's cap, up to which the elevator's cable runs.</summary>
public sealed class ShaftCap : Component
{
    private static readonly RunLocal<List<ShaftCap>> shown = new(() => []);

    /// <summary>The height of the lowest shown cap above a point, or null when no cap is above it.</summary>
    public static float? Above(Vector3 point)
    {
        float? best = null;
        foreach (var cap in shown.Value)
        {
            var y = cap.SceneObject.Position.Y;
            if (y > point.Y && (best is null || y < best))
                best = y;
        }

        return best;
    }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);
}
