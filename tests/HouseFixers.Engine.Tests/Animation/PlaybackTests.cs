/*
 * Checks what starts, stops and restarts an animator: enabling, StopPlayback, Play, Rebind and
 * triggers. Most tests use the Reach controller and read the arm's rotation, which tells both the
 * current state and the time within its clip. Some assertions come right after a call with no step
 * between, because Play, Rebind and enabling must apply the pose at once.
 */
namespace HouseFixers.Engine.Tests.Animation;

public class PlaybackTests
{
    /// <summary>
    /// The arm turns from 0 to 60 degrees in "reach" and from -10 to -40 in "wave", so the sign
    /// alone tells the states apart. "reach" is added first and is therefore the default state.
    /// </summary>
    private static AnimatorController Reach() => new AnimatorController()
        .State("reach", new AnimationClip("reach", 1f, loop: true).Rotation("Arm", AnimationCurve.Linear(0f, 0f, 1f, 60f)))
        .State("wave", new AnimationClip("wave", 1f).Rotation("Arm", AnimationCurve.Linear(0f, -10f, 1f, -40f)))
        .Transition("reach", "wave", "hello");

    [Fact]
    public void A_disabled_animator_does_not_advance_and_restarts_from_its_default_state_when_enabled()
    {
        var bear = new AnimatedBear(Reach());
        bear.Step(30);
        bear.Animator.Enabled = false;

        bear.Step(30);
        Assert.Equal(0.5f, bear.Animator.NormalizedTime, 4);
        Assert.Equal(30f, bear.Arm.Transform.LocalRotation, 3);

        // Enabling starts over in the default state, so a Play made while the animator is disabled
        // does not survive it.
        bear.Animator.Play("wave", 0.5f);
        bear.Animator.Enabled = true;
        Assert.True(bear.Animator.IsInState("reach"));
        Assert.Equal(0f, bear.Arm.Transform.LocalRotation);
        bear.Step(15);
        Assert.Equal(15f, bear.Arm.Transform.LocalRotation, 3);
    }

    [Fact]
    public void Stopped_playback_freezes_the_pose_but_a_trigger_still_moves_on_to_a_state_that_plays()
    {
        var bear = new AnimatedBear(Reach());
        bear.Step(30);

        bear.Animator.StopPlayback();
        bear.Step(30);
        Assert.False(bear.Animator.IsPlaying);
        Assert.Equal(30f, bear.Arm.Transform.LocalRotation, 3);

        bear.Animator.SetTrigger("hello");
        // This step only enters "wave" at its start. The next 30 bring it to half its length: -10
        // + 0.5 * -30 = -25 degrees.
        bear.Step();
        Assert.True(bear.Animator.IsInState("wave"));
        Assert.True(bear.Animator.IsPlaying);
        bear.Step(30);
        Assert.Equal(-25f, bear.Arm.Transform.LocalRotation, 3);
    }

    /// <summary>
    /// A start point beyond the end is cut to 1, so 3 gives 60 degrees. Although "reach" loops, a
    /// start at 1 stays at the end and does not wrap round to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 15f)]
    [InlineData(1f, 60f)]
    [InlineData(3f, 60f)]
    public void Play_enters_a_state_at_once_at_a_point_of_its_clip(float normalizedTime, float armDegrees)
    {
        var bear = new AnimatedBear(Reach());
        // Leaving the default state first makes the case of 0 mean something, as the arm now
        // stands at -10 degrees and Play has to move it back.
        bear.Animator.Play("wave");

        bear.Animator.Play("reach", normalizedTime);

        Assert.Equal(armDegrees, bear.Arm.Transform.LocalRotation, 3);
        Assert.Equal(Math.Min(normalizedTime, 1f), bear.Animator.NormalizedTime, 4);
    }

    [Fact]
    public void Rebind_finds_objects_added_later_and_starts_over_in_the_default_state()
    {
        AnimationClip wag = new AnimationClip("wag", 1f).Rotation("Tail", AnimationCurve.Constant(25f));
        var bear = new AnimatedBear(new AnimatorController().State("idle", new AnimationClip("idle", 1f, loop: true)).State("wag", wag).Default("wag"));
        // The tail is created after the animator was added, so the track for it has found no
        // object and ten steps leave it unturned.
        SceneObject tail = bear.World.CreateObject("Tail", bear.Bear);
        bear.Step(10);
        Assert.Equal(0f, tail.Transform.LocalRotation);

        bear.Animator.Rebind();

        Assert.Equal(25f, tail.Transform.LocalRotation);
        Assert.True(bear.Animator.IsInState("wag"));
    }

    [Fact]
    public void One_controller_drives_several_animators_independently()
    {
        AnimatorController shared = Reach();
        var first = new AnimatedBear(shared);
        var second = new AnimatedBear(shared);

        // Were the trigger or the time kept in the shared controller, this would carry the second
        // bear along as well.
        first.Animator.SetTrigger("hello");
        first.Step(30);
        second.Step(15);

        Assert.True(first.Animator.IsInState("wave"));
        Assert.True(second.Animator.IsInState("reach"));
        Assert.Equal(15f, second.Arm.Transform.LocalRotation, 3);
    }
}
