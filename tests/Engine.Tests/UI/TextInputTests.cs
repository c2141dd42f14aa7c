/*
 * Types, taps and presses keys on a text input, then checks its text, its caret and the events it
 * raised. The constructor puts an input with a stretched label on the canvas and records both
 * events in one list, so their order is checked too. xUnit builds the class anew for every case,
 * so that list starts empty.
 */
namespace Sugarloft.Engine.Tests;

public sealed class TextInputTests : CanvasTest
{
    private readonly TextInput input;
    private readonly List<string> heard = [];

    public TextInputTests()
    {
        input = Put(new TextInput(), width: 300, height: 80);
        input.Label = Put(new Label { Alignment = Align.Left, FontSize = 50 }, input);
        input.Label.CanvasRect.Stretch();
        input.EditEnded += text => heard.Add($"end {text}");
        input.Submitted += text => heard.Add($"submit {text}");
    }

    [Fact]
    public void Editing_keys_move_over_whole_characters_and_enter_submits()
    {
        // Typing before the tap is lost. Backspace takes the last cat, two steps left pass b and
        // the other cat, and Delete removes that cat whole, leaving "ab".
        Run.Type("no").TapAt(Middle).Type("a😺b😺").Press(Key.Backspace).Press(Key.Left).Press(Key.Left).Press(Key.Delete);
        Run.Press(Key.Home).Press(Key.Backspace).Type("x").Press(Key.End).Press(Key.Delete).Type("y").Press(Key.Enter).Type("no");
        Assert.Equal(["end xaby", "submit xaby"], heard);
        Assert.Equal("xaby", input.Label!.Text);
    }

    [Fact]
    public void Typing_goes_in_where_tapped_through_the_filter_and_up_to_the_limit()
    {
        (input.Text, input.CharacterLimit) = ("cat", 5);
        input.Validate = (_, _, typed) => typed == '!' ? '\0' : typed;
        // The tap lands after the c; '!' is filtered out, 1 and 2 fill the five places, and 3 is
        // refused.
        Run.TapAt(Middle + new Vector2(-115, 0)).Type("!123").TapAt(Vector2.One);
        Assert.Equal(["end c12at"], heard);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(-4, 0)]
    [InlineData(99, 4)]
    public void A_caret_put_by_index_stays_within_the_text_and_off_half_a_character(int asked, int caret)
    {
        // The cat takes two chars, so index 2 would split it and the caret moves on to 3.
        input.Text = "a😺b";
        input.MoveCaret(asked);
        Assert.Equal(caret, input.Caret);
    }

    [Fact]
    public void The_caret_stays_in_the_box_behind_a_long_text_and_leaves_when_the_box_is_hidden()
    {
        Run.TapAt(Middle).Type(new string('m', 40));
        var caret = Assert.Single(Run.Draw().Boxes.ToArray());
        Assert.Equal(input.CanvasRect.ScreenArea.Right, caret.Area.Transform(caret.Transform).Center.X, 0.1f);

        input.SceneObject.SetActive(false);
        input.SceneObject.SetActive(true);
        // Hiding ends the edit once, and showing the box again doesn't resume it.
        Assert.Single(heard);
        Assert.Empty(Run.Draw().Boxes.ToArray());
        Assert.Null(CanvasPointer.Selected);
    }
}
