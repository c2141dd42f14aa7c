/*
 * Checks how pointer input becomes presses, clicks, drags and wheel turns. Send plays one frame
 * for an event placed from the middle of the view, while Ear and Scroller write what reaches them
 * into the shared heard list, to which a button's listener adds its clicks. Comparing that list
 * fixes the order of events as well as their number. How the widgets are nested decides who is
 * asked first, so the parents passed to Put matter.
 */
namespace Sugarloft.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_button()
    {
        var button = PutButton();
        // The press lands on this inner box and the first release beside it, yet both belong to
        // the button, so that is a click. The second release, at 300, is outside the button's half
        // width of 100.
        Put(new Box(), button, 50, 50);
        Send(InputKind.PointerDown);
        Send(InputKind.PointerUp, x: 80);
        Send(InputKind.PointerDown);
        Assert.True(button.IsHovered);
        Send(InputKind.PointerUp, x: 300);

        Assert.Equal("down up click down up", string.Join(' ', heard));
        Assert.False(button.IsHovered || CanvasPointer.IsOverUI);
    }

    [Theory]
    [InlineData("squashed", 1)]
    [InlineData("covered", 0)]
    [InlineData("locked", 0)]
    [InlineData("see-through", 0)]
    [InlineData("recycled", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("paused", 0)]
    public void What_happens_during_a_press_decides_the_click_and_never_leaves_it_stuck(string happening, int clicks)
    {
        var button = PutButton();
        var target = button.SceneObject;
        // Presses one unit inside the edge at 100, so that the squashed button, now reaching only
        // to 90, no longer lies under the pointer on release and must click all the same.
        Send(InputKind.PointerDown, x: 99);
        switch (happening)
        {
            case "squashed": target.LocalScale = new Vector3(0.9f); break;
            case "covered": Put(new Box(), width: 900, height: 900); break;
            case "locked": Root.SceneObject.Add(new CanvasGroup { Interactable = false }); break;
            case "see-through": Root.SceneObject.Add(new CanvasGroup { BlocksPointer = false }); break;
            case "destroyed": target.DestroyNow(); break;
            case "paused": Run.Minimise(5); break;
            case "recycled":
                target.SetActive(false);
                target.SetActive(true);
                break;
        }

        Send(InputKind.PointerUp, x: 99);
        Assert.Equal(clicks, heard.Count(word => word == "click"));
        // A destroyed button is not asked for its state; a living one must have let go of the
        // press, whatever happened to it.
        Assert.False(button.IsAlive() && button.IsPressed);
    }

    /// <summary>
    /// A move of 10 is still a tap and one of 60 is a drag. The list lies inside the pages and is
    /// asked first: it takes the upward drag and passes the sideways one on. The button gets its
    /// "up" before the drag begins, and no click follows.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "down up click")]
    [InlineData(0, 60, "down up begin-list end-list")]
    [InlineData(60, 0, "down up begin-pages end-pages")]
    public void A_drag_goes_to_the_nearest_handler_of_its_direction_and_cancels_the_click(float x, float y, string expected)
    {
        PutButton(Put(new Scroller("list", sideways: false, heard), Put(new Scroller("pages", sideways: true, heard))));
        Run.DragFrom(Middle, new Vector2(x, y));
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_drag_outlives_the_cell_it_began_on_and_ends_with_a_pause()
    {
        var cell = PutButton(Put(new Scroller("list", sideways: false, heard)));
        Send(InputKind.PointerDown);
        Send(InputKind.PointerMove, y: 50);
        cell.SceneObject.DestroyNow();
        Send(InputKind.PointerMove, y: 90);
        // The drag belongs to the list and not to the cell, so destroying the cell leaves it
        // running until the pause ends it.
        Assert.True(CanvasPointer.IsDragging);

        Run.Minimise(1);
        Assert.Equal("down up begin-list end-list", string.Join(' ', heard));
    }

    [Fact]
    public void The_wheel_climbs_to_the_first_handler_that_takes_it()
    {
        // Nested the other way round: the sideways pages are asked first and decline, so the wheel
        // climbs to the list.
        PutButton(Put(new Scroller("pages", sideways: true, heard), Put(new Scroller("list", sideways: false, heard))));
        Run.WheelAt(Middle, -1);
        Assert.Equal(["wheel-pages", "wheel-list"], heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_tap_works()
    {
        var toggle = Put(new Toggle(), width: 100, height: 100);
        toggle.Changed += isOn => _ = isOn ? throw new InvalidOperationException() : 0;
        Run.TapAt(Middle);
        Assert.Single(Run.TakeErrors());
        // The single error shows that the first tap switched the toggle on; this one must switch
        // it off despite the earlier failure.
        Run.TapAt(Middle);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_end_even_inside_a_scroller()
    {
        var slider = Put(new Slider { Max = 10 }, Put(new Scroller("pages", sideways: true, heard)), 400, 50);
        slider.Fill = Put(new Box(), slider).CanvasRect;
        Send(InputKind.PointerDown, x: -100);
        // The press is 100 units from the left end of 400, a quarter of the way, so the value is
        // 2.5 and the fill is 100 wide.
        Assert.Equal((2.5f, new Rect(340, 935, 100, 50)), (slider.Value, slider.Fill.ScreenArea));

        Send(InputKind.PointerMove, x: 500, y: 200);
        Assert.Equal(10, slider.Value);
        // The slider keeps the sideways drag to itself; otherwise the scroller around it would
        // have noted a beginning.
        Assert.Empty(heard);
    }

    /// <summary>
    /// The ear sits on the button's own object and so hears its presses. Tests place their pointer
    /// by the size of 200, which reaches 100 from the middle.
    /// </summary>
    private Button PutButton(Widget? parent = null)
    {
        var button = Put(new Button(), parent, 200, 200);
        button.SceneObject.Add(new Ear(heard));
        button.Clicked += () => heard.Add("click");
        return button;
    }

    private sealed class Ear(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }

    private sealed class Scroller(string name, bool sideways, List<string> heard) : Widget, IDragHandler, IWheelHandler
    {
        /// <summary>
        /// Accepts only drags along its own direction; a refusal lets the search go on to the
        /// parent.
        /// </summary>
        public bool WantsDrag(PointerEvent pointer) => pointer.IsHorizontal == sideways;

        public void OnDragBegin(PointerEvent pointer) => heard.Add($"begin-{name}");

        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => heard.Add($"end-{name}");

        public bool OnWheel(PointerEvent pointer)
        {
            heard.Add($"wheel-{name}");
            // Only the upright scroller takes the wheel, and returning false passes it upwards.
            // The call is noted before that, so the list shows who was asked.
            return !sideways;
        }
    }
}
