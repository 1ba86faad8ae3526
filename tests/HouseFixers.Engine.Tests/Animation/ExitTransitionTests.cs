/*
 * Checks when an exit transition leaves its state: at the end of the clip, and, if it names a
 * trigger, only once that trigger is set as well. The tests count frames with FramesUntilLeaving,
 * at 60 frames to a second of clip time at speed 1.
 */
namespace HouseFixers.Engine.Tests.Animation;

public class ExitTransitionTests
{
    /// <summary>
    /// The frames are length / (state speed * animator speed) * 60: a clip of 1 s at animator speed
    /// 3 takes 20, and one of 1 s at state speed 0.5 takes 120.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 30)]
    [InlineData(0.5f, 2f, 1f, 15)]
    [InlineData(1f, 0.5f, 1f, 120)]
    [InlineData(1f, 1f, 3f, 20)]
    public void An_exit_transition_is_taken_on_the_frame_the_clip_ends(float length, float stateSpeed, float animatorSpeed, int frames)
    {
        AnimatorController controller = new AnimatorController()
            .State("strike", new AnimationClip("strike", length), stateSpeed)
            .State("rest", new AnimationClip("rest", 1f, loop: true))
            .ExitTransition("strike", "rest");
        var bear = new AnimatedBear(controller);
        bear.Animator.Speed = animatorSpeed;

        Assert.Equal(frames, bear.FramesUntilLeaving("strike"));
        Assert.True(bear.Animator.IsInState("rest"));
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_end_until_the_exit_trigger_comes()
    {
        AnimatorController controller = new AnimatorController()
            .State("strike", new AnimationClip("strike", 0.5f))
            .State("rest", new AnimationClip("rest", 1f, loop: true))
            .ExitTransition("strike", "rest", "done");
        var bear = new AnimatedBear(controller);

        // Set before the first step, the trigger has to wait for the end of the clip, 30 frames
        // on.
        bear.Animator.SetTrigger("done");
        Assert.Equal(30, bear.FramesUntilLeaving("strike"));

        bear.Animator.Play("strike");
        // 90 frames are three times the clip's length. The first exit must have used up the
        // trigger, or this run would leave on its 30th frame instead of holding.
        bear.Step(90);
        Assert.True(bear.Animator.IsInState("strike"));
        Assert.Equal(1f, bear.Animator.NormalizedTime);
        bear.Animator.SetTrigger("done");
        bear.Step();
        Assert.True(bear.Animator.IsInState("rest"));
    }

    [Fact]
    public void A_looping_clip_with_an_exit_trigger_leaves_only_at_the_end_of_a_pass()
    {
        AnimatorController controller = new AnimatorController()
            .State("walk", new AnimationClip("walk", 0.5f, loop: true))
            .State("rest", new AnimationClip("rest", 1f, loop: true))
            .ExitTransition("walk", "rest", "stop");
        var bear = new AnimatedBear(controller);

        bear.Step(40);
        bear.Animator.SetTrigger("stop");

        // A pass lasts 30 frames, so after 40 the clip is 10 frames into its second pass and has
        // 20 left.
        Assert.Equal(20, bear.FramesUntilLeaving("walk"));
    }
}
