/*
 * Drives scroll views and recycling lists with simulated drags, wheel turns and waits, then checks
 * where they rest and which cells are live. Views go onto the canvas through Put, and input and
 * time pass through Run. The list tests go through Fill, which hands the list a Source and reloads
 * it; the Source in turn draws its cells from that same list, so that the list can hand back used
 * ones.
 */
namespace Sugarloft.Engine.Tests;

public sealed class ScrollTests : CanvasTest
{
    [Fact]
    public void A_flick_coasts_a_pull_past_the_end_springs_back_and_the_wheel_glides()
    {
        var view = Put(new ScrollView(), width: 600, height: 600);
        view.Content.Height = 5000;
        Run.DragFrom(Middle, new Vector2(0, -300));
        // The pull of 300 moves the content by 200 at most, so it resists past its end before
        // springing back to 0.
        Assert.InRange(view.Position, -200, -20);
        Run.Wait(1);
        Assert.Equal(0, view.Position);

        Run.WheelAt(Middle, -2);
        Assert.InRange(view.Position, 1, 200);
        Run.Wait(1);
        // Two notches end at 320, so 160 a notch; the looser range before the wait proves that it
        // glides there.
        Assert.Equal(320, view.Position, 0.01f);

        // From 320 the drag alone would reach 620; the rest of the way to 1000 or more has to come
        // from coasting.
        Run.DragFrom(Middle, new Vector2(0, 300), seconds: 0.2).Wait(4);
        Assert.InRange(view.Position, 1000, 1500);
    }

    [Fact]
    public void A_drag_goes_to_the_view_of_its_direction()
    {
        var outer = Put(new ScrollView(), width: 600, height: 600);
        var inner = Put(new ScrollView { IsHorizontal = true }, outer, 600, 600);
        (outer.Content.Height, inner.Content.Width) = (2000, 2000);
        Run.DragFrom(Middle, new Vector2(-200, 30));
        Assert.Equal((false, true), (outer.Position > 0, inner.Position > 0));
        Run.DragFrom(Middle, new Vector2(0, 200));
        Assert.True(outer.Position > 0);
    }

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_jumps_to_an_entry()
    {
        var (made, arrivals) = (0, 0);
        var list = Put(new RecyclingList { CellInstantiated = _ => made++ }, width: 600, height: 600);
        Fill(list, 1000, index => index % 2 == 0 ? 80 : 300, Row);
        list.JumpTo(501, seconds: 1, onComplete: () => arrivals++);
        Run.Wait(1.1);
        // Heights of 300, 80 and 300 cover the 600 of the view, so three cells are enough.
        Assert.Equal([501, 502, 503], list.ActiveCells.Select(cell => cell.DataIndex));
        Assert.Equal(new Rect(240, 960, 600, 300), list.ActiveCells.First().CanvasRect.ScreenArea);
        Assert.InRange(made, 4, 5);

        // An index out of range leaves the position alone and doesn't report a second arrival.
        list.JumpTo(-1);
        Assert.Equal((list.StartOf(501), 1), (list.Position, arrivals));
        list.Reload();
        Assert.Equal(0, list.ActiveCells.First().DataIndex);
    }

    [Fact]
    public void A_nested_list_keeps_only_the_rows_that_the_outer_one_shows()
    {
        var list = Put(new RecyclingList(), width: 600, height: 600);
        Fill(list, 2, _ => 20000, Group, cell => Fill(cell.SceneObject.Get<RecyclingList>()!, 100, _ => 200, Row));
        // The view spans 19700 to 20300: rows 98 and 99 of the first group, which ends at 20000,
        // then rows 0 and 1 of the second.
        list.Position = 19700;
        Assert.Equal(
            [98, 99, 0, 1],
            list.ActiveCells.SelectMany(cell => cell.SceneObject.Get<RecyclingList>()!.ActiveCells).Select(row => row.DataIndex));

        Run.DragFrom(Middle, new Vector2(0, 200));
        Assert.True(list.Position > 19850);
    }

    private static SceneObject Row() => new SceneObject("Row").Add<ListCell>().SceneObject;

    private static SceneObject Group() => Row().Add<RecyclingList>().SceneObject;

    private static void Fill(
        RecyclingList list, int count, Func<int, float> size, Func<SceneObject> build, Action<ListCell>? enter = null)
    {
        list.Source = new Source(list, count, size, build, enter);
        list.Reload();
    }

    private sealed class Source(
        RecyclingList list, int count, Func<int, float> size, Func<SceneObject> build, Action<ListCell>? enter) : IListSource
    {
        public int GetNumberOfCells() => count;

        public float GetCellViewSize(int index) => size(index);

        public ListCell GetCellView(int index)
        {
            var cell = list.GetCell<ListCell>(build);
            // Runs for a reused cell as well as a new one, so a nested list is refilled for its
            // new group.
            enter?.Invoke(cell);
            return cell;
        }
    }
}
