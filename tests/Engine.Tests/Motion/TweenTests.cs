/*
 * Checks eases, curves and tweens against worked numbers on a headless run. Many tests make a
 * linear tween on the shared value field through To, then let Trace play quarter-second frames and
 * list the value after each, so an expected list reads as one number per frame. Others tween the
 * placement of scene objects and read it back after Run.Step. Frames pass only where a test steps,
 * waits or traces, so the order of those calls and the tween calls is part of what is expected.
 */
namespace Sugarloft.Engine.Tests;

public sealed class TweenTests : HeadlessRunTest
{
    /// <summary>
    /// Tweens made by To read and write this field. xUnit builds a new instance for each test, so
    /// it starts at 0.
    /// </summary>
    private float value;

    [Fact]
    public void Every_family_of_eases_runs_from_0_to_1_and_mirrors_itself()
    {
        // Steps by three because the enum must list a family as the ease, its mirrored form and
        // the form symmetrical about the middle. An ease inserted between InQuad and InBack out of
        // that order would pair the wrong curves.
        for (var first = Ease.InQuad; first <= Ease.InBack; first += 3)
        {
            // Times before 0 and after 1 must give the end values, so -1 and 2 stand in for both
            // clamping and the ends themselves.
            Assert.All([first, first + 1, first + 2], ease => Assert.Equal(0, ease.At(-1), 1e-5f));
            Assert.All([first, first + 1, first + 2], ease => Assert.Equal(1, ease.At(2), 1e-5f));
            for (var t = 0.05f; t < 1; t += 0.1f)
            {
                // Turning the first ease half round gives the second: for a squared ease at t =
                // 0.25, 1 - 0.75² = 0.4375. The third must equal its own half turn.
                Assert.Equal(1 - first.At(1 - t), (first + 1).At(t), 1e-4f);
                Assert.Equal(1 - (first + 2).At(1 - t), (first + 2).At(t), 1e-4f);
            }
        }
    }

    /// <summary>
    /// The points come from the usual formulas: InExpo at 0.5 is 2^-5 = 0.03125 and InCirc at 0.6
    /// is 1 - √(1 - 0.36) = 0.2. The results above 1 and below 0 show that an ease's output is not
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutElastic, 0.2f, 1.25f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    public void Eases_pass_through_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 1e-4f);

    [Fact]
    public void Curves_pass_through_their_keys_and_stay_level_beyond_them()
    {
        var curve = Curve.Linear((0, 0), (0.5f, 2), (1, 1));
        // 0.125 is a quarter of the way from 0 to 2, hence 0.5, and 0.75 is halfway from 2 down to
        // 1, hence 1.5. Times -1 and 9 hold the first and last key's value.
        Assert.Equal([0, 0.5f, 2, 1.5f, 1], new[] { -1, 0.125f, 0.5f, 0.75f, 9 }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_delayed_yoyo_reads_its_start_late_and_returns_to_it()
    {
        var completions = 0;
        var tween = To(12).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completions++);
        Run.Wait(0.25, 0.25);
        // Changed while half the delay is still to run, so a start read at creation would give 0.
        // The first traced frame uses up the delay and shows 4, then a quarter second adds (12 -
        // 4) / 4 = 2 up to 12 and back down.
        value = 4;
        Assert.Equal([4, 6, 8, 10, 12, 10, 8, 6, 4, 4], Trace(10));
        // Two passes count as one completion, after which the tween is no longer active.
        Assert.Equal((1, false), (completions, tween.IsActive));
    }

    [Fact]
    public void A_kept_tween_plays_backwards_and_can_be_aimed_anew()
    {
        // Keep lets the tween outlive its end: the wait of 2 seconds runs past its single second,
        // and it must still obey PlayBackwards and Retarget.
        var tween = To(8).Keep();
        Run.Wait(2);
        tween.PlayBackwards();
        Assert.Equal([6, 4, 2, 0, 0], Trace(5));

        tween.Retarget(10, 20, duration: 0.5f).Restart();
        // Restart writes the new start at once, before a frame has passed. One quarter second is
        // then half of the new duration, which gives 15.
        Assert.Equal(10, value);
        Assert.Equal([15, 20, 20], Trace(3));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 8)]
    public void Killing_by_id_finds_a_paused_tween_and_may_complete_it(bool complete, float expected)
    {
        var tween = To(8).SetId("gold");
        Trace(1);
        tween.Pause();
        Trace(1);
        Tweens.Kill("gold", complete);
        // A killed tween must not come back, so Restart changes nothing: the value stays at 2, a
        // quarter of 8, or at 8 when the kill completed it.
        tween.Restart();
        Assert.Equal([expected], Trace(1));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Time.Scale = 0;
        var tween = To(8);
        Assert.Equal([0], Trace(1));
        // The switch works on a tween that is already running, which then moves by real time from
        // where it stood.
        tween.SetUnscaled();
        Assert.Equal([2], Trace(1));
    }

    [Fact]
    public void A_destroyed_target_ends_quietly_and_a_failing_callback_is_logged()
    {
        var cake = new SceneObject("Cake");
        // At 0.2 seconds this tween would finish within the single 0.25 second frame below, so a
        // completion that ignored the dead target would add a second error.
        var doomed = cake.TweenScale(2, 0.2f).OnComplete(() => Assert.Fail("Completed."));
        cake.DestroyNow();
        Tweens.DelayedCall(0.1f, () => throw new InvalidOperationException("Burnt."));
        To(8);
        // This tween was made after the failing callback, so reaching 2 shows that the exception
        // did not stop the rest of the frame.
        Assert.Equal([2], Trace(1));
        Assert.Equal("Burnt.", Assert.Single(Run.TakeErrors()).Message);
        Assert.False(doomed.IsActive);
    }

    // Paused tweens kept for their targets are passed over by the frames, yet found, resumed and completed by their target.
    [Fact]
    public void A_paused_tween_kept_for_its_target_plays_again_and_is_found_by_it()
    {
        var cakes = Enumerable.Range(0, 40).Select(i => new SceneObject($"Cake{i}")).ToList();
        var moves = cakes.Select(cake => cake.TweenMove(new Vector3(4, 0, 0), 1).SetEase(Ease.Linear)).ToList();
        moves.ForEach(move => move.Pause());
        Run.Step(3, 0.25);
        Assert.Equal(0, Tweens.PlayingCount);

        var completed = 0;
        moves[0].OnComplete(() => completed++);
        // Each round plays one quarter and rests for two frames. Only the played quarters count,
        // so X becomes 2 × 0.25 × 4 = 2.
        for (var round = 0; round < 2; round++)
        {
            moves[0].Play();
            Run.Step(1, 0.25);
            moves[0].Pause();
            Run.Step(2, 0.25);
        }

        // Destroys cakes 1 to 30, leaving 0 and 31 to 39, so that paused tweens of dead targets
        // are cleared away among living ones.
        cakes.Skip(1).Take(30).ToList().ForEach(cake => cake.DestroyNow());
        Run.Step(2, 0.25);
        Assert.Equal((2, 0f), (cakes[0].Position.X, cakes[39].Position.X));
        // IsTweening answers for playing tweens only, so a paused one does not count although its
        // target can still resume it.
        Assert.False(Tweens.IsTweening(cakes[0]));
        moves[0].Play();
        Assert.True(Tweens.IsTweening(cakes[0]));
        Run.Step(1, 0.25);
        Assert.Equal(3, cakes[0].Position.X, 1e-4f);

        Tweens.Complete(cakes[0]);
        // Cake 5 is already destroyed, so completing it must do nothing. Cake 0 finishes here,
        // which leaves the nine paused tweens of cakes 31 to 39 active.
        Tweens.Complete(cakes[5]);
        Assert.Equal((4f, 1), (cakes[0].Position.X, completed));
        Assert.Equal((0, 9), (Tweens.PlayingCount, moves.Count(move => move.IsActive)));
    }

    // A button squashed by one kept tween and let go by another: completing what its object has left, oldest first, leaves
    // the newest tween's end, whether the older one rests paused or plays again after the newer was made.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Completing_a_targets_tweens_goes_oldest_first_so_the_newest_end_stands(bool olderPlaysAgain)
    {
        var button = new SceneObject("Button");
        var press = button.TweenLocalMoveX(-1, 1).SetEase(Ease.Linear).Keep();
        Run.Step(1, 0.25);
        press.Pause();
        Run.Step(1, 0.25);
        var release = button.TweenLocalMoveX(1, 1).SetEase(Ease.Linear).Keep();
        Run.Step(1, 0.25);
        // Playing the older tween again must not move it behind the newer one in the order of
        // completion.
        if (olderPlaysAgain)
        {
            press.Play();
            Run.Step(1, 0.25);
        }

        var order = new List<string>();
        press.OnComplete(() => order.Add("press"));
        release.OnComplete(() => order.Add("release"));
        button.KillTweens(complete: true);
        Assert.Equal(["press", "release"], order);
        // Press lands on -1 first and release then overwrites it with 1; the opposite order would
        // leave the button at -1.
        Assert.Equal(1, button.LocalPosition.X);
    }

    [Fact]
    public void A_looping_sequence_plays_its_parts_and_callbacks_in_every_pass()
    {
        var calls = 0;
        Tweens.Sequence().Append(To(8, 0.5f)).AppendInterval(0.25f).Append(To(10, 0.25f))
            .AppendCallback(() => calls++).SetLoops(2);
        // A pass lasts 0.5 + 0.25 + 0.25 = 1 second, four readings. The fourth falls on the seam
        // and already shows the second pass's start, 0, while the eighth has no pass to follow and
        // rests on 10.
        Assert.Equal([4, 8, 8, 0, 4, 8, 8, 10], Trace(8));
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_punch_swells_and_ends_where_it_began_even_when_cut_short()
    {
        var coin = new SceneObject("Coin");
        coin.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.1f);
        Run.Step(3);
        Assert.Equal(1.2f, coin.LocalScale.X, 1e-3f);
        // Completing a punch must give back the starting scale exactly, hence the comparison
        // without a tolerance.
        coin.KillTweens(complete: true);
        Assert.Equal(Vector3.One, coin.LocalScale);
    }

    [Fact]
    public void A_thousand_tweened_objects_update_without_allocating()
    {
        var cakes = Enumerable.Range(0, 1000).Select(_ => new SceneObject("Cake")).ToList();
        cakes.ForEach(cake => cake.TweenMove(Vector3.One, 0.7f).SetLoops(Tween.Forever, LoopType.Yoyo));
        // Waits past one 0.7 second pass so that start-up work and the first turn are over before
        // allocations are counted.
        Run.Wait(1);
        var (position, before) = (cakes[^1].Position, GC.GetAllocatedBytesForCurrentThread());
        Run.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the zero above: it would prove nothing if the tweens had stopped moving.
        Assert.NotEqual(position, cakes[^1].Position);
    }

    /// <summary>
    /// The getter and setter close over the field, so a tween sees changes made to it by the test.
    /// With a linear ease and the default second, a traced frame covers a quarter of the way.
    /// </summary>
    private ValueTween<float> To(float end, float seconds = 1) =>
        Tweens.To(() => value, next => value = next, end, seconds).SetEase(Ease.Linear);

    /// <summary>
    /// Rounds to three decimals so that float drift does not upset exact list comparisons. The list
    /// is built at once, so the frames have been played when it returns.
    /// </summary>
    private List<float> Trace(int quarterSeconds) =>
    [
        .. Enumerable.Range(0, quarterSeconds).Select(_ =>
        {
            Run.Step(1, 0.25);
            return MathF.Round(value, 3);
        }),
    ];
}
