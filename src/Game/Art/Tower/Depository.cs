/*
 * Builds the depository for the tower and for the park through one shared routine, the two
 * differing in the name and the still room they pass in. Build makes the moving parts and sets
 * them to an empty start. Fit then hands the levers and door to the game's view and ties the
 * storage's count to Stock, which swaps the pile's mesh. Ride, registered with the floor's states,
 * poses the cartons on the track from a phase.
 */
using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The depository on the ground floor above the street: wooden shelves, a pallet where the elevator's loads pile up, a
/// roller track from the shaft and the work switch. The pile grows by stages as the storage fills, and the shaft's shutter
/// rolls up as the elevator comes home.
/// </summary>
public sealed class Depository : LogisticsFloor
{
    public const string Business = TableKeys.Business_Depository;

    /// <summary>The park's ticket hall, the same depository on the park's deck.</summary>
    public const string ParkBusiness = TableKeys.Business_Event_1_Depository;

    /// <summary>Cartons in the pile at each stage, the first stage being empty.</summary>
    public static readonly int[] Stages = [0, 3, 6, 9];

    private const uint Wood = 0xD9A46C;
    private const int Riders = 3;
    /// <summary>
    /// Shared by the track drawn in Room and the riders placed in Ride, so both move together when
    /// it changes.
    /// </summary>
    private const float TrackY = 0.16f;

    private static readonly FloorColors colors = new(
        Wall: 0xFFF0DA, Stripe: 0xF7DFBC, Wainscot: 0xE0B98A, Awning: 0xC98D5B, AwningTrim: 0xFFF6E6, Trim: 0xFFF6E6);

    private static readonly FloorColors parkColors = new(
        Wall: 0xF4ECFF, Stripe: 0xE8F6FA, Wainscot: 0x8ED47A, Awning: Teal, AwningTrim: Lilac, Trim: Teal);

    /// <summary>
    /// Only FloorRoom is told whether the cut is coarse; Room draws the same furniture for both.
    /// </summary>
    private static readonly MeshCuts still = new((pen, coarse) =>
    {
        FloorRoom.Build(pen, colors, coarse);
        Room(pen);
    });

    private static readonly MeshCuts parkStill = new(pen =>
    {
        ParkDeck.Build(pen, parkColors);
        Room(pen);
    });

    private readonly SceneObject[] riders = new SceneObject[Riders];
    /// <summary>
    /// One slot a stage, filled when that stage is first shown with the current look. Slot 0 stays
    /// null, as an empty pile has no mesh.
    /// </summary>
    private readonly Mesh?[] stageMeshes = new Mesh?[Stages.Length];
    private MeshRenderer pile = null!;
    private BoxLook look = BoxLook.Plain;
    private int stock;

    public SceneObject SwitchOn { get; private set; } = null!;

    public SceneObject SwitchOff { get; private set; } = null!;

    public Shutter Door { get; private set; } = null!;

    /// <summary>The stage of the pile, from empty to <see cref="Stages"/>' last.</summary>
    public int Stock
    {
        get => stock;
        set
        {
            // Out of range counts are held to the nearest stage: 5 shows stage 3, and −1 shows no
            // pile.
            stock = Math.Clamp(value, 0, Stages.Length - 1);
            pile.Mesh = stock == 0 ? null : stageMeshes[stock] ??= Pile(look, stock);
            pile.SceneObject.SetActive(stock > 0);
        }
    }

    [Template(FloorTemplates.Folder + Business)]
    public static SceneObject Build() => Build(Business, still);

    [Template(FloorTemplates.Folder + ParkBusiness)]
    public static SceneObject BuildPark() => Build(ParkBusiness, parkStill);

    private static SceneObject Build(string business, MeshCuts room)
    {
        var root = new SceneObject(business);
        FarCut.Show(root, room);
        var art = root.Add<Depository>();
        art.pile = new SceneObject("Pile", root) { LocalPosition = new Vector3(-1.35f, 0.1f, 0.05f) }.Add(new MeshRenderer());
        for (var i = 0; i < Riders; i++)
        {
            art.riders[i] = new SceneObject($"Rider{i}", root);
            art.riders[i].Add(new MeshRenderer { Mesh = TowerKit.Pile(art.look, 0.2f, 1) });
        }

        art.SwitchOn = Lever(root, "SwitchOn", Leaf, 30);
        art.SwitchOff = Lever(root, "SwitchOff", Berry, -30);
        // Both levers are drawn in the same spot, so one has to be hidden; the floor starts
        // switched off.
        art.SwitchOn.SetActive(false);
        art.Door = Shutter.Build(root);
        art.AddStates(art.Ride);
        // The setter reaches into the pile's renderer, so this can only come after the pile is
        // made.
        art.Stock = 0;
        art.Ride(0);
        return root;
    }

    public override void Fit(BusinessView view)
    {
        base.Fit(view);
        // The row is looked up by the view object's name, so that name has to be the business's
        // key. Without a row the present look stays.
        if (Table.Business.GetData(view.SceneObject.Name) is { } row)
        {
            look = BoxLook.For(row.boxUVOffset, row.boxIconUVOffset);
            // The kept meshes were drawn with the old look, so they are dropped and built again
            // when next needed.
            Array.Clear(stageMeshes);
        }

        if (view is BusinessLogisticsDepositoryView depository)
            (depository.goSwitchOn, depository.goSwitchOff, depository.animatorDoor) = (SwitchOn, SwitchOff, Door.Animator);
        if (view.storageBusiness is { } storage)
        {
            // Cleared first, so that fitting again doesn't double the groups. One empty group is
            // added for each stage after the first, three in all, and the count that comes back is
            // taken as a stage, not as a number of cartons.
            storage.boxGroupList.Clear();
            for (var i = 1; i < Stages.Length; i++)
                storage.boxGroupList.Add(new ProductStorage.BoxGroup());
            storage.onShownCount = count => Stock = count;
        }

        // Not idle: going through the setter draws the pile again from the look just read.
        Stock = stock;
    }

    /// <summary>
    /// The first six cartons go on the left pallet and the rest on the right, so stage 3 with nine
    /// gives 6 and 3. The 0.98 step is the distance between the pallets in Room, from −1.35 to
    /// −0.37, and has to change with them.
    /// </summary>
    private static Mesh Pile(BoxLook look, int stage) => TowerKit.Merge(
        pen => pen.Add(TowerKit.Pile(look, TowerKit.Carton, Math.Min(6, Stages[stage]))),
        pen => pen.At(0.98f).Add(TowerKit.Pile(look, TowerKit.Carton, Math.Max(0, Stages[stage] - 6))));

    // Cartons glide along the track from the shaft to the pile while the elevator's trip runs.
    private void Ride(float phase)
    {
        for (var i = 0; i < Riders; i++)
        {
            // Riders keep a third of the track apart and make two passes in a phase of 0 to 1, so
            // phase 1 lands where phase 0 began. At phase 0.25 they are at 0.5, 0.83 and 0.17.
            var along = ((phase * 2) + ((float)i / Riders)) % 1;
            riders[i].LocalPosition = new Vector3(-1.95f + (0.5f * along), TrackY + 0.03f, -0.45f);
            // Shrinking at both ends hides the jump from the end of the track back to its start.
            // While the floor isn't working the scale is 0, so no rider shows.
            riders[i].LocalScale = new Vector3(IsWorking ? Beat.Ramp(along, 0, 0.15f) * (1 - Beat.Ramp(along, 0.85f, 1)) : 0);
        }
    }

    private static void Room(MeshBuilder pen)
    {
        foreach (var y in (float[])[0.75f, 1.12f])
        {
            var shelf = pen.At(0.55f, y, 0.52f);
            shelf.Paint(Wood).Box(2.2f, 0.06f, 0.36f, 0.02f);
            foreach (var (i, spot) in shelf.At(y: 0.03f).Row(5, 0.42f).Index())
            {
                // Leaves gaps by a fixed rule, so each build gives the same shelves. The heights
                // count as 7 and 11, which empties spot 2 on the lower shelf and spots 1 and 4 on
                // the upper. The turn likewise stays between −3 and 3.
                if ((i + (int)(y * 10)) % 3 != 0)
                    TowerKit.Box(spot.Turn(y: (i * 13 % 7) - 3), BoxLook.For(new Vector2(i % 4, 0), new Vector2(i + 1, 0)), 0.22f);
            }
        }

        foreach (var x in (float[])[-0.5f, 1.6f])
            pen.At(x, 0.62f, 0.52f).Paint(TowerKit.Shade(Wood, 0.8f)).Box(0.06f, 1.24f, 0.3f, 0.02f);

        // The pallets under the pile.
        foreach (var x in (float[])[-1.35f, -0.37f])
        {
            var pallet = pen.At(x, 0, 0.05f).Paint(Wood);
            pallet.At(y: 0.085f).Box(1.0f, 0.04f, 0.5f, 0.015f);
            foreach (var block in pallet.At(y: 0.035f).Row(3, 0.42f))
                block.Paint(TowerKit.Shade(Wood, 0.85f)).Box(0.1f, 0.07f, 0.44f, 0.015f);
        }

        // Centred at half its height, so it stands on the floor with its top at TrackY, where the
        // rollers sit.
        var track = pen.At(-1.7f, TrackY / 2, -0.45f);
        track.Paint(0xC4BDC4).Box(0.62f, TrackY, 0.3f, 0.04f);
        foreach (var roller in track.At(y: TrackY / 2, z: -0.16f).Row(5, 0.12f))
            roller.Paint(0xFFF6E6).Outline(0).Segments(8).Disc(0.03f);

        // The switch box beside the shaft, whose lever shows the depository at work.
        pen.At(-1.88f, 0.95f, 0.35f).Paint(0xFFF6E6).Box(0.2f, 0.32f, 0.1f, 0.04f);
        pen.At(1.5f, 0.1f, -0.3f).Paint(Teal).Box(0.3f, 0.2f, 0.3f, 0.06f);
    }

    /// <summary>
    /// The place is drawn into the mesh and not set on the object, so it must follow the switch box
    /// in Room. The box's front is at 0.35 − 0.05 = 0.30, and the lever at 0.29 stands just before
    /// it.
    /// </summary>
    private static SceneObject Lever(SceneObject root, string name, uint lamp, float tilt)
    {
        var pen = new MeshBuilder().At(-1.88f, 0.95f, 0.29f);
        pen.At(y: 0.09f).Paint(lamp).Segments(8, 5).Sphere(0.04f);
        pen.At(y: -0.05f).Turn(z: tilt).Paint(Ink).Outline(0.4f).Segments(6).Cylinder(0.015f, 0.12f);
        var lever = new SceneObject(name, root);
        lever.Add(new MeshRenderer { Mesh = pen.Build() });
        return lever;
    }
}
