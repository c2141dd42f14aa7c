/*
 * Runs the small tower's floors through their work cycles and checks what each round leaves
 * behind: stock, art, shine, messages and roofs. The constructor builds the tower, and xUnit makes
 * a new instance for each test, so no test sees another's levels or stock. A test starts a cycle
 * with a tap or a manager, moves the game's time with Run, then reads the floor, its record or its
 * view. Listener joins the BusinessManager under a floor's key to hear what that floor is sent.
 */
namespace Sugarloft.Game.Tests;

public sealed class FloorWorkTests : Tower
{
    public FloorWorkTests() => Build();

    [Fact]
    public void Tapping_a_floor_fills_only_its_stock_once_its_cycle_ends()
    {
        Tap(Cake);
        Run.Wait(1);
        Assert.True(Floor<Business>(Cake).IsWorking());
        Assert.Equal(new BigNum(0), Stock(Cake));

        // 1 s and 1.2 s make 2.2 s since the tap, just past the 2 s cycle.
        Run.Wait(1.2);
        Assert.Equal(new BigNum(10), Stock(Cake));
        Assert.Equal(new BigNum(0), Stock(Pudding));
        Assert.Equal(new BigNum(0), Stock(Cookie));
        Assert.Equal(new BigNum(0), Stock(Depository));
        Assert.False(Floor<Business>(Cake).IsWorking());

        // Without a manager the floor waits for the next tap.
        Run.Wait(5);
        Assert.Equal(new BigNum(10), Stock(Cake));
    }

    [Fact]
    public void A_tap_while_the_floor_cools_down_does_not_restart_its_cycle()
    {
        Tap(Cake);
        Run.Wait(0.5);
        Tap(Cake);
        // The round ends 2.2 s after the first tap but only 1.7 s after the second. Had the second
        // tap restarted the 2 s cycle, the stock would still be 0 here.
        Run.Wait(1.7);
        Assert.Equal(new BigNum(10), Stock(Cake));
    }

    [Fact]
    public void A_level_bought_mid_cycle_pays_at_that_cycles_end()
    {
        Tap(Pudding);
        Run.Wait(1);
        // The cycle began at level 1. Two more levels make 3, and 3 x 10 gives the 30 below, so
        // income is worked out when the cycle ends, not when it starts.
        Record(Pudding).AddLevel(2);
        Run.Wait(1.2);
        Assert.Equal(new BigNum(30), Stock(Pudding));
    }

    [Fact]
    public void A_floor_with_a_manager_works_cycle_after_cycle()
    {
        Record(Cake).IsEmployment = true;
        // Five cycles of 2 s fit into 10.1 s, each paying 10 without a tap; the extra 0.1 s lets
        // the fifth one end.
        Run.Wait(10.1);
        Assert.Equal(new BigNum(50), Record(Cake).Item.Accumulation.Value);
    }

    [Fact]
    public void The_pudding_floor_wears_its_art_and_shows_its_cartons_and_its_work()
    {
        var art = Floor<Business>(Pudding).View.floor;
        Assert.NotNull(art);
        Assert.Null(Floor<Business>(Cake).View.floor);
        Assert.Equal(0, art.Stock);

        Tap(Pudding);
        Run.Step();
        Assert.True(art.IsWorking);
        Run.Wait(2.2);
        Assert.False(art.IsWorking);

        // One income is a third of the stack at the first level step; the stack fills in steps.
        Run.Wait(3);
        Assert.Equal(2, art.Stock);
    }

    [Fact]
    public void A_floor_that_an_owned_property_speeds_up_shines_until_the_property_is_gone()
    {
        var floor = Floor<Business>(Pudding);
        var art = floor.View.floor!;
        // The worker's meshes lie inside the floor's own tree, so they are gathered first and
        // taken out of the building's list: the building must shine while the cat stays plain.
        var cat = art.Worker.SceneObject.GetAllInChildren<MeshRenderer>().ToHashSet();
        var building = art.SceneObject.GetAllInChildren<MeshRenderer>().Where(part => !cat.Contains(part)).ToList();
        // Assert.All passes on an empty list, so the checks on the building mean something only if
        // it has parts.
        Assert.NotEmpty(building);
        Assert.All(building, part => Assert.Equal(0, part.Surface.Shine));

        Data.User.Property!.AddProperty(TableKeys.Property_BusinessSpeed_Scenario);
        floor.OnRefresh();
        // The transport is refreshed too, so that its missing shine below is an answer to the
        // property and not just an old state.
        Floor<Business>(Transport).OnRefresh();
        Assert.All(building, part => Assert.True(part.Surface.Shine > 0, part.SceneObject.Name));
        Assert.All(cat, part => Assert.Equal(0, part.Surface.Shine));
        Assert.False(Floor<Business>(Transport).View.isShine, "the speed-up is for the shops alone");

        Data.User.Property.RemoveProperty(TableKeys.Property_BusinessSpeed_Scenario);
        floor.OnRefresh();
        Assert.All(building, part => Assert.Equal(0, part.Surface.Shine));
    }

    [Fact]
    public void A_round_tells_its_floor_once_what_it_made_and_the_depository_once_that_it_is_there()
    {
        var (shop, depository) = (new Listener(Pudding), new Listener(Depository));
        BusinessManager.Instance.AddUIBusiness(shop);
        BusinessManager.Instance.AddUIBusiness(depository);
        Tap(Pudding);
        Run.Wait(2.2);

        var made = Assert.Single(shop.Heard, each => each.Msg == EventName.Business.Import);
        // Comparing the whole list checks two things at once: the message came exactly once, and
        // its item is the key of the floor that made the goods.
        Assert.Equal([Pudding], depository.Heard.Where(each => each.Msg == EventName.Business.Injection).Select(each => each.Item));
        Assert.Equal(made.Item, Stock(Pudding));
    }

    [Fact]
    public void Only_the_highest_built_floor_wears_a_roof_and_the_areas_last_floor_a_landing_pad()
    {
        Assert.Equal(["-", "-", "-", "-", "BusinessRoof_LandingPad"], Roofs());

        // Taking away all its levels leaves the floor unbuilt, so the top moves one floor down.
        // That floor gets the plain rooftop, since the landing pad is kept for the area's last
        // floor.
        Record(Cookie).AddLevel(-Record(Cookie).Level);
        BusinessManager.Instance.Send(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop));
        Assert.Equal(["-", "-", "-", "BusinessRoof_Rooftop", "-"], Roofs());
    }

    /// <summary>
    /// One entry for each floor in the order of the area's key list, with "-" for a floor without a
    /// roof.
    /// </summary>
    private static List<string> Roofs() =>
        [.. Businesses.BusinessKeyList.Select(key => Floor<Business>(key).View.businessRoof?.SceneObject.Name ?? "-")];

    /// <summary>Stands beside a floor as its overlay does and hears what is sent to the floor's key.</summary>
    private sealed class Listener(string key) : IBusiness
    {
        public List<(string Msg, object? Item)> Heard { get; } = [];

        public string Key => key;

        public void Send(EventMessage msg, bool autoRemove)
        {
            // GetField finds public fields only and minds upper and lower case, so a message
            // without parameters, or without a field spelled exactly item1, is noted with a null
            // item. The item is read before the message may be removed below.
            Heard.Add((msg.Msg, msg.InParams?.GetType().GetField("item1")?.GetValue(msg.InParams)));
            if (autoRemove)
                msg.Remove();
        }

        public void OnExit() { }
    }
}
