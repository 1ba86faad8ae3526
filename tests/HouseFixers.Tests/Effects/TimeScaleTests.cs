/*
 * Checks a component that scales its object along one of two curves, multiplying a base scale by
 * the curve's value. StartScale picks the main curve by default and the second with false,
 * activates the object if needed, applies the first value at once and replaces a run under way.
 * The base is taken once, at the first run, so later runs do not build on a scaled result. The end
 * of a run may loop, switch the object off or both; currentScale exposes the bare curve value.
 */
namespace HouseFixers.Tests.Effects;

public class TimeScaleTests
{
    private static readonly AnimationCurve Grow = AnimationCurve.Linear(0, 0, 1, 1);
    private static readonly AnimationCurve Shrink = AnimationCurve.Linear(0, 1, 1, 0);

    private readonly EngineDriver _driver = new();

    /// <summary>
    /// The scale is set before the component is added, and no Init is called: the component takes
    /// its base by itself. Without curves of their own, tests get a main curve that grows from zero
    /// and a second that shrinks to exactly zero.
    /// </summary>
    private TimeScale MakeScaler(Vector3 scale, bool active = true, AnimationCurve? main = null, AnimationCurve? second = null)
    {
        SceneObject obj = _driver.World.CreateObject("popup", active: active);
        obj.Transform.LocalScale = scale;
        return obj.Add(new TimeScale { m_curve = main ?? Grow, m_curve2 = second ?? Shrink, m_TimeScale = Frames.RunSeconds });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(15)]
    public void A_run_applies_the_curve_at_each_frames_progress(int steps)
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 4, 1));

        scaler.StartScale();
        _driver.Step(steps);

        float s = Frames.Progress(steps);
        // Each axis is its base times the same factor; with 0 steps the scale is already zero,
        // before any frame.
        Approx.Equal(new Vector3(2 * s, 4 * s, s), scaler.Transform.LocalScale);
        Approx.Equal(s, scaler.currentScale);
    }

    [Fact]
    public void A_run_ends_on_the_curves_end_value_and_then_holds()
    {
        // The peak of 1.4 differs from the end value of 1.2, so the result 2 * 1.2 = 2.4 shows the
        // run settling on the curve's last point.
        AnimationCurve overshoot = AnimationCurve.Polyline((0, 0), (0.9f, 1.4f), (1, 1.2f));
        TimeScale scaler = MakeScaler(new Vector3(2, 2, 2), main: overshoot);

        scaler.StartScale();
        _driver.Step(Frames.Run);
        Approx.Equal(new Vector3(2.4f, 2.4f, 2.4f), scaler.Transform.LocalScale);

        // Overwritten by hand, so that any write after the end would be noticed.
        scaler.Transform.LocalScale = Vector3.One;
        _driver.Step(5);
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void The_second_curve_runs_from_the_same_base()
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 3, 1));

        scaler.StartScale(false);
        _driver.Step(4);

        // After a quarter of the run the shrinking curve is at 0.75, giving 2 * 0.75 = 1.5 and 3 *
        // 0.75 = 2.25.
        Approx.Equal(new Vector3(1.5f, 2.25f, 0.75f), scaler.Transform.LocalScale);
    }

    /// <summary>
    /// The constant curve halves the axes that are switched on; the others keep their base of 2, 3
    /// or 4.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1f, 1.5f, 2f)]
    [InlineData(true, false, true, 1f, 3f, 2f)]
    [InlineData(false, true, false, 2f, 1.5f, 4f)]
    [InlineData(false, false, false, 2f, 3f, 4f)]
    public void Only_the_axes_switched_on_are_scaled(bool x, bool y, bool z, float ex, float ey, float ez)
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 3, 4), main: AnimationCurve.Constant(0.5f));
        (scaler.b_X_axis, scaler.b_Y_axis, scaler.b_Z_axis) = (x, y, z);

        scaler.StartScale();
        _driver.Step(Frames.Run);

        Approx.Equal(new Vector3(ex, ey, ez), scaler.Transform.LocalScale);
    }

    [Fact]
    public void From_one_takes_the_unit_scale_as_base_instead_of_the_scale_found_at_init()
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 3, 4), main: AnimationCurve.Constant(0.5f));
        scaler.m_From_One = true;

        scaler.StartScale();

        // Read without stepping a frame, since the start itself applies the curve. The scale found
        // on the object is still recorded, only not used as base.
        Approx.Equal(new Vector3(0.5f, 0.5f, 0.5f), scaler.Transform.LocalScale);
        Assert.Equal(new Vector3(2, 3, 4), scaler.v_inited_Scale);
    }

    [Fact]
    public void The_base_is_the_scale_found_at_the_first_run_not_the_shrunk_one()
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 2, 2));

        scaler.StartScale(false);
        _driver.Step(Frames.Run);
        // The object now stands at zero. Were the base read again here, the growing run would
        // multiply zero and never come back to 2.
        Assert.Equal(Vector3.Zero, scaler.Transform.LocalScale);
        scaler.StartScale(true);
        _driver.Step(Frames.Run);

        Approx.Equal(new Vector3(2, 2, 2), scaler.Transform.LocalScale);
    }

    /// <summary>
    /// The 0.01 case shows that the comparison is with exactly zero, not with a tolerance: a curve
    /// that ends slightly above leaves the object on.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(true, 0.01f, true)]
    [InlineData(false, 0f, true)]
    public void Auto_disable_switches_the_object_off_only_when_the_run_ends_at_exactly_zero(bool autoDisable, float endValue, bool staysActive)
    {
        TimeScale scaler = MakeScaler(Vector3.One, second: AnimationCurve.Linear(0, 1, 1, endValue));
        scaler.m_AutoDisable = autoDisable;

        scaler.StartScale(false);
        _driver.Step(Frames.Run - 1);
        Assert.True(scaler.SceneObject.ActiveSelf);
        _driver.Step();

        Assert.Equal(staysActive, scaler.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_looping_run_of_the_second_curve_goes_on_with_the_main_curve()
    {
        // The two curves share no values, 1 to 2 against 3 to 4, so currentScale tells which one
        // is running.
        AnimationCurve main = AnimationCurve.Linear(0, 1, 1, 2);
        AnimationCurve second = AnimationCurve.Linear(0, 3, 1, 4);
        TimeScale scaler = MakeScaler(Vector3.One, main: main, second: second);
        scaler.m_Loop = true;

        scaler.StartScale(false);
        _driver.Step(4);
        Approx.Equal(3.25f, scaler.currentScale);

        _driver.Step(Frames.Run - 4);
        // On the very frame the second curve ends, the main curve already shows its first value,
        // so the loop loses no frame.
        Approx.Equal(1f, scaler.currentScale);
        _driver.Step(4);
        Approx.Equal(1.25f, scaler.currentScale);
        _driver.Step(Frames.Run);
        // A whole run later it is at the same point of the main curve, which means the loop stays
        // with that one.
        Approx.Equal(1.25f, scaler.currentScale);
    }

    [Fact]
    public void A_looping_run_that_switches_its_object_off_at_zero_switches_it_straight_back_on()
    {
        TimeScale scaler = MakeScaler(Vector3.One, main: AnimationCurve.Linear(0, 1, 1, 0));
        (scaler.m_Loop, scaler.m_AutoDisable) = (true, true);
        int switchedOff = 0;
        // The object goes off and on again within a single step, so ActiveSelf cannot show it; the
        // counter catches the deactivation.
        scaler.SceneObject.Add(new DeactivationCounter(() => switchedOff++));

        scaler.StartScale();
        _driver.Step(Frames.Run);
        Assert.True(scaler.SceneObject.ActiveSelf);
        Assert.Equal(1, switchedOff);
        Approx.Equal(1f, scaler.currentScale);
        _driver.Step(4);

        Approx.Equal(0.75f, scaler.currentScale);
        // The switch off and on must leave one run, neither none nor a doubled one.
        Assert.Equal(1, _driver.World.Sequences.RunningCount);
    }

    [Fact]
    public void StartScale_on_an_inactive_object_activates_it_and_runs_the_curve()
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 2, 2), active: false);

        scaler.StartScale();
        Assert.True(scaler.SceneObject.ActiveInHierarchy);
        _driver.Step(8);

        // Half of the growing curve on a base of 2 gives 1.
        Approx.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void Auto_start_runs_the_main_curve_at_every_activation()
    {
        TimeScale scaler = MakeScaler(new Vector3(2, 2, 2), active: false);
        scaler.m_AutoStart = true;

        scaler.SceneObject.SetActive(true);
        _driver.Step(Frames.Run);
        scaler.SceneObject.SetActive(false);
        scaler.SceneObject.SetActive(true);

        // The activation itself starts the run and applies the curve's zero before the next frame.
        Assert.Equal(Vector3.Zero, scaler.Transform.LocalScale);
        _driver.Step(8);
        Approx.Equal(Vector3.One, scaler.Transform.LocalScale);
    }

    [Fact]
    public void Asking_an_auto_starting_object_to_shrink_as_it_appears_runs_only_the_shrink()
    {
        TimeScale scaler = MakeScaler(Vector3.One, active: false);
        scaler.m_AutoStart = true;
        scaler.m_AutoDisable = true;

        // Activating the object sets off its auto-start as well, so the growing run has to give
        // way to the requested shrink. A leftover one would raise the running count to 2.
        scaler.StartScale(false);
        _driver.Step(8);
        Assert.Equal(1, _driver.World.Sequences.RunningCount);
        _driver.Step(Frames.Run - 8);

        Assert.False(scaler.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, scaler.Transform.LocalScale);
    }

    [Fact]
    public void A_new_run_replaces_the_one_under_way()
    {
        // The first run would reach zero at frame 16 and switch the object off. The check falls on
        // that frame, when the replacement, constant at 1, is only halfway.
        TimeScale scaler = MakeScaler(Vector3.One, main: AnimationCurve.Linear(0, 1, 1, 0), second: AnimationCurve.Constant(1f));
        scaler.m_AutoDisable = true;

        scaler.StartScale(true);
        _driver.Step(8);
        scaler.StartScale(false);
        _driver.Step(8);

        Assert.True(scaler.SceneObject.ActiveSelf);
        Approx.Equal(1f, scaler.currentScale);
        Assert.Equal(1, _driver.World.Sequences.RunningCount);
    }

    [Fact]
    public void A_run_cut_off_by_deactivation_stays_at_its_last_value_and_the_next_run_starts_from_the_beginning()
    {
        TimeScale scaler = MakeScaler(new Vector3(4, 4, 4));

        scaler.StartScale();
        _driver.Step(8);
        scaler.SceneObject.SetActive(false);
        // Longer than the eight frames that were left, so a run surviving the deactivation would
        // have finished. The scale stays at 4 * 0.5 = 2.
        _driver.Step(20);
        Approx.Equal(new Vector3(2, 2, 2), scaler.Transform.LocalScale);

        // Also reactivates the object. The run starts over from the curve's zero, not from the
        // half where it was cut off.
        scaler.StartScale();
        Assert.Equal(Vector3.Zero, scaler.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_run_leaves_its_collider_as_enabled_as_it_was(bool enabled)
    {
        TimeScale scaler = MakeScaler(Vector3.One);
        // Added after the scaler, which is still expected to have found it by the end of the run.
        var collider = scaler.SceneObject.Add(new BoxCollider2D { Enabled = enabled });

        scaler.StartScale();
        _driver.Step(Frames.Run);

        Assert.Same(collider, scaler.m_collider);
        Assert.Equal(enabled, collider.Enabled);
    }

    /// <summary>
    /// Calls back on each deactivation of the object it sits on, letting a test count those that
    /// are undone within the same frame.
    /// </summary>
    private sealed class DeactivationCounter(Action counted) : Behaviour
    {
        protected override void OnDeactivated() => counted();
    }
}
