/*
 * Checks that Obj_Disabler_by_Time switches its own object off 186 frames after activation, and
 * that the countdown begins anew when the object or just the behaviour is switched off and on.
 * Both tests look one frame before the end and again on it.
 */
namespace HouseFixers.Tests.Effects;

public class ObjDisablerTests
{
    private const int DefaultFrames = 186; // 3.1 s

    private readonly EngineDriver _driver = new();

    private Obj_Disabler_by_Time MakeDisabler()
    {
        // Created inactive, so that the SetActive call below is the activation the delay counts
        // from.
        SceneObject obj = _driver.World.CreateObject("burst", active: false);
        var disabler = obj.Add(new Obj_Disabler_by_Time());
        obj.SetActive(true);
        return disabler;
    }

    [Fact]
    public void With_the_default_it_switches_its_object_off_3_1_seconds_after_activation()
    {
        Obj_Disabler_by_Time disabler = MakeDisabler();

        _driver.Step(DefaultFrames - 1);
        Assert.True(disabler.SceneObject.ActiveSelf);
        _driver.Step();

        Assert.False(disabler.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reactivating_restarts_the_delay(bool wholeObject)
    {
        Obj_Disabler_by_Time disabler = MakeDisabler();
        // These 120 frames would leave only 66 of an unrestarted delay, so it would fail the check
        // 185 frames later.
        _driver.Run(2.0);
        if (wholeObject)
        {
            disabler.SceneObject.SetActive(false);
            disabler.SceneObject.SetActive(true);
        }
        else
        {
            disabler.Enabled = false;
            disabler.Enabled = true;
        }

        _driver.Step(DefaultFrames - 1);
        Assert.True(disabler.SceneObject.ActiveSelf);
        _driver.Step();

        Assert.False(disabler.SceneObject.ActiveSelf);
    }
}
