/*
 * Checks the easing functions against the engine's and plays a sequence of ordered steps on a
 * built object, waiting in run time to see when each group starts.
 */
namespace Zentrik.Tests;

public sealed class SequenceTests
{
    [Fact]
    public void Every_ease_is_its_namesake_in_the_engine_and_keeps_its_ends()
    {
        Assert.All(Enum.GetValues<EaseType>(), type =>
        {
            Assert.Equal(2 + (4 * Enum.Parse<Ease>(type.ToString()).At(0.3f)), Easing.Ease(type, 2, 6, 0.3f));
            // Times before 0 and after 1 are held to the start and end values.
            Assert.Equal((2, 6), (Easing.Ease(type, 2, 6, -1), Easing.Ease(type, 2, 6, 1.2f)));
        });
        // OutBack overshoots on its way: 1 - 2.70158/8 + 1.70158/4 is 1.0877.
        Assert.Equal(1.0877, Easing.Ease(EaseType.OutBack, 0, 1, 0.5f), precision: 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Function((EaseType)31));
    }

    [Fact]
    public void A_curve_eases_a_number_between_its_ends() =>
        Assert.Equal(12.5, Easing.Ease(Curve.Linear((0, 0), (1, 1)), 10, 20, 0.25f), precision: 4);

    /// <summary>
    /// The scale and delay steps form the first group. A move of order 1 follows it, while order 2
    /// leaves a gap, so the move and the callback never come.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_group_waits_for_its_longest_step_and_a_gap_ends_the_sequence(int moveOrder, int completions)
    {
        using var run = new HeadlessRun();
        var coin = Templates.Build(() =>
        {
            var root = new SceneObject("Coin");
            root.Add<SequenceObject>();
            root.Add(new SequenceScale { duration = 0.2f, endScale = 3 });
            root.Add(new SequenceDelay { duration = 0.5f });
            new SceneObject("Flight", root).Add(new SequenceMoveStraight { order = moveOrder });
            return root;
        });
        int completed = 0;
        coin.Get<SequenceObject>()!.Play(Vector3.UnitX, new SceneObject("Purse") { Position = new(11, 0, 0) }, _ => completed++);

        run.Wait(0.45);
        Assert.Equal((Vector3.UnitX, Vector3.One), (coin.Position, coin.LocalScale));
        run.Wait(0.55);
        // The move starts at 0.5 seconds, when the delay ends, so at 1.0 it is half way from 1 to
        // 11, at 6. After a gap the coin stays at 1.
        Assert.Equal(1 + (5 * completions), coin.Position.X, tolerance: 0.2);
        run.Wait(1);
        Assert.Equal(completions, completed);
    }
}
