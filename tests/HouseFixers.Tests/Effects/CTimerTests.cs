/*
 * Pins down how the countdown timer starts, runs, ends and stops. Update subtracts the step from
 * curTime and returns true only on the call that takes it below zero, after which the timer is
 * inactive. A stopped timer shows -1 as its current time, while time keeps the full length for a
 * later Start, and w gives the progress from 0 to 1.
 */
namespace HouseFixers.Tests.Effects;

public class CTimerTests
{
    [Fact]
    public void Without_arguments_it_is_stopped_with_no_time()
    {
        var timer = new CTimer();

        Assert.False(timer.active);
        Assert.Equal(0f, timer.time);
        Assert.Equal(-1f, timer.GetCurTime);
        Assert.False(timer.Update(1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_a_time_and_a_start_flag_it_runs_or_waits_stopped_with_the_time_kept(bool needStart)
    {
        var timer = new CTimer(2f, needStart);

        Assert.Equal(needStart, timer.active);
        Assert.Equal(2f, timer.time);
        // A waiting timer keeps its 2 seconds in time only; curTime stays at the stopped value of
        // -1 until it starts.
        Assert.Equal(needStart ? 2f : -1f, timer.curTime);
        Assert.Equal(0f, timer.w);
    }

    [Fact]
    public void With_a_time_alone_it_starts()
    {
        var timer = new CTimer(1.5f);

        Assert.True(timer.active);
        Assert.Equal(1.5f, timer.curTime);
    }

    /// <summary>
    /// With time 1 and step 0.4, 0.6 and 0.2 are left, then -0.2 ends it on call 3. A zero time
    /// still needs one call, and 2 with step 2 reaches exactly 0 first, so it ends on the second.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.4f, 3)]
    [InlineData(1f, 0.5f, 3)] // exactly zero left is not yet the end
    [InlineData(1f, 0.3f, 4)]
    [InlineData(0f, 0.1f, 1)]
    [InlineData(2f, 2f, 2)]
    public void Update_reports_the_end_once_on_the_call_that_takes_it_below_zero(float time, float step, int endingCall)
    {
        var timer = new CTimer(time);

        for (int call = 1; call < endingCall; call++)
        {
            Assert.False(timer.Update(step));
            Assert.True(timer.active);
        }
        Assert.True(timer.Update(step));

        Assert.False(timer.active);
        // Progress is held at 1 even when the last step overshoots, as with 1.2 seconds used out
        // of 1.
        Assert.Equal(1f, timer.w);
        Assert.False(timer.Update(step));
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(0.1f, 0.1f)]
    public void W_is_the_share_of_the_time_used(float used, float expectedW)
    {
        var timer = new CTimer(1f);

        timer.Update(used);

        Approx.Equal(expectedW, timer.w, 1e-6f);
        Approx.Equal(1f - used, timer.curTime, 1e-6f);
    }

    [Fact]
    public void Start_without_argument_restarts_the_kept_time()
    {
        var timer = new CTimer(0.5f, false);

        timer.Start();

        Assert.True(timer.active);
        Assert.Equal(0.5f, timer.curTime);
        // Of 0.5, 0.25 is left here; the next step of 0.3 takes it below zero.
        Assert.False(timer.Update(0.25f));
        Assert.True(timer.Update(0.3f));
    }

    [Fact]
    public void Start_without_argument_leaves_a_timer_with_negative_time_stopped()
    {
        var timer = new CTimer(-1f, false);

        timer.Start();

        Assert.False(timer.active);
        Assert.Equal(-1f, timer.curTime);
        Assert.False(timer.Update(5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetTime_resets_the_time_and_progress_but_not_whether_it_runs(bool running)
    {
        var timer = new CTimer(1f, running);
        // Uses half the time of a running timer, so the reset of w has something to clear; a
        // stopped one ignores the call.
        timer.Update(0.5f);

        timer.SetTime(3f);

        Assert.Equal(running, timer.active);
        Assert.Equal(3f, timer.time);
        Assert.Equal(3f, timer.curTime);
        Assert.Equal(0f, timer.w);
    }

    [Fact]
    public void Stop_ends_a_run_without_reporting_it()
    {
        var timer = new CTimer(1f);
        timer.Update(0.5f);

        timer.Stop();

        Assert.False(timer.active);
        Assert.Equal(-1f, timer.curTime);
        // Only 0.5 was left, so this step would have reported the end had the timer still been
        // running.
        Assert.False(timer.Update(2f));
    }
}
