namespace Sugarloft.Dev;

/// <summary>The park: its store and rides on their decks, each turned and close up, and the event's own pieces of the interface.</summary>
internal static class ParkScreens
{
    private static readonly Color Sky = Color.Hex(0x9ADCF8);

    /// <summary>The store and the rides stacked as the park stacks them, each at its own moment of work.</summary>
    [Screen("park")]
    private static void Stacked(Photographer photographer)
    {
        foreach (var (page, designs) in ParkTemplates.Designs.Chunk(3).Index())
        {
            using var run = photographer.EmptyRun();
            FloorScreens.Aim(0, 3.4f, new Vector3(0, 2.4f, 0));
            foreach (var (storey, design) in designs.Index())
            {
                var floor = Floor.Build(design);
                floor.SceneObject.LocalPosition = new Vector3(0, storey * FloorRoom.Spacing, 0);
                floor.Stock = 6 - (storey * 2);
                floor.Worker.Animator.Play("Work", storey * 1.27f);
            }

            var roof = new MeshBuilder();
            ParkDeck.Boardwalk(roof);
            new SceneObject("Roof") { LocalPosition = new Vector3(0, designs.Length * FloorRoom.Spacing, 0) }
                .Add(new MeshRenderer { Mesh = roof.Build() });
            run.Wait(0.5);
            photographer.Take(run, $"{page + 1}");
        }
    }

    /// <summary>The whole park on its fairground: the store and the five rides stacked above the street.</summary>
    [Screen("park-field")]
    private static void Field(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Templates.Instantiate("Fields/Park")!.Get<FieldArt>()!.Weather.Particles.Play();
        var designs = ParkTemplates.Designs;
        foreach (var (storey, design) in designs.Index())
        {
            var floor = Floor.Build(design);
            floor.SceneObject.LocalPosition = new Vector3(0, (storey + 1) * FloorRoom.Spacing, 0);
            floor.Stock = 2 + (storey % 4);
            floor.Worker.Animator.Play("Work", storey * 1.27f);
        }

        // The station's storey at the street is the logistics floors' own; a bare deck stands in its place here.
        var deck = new MeshBuilder();
        ParkDeck.Boardwalk(deck);
        foreach (var y in (float[])[0, (designs.Count + 1) * FloorRoom.Spacing])
            new SceneObject("Deck") { LocalPosition = new Vector3(0, y, 0) }.Add(new MeshRenderer { Mesh = deck.Build() });
        var visitor = Templates.Instantiate("Skins/ParkVisitor")!;
        visitor.LocalPosition = new Vector3(2.9f, 0, -0.2f);
        visitor.Get<HeartVisitor>()!.IsWorking = true;
        FloorScreens.Aim(0, 7.4f, new Vector3(0, 6.3f, 0));
        run.Wait(4);
        photographer.Take(run);
    }

    /// <summary>Each ride with the camera turned 25° and zoomed in, at two moments of its work.</summary>
    [Screen("park-turned")]
    private static void Turned(Photographer photographer)
    {
        foreach (var design in ParkTemplates.Designs)
        {
            using var run = photographer.EmptyRun();
            FloorScreens.Aim(25, 2.5f, new Vector3(0.5f, 0.7f, 0));
            Floor.Build(design).Stock = 5;
            var name = design.Business["Business_Event_1_".Length..].ToLowerInvariant();
            run.Wait(0.6);
            photographer.Take(run, $"{name}-a");
            run.Wait(0.9);
            photographer.Take(run, $"{name}-b");
        }
    }

    /// <summary>The event's frame and wheel as its popups will wear them, the wheel at rest, turning and stopped on slot 5.</summary>
    [Screen("park-kit")]
    private static void Pieces(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        RouletteWheel wheel = null!;
        Templates.Build(() => Kit.Screen("ParkKit", 0, Kit.Cover(Palette.Second), Kit.Modal(
            Kit.ParkFrame(Kit.Title(TableKeys.LOC_Popup_Roulette_Title), Kit.CloseButton(() => { }),
                Kit.ParkWell(Kit.RouletteStage(out wheel, 8, 560)).Aligned(Align.Center),
                Kit.Row(
                    Kit.Pill(ParkPalette.Ticket, Kit.SmallCaption().OnOneLine().Showing("3 / 5")),
                    Kit.Pill(ParkPalette.Tier(0), Kit.SmallCaption().OnOneLine().Showing(Localize.Format(TableKeys.LOC_Common_23, 1))),
                    Kit.Pill(ParkPalette.Tier(1), Kit.SmallCaption().OnOneLine().Showing(Localize.Format(TableKeys.LOC_Common_23, 2))),
                    Kit.Pill(ParkPalette.Tier(2), Kit.SmallCaption().OnOneLine().Showing(Localize.Format(TableKeys.LOC_Common_23, 3)))),
                Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Popup_Roulette_Spin, null))))));
        run.Wait(0.5);
        photographer.Take(run, "rest");
        wheel.SpinTo(5, duration: 3);
        run.Wait(0.6);
        photographer.Take(run, "turning");
        run.Wait(3);
        photographer.Take(run, "stopped");
    }

    /// <summary>The game itself in the park: a player taken from the tower into the event's first area, then a ride bought.</summary>
    [Screen("park-area")]
    private static void InThePark(Photographer photographer)
    {
        using var run = EnterPark(photographer);
        photographer.Take(run, "first");
        UIStateManager.Send(EventName.UI.OnIntroInactive);
        run.Wait(0.4);
        photographer.Take(run, "without-hud");

        // A ride bought opens its popup, which shows the ride's own floor.
        var ride = Data.User.Business!.BusinessDic.Values.First(data => data.BusinessType == BusinessType.Business && !data.IsExists);
        EventStateManager.Send(EventName.Business.Purchase, ride);
        run.Wait(2);
        photographer.Take(run, "new-ride");
    }

    /// <summary>A new player taken from the tower into the running event, its first area built and shown.</summary>
    /// <param name="store">The store the game pays through, where a page shows one; otherwise the run's own.</param>
    internal static HeadlessRun EnterPark(Photographer photographer, double settle = 2, IStoreKit? store = null)
    {
        var run = photographer.EmptyRun();
        if (store is not null)
            Services.Set(store);
        Scenes.Load(SceneNames.Global);
        run.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree, 60);
        GlobalData.IsTerms = true;
        Data.User.Event!.RenewalEvent();
        EventStateManager.Send(EventName.OnEventScene);
        run.WaitUntil(() => UIStateManager.Instance.GetCurState() is UIEventRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        if (settle > 0)
            run.Wait(settle);
        return run;
    }
}
