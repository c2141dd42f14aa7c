/*
 * Drives the overlay that each floor of the small tower carries, and checks where it is drawn,
 * what its tags and gauges show and what its buttons do. The base class builds the tower, enters
 * an overlay per floor and sets up Heard and LevelUps, which record the messages sent. Balances
 * and levels are set straight on the records, so a test refreshes the view before it reads a text,
 * then taps through Press and reads the gold, the messages and the record. A tap on a tag or a
 * build button only pays and sends a message; the levels themselves are added by the tests.
 */
namespace Sugarloft.Game.Tests;

public sealed class BusinessOverlayTests : OverlayTower
{
    [Fact]
    public void An_overlay_registers_under_its_floor_and_stays_on_it_while_the_camera_glides()
    {
        var overlay = Overlay(Pudding);
        Assert.Same(overlay, BusinessManager.Instance.GetUIBusiness(Pudding));
        Assert.Equal(5, BusinessManager.Instance.UIBusinessDic.Count);

        // Setting the target only starts the glide; the camera covers the way over the frames that
        // follow.
        Camera.PanTarget = new Vector2(3, 8);
        var floor = Floor<Business>(Pudding).SceneObject;
        var moved = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            Run.Step();
            // The expected place is worked out after the step, with the camera where this frame
            // left it. An overlay placed before the camera moved would lag a frame behind and fail
            // here.
            var expected = OverlayPlacement.OnInterface(floor.Position);
            Assert.Equal(expected.X, overlay.SceneObject.Position.X, 2);
            Assert.Equal(expected.Y, overlay.SceneObject.Position.Y, 2);
            moved.Add(expected.Y);
        }

        // The camera was gliding all along, so each frame's place was a new one.
        Assert.Equal(moved.Count, moved.Distinct().Count());
    }

    [Fact]
    public void A_still_overlay_follows_whatever_moves_next_the_floor_the_view_or_a_piece_of_its_own()
    {
        var overlay = Overlay(Pudding);
        var floor = Floor<Business>(Pudding);
        var lens = Camera.SceneObject.Get<Camera>()!;
        var center = overlay.centerFrame.SceneObject;
        // A few frames let the overlay come to rest, so that each change below starts from a still
        // one.
        Run.Step(3);
        Assert.True(center.IsActive && overlay.buttonFrame.SceneObject.IsActive, "the pudding shop shows its middle and its tag");

        // The changes add up: each starts from the floor position and zoom that the ones before it
        // left. Every one touches a different input of the placement, so an overlay that watched
        // only the camera or only the floor would miss some of them.
        var changes = new (string What, Action Change)[]
        {
            ("the floor rises", () => floor.SceneObject.LocalPosition += new Vector3(0, 0.5f, 0)),
            ("the view zooms in", () => lens.Size = 4.4f),
            ("the floor steps aside", () => floor.SceneObject.LocalPosition += new Vector3(0.4f, 0, 0)),
            ("its middle is pushed off", () => center.Position += new Vector3(40, 25, 0)),
            ("the view zooms out", () => lens.Size = 5),
        };
        foreach (var (what, change) in changes)
        {
            var before = overlay.SceneObject.Position;
            change();
            // A single frame is all the overlay gets to catch up with the change.
            Run.Step();
            var root = OverlayPlacement.OnInterface(floor.SceneObject.Position);
            var middle = OverlayPlacement.OnInterface(floor.GetOffsetCenterInfo()!.Position);
            // The drop is taken off in world units before the point is projected, so on screen it
            // grows and shrinks with the zoom.
            var tag = OverlayPlacement.OnInterface(floor.GetOffsetUIButton()!.Position - new Vector3(0, UIBusiness.ButtonPlace(BusinessType.Business).Drop, 0));
            Assert.True(Vector2.Distance(root.AsVector2(), overlay.SceneObject.Position.AsVector2()) < 0.01f, $"{what}: the overlay stays on its floor");
            Assert.True(Vector2.Distance(middle.AsVector2(), center.Position.AsVector2()) < 0.01f, $"{what}: its middle stays on the floor's middle");
            Assert.Equal(tag.Y, overlay.buttonFrame.SceneObject.Position.Y, 2);
            // Pushing the middle moves a child only, so the overlay's own root rightly stays where
            // it was.
            if (what != "its middle is pushed off")
                Assert.NotEqual(before, overlay.SceneObject.Position);
        }
    }

    [Fact]
    public void Level_tags_sit_at_the_screen_edges_and_the_transport_keeps_no_storage_gauge()
    {
        // The depository's stands a little in from the left edge, right of the column of feature buttons there.
        var third = Display.Width * 0.38f;
        // Interface x runs from the middle of the screen, so a negative value lies to the left.
        // These x places depend on the display width alone, while the height of a tag still comes
        // from its floor's anchor.
        var byShaft = -Display.Width * 0.25f;
        foreach (var (key, drop, x) in (ReadOnlySpan<(string, float, float)>)[(Transport, 0.4f, third), (Depository, 0.4f, byShaft), (Pudding, 0.1f, third)])
        {
            var anchor = Floor<Business>(key).GetOffsetUIButton()!.Position - new Vector3(0, drop, 0);
            var tag = Overlay(key).buttonFrame.SceneObject.Position;
            Assert.Equal(x, tag.X, 1);
            Assert.Equal(OverlayPlacement.OnInterface(anchor).Y, tag.Y, 1);
        }

        Assert.False(Overlay(Transport).storageFrame.SceneObject.IsActive);
        Assert.True(Overlay(Depository).storageFrame.SceneObject.IsActive);
    }

    [Fact]
    public void Zoomed_in_the_managers_place_steps_left_of_the_level_tag_and_zoomed_out_it_stays_on_its_floor_and_no_tag_covers_a_gauge()
    {
        var overlay = Overlay(Pudding);
        var director = overlay.directorFrame.SceneObject;
        // The manager's place is switched on by hand, so that it has an area to compare with the
        // tag.
        overlay.directorFrame.goEnable!.SetActive(true);
        Assert.True(director.IsActive && overlay.buttonFrame.SceneObject.IsActive, "the pudding shop shows both");
        var lens = Camera.SceneObject.Get<Camera>()!;
        var met = false;
        // A smaller size is a closer view. The tower starts at 5, so the list goes from zoomed out
        // to well zoomed in.
        foreach (var size in (ReadOnlySpan<float>)[6, 5, 4.4f, 3.8f, 3.2f])
        {
            lens.Size = size;
            Run.Step(2);
            var floorAt = OverlayPlacement.OnInterface(Floor<Business>(Pudding).GetOffsetUIDirector()!.Position).X;
            var tag = overlay.buttonFrame.goButton!.Get<CanvasRect>()!.ScreenArea;
            // Joins the screen areas of all visible pieces into one rectangle. Aggregate has no
            // seed and throws on an empty list, so at least one piece must be showing.
            var place = director.GetAllInChildren<CanvasRect>().Where(rect => rect.SceneObject.IsActiveInTree)
                .Select(rect => rect.ScreenArea).Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
            Assert.False(place.Overlaps(tag), $"at size {size} the manager's place {place} meets the tag {tag}");
            // Positive when the place stands left of the floor's own point; the small tolerance
            // below absorbs rounding.
            var moved = floorAt - director.Position.X;
            Assert.True(moved >= -0.01f, "it only ever steps left");
            // Remembers whether the place had to step aside at any size. Without the check after
            // the loop, the test would also pass if the two never came near each other.
            met |= moved > 1;
            if (size >= 5)
                Assert.Equal(0, moved, 1);

            // The store room's tag stands by the shaft on the left, where its work gauge begins.
            var store = Overlay(Depository);
            var gauge = store.storageFrame.SceneObject.Get<CanvasRect>()!.ScreenArea;
            Assert.False(gauge.Overlaps(store.buttonFrame.goButton!.Get<CanvasRect>()!.ScreenArea), $"at size {size} the store room's tag covers its gauge");
        }

        Assert.True(met, "zoomed in far enough, the floor's point runs under the tag");
    }

    [Fact]
    public void The_level_tag_pays_for_a_level_and_asks_for_it()
    {
        // 250 would pay for two levels, but outside level-up mode a tap buys one, which leaves
        // 150.
        SetGold(250);
        UIStateManager.Send(EventName.OnRefreshCurrency);
        View.OnRefreshBusinessAll();
        var button = Overlay(Pudding).buttonFrame;
        Assert.Equal($"LV.1<color=#{UIBusinessButton.Hex(button.colorAddLevel)}> + 1</color>", button.textLevelStack!.Text);
        Assert.Equal(("100", button.priceLvUp.colorPossibility), (button.priceLvUp.TextPriceText!.Text, button.priceLvUp.TextPriceText.Color));

        Press(button.goButton!);
        Assert.Equal(new BigNum(150), Gold);
        // The tap takes the money and sends the message with the floor and the count. The record
        // still reads level 1 afterwards, because nothing that listens in this tower adds the
        // level.
        Assert.Equal([(Pudding, 1)], LevelUps);
        Assert.Equal(1, Record(Pudding).Level);
    }

    [Fact]
    public void A_short_balance_shows_the_price_red_and_the_tap_changes_nothing()
    {
        // Half of the 100 that a level costs.
        SetGold(50);
        View.OnRefreshBusinessAll();
        var button = Overlay(Pudding).buttonFrame;
        Assert.Equal(button.priceLvUp.colorImpossibility, button.priceLvUp.TextPriceText!.Color);

        Press(button.goButton!);
        Assert.Equal(new BigNum(50), Gold);
        Assert.Empty(LevelUps);
        // The refused tap answers with one toast instead of a level-up message.
        Assert.Equal(1, Heard.Count(EventName.OnToast));
    }

    [Fact]
    public void In_level_up_mode_a_tap_buys_what_the_money_pays_for_up_to_the_next_bonus_level()
    {
        // The floor starts at level 1, so this makes it level 12. With a bonus level every 10, the
        // front fill shows 2 of 10 steps and the back fill shows where the offered level would
        // bring it, 3 of 10.
        Record(Pudding).AddLevel(11);
        SetGold(350);
        var button = Overlay(Pudding).buttonFrame;
        View.OnRefreshBusiness(Pudding);
        Assert.Equal((0.3f, 0.2f), (button.sliderLevel!.backFillValue, button.sliderLevel.frontFillValue));
        Assert.EndsWith("+ 1</color>", button.textLevelStack!.Text);

        Data.User.Environment!.IsMaxLevelUp = true;
        View.OnRefreshBusiness(Pudding);
        // 350 gold pays for three levels at 100 each. That leads to level 15, five steps past 10,
        // hence 0.5. The next bonus level, 20, is out of reach, so here the money sets the limit.
        Assert.Equal(0.5f, button.sliderLevel.backFillValue, 4);
        Assert.EndsWith("+ 3</color>", button.textLevelStack.Text);
        Assert.Equal("300", button.priceLvUp.TextPriceText!.Text);

        Press(button.goButton!);
        Assert.Equal(new BigNum(50), Gold);
        Assert.Equal([(Pudding, 3)], LevelUps);
    }

    [Fact]
    public void Quick_taps_outside_level_up_mode_point_to_it_from_the_fourth_on()
    {
        // Plenty for the single levels bought below, so no tap fails for lack of money and clouds
        // the count.
        SetGold(10000);
        var button = Overlay(Pudding).buttonFrame.goButton!;
        var hints = new List<int>();
        for (var tap = 0; tap < 5; tap++)
        {
            Press(button);
            hints.Add(Heard.Count(EventName.LevelUpMode.OnShowIndicator));
        }

        // The tower's table sets an appear count of 3 and an interval of 1 second: three quick
        // taps pass in silence, and each further one sends the hint. The list holds running
        // totals, so 1 and 2 stand for one hint each.
        Assert.Equal([0, 0, 0, 1, 2], hints);
        // Longer than the interval of 1 second, so the next tap starts a new count and the total
        // stays at 2.
        Run.Wait(1.2);
        Press(button);
        Assert.Equal(2, Heard.Count(EventName.LevelUpMode.OnShowIndicator));

        // In level-up mode there is nothing left to point to, so even five quick taps add no hint.
        Data.User.Environment!.IsMaxLevelUp = true;
        for (var tap = 0; tap < 5; tap++)
            Press(button);
        Assert.Equal(2, Heard.Count(EventName.LevelUpMode.OnShowIndicator));
    }

    [Fact]
    public void A_floor_is_built_for_nothing_or_for_its_price_and_stays_unbuilt_until_the_purchase_completes()
    {
        SetGold(600);
        var cake = Overlay(Cake);
        Assert.True(cake.buildFrame.SceneObject.IsActive);
        Assert.False(cake.buttonFrame.SceneObject.IsActive);
        // The cookie shop can be bought only after the cake shop is built, so it offers nothing
        // yet.
        Assert.False(Overlay(Cookie).buildFrame.SceneObject.IsActive);
        Assert.Equal("Free", cake.buildFrame.price.TextPriceText!.Text);

        Press(cake.buildFrame.SceneObject);
        Assert.Equal([Cake], Heard.Of(EventName.Business.Purchase).Cast<BusinessData>().Select(data => data.key));
        // The purchase message alone builds nothing: the level stays 0 and the free floor costs no
        // gold.
        Assert.Equal((new BigNum(600), 0), (Gold, Record(Cake).Level));

        // The mode's game state adds the first level when the greetings of the new floor have closed.
        Record(Cake).AddLevel(1);
        View.OnRefreshBusinessAll();
        Assert.False(cake.buildFrame.SceneObject.IsActive);
        Assert.True(cake.buttonFrame.SceneObject.IsActive);

        var cookie = Overlay(Cookie).buildFrame;
        Assert.True(cookie.SceneObject.IsActive);
        Assert.Equal("500", cookie.price.TextPriceText!.Text);
        Press(cookie.SceneObject);
        // 600 less the price of 500. The count below includes the message of the cake shop.
        Assert.Equal(new BigNum(100), Gold);
        Assert.Equal(2, Heard.Count(EventName.Business.Purchase));
    }

    [Fact]
    public void The_work_gauge_fills_with_the_round_and_an_unused_logistics_floor_shows_it_full()
    {
        // A floor that has not worked yet has no gauge value, only NaN, which the tag has to turn
        // into a full bar instead of passing it on.
        Assert.True(float.IsNaN(Record(Depository).CoolTimeGauge));
        Assert.Equal(1, Overlay(Depository).buttonFrame.imageFill!.Value);

        Tap(Pudding);
        // A round of the pudding shop lasts 2 seconds, so one second fills half. One decimal place
        // leaves room for the length of a frame.
        Run.Wait(1);
        Assert.Equal(0.5f, Overlay(Pudding).buttonFrame.imageFill!.Value, 1);
    }

    [Fact]
    public void The_level_tag_keeps_the_income_of_one_round_in_the_floors_display_holder()
    {
        Record(Pudding).AddLevel(2);
        View.OnRefreshBusiness(Pudding);
        var income = Record(Pudding).GetIncome(BonusFlags.All);
        // The holder is converted back to a BigNum before comparing, so the amount must survive
        // the trip in and out of it.
        Assert.Equal(income, (BigNum)Record(Pudding).IncomCurrencyData);
        Assert.Equal(income.ToString(), Overlay(Pudding).buttonFrame.textVolume!.Text);
    }

    [Fact]
    public void Income_rises_from_the_storage_gauge_and_every_import_is_passed_on()
    {
        var storage = Overlay(Pudding).storageFrame;
        BusinessManager.Instance.Send(Pudding, EventMessageManager.CreateMessage(EventName.Business.Import, EventParam.Create(new BigNum(1200))));
        Assert.True(storage.animatorPlayer!.SceneObject.IsActive);
        Assert.Equal("+1.2a", storage.textIncome!.Text);
        // The rising text switches itself off; nothing in the test hides it.
        Run.Wait(1.5);
        Assert.False(storage.animatorPlayer.SceneObject.IsActive);

        // An import without an amount has no income to show, so the animation stays off, yet the
        // message still reaches the listeners and makes the second one counted.
        BusinessManager.Instance.Send(Pudding, EventMessageManager.CreateMessage(EventName.Business.Import));
        Assert.False(storage.animatorPlayer.SceneObject.IsActive);
        Assert.Equal(2, Heard.Count(EventName.Business.Import));
    }

    [Fact]
    public void The_overlay_orders_work_for_a_managed_floor_on_every_frame_its_round_has_run_out()
    {
        // The floor itself would start a managed round in its own update; here only the overlay's orders count.
        Floor<Business>(Pudding).SceneObject.SetActive(false);
        // Takes the real floor out of the manager, so that the counter below can take its place
        // under the same record.
        BusinessManager.Instance.RemoveBusiness(Pudding);
        var counter = new SceneObject("Counting").Add(new OrderCounter());
        // The record is set before the counter is added, so the manager gets a business that
        // already has its data.
        counter.businessData = Record(Pudding);
        BusinessManager.Instance.AddBusiness(counter);

        Run.Step(5);
        Assert.Equal(0, counter.Orders);

        Record(Pudding).IsEmployment = true;
        Run.Step(5);
        // The counter starts no round when ordered, so the round stays run out and each of the
        // five frames brings an order.
        Assert.Equal(5, counter.Orders);

        // A reservation holds back further orders although the floor is still managed and idle, so
        // the count stays at 5.
        Record(Pudding).isWorkReservation = true;
        Run.Step(5);
        Assert.Equal(5, counter.Orders);
    }

    /// <summary>
    /// Takes the orders of the overlay and only counts them. It starts no work, which keeps the
    /// record in the state the test has set.
    /// </summary>
    private sealed class OrderCounter : Business
    {
        public int Orders { get; private set; }

        public override void OnWorkOrder() => Orders++;

        /// <summary>
        /// Adds just the model and the view and leaves out the base method, so nothing else that a
        /// floor sets up on waking takes part.
        /// </summary>
        protected override void OnWake()
        {
            Model = SceneObject.GetOrAdd<BusinessModel>();
            View = SceneObject.GetOrAdd<BusinessView>();
        }
    }
}
