/*
 * Drives popup states through a headless run and checks their order, locks, callbacks and views.
 * The constructor enters a PopupHost screen, Open stacks popups on it, and closing is asked for by
 * the back key, a message, a view click or a direct call. Popups, their views and the host write
 * to the shared Journal and sound list, so most tests compare one string that gives both the
 * events and their order. Chain reads the open popups from bottom to top and checks their links on
 * the way.
 */
using Zentrik.UI;

namespace Zentrik.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessRun run = new();
    /// <summary>
    /// Records each sound name played through the ISoundPlayer service, in order.
    /// </summary>
    private readonly Sounds sounds = [];
    private readonly SceneObject root;
    private readonly BaseUIState main;

    /// <summary>
    /// The canvas has to exist before a popup opens, because NoteParam looks up the active one when
    /// it initializes. The host state is entered last, and main is then the owner that Open adds
    /// to.
    /// </summary>
    public PopupTests()
    {
        root = new SceneObject("Popups").Add<Canvas>().SceneObject;
        Templates.Register("Popup/Note", NoteView.Build);
        Services.Set<ISoundPlayer>(sounds);
        UIStateManager.Instance.SetNextStateImmediately<PopupHost>();
        main = UIStateManager.Instance.GetCurState()!;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Popups_stack_and_close_from_the_top_with_callback_then_notice()
    {
        var lower = Open<PopupA>();
        var param = NoteParam.Create().AddCloseCallback(() => Journal.Write("callback"));
        var upper = Open<PopupB>(param);
        // Each level lies 1000 nearer than the one below it: -1000 for the first popup, -2000 for
        // the second.
        Assert.Equal([-1000, -2000], root.Children.Select(view => view.LocalPosition.Z));
        Assert.False(lower.IsActive);
        // A covered popup is inactive and refuses popups of its own, answering null.
        Assert.Null(lower.AddPopup(typeof(PopupC)));

        // The opening clip lasts 0.5 seconds, so the view is still opening at 0.4 and done at 0.6.
        run.Wait(0.4);
        Assert.False(upper.View!.HasOpened);
        run.Wait(0.2);
        Assert.True(upper.View.HasOpened);

        run.Back().Step();
        Assert.Equal("callback PopupClose.PopupB", Journal.Take());
        Assert.True(lower.IsActive);
        Assert.Equal([lower.View!.SceneObject], root.Children);
        // Closing gave the parameter back to its pool, so the next Create returns the same object.
        Assert.Same(param, NoteParam.Create());
        // Two openings and one closing, which plays the same sound as an opening.
        Assert.Equal(Enumerable.Repeat("Sound_Sfx_Popup_Open", 3), sounds);

        // With this set, the close click removes the popup without a notice. The back key then
        // finds no popup left, and the host writes only "nothing".
        lower.Model.IsLockClosePopupMessage = true;
        lower.View.OnCloseClick();
        run.Back();
        Assert.Equal("nothing", Journal.Take());
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close button")]
    [InlineData("clearing")]
    [InlineData("owner leaving")]
    public void However_a_popup_closes_its_callback_runs_once_before_the_notice(string how)
    {
        var param = NoteParam.Create().AddCloseCallback(() => Journal.Write("first")).AddCloseCallback(() => Journal.Write("second"));
        // Only the "owner leaving" case is locked, which shows that a lock does not hold a popup
        // whose owner goes away.
        var popup = Open<PopupA>(param.SetLockClose(how == "owner leaving"));
        Action close = how switch
        {
            "back key" => () => run.Back(),
            "close button" => popup.View!.OnCloseClick,
            "clearing" => () => UIStateManager.Send(PopupMessage.Clear),
            _ => () => UIStateManager.Instance.SetNextStateImmediately<BaseUIState>(),
        };

        close();
        run.Step(2);

        Assert.Equal("first second PopupClose.PopupA", Journal.Take());
        Assert.Empty(root.Children);
        var reused = NoteParam.Create();
        Assert.Same(param, reused);
        // A recycled parameter must not carry its last use along: callbacks, lock and name are
        // back at their starting values.
        Assert.Equal((null, false, "Note"), (reused.OnCloseCallback, reused.IsLockClose, reused.popupName));
    }

    [Fact]
    public void A_locked_popup_stops_clearing_but_its_own_popups_still_close()
    {
        Open<PopupA>();
        var locked = Open<PopupB>(NoteParam.Create().SetLockClose(true));
        Open<PopupC>();

        // Clear closes C and stops at locked B. The first Close then takes the A nested in B, and
        // the second meets B's lock, which accounts for the single "blocked" entry.
        UIStateManager.Send(PopupMessage.Clear);
        locked.AddPopup(typeof(PopupA));
        UIStateManager.Send(PopupMessage.Close);
        UIStateManager.Send(PopupMessage.Close);

        Assert.Equal("PopupClose.PopupC PopupClose.PopupA PopupB.blocked", Journal.Take());
        // With locked B on top, this call gives null and leaves the chain as it was.
        Assert.Null(main.CloseAddPopup(typeof(PopupC)));
        Assert.Equal("PopupA PopupB", Chain(main));
    }

    [Fact]
    public void The_screen_lock_silences_close_requests_until_it_is_lifted()
    {
        Open<PopupA>();
        // This lock belongs to the screen, not to a popup: PopupA itself is unlocked, yet the back
        // key leaves it open until the lock is lifted.
        UIStateManager.Send(PopupMessage.SetLockClose, true);
        Assert.Equal("PopupA", Chain(main, after: () => run.Back()));

        UIStateManager.Send(PopupMessage.SetLockClose, false);
        Assert.Equal("", Chain(main, after: () => run.Back()));
    }

    [Fact]
    public void A_state_that_leaves_closes_its_popups_whatever_their_lock()
    {
        Open<PopupA>();
        Open<PopupB>(NoteParam.Create().SetLockClose(true))
            .AddPopup(typeof(PopupC), EventParam.Create(NoteParam.Create().SetLockClose(true)));
        Assert.Equal(RemoveType.Block, main.RemoveAllPopup());
        // Empties the journal of what the refused removal wrote, so the final check sees only the
        // notices sent on leaving.
        Journal.Take();

        UIStateManager.Instance.SetNextStateImmediately<BaseUIState>();
        run.Step();

        // Nested popups close before their owner, and the chain closes from the top: C inside B,
        // then B, then A.
        Assert.Equal("PopupClose.PopupC PopupClose.PopupB PopupClose.PopupA", Journal.Take());
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_close_callback_can_open_the_same_class_again()
    {
        PopupA? second = null;
        // The callback runs while the first PopupA is still closing. The second must therefore be
        // another instance, and the rest of that closing must not take it or its view along.
        var first = Open<PopupA>(NoteParam.Create().SetCloseCallback(() => second = Open<PopupA>()));

        run.Back().Step();

        Assert.NotSame(first, second);
        Assert.Same(second, main.CurPopup);
        Assert.True(second!.IsActive);
        Assert.Equal([second.View!.SceneObject], root.Children);
        Assert.Equal("", Chain(main, after: () => run.Back()));
    }

    [Fact]
    public void A_popup_without_its_view_is_logged_and_still_closes()
    {
        Open<PopupA>(NoteParam.Create().SetPopupName("Missing").SetCloseCallback(() => Journal.Write("callback")));

        // No template is registered under this path, which joins the "Popup/" of NoteParam with
        // the name set here. The state stays open without a view, so callback and notice still
        // run.
        Assert.Contains("Popup/Missing", Assert.Single(run.TakeErrors()).Message);
        run.Back();
        Assert.Equal("callback PopupClose.PopupA", Journal.Take());
    }

    [Fact]
    public void A_single_popup_is_kept_only_while_it_is_on_top()
    {
        var param = NoteParam.Create();
        var popup = Open<PopupA>(param);

        // PopupA is already on top, so the open instance is returned and the new parameter is not
        // applied to it. Once PopupB covers it, the same call adds a second PopupA.
        Assert.Same(popup, main.AddSinglePopup(typeof(PopupA), EventParam.Create(NoteParam.Create())));
        Assert.Same(param, popup.Model.BaseParam);
        Open<PopupB>();
        Assert.Equal("PopupA PopupB PopupA", Chain(main, after: () => main.AddSinglePopup(typeof(PopupA))));
    }

    [Fact]
    public void The_chain_stays_linked_through_inserting_and_closing_in_the_middle()
    {
        Open<PopupA>();
        Open<PopupC>();
        // Index 1 is the place above the first popup, so A, C becomes A, B, C.
        var inserted = main.InsertPopup(1, typeof(PopupB))!;
        Assert.Equal("PopupA PopupB PopupC", Chain(main));
        Assert.Equal("PopupA PopupC", Chain(main, after: () => inserted.SelfRemove()));

        Open<PopupA>();
        // The chain is A, C, A here, and one call removes both ends, leaving C.
        Assert.Equal(RemoveType.Popup, main.RemovePopup(typeof(PopupA)));
        Assert.Equal("PopupC", Chain(main));
    }

    [Fact]
    public void Setting_a_popup_replaces_the_open_one_and_all_above_it()
    {
        var owner = Open<PopupA>();
        var nested = owner.AddPopup(typeof(PopupB));
        owner.AddPopup(typeof(PopupC));
        Open<PopupC>();

        // PopupB is not on main's chain but nested in its PopupA. The call finds it there, closes
        // it with the C above it and the C on main, then enters the same instance again in the old
        // place.
        var replacement = main.SetPopup(typeof(PopupB));

        Assert.Equal("PopupClose.PopupC PopupClose.PopupB PopupClose.PopupC", Journal.Take());
        Assert.Equal(("PopupA", "PopupB"), (Chain(main), Chain(owner)));
        Assert.Same(nested, replacement);
        // Seen from the nested popup, owner is one parent up and main is two, so with 2 the new
        // PopupC lands on main's chain above PopupA.
        Assert.Equal("PopupA PopupC", Chain(main, after: () => replacement!.RecursiveSetParentPopup(2, typeof(PopupC))));
    }

    [Fact]
    public void A_locked_popup_of_the_top_one_stops_every_close_at_once()
    {
        Open<PopupA>().AddPopup(typeof(PopupB), EventParam.Create(NoteParam.Create().SetLockClose(true)));

        // The result is a set of flags: Child says that the obstacle sits among the top popup's
        // own popups, Block that it is locked. PopupA stays, since it cannot close before its
        // nested popup.
        Assert.Equal(RemoveType.Child | RemoveType.Block, main.RemoveAllPopup());
        UIStateManager.Send(PopupMessage.Clear);

        Assert.Equal("PopupB.blocked PopupB.blocked", Journal.Take());
        Assert.Equal("PopupA", Chain(main));
    }

    [Fact]
    public void Closing_by_class_closes_each_of_that_class_from_the_bottom()
    {
        Open<PopupA>(NoteParam.Create().SetCloseCallback(() => Journal.Write("lower")));
        Open<PopupB>();
        Open<PopupA>(NoteParam.Create().SetCloseCallback(() => Journal.Write("upper")));

        Assert.Equal(RemoveType.Popup, main.RemovePopup(typeof(PopupA)));

        // Removal by class works upwards, unlike Clear or leaving, which start at the top.
        Assert.Equal("lower PopupClose.PopupA upper PopupClose.PopupA", Journal.Take());
        // No PopupC is open, so there is nothing to replace and it goes on top of what remains.
        Assert.Equal("PopupB PopupC", Chain(main, after: () => main.SetPopup(typeof(PopupC))));
    }

    [Fact]
    public void A_screen_entered_again_starts_without_the_popups_it_had()
    {
        var old = Open<PopupA>();
        var oldPopups = main.PopupFSM;
        UIStateManager.Instance.SetNextStateImmediately<BaseUIState>();
        UIStateManager.Instance.SetNextStateImmediately<PopupHost>();

        // The state object is reused on entry, but its PopupFSM is new, and with it the PopupA
        // instance that opens next.
        Assert.Same(main, UIStateManager.Instance.GetCurState());
        Assert.Equal("", Chain(main));
        Assert.NotSame(oldPopups, main.PopupFSM);
        Assert.NotSame(old, Open<PopupA>());
    }

    [Fact]
    public void A_view_without_animation_has_opened_on_entry_and_a_quiet_one_plays_nothing()
    {
        Templates.Register("Popup/Still", () => Still(isSound: true));
        Templates.Register("Popup/Quiet", () => Still(isSound: false));
        var still = Open<PopupA>(NoteParam.Create().SetPopupName("Still"));
        // Still gives the view no animator player, so there is no clip to wait for and opening
        // completes during entry.
        Assert.True(still.View!.HasOpened);
        run.Back();
        Open<PopupA>(NoteParam.Create().SetPopupName("Quiet"));
        run.Back();

        // Both sounds come from the first view, one for opening and one for closing; the quiet
        // view adds none.
        Assert.Equal(Enumerable.Repeat("Sound_Sfx_Popup_Open", 2), sounds);
    }

    [Fact]
    public void A_popup_that_keeps_its_closing_quiet_still_calls_back()
    {
        var popup = Open<PopupA>(NoteParam.Create().SetCloseCallback(() => Journal.Write("callback")));
        popup.Model.IsLockClosePopupMessage = true;

        run.Back();

        Assert.Equal("callback", Journal.Take());
        Assert.Empty(root.Children);
    }

    private static SceneObject Still(bool isSound)
    {
        var view = new SceneObject("Still").Add<NoteView>();
        view.isSound = isSound;
        return view.SceneObject;
    }

    /// <summary>
    /// Lists the owner's popups from bottom to top after running the optional action. The walk
    /// starts at the top and follows PreState, so the stack turns the names round; nested popups
    /// are not included.
    /// </summary>
    private static string Chain(UIState owner, Action? after = null)
    {
        after?.Invoke();
        var names = new Stack<string>();
        for (var popup = owner.CurPopup; popup is not null; popup = popup.PreState)
        {
            // Each popup must be the NextState of the one below it. The bottom one has none below
            // and is compared with itself, which passes.
            Assert.Same(popup, popup.PreState is { } below ? below.NextState : popup);
            names.Push(popup.GetType().Name);
        }

        return string.Join(' ', names);
    }

    /// <summary>
    /// A null parameter is passed on as it is, and the popup then uses its default NoteParam.
    /// </summary>
    private T Open<T>(NoteParam? param = null)
        where T : NotePopup => (T)main.AddPopup(typeof(T), EventParam.FromItem(param))!;

    private sealed class Sounds : List<string>, ISoundPlayer
    {
        public void OnPlay(string name) => Add(name);
    }
}
