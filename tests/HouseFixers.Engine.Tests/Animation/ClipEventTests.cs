/*
 * Checks on which frame animation events fire, how often, and what a receiver may do to the
 * playback. Each test builds a one-state controller, steps an AnimatedBear and reads either its
 * journal, where entries carry the frame number, or its log. The expected numbers rest on 60 steps
 * to a second, so a clip of 0.5 s lasts 30 frames.
 */
namespace HouseFixers.Engine.Tests.Animation;

public class ClipEventTests
{
    [Fact]
    public void Events_fire_once_per_pass_at_the_start_the_middle_and_the_very_end_of_a_looping_clip()
    {
        // The events are added out of time order on purpose; they must still fire in the order of
        // their times.
        AnimationClip walk = new AnimationClip("walk", 0.5f, loop: true)
            .Event(0.5f, "OnWave")
            .Event(0f, "OnStep", "left")
            .Event(0.25f, "OnStep", "right");
        var bear = new AnimatedBear(new AnimatorController().State("walk", walk));

        bear.Step(90);

        string[] expected = [.. Enumerable.Range(0, 3).SelectMany(pass => new[]
        {
            $"{pass * 30 + 1}:OnStep:left",   // 0 s lies in the pass's first frame
            $"{pass * 30 + 16}:OnStep:right", // 0.25 s begins frame 16
            $"{pass * 30 + 30}:OnWave",       // the end is reached on frame 30
        })];
        Assert.Equal(expected, bear.Journal.Entries);
    }

    [Fact]
    public void The_end_event_of_a_clip_that_does_not_loop_fires_once_and_not_again_while_it_holds()
    {
        AnimationClip strike = new AnimationClip("strike", 0.25f).Event(0.25f, "OnWave");
        var bear = new AnimatedBear(new AnimatorController().State("strike", strike));

        bear.Step(120);
        Assert.Equal(["15:OnWave"], bear.Journal.Entries);

        // Play starts the clip again after frame 120, so its end comes 15 frames later, on frame
        // 135.
        bear.Animator.Play("strike");
        bear.Step(30);
        Assert.Equal(["15:OnWave", "135:OnWave"], bear.Journal.Entries);
    }

    /// <summary>
    /// One event lies in each pass of 0.5 s, so the count equals the passes played. At speed 10, 60
    /// frames play 10 s, which is 20 passes; at speed 40, 3 frames play 2 s, which is 4 passes and
    /// more than one per frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 2)]
    [InlineData(10f, 60, 20)]
    [InlineData(40f, 3, 4)]
    public void Every_pass_fires_its_events_even_when_one_frame_covers_several_passes(float speed, int frames, int expected)
    {
        AnimationClip spin = new AnimationClip("spin", 0.5f, loop: true).Event(0.1f, "OnWave");
        var bear = new AnimatedBear(new AnimatorController().State("spin", spin, speed));

        bear.Step(frames);

        Assert.Equal(expected, bear.Journal.Entries.Count);
    }

    [Fact]
    public void An_event_that_stops_playback_freezes_the_clip_at_the_event()
    {
        AnimationClip wave = new AnimationClip("wave", 1f, loop: true).Event(0.5f, "OnWave").Event(0.75f, "OnStep");
        var bear = new AnimatedBear(new AnimatorController().State("wave", wave));
        bear.Journal.OnWaveDoes = bear.Animator.StopPlayback;

        bear.Step(120);

        // Frame 31 runs from 0.5 s to about 0.517 s. The time must go back to the event's own 0.5
        // rather than stay at the frame's end, and the event at 0.75 is never reached.
        Assert.Equal(["31:OnWave"], bear.Journal.Entries);
        Assert.Equal(0.5f, bear.Animator.NormalizedTime);
    }

    [Fact]
    public void An_event_nobody_receives_is_logged_as_an_error()
    {
        AnimationClip clip = new AnimationClip("clip", 0.5f).Event(0f, "NoSuchMethod");
        var bear = new AnimatedBear(new AnimatorController().State("clip", clip));

        // Step fails the test on a logged exception, so the missing receiver has to be reported at
        // error level only.
        bear.Step();

        LogEntry entry = Assert.Single(bear.Log, e => e.Level == LogLevel.Error);
        Assert.Contains("NoSuchMethod", entry.Message);
        // 0.6 s lies beyond the clip's 0.5 s, and is refused when the event is added, not during
        // playback.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Event(0.6f, "Late"));
    }
}
