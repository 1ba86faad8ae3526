/*
 * Checks how triggers are kept and used up. SetTrigger only marks a trigger; a later step takes a
 * fitting transition of the current state and clears the mark. Most tests run the chain from
 * SleepIdleWave, where each state answers to a different trigger. The last test covers names the
 * controller does not know.
 */
namespace HouseFixers.Engine.Tests.Animation;

public class TriggerTests
{
    /// <summary>
    /// "sleep" comes first and is the default state. It has no transition for "hello", which is
    /// what lets the tests leave that trigger waiting.
    /// </summary>
    private static AnimatorController SleepIdleWave() => new AnimatorController()
        .State("sleep", new AnimationClip("sleep", 1f, loop: true))
        .State("idle", new AnimationClip("idle", 1f, loop: true))
        .State("wave", new AnimationClip("wave", 0.5f))
        .Transition("sleep", "idle", "wake")
        .Transition("idle", "wave", "hello");

    [Fact]
    public void A_trigger_no_transition_of_the_current_state_uses_waits_until_one_does()
    {
        var bear = new AnimatedBear(SleepIdleWave());

        bear.Animator.SetTrigger("hello");
        bear.Step(120);
        Assert.True(bear.Animator.IsInState("sleep"));
        Assert.True(bear.Animator.IsTriggerSet("hello"));

        bear.Animator.SetTrigger("wake");
        // A step takes one transition at most: "hello" is already set when "idle" is entered, yet
        // "wave" follows only on the next step.
        bear.Step();
        Assert.True(bear.Animator.IsInState("idle"));
        Assert.False(bear.Animator.IsTriggerSet("wake"));
        bear.Step();
        Assert.True(bear.Animator.IsInState("wave"));
        Assert.False(bear.Animator.IsTriggerSet("hello"));
    }

    [Fact]
    public void A_reset_trigger_is_not_taken()
    {
        var bear = new AnimatedBear(SleepIdleWave());

        bear.Animator.SetTrigger("hello");
        bear.Animator.ResetTrigger("hello");
        bear.Animator.SetTrigger("wake");
        // "wave" has no way out, so a trigger that had survived the reset would still show after
        // these 30 steps.
        bear.Step(30);

        Assert.True(bear.Animator.IsInState("idle"));
        Assert.False(bear.Animator.IsTriggerSet("hello"));
    }

    [Fact]
    public void A_trigger_set_before_the_object_activates_is_taken_after_the_restart_in_the_default_state()
    {
        var bear = new AnimatedBear(SleepIdleWave(), active: false);

        bear.Animator.SetTrigger("wake");
        // Activating restarts the animator in its default state but must keep the triggers set
        // before; the next step then takes "wake".
        bear.Bear.SetActive(true);
        Assert.True(bear.Animator.IsInState("sleep"));
        bear.Step();

        Assert.True(bear.Animator.IsInState("idle"));
    }

    [Fact]
    public void Any_state_transitions_come_first_and_may_restart_the_state_they_leave()
    {
        // "night" now fits two transitions out of "idle": to "wave" and, from any state, to
        // "sleep". The one from any state has to win.
        AnimatorController controller = SleepIdleWave().AnyStateTransition("sleep", "night").Transition("idle", "wave", "night");
        var bear = new AnimatedBear(controller);
        bear.Animator.SetTrigger("wake");
        bear.Step();

        bear.Animator.SetTrigger("night");
        bear.Step();
        Assert.True(bear.Animator.IsInState("sleep"));

        // These steps move "sleep" on to half its clip, so a time of 0 afterwards proves that it
        // was entered anew and not just kept.
        bear.Step(30);
        bear.Animator.SetTrigger("night");
        bear.Step();
        Assert.True(bear.Animator.IsInState("sleep"));
        Assert.Equal(0f, bear.Animator.NormalizedTime);
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        var bear = new AnimatedBear(SleepIdleWave());

        bear.Animator.SetTrigger("jump");
        bear.Animator.Play("dance");
        bear.Step();

        Assert.True(bear.Animator.IsInState("sleep"));
        // One warning comes from the unknown trigger and one from the unknown state, each naming
        // the animator's object.
        Assert.Equal(2, bear.Log.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("Bear")));
        // While a controller is being built, an unknown state throws at once; only calls on a
        // running animator are logged instead.
        Assert.Throws<ArgumentException>(() => new AnimatorController().State("a", new AnimationClip("a", 1f)).Transition("a", "b", "go"));
    }
}
