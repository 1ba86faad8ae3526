/*
 * Turns the arrows with a simulated finger and checks both their own picture and what they tell
 * the tool, here a TurnJournal that counts the calls. A press and one step put the finger on the
 * arrows, and Circle then moves it round in steps of 12 degrees unless told otherwise, each giving
 * one report of turning or not turning. Reports the right way change the scale by one frame's time
 * each, until about thirty of them complete the turn and the arrows let go of the tool.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Tests.Fixtures;

namespace HouseFixers.Tests.Room0Kit;

/// <summary>The turning arrows on their own, with a tool that notes what they tell it.</summary>
[Collection(StageCollection.Name)]
public class TurningTests
{
    /// <summary>
    /// Finger's distance from the arrows' centre; it must stay within KitRig.ArrowsRadius, or the
    /// presses would miss them.
    /// </summary>
    private const float OnArrows = 0.9f;
    private const float Near = 1e-3f;

    private readonly KitStage _kit = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so counts and scale start afresh every time.
    /// </summary>
    public TurningTests()
    {
        _kit.PlayAlone();
        _kit.PutUpArrows();
    }

    private G2_Arrows Arrows => _kit.Arrows;

    private TurnJournal Tool => _kit.Turner;

    private EngineDriver Driver => _kit.Driver;

    public static TheoryData<float, float, bool> Directions => new()
    {
        // speed, degrees the finger goes round, whether that turns the picture
        { -1f, -120f, true },
        { -1f, 120f, false },
        { 1f, 120f, true },
        { 1f, -120f, false },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void Only_a_finger_going_round_the_way_the_speed_asks_turns_the_arrows_and_shrinks_them(float speed, float degrees, bool turns)
    {
        Arrows.SetRotationSpeed(speed);
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        // This step starts the slide and is not counted as a report, so the counts below come from
        // Circle alone.
        Driver.Step();
        Assert.True(Arrows.m_Slided);
        int reports = (int)MathF.Abs(degrees) / 12;

        _kit.Circle(OnArrows, 0f, degrees);

        Assert.Equal(turns ? reports : 0, Tool.Turning);
        Assert.Equal(turns ? 0 : reports, Tool.Paused);
        // For speed -1 and -120 degrees there are 10 reports, so the picture stands at -10
        // degrees: it turns by the speed per report, not by the finger's angle.
        Assert.Equal(turns ? speed * reports : 0f, Arrows.m_Sprite!.LocalRotation, Near);
        float scale = turns ? 1f - reports * GameClock.FrameTime : 1f;
        Assert.Equal(scale, Arrows.m_Sprite.LocalScale.X, Near);
        Assert.Equal(speed >= 0f, Arrows.m_SpriteRender!.FlipX);
    }

    [Fact]
    public void Half_a_second_of_circling_the_right_way_completes_the_turn_once_and_later_reports_are_ignored()
    {
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();

        // 29 reports end at -348 degrees, the same place as 12, so the helper's first move to -12
        // still goes the right way.
        _kit.Circle(OnArrows, 0f, -12f * 29);
        Assert.Equal(0, Tool.Completed);
        int reports = ReportsUntilComplete();

        Assert.InRange(29 + reports, 30, 31);
        Assert.False(Arrows.m_enabled);
        Assert.Null(Arrows.m_target_script);
        // Completed is already 1 here; ten more steps the right way must change neither count.
        int turning = Tool.Turning;
        _kit.Circle(OnArrows, 0f, -120f);
        Assert.Equal(1, Tool.Completed);
        Assert.Equal(turning, Tool.Turning);
    }

    [Fact]
    public void A_finger_that_turns_back_pauses_the_work_until_it_goes_the_right_way_again()
    {
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();
        _kit.Circle(OnArrows, 0f, -60f);
        float scale = Arrows.f_current_scale;

        // Goes back from -60 to -12 degrees: four reports the wrong way, which must leave the
        // scale alone.
        _kit.Circle(OnArrows, -60f, 48f);
        Assert.False(Tool.Last);
        Assert.Equal(scale, Arrows.f_current_scale);

        _kit.Circle(OnArrows, -12f, -24f);
        Assert.True(Tool.Last);
        // Five reports before the turn back and two after it; the four between do not count.
        Assert.Equal(7, Tool.Turning);
    }

    [Fact]
    public void A_finger_resting_on_the_arrows_pauses_the_work()
    {
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();
        _kit.Circle(OnArrows, 0f, -36f);
        float scale = Arrows.f_current_scale;

        // The finger is down but still, and a report without movement counts as a pause.
        Driver.Step(5);

        Assert.False(Tool.Last);
        Assert.Equal(scale, Arrows.f_current_scale);
    }

    [Fact]
    public void A_finger_that_slides_off_the_arrows_stops_the_work_and_back_on_needs_one_report_before_turning_counts()
    {
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();
        _kit.Circle(OnArrows, 0f, -36f);

        // Same angle, one unit beyond the edge, so leaving the arrows is what stops the work.
        Driver.MoveTo(KitStage.OnCircle(KitRig.ArrowsRadius + 1f, -36f));
        Driver.Step();
        Assert.False(Arrows.m_Slided);
        Assert.False(Tool.Last);
        int turning = Tool.Turning;

        // Already 12 degrees further on, yet this step just takes up the slide again; the next 12
        // degrees are the first to count.
        Driver.MoveTo(KitStage.OnCircle(OnArrows, -48f));
        Driver.Step();
        Assert.True(Arrows.m_Slided);
        Assert.Equal(turning, Tool.Turning);
        _kit.Circle(OnArrows, -48f, -12f);
        Assert.Equal(turning + 1, Tool.Turning);
    }

    /// <summary>
    /// A full circle ends where it began, so the lifted finger reads as a tap, not a swipe; the
    /// work must stop all the same, and so must it when the touch is cancelled.
    /// </summary>
    [Fact]
    public void Lifting_the_finger_after_a_full_circle_stops_the_work()
    {
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();
        // Steps of 15 degrees make the circle 23 + 1 = 24 reports. At 12 degrees it would be 30,
        // enough to complete the turn, and the release would have nothing left to stop.
        _kit.Circle(OnArrows, 0f, -345f, 15f);
        _kit.Circle(OnArrows, -345f, -15f, 15f);
        Assert.Equal(24, Tool.Turning);
        Assert.True(Tool.Last);

        Driver.Release();
        Driver.Step();

        Assert.False(Tool.Last);
        Assert.False(Arrows.m_Slided);
        Assert.Equal(0, Tool.Completed);
    }

    [Fact]
    public void Reinitialised_the_arrows_start_from_the_new_scale_and_aim_afresh()
    {
        // With b_decrise off the scale grows, starting from X, so the turn ends at 1 or above
        // instead of shrinking from 1.
        Arrows.f_scale = new Vector3(0.5f, 1f, -1f);
        Arrows.b_decrise = false;
        Arrows.ReinitScale();
        Assert.Equal(0.5f, Arrows.m_Sprite!.LocalScale.X);
        Assert.Equal(new Vector2(111f, 111f), Arrows.m_lastGesturePos);

        Arrows.SceneObject.SetActive(false);
        _kit.PutUpArrows();
        Driver.Press(KitStage.OnCircle(OnArrows, 0f));
        Driver.Step();

        Assert.InRange(ReportsUntilComplete(), 30, 31);
        Assert.True(Arrows.f_current_scale >= 1f);
    }

    // Goes on round the right way, one report at a time, until the turn completes.
    private int ReportsUntilComplete()
    {
        // Needs the finger already down on the arrows. The limit of 100 ends the loop if the turn
        // never completes, and the callers' range checks then fail.
        int reports = 0;
        float at = 0f;
        while (Tool.Completed == 0 && reports < 100)
        {
            _kit.Circle(OnArrows, at, -12f);
            at -= 12f;
            reports++;
        }
        return reports;
    }
}
