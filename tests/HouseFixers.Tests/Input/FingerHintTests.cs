/*
 * Exercises the three finger hints: the tap hint that pulses, the path hint that runs through
 * points, and the swipe hint that slides by an offset. Hints are built switched off under one
 * parent and told to report their end to a MessageJournal there; they are then shown or started,
 * and simulated touches follow. Tests read the journal, the hint's position and scale, and its
 * FingerOn child, which is active while the finger presses. Timing is counted in frames of the
 * stage's clock, so the order of steps and reads matters.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;
using HouseFixers.Sound;

namespace HouseFixers.Tests.Input;

[Collection(StageCollection.Name)]
public class FingerHintTests
{
    /// <summary>
    /// Tolerance for positions, which are reached by adding up movement in floats and need not land
    /// exactly on a point.
    /// </summary>
    private const float Near = 1e-3f;

    /// <summary>
    /// A level leg and then an upright one, so a wrong order of points shows up in the coordinates.
    /// </summary>
    private static readonly Vector2[] PathPoints = [new(0f, 0f), new(2f, 0f), new(2f, 2f)];

    private readonly FixtureStage _stage = new();
    private readonly SceneObject _hints;
    private readonly MessageJournal _journal;

    public FingerHintTests()
    {
        _hints = _stage.World.CreateObject("Hints");
        _journal = _hints.AddBehaviour<MessageJournal>();
    }

    private EngineDriver Driver => _stage.Driver;

    [Theory]
    [InlineData("tap far from the finger", true)]
    [InlineData("swipe", false)]
    [InlineData("finger held down", false)]
    [InlineData("second tap of a double tap", false)]
    public void A_tap_hint_ends_on_a_tap_anywhere_and_on_nothing_else(string gesture, bool ends)
    {
        // This first tap comes before the hint is shown, so the hint cannot end on it. The tap in
        // the default case then follows at the same place, soon enough to be reported as a double
        // tap.
        if (gesture.StartsWith("second")) Driver.Tap(new Vector2(-6f, 3f));
        C_Finger hint = Show(Tap());

        switch (gesture)
        {
            case "tap far from the finger":
                Driver.Tap(new Vector2(-7f, -4f));
                break;
            case "swipe":
                Driver.Swipe(new Vector2(-6f, 0f), new Vector2(-2f, 0f));
                break;
            case "finger held down":
                Driver.Press(new Vector2(4f, 4f));
                // Two seconds of holding without a lift: with no touch time set, this must not
                // count as a tap.
                Driver.Run(2);
                break;
            default:
                Driver.Tap(new Vector2(-6f, 3f));
                break;
        }

        Assert.Equal(ends, hint.m_toched);
        Assert.Equal(ends ? 1 : 0, _journal.HintEnds.Count);
    }

    [Fact]
    public void Taps_after_the_first_leave_an_ended_tap_hint_as_it_is_and_its_pulse_stopped()
    {
        C_Finger hint = Show(Tap());

        // The first lift ends the hint, and the second arrives when it has already ended.
        Driver.DoubleTap(new Vector2(3f, -3f));
        float scale = hint.Transform.LocalScale.X;
        Driver.Run(0.5);
        Driver.Tap(new Vector2(3f, -3f));

        Assert.Single(_journal.HintEnds);
        // The scale is compared exactly, as a pulse still running would have changed it within the
        // half second.
        Assert.Equal(scale, hint.Transform.LocalScale.X);
        Assert.True(hint.SceneObject.ActiveSelf);
    }

    // A finger put down and kept there: a report every frame, the first in the frame it went down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_a_touch_time_a_held_finger_ends_the_hint_that_long_after_each_report(bool autoDisable)
    {
        C_Finger hint = Tap();
        // The touch time and the hiding are set before the hint is shown, so they hold from its
        // first frame.
        hint.f_TouchTime = 2f;
        hint.m_AutoDisable = autoDisable;
        Show(hint);

        Driver.Press(new Vector2(-5f, -3f));
        Driver.Step();
        // The finger's first report falls in this frame, so the wait is measured from here.
        long down = _stage.World.Clock.Frame;
        Driver.RunUntil(() => _journal.HintEnds.Count == 1, timeoutSeconds: 3);
        long first = _stage.World.Clock.Frame;
        Driver.Step(10);

        Assert.Equal(GameClock.FramesFor(2), first - down);
        // Each report has its own two-second wait. The first end comes 120 frames after the finger
        // went down, and the ten further steps bring the ends of the next ten reports, 11 in all.
        // A hint that hides itself drops those still waiting and leaves 1.
        Assert.Equal(autoDisable ? 1 : 11, _journal.HintEnds.Count);
        Assert.Equal(!autoDisable, hint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_a_touch_time_two_fingers_held_end_a_hint_that_hides_itself_once()
    {
        C_Finger hint = Tap();
        hint.f_TouchTime = 1f;
        hint.m_AutoDisable = true;
        Show(hint);

        Driver.Press(new Vector2(-5f, -3f), finger: 0);
        Driver.Press(new Vector2(5f, -3f), finger: 1);
        // Both fingers go down together, so their first waits run out in the same frame. Two
        // seconds also covers the waits of many later reports, and still only one end may be
        // recorded.
        Driver.Run(2);

        Assert.Single(_journal.HintEnds);
        Assert.False(hint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_hint_shown_again_after_it_ended_pulses_and_sounds_again()
    {
        C_Finger hint = Show(Tap());
        Driver.Step(10);
        // The pulse begins by shrinking, so a scale below 1 shows that it is running.
        Assert.True(hint.Transform.LocalScale.X < 1f);
        Driver.Tap(new Vector2(0f, -4f));
        // An ended tap hint stays visible unless it hides itself, so the test has to hide it
        // before it can be shown again.
        hint.SceneObject.SetActive(false);

        hint.SceneObject.SetActive(true);
        // Read before any step: showing the hint must itself clear the ended flag and restore the
        // full scale.
        Assert.Equal((false, 1f), (hint.m_toched, hint.Transform.LocalScale.X));
        Driver.Step(10);

        Assert.True(hint.Transform.LocalScale.X < 1f);
        Assert.Equal(2, _stage.Played(ESound.s_FingerHelp));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("path")]
    [InlineData("swipe")]
    public void Each_kind_of_hint_ends_on_its_own_gesture(string kind)
    {
        HintFinger hint = kind switch
        {
            "tap" => Show(Tap()),
            "path" => Path(),
            _ => Show(Swipe()),
        };
        hint.m_sender = _journal;
        hint.m_function = MessageJournal.HintEndedMessage;

        switch (kind)
        {
            case "tap":
                Driver.Tap(new Vector2(1f, 1f));
                break;
            case "path":
                // The finger is only put down, not lifted: a touch is enough to end a path hint.
                Driver.Press(new Vector2(1f, 1f));
                Driver.Step();
                break;
            default:
                Driver.Swipe(new Vector2(-4f, 0f), new Vector2(0f, 0f));
                break;
        }

        Assert.Single(_journal.HintEnds);
        // Unlike the tap hint with its default settings, a path hint also hides itself when it
        // ends.
        if (hint is C_FingerFigure path) Assert.Equal((true, false), (path._used, path.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_path_hint_with_three_points_runs_1_2_3_pauses_lifted_at_3_then_starts_again_from_1()
    {
        C_FingerFigure hint = Path();
        long start = _stage.World.Clock.Frame;
        // Starting places the finger on the first point at once, still lifted.
        Assert.Equal((false, PathPoints[0]), (Pressing(hint), At(hint)));

        Driver.RunUntil(() => Pressing(hint), timeoutSeconds: 1);
        // The finger waits 15 frames, a quarter of a second, before it presses and sets off.
        Assert.Equal(GameClock.FramesFor(0.25), _stage.World.Clock.Frame - start);
        Driver.RunUntil(() => Vector2.Distance(At(hint), PathPoints[1]) < Near, timeoutSeconds: 1);
        Assert.True(Pressing(hint));
        Driver.RunUntil(() => Vector2.Distance(At(hint), PathPoints[2]) < Near, timeoutSeconds: 1);
        long atEnd = _stage.World.Clock.Frame;
        // The finger is already lifted in the frame in which it reaches the last point, with no
        // pressed frame at rest there.
        Assert.False(Pressing(hint));

        Driver.RunUntil(() => Pressing(hint), timeoutSeconds: 1);
        Assert.Equal(GameClock.FramesFor(0.25), _stage.World.Clock.Frame - atEnd);
        // It goes back to the first point without pressing, so no stroke is drawn from point 3 to
        // point 1.
        Assert.Equal(PathPoints[0], At(hint));
        Driver.Step(5);
        Assert.Equal(0f, At(hint).Y, Near);
        // Five frames later it is on the first leg again: y is still 0, and x has left the start
        // but is at most halfway to 2.
        Assert.InRange(At(hint).X, 0.1f, 1f);
    }

    [Fact]
    public void A_path_started_again_while_it_runs_runs_exactly_as_a_path_started_afresh()
    {
        C_FingerFigure restarted = Path();
        // This goes past the 15-frame wait, so the restart interrupts a finger that is already
        // pressing.
        Driver.Step(25);

        restarted.StartMove(restarted.m_points);
        C_FingerFigure fresh = Path("Fresh");

        (List<(Vector2, bool)> expected, List<(Vector2, bool)> actual) = TraceBoth(fresh, restarted, frames: 120);
        // Exact equality is intended: a leftover of the first run, such as a second movement still
        // going, would make the traces differ.
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void A_path_hint_that_starts_itself_and_is_started_while_hidden_runs_once_and_sounds_once()
    {
        C_FingerFigure selfStarting = Told(FingerRig.Path(_hints, "SelfStarting", PathTransforms(), 10));
        selfStarting.m_autostart = true;

        // The hint is still hidden here. Showing it would trigger its own start as well, and the
        // single sound proves that the two starts do not add up.
        selfStarting.StartMove(selfStarting.m_points);
        Assert.Equal(1, _stage.Played(ESound.s_FingerHelp));
        C_FingerFigure fresh = Path("Fresh");

        (List<(Vector2, bool)> expected, List<(Vector2, bool)> actual) = TraceBoth(fresh, selfStarting, frames: 120);
        Assert.Equal(expected, actual);
        // The second sound belongs to the fresh hint; the self-starting one has added none during
        // the trace.
        Assert.Equal(2, _stage.Played(ESound.s_FingerHelp));
    }

    [Fact]
    public void A_swipe_hint_moved_before_it_is_shown_swipes_from_there_and_a_tap_does_not_end_it()
    {
        C_FingerSlide hint = Swipe();
        var from = new Vector3(1f, 2f, hint.Transform.Position.Z);

        // Moved while still hidden, so that the first shown frame is already at the new place.
        hint.SetStartPosition(from);
        Show(hint);
        Assert.Equal((from, false), (hint.Transform.Position, Pressing(hint)));
        Driver.Run(0.15);
        Assert.True(Pressing(hint));
        Driver.RunUntil(() => !Pressing(hint), timeoutSeconds: 2);
        // The finger lifts at the end of its stroke, the start plus m_Offset, measured from the
        // moved start and not from where the hint was built.
        Assert.True(Vector3.Distance(from + hint.m_Offset, hint.Transform.Position) < Near);
        Driver.Tap(new Vector2(-3f, -3f));
        Driver.Run(0.3);

        // After the stroke the hint goes back to its start, ready to repeat, and the tap has not
        // marked it as swiped.
        Assert.Equal(from, hint.Transform.Position);
        Assert.False(hint.m_swiped);
    }

    [Fact]
    public void A_forced_swipe_ends_the_swipe_hint_once_and_it_stays_in_place()
    {
        C_FingerSlide hint = Show(Swipe());
        // Half a second brings the hint into its cycle, so the position kept below is one taken
        // while it was running.
        Driver.Run(0.5);
        Vector3 at = hint.Transform.Position;

        hint.ForceSwipe();
        // The second call finds the hint already swiped and must send no second message.
        hint.ForceSwipe();
        Driver.Run(1);

        Assert.Single(_journal.HintEnds);
        Assert.True(hint.m_swiped && hint.SceneObject.ActiveSelf);
        Assert.Equal(at, hint.Transform.Position);
    }

    private C_Finger Tap() => Told(FingerRig.Tap(_hints, "Tap", 4f, 2f, 10));

    private C_FingerSlide Swipe() => Told(FingerRig.Swipe(_hints, "Swipe", -3f, -3f, new Vector2(3f, 0f), 10));

    /// <summary>
    /// StartMove also shows the hint, so callers do not pass the result to Show.
    /// </summary>
    private C_FingerFigure Path(string name = "Path")
    {
        C_FingerFigure hint = Told(FingerRig.Path(_hints, name, PathTransforms(), 10));
        hint.StartMove(hint.m_points);
        return hint;
    }

    /// <summary>
    /// Sets the receiver and runs Initwake while the hint is still switched off, so that a test can
    /// change further fields before showing it.
    /// </summary>
    private T Told<T>(T hint) where T : HintFinger
    {
        hint.m_sender = _journal;
        hint.m_function = MessageJournal.HintEndedMessage;
        hint.Initwake();
        return hint;
    }

    private static T Show<T>(T hint) where T : HintFinger
    {
        hint.SceneObject.SetActive(true);
        return hint;
    }

    /// <summary>
    /// Makes new point objects on each call, in the order of PathPoints, so two hints never share
    /// their points.
    /// </summary>
    private Transform[] PathTransforms() => Array.ConvertAll(PathPoints, p => _hints.Child("Point", p.X, p.Y).Transform);

    /// <summary>Where each of two hints is and whether it presses, frame by frame over the same frames.</summary>
    private (List<(Vector2, bool)> First, List<(Vector2, bool)> Second) TraceBoth(HintFinger first, HintFinger second, int frames)
    {
        var a = new List<(Vector2, bool)>();
        var b = new List<(Vector2, bool)>();
        // Both hints are read before the step, so the first entry is their state at the call, and
        // both lists cover the same frames.
        for (int i = 0; i < frames; i++)
        {
            a.Add((At(first), Pressing(first)));
            b.Add((At(second), Pressing(second)));
            Driver.Step();
        }
        return (a, b);
    }

    private static bool Pressing(HintFinger hint) => hint.SceneObject.Transform.Find("FingerOn")!.SceneObject.ActiveSelf;

    private static Vector2 At(HintFinger hint) => FixtureStage.At(hint);
}
