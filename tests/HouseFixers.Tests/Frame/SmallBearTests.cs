/*
 * Checks that the sad bear's next scare always differs from its last, over 200 draws from a seeded
 * world, which makes a failure repeatable. Initwake has to come first, as it gives i_last_scare
 * its starting value; End_Sad is then called directly, with no frames run between.
 */
namespace HouseFixers.Tests.Frame;

public class SmallBearTests
{
    [Fact]
    public void The_small_bear_never_plays_the_same_scare_twice_in_a_row()
    {
        var driver = new EngineDriver(new World(seed: 5));
        SceneObject bear = driver.World.CreateObject("bear");
        var clip = new AnimationClip("c", 1f);
        var controller = new AnimatorController().State("idle_sad", clip).State("s0", clip).State("s1", clip).State("s2", clip)
            .AnyStateTransition("s0", "_scare0").AnyStateTransition("s1", "_scare1").AnyStateTransition("s2", "_scare2");
        var sad = bear.Add(new scr_Bear_Animation { m_Bear_Animator = bear.Add(new Animator { Controller = controller }) });
        sad.Initwake();
        Assert.InRange(sad.i_last_scare, 0, 2);

        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            int last = sad.i_last_scare;
            sad.End_Sad();
            Assert.NotEqual(last, sad.i_last_scare);
            Assert.True(sad.m_Bear_Animator.IsTriggerSet("_scare" + sad.i_last_scare));
            // With no frames run nothing uses up the trigger, and one left set could satisfy the
            // check of a later round.
            sad.m_Bear_Animator.ResetTrigger("_scare" + sad.i_last_scare);
            seen.Add(sad.i_last_scare);
        }
        // Alternating between two scares would pass the checks above, so all three must have
        // turned up.
        Assert.Equal(3, seen.Count);
    }
}
