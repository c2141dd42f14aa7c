/*
 * Checks how canvas rects are placed and sized by anchors, by row, column, grid and stack layouts,
 * and by fitting to their content. Tests build a small tree with Put or a template, change it, and
 * compare sizes and areas, usually after a frame or a flush has worked out the layout. Screen
 * areas count from the display's corner, while the positions of the scene objects count from its
 * middle.
 */
namespace Sugarloft.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Rects_follow_their_parents_and_keep_moves_made_in_world_space()
    {
        var panel = Put(new Box(), width: 400, height: 200);
        var fill = Put(new Box(), panel).CanvasRect.Stretch(10);
        var badge = Put(new Box(), panel, 20, 20).CanvasRect.Pin(Align.TopRight);
        badge.SceneObject.Position += new Vector3(-5, 0, 0);

        // No frame follows, so the rects must answer at once. The corner moves from 200 to 300 and
        // the badge keeps its shift of -5, giving 295; the fill keeps its margin of 10, so its
        // width is 600 - 20 = 580.
        panel.CanvasRect.Width = 600;
        Assert.Equal(new Rect(250, 870, 580, 180), fill.ScreenArea);
        Assert.Equal(new Vector3(295, 100, 0), badge.SceneObject.Position);

        badge.SceneObject.SetParent(Root.SceneObject, keepWorld: true);
        Assert.Equal(new Vector3(295, 100, 0), badge.SceneObject.Position);
        // Without keepWorld the fill keeps its anchors and margin instead of its place, so it now
        // stretches over the whole display less 10 on each side.
        fill.SceneObject.SetParent(Root.SceneObject);
        Assert.Equal(Display.Area.Grow(-10), fill.ScreenArea);
    }

    [Fact]
    public void A_popup_built_from_the_leaves_up_is_as_tall_as_its_wrapped_text()
    {
        // Filled in by Build, so Templates.Build must run before the label is used.
        Label label = null!;
        var popup = Templates.Build(Build, Root.SceneObject).Get<CanvasRect>()!;
        Run.Step();
        // The padding adds 20 above and below, and the icon's 100 outweighs a single line of text.
        Assert.Equal(new Vector2(340, 40 + 100), popup.Size);

        label.Text = "aaaa bbbb cccc dddd eeee ffff";
        Run.Step();
        // The label gets 340 - 40 - 100 = 200 units of width, room for one word a line, so six
        // lines of 50 make it 300 high and now taller than the icon.
        Assert.Equal(40 + (6 * 50), popup.Height);
        Assert.Equal(new Vector2(200, 300), label.CanvasRect.Size);
        Assert.Equal(40, label.ShownFontSize);

        label.SceneObject.Destroy();
        // The label goes only when the frame ends, so the height is read after the Draw that
        // follows.
        Run.Step();
        Run.Draw();
        Assert.Equal(140, popup.Height);

        SceneObject Build()
        {
            label = new SceneObject("Text").Add(new Label { Text = "aaaa", FontSize = 40 });
            var icon = new SceneObject("Icon").Add<Image>();
            icon.CanvasRect.Size = new Vector2(100);
            var row = new SceneObject("Row").Add<RowLayout>();
            var column = new SceneObject("Popup").Add(new ColumnLayout { Padding = 20 });
            // Parents are joined after the components exist, from the innermost outwards, so the
            // layouts must notice children that arrive late.
            icon.SceneObject.SetParent(row.SceneObject);
            label.SceneObject.SetParent(row.SceneObject);
            row.SceneObject.SetParent(column.SceneObject);
            column.SceneObject.Add<ContentFitter>().CanvasRect.Width = 340;
            return column.SceneObject;
        }
    }

    /// <summary>
    /// The labels want 60 and 300 beside an icon of 100. At 1000 with flex, the remaining 900 is
    /// levelled to 450 each. At 500 the spare 40 all goes to the shorter, as the longer is already
    /// past an even share. At 300 the missing 160 all comes from the longer.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 450, 450)]
    [InlineData(1000, 0, 60, 300)]
    [InlineData(500, 1, 100, 300)]
    [InlineData(300, 0, 60, 140)]
    public void A_row_shares_spare_room_by_flex_and_squeezes_the_longest_first(float width, float flex, float first, float second)
    {
        var row = Put(new RowLayout(), width: width, height: 100);
        var icon = Put(new Image(), row, 100, 100);
        var labels = Array.ConvertAll(["ab", "abcde fghi"], text => Put(new Label { Text = text, FontSize = 50 }, row));
        Array.ForEach(labels, label => label.SceneObject.Add(new LayoutItem { FlexWidth = flex }));
        // Works out the layout without playing a frame.
        CanvasLayout.Flush();

        Assert.Equal(100, icon.CanvasRect.Width);
        Assert.Equal(first, labels[0].CanvasRect.Width, 0.01f);
        Assert.Equal(second, labels[1].CanvasRect.Width, 0.01f);
        // The contents are centred in the row, so the last label ends half their total width to
        // the right of the middle.
        Assert.Equal(Middle.X + ((100 + first + second) / 2), labels[1].CanvasRect.ScreenArea.Right, 0.01f);
    }

    [Fact]
    public void A_grid_wraps_its_cells_and_skips_hidden_and_ignored_children()
    {
        // Three cells and two gaps fill 3 × 100 + 2 × 10 = 320, so seven cells need three rows,
        // which are 320 high as well.
        var grid = Put(new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10) }, width: 320);
        grid.SceneObject.Add<ContentFitter>();
        var cells = Enumerable.Range(0, 7).Select(_ => Put(new Box(), grid)).ToArray();
        Run.Step();
        Assert.Equal(320, grid.CanvasRect.Height);

        cells[0].SceneObject.SetActive(false);
        cells[1].SceneObject.Add<LayoutItem>().Ignore = true;
        Run.Step();
        // Five cells still count, in two rows: 2 × 100 + 10 = 210. Cell 2 moves up to the first
        // place, and the last row's two cells are centred, which puts cell 6 at X 55.
        Assert.Equal(210, grid.CanvasRect.Height);
        Assert.Equal(new Vector3(-110, 55, 0), cells[2].SceneObject.Position);
        Assert.Equal(new Vector3(55, -55, 0), cells[6].SceneObject.Position);
    }

    [Fact]
    public void A_child_carried_off_stays_away_while_a_neighbour_counts_down()
    {
        var column = Put(new ColumnLayout(), width: 200, height: 400);
        var lifted = Put(new Box(), column, 100, 100).SceneObject;
        var stack = Put(new StackLayout { Padding = 5 }, column);
        var timer = Put(new Label { Text = "10", FontSize = 40 }, stack);
        Run.Step();

        lifted.Position = new Vector3(300, 300, 0);
        // The new text makes the stack beside it lay itself out again, and the column must not use
        // that occasion to pull the lifted box back into line.
        timer.Text = "9";
        Run.Step();
        Assert.Equal(new Vector3(300, 300, 0), lifted.Position);
        Assert.Equal(new Vector2(190, 50), timer.CanvasRect.Size);
    }
}
