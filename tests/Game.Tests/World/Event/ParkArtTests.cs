/*
 * Checks the park's art against the shipped tables by building each piece from its template and
 * looking at the parts it carries. Floors are found by folder and business key, and skins by the
 * path of their name, so a renamed key or a missing template shows up here. The constructor
 * registers the game before each test. The wheel test alone lets time run, to compare the cars
 * before and after a turn.
 */
namespace Sugarloft.Game.Tests;

public sealed class ParkArtTests : HeadlessRunTest
{
    public ParkArtTests() => SugarloftGame.Register();

    [Fact]
    public void Every_ride_and_the_store_of_the_park_has_a_floor_worked_by_its_own_crew()
    {
        // The "or" belongs to the pattern and not to the whole condition, so the mode is required
        // of rides and store alike.
        var park = Table.Business.Dictionary!.Values
            .Where(row => row.modeType == ModeType.EventThemePark && row.businessType is BusinessType.Business or BusinessType.EventStore)
            .ToList();
        // A fixed count keeps the loop from passing on a short or empty list; it has to change
        // along with the table.
        Assert.Equal(6, park.Count);
        foreach (var business in park)
        {
            var floor = Templates.Instantiate(FloorTemplates.Folder + business.Key)?.Get<Floor>();
            Assert.True(floor is not null, $"{business.Key} has no floor.");
            Assert.IsAssignableFrom<ParkRide>(floor.Design);
            // The default card names the worker: its "Card_" is swapped for "Unit_", and the rest
            // must match the unit that the figure is dressed as.
            Assert.Equal(business.defaultCardKey.Replace("Card_", "Unit_"), floor.Worker.Look.UnitKey);
        }
    }

    [Theory]
    [InlineData("Business_Event_1_Transport")]
    [InlineData("Business_Event_1_Depository")]
    public void The_parks_station_and_ticket_hall_have_their_floors(string business)
    {
        var art = Templates.Instantiate(FloorTemplates.Folder + business);
        Assert.NotNull(art?.Get<LogisticsFloor>());
        Assert.Equal(business, art.Name);
    }

    [Fact]
    public void The_parks_heart_visitor_wears_its_own_clothes_and_the_bubble()
    {
        var skin = Templates.Instantiate(SkinTemplates.PathOf("NPC_Event_Heart"))!;
        var visitor = skin.GetInChildren<HeartVisitor>();
        Assert.NotNull(visitor);
        Assert.Equal("Unit_NPC_Event_Heart", visitor.Cat.Look.UnitKey);
        Assert.Same(visitor.Cat, skin.Get<GameUnitSkin>()!.figure);
    }

    [Fact]
    public void The_big_wheel_turns_and_its_cars_stay_at_their_spokes_ends()
    {
        var field = Templates.Instantiate("Fields/Park")!;
        var ground = field.GetInChildren<ParkGround>()!;
        // Looks at direct children only and leaves out the one named "Cars", which shares the
        // prefix but is not a single car.
        var cars = ground.SceneObject.ChildSpan.ToArray().Where(child => child.Name.StartsWith("Car", StringComparison.Ordinal) && child.Name != "Cars").ToArray();
        var hub = ground.SceneObject.ChildSpan.ToArray().Single(child => child.Name == "Wheel").LocalPosition;
        var before = cars[0].LocalPosition;
        Run.Wait(3);
        Assert.True(ground.Angle > 5, $"The wheel stands at {ground.Angle}.");
        Assert.NotEqual(before, cars[0].LocalPosition);
        foreach (var car in cars)
        {
            // A car hangs 0.3 below and 0.25 in front of its spoke's end. Taking that off gives
            // the spoke: a car at the top sits at hub + (0, 2.3, -0.25), which leaves (0, 2.6, 0),
            // of length 2.6.
            var spoke = car.LocalPosition - hub - new Vector3(0, -0.3f, -0.25f);
            Assert.Equal(2.6f, spoke.Length(), 1e-3f);
            // The wheel turns, but the cars must not turn with it; they stay upright.
            Assert.Equal(Quaternion.Identity, car.LocalRotation);
        }
    }
}
