/*
 * Checks how an animator picks, blends and leaves its states, fires events and shares a head with
 * LookAnimator. The constructor builds a cat whose Work and In clips hold the head at heights 1
 * and 2, so the height tells which clip is in force and how far a fade has come. It also takes the
 * first step, so that tests begin with Idle running.
 */
namespace Sugarloft.Engine.Tests;

public sealed class AnimatorTests : HeadlessRunTest
{
    private readonly SceneObject head;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var cat = new SceneObject("Cat");
        head = new SceneObject("Head", cat);
        // Idle's clip sets nothing, so a head that is back at 0 has been returned to rest by the
        // animator, which knows it from Posed.
        animator = cat.Add(new Animator { Posed = [head] }
            .Add("Idle", 1, _ => { }, loop: true)
            .Add("Work", Lift(1) with { Loop = true, Events = [new(0, "Start"), new(0.5f, "Stir")] })
            .Add("In", Lift(2), next: "Idle"));
        Run.Step();
    }

    [Fact]
    public void The_last_known_trigger_wins_unless_it_is_reset()
    {
        // Dance is not a state, so it is passed over and Work is the last trigger that counts.
        // Below, In is taken back before a frame sees it, and playing Dance changes nothing
        // either.
        Array.ForEach(["In", "Work", "Dance"], animator.SetTrigger);
        Run.Step();
        animator.SetTrigger("In");
        animator.ResetTrigger("In");
        animator.Play("Dance");
        Run.Step();
        Assert.Equal("Work", animator.CurrentState);
    }

    [Fact]
    public void A_state_fades_in_is_seen_to_end_and_goes_on_to_the_next()
    {
        animator.Play("In");
        Run.Step(4);
        // Four frames in, the head is between rest and the clip's height of 2, so the state is
        // blended in and not switched.
        Assert.InRange(head.LocalPosition.Y, 0.2f, 1.8f);
        // The end of the clip must be visible in a frame of its own, at full height, before Idle
        // takes over.
        Run.WaitUntil(() => animator.NormalizedTime >= 1, 2);
        Assert.Equal(("In", 2), (animator.CurrentState, head.LocalPosition.Y));
        Run.Wait(0.3);
        Assert.Equal(("Idle", 0), (animator.CurrentState, head.LocalPosition.Y));
    }

    [Fact]
    public void Events_fire_once_a_pass_even_when_a_frame_spans_several()
    {
        List<string> heard = [];
        animator.EventFired += each => heard.Add(each.Name);
        animator.Speed = 7;
        animator.Play("Work");
        // One frame of 0.25 seconds at speed 7 covers 1.75 seconds of a one-second clip. It passes
        // 0 and 0.5 twice, the second time at 1 and 1.5, so both events fire twice.
        Run.Step(1, 0.25);
        animator.Speed = 0;
        // At speed 0 the time stands still, and these frames must not repeat an event.
        Run.Step(3);
        Assert.Equal(["Start", "Stir", "Start", "Stir"], heard);
    }

    [Fact]
    public void Overrides_and_parameters_choose_the_clip_and_switching_off_resets_the_state()
    {
        animator.Overrides = new Dictionary<string, AnimationClip> { ["Work"] = AnimationClip.Choice("Kind", Lift(5), Lift(7)) };
        animator.Play("Work");
        // Kind is set after Play, so the choice is read while the state runs; 1 picks the second
        // clip, with height 7.
        animator.SetFloat("Kind", 1);
        Run.Wait(0.5);
        Assert.Equal(7, head.LocalPosition.Y);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // No step lies between switching on and this check, so the state and the pose are reset at
        // once.
        Assert.Equal(("Idle", 0), (animator.CurrentState, head.LocalPosition.Y));
    }

    /// <summary>
    /// With the animator off, nothing else poses the head between frames, so the look must not add
    /// to its own last turn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_looks_at_its_target_within_limits_and_turns_back(bool animated)
    {
        animator.Enabled = animated;
        var fly = new SceneObject("Fly") { Position = new Vector3(3, 1, -4) };
        var look = animator.SceneObject.Add(new LookAnimator { Head = head, Target = fly });
        Run.Wait(2);
        // The face points along the head's negative z axis, and the head is at the origin, so the
        // fly's position is also its direction.
        Assert.Equal(1, Vector3.Dot(-head.Forward, Vector3.Normalize(fly.Position)), 1e-3f);

        // The fly is now almost behind the head, about 166 degrees round, so the turn must stop at
        // MaxYaw.
        fly.Position = new Vector3(-1, 0, 4);
        Run.Wait(2);
        Assert.Equal(look.MaxYaw, head.EulerAngles.Y, 0.1f);

        look.Target = null;
        Run.Wait(2);
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
    }

    /// <summary>
    /// The pose ignores the time it is given, so the height stays the same for the clip's whole
    /// second.
    /// </summary>
    private AnimationClip Lift(float height) => new(1, _ => head.LocalPosition = new Vector3(0, height, 0));
}
