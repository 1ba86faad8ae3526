/*
 * Checks a tray that moves between the world positions of two marker transforms and reports to a
 * receiver when it arrives. ManagerStage supplies the world, the frame driver, the sound counts
 * and the journal, which records each call with its frame and its direction. StartMove(true) goes
 * from the first point to the second and plays the on sound; false goes back and plays the off
 * sound. The sound and the jump to the starting point come before any frame is stepped.
 */
namespace HouseFixers.Tests.Effects;

public class PanelMovePointsTests
{
    private static readonly Vector3 Point1 = new(-5, 2, 0), Point2 = new(5, -2, -1);

    private readonly ManagerStage _stage = new();
    private readonly G11_Panel_Move_Points _tray;

    public PanelMovePointsTests()
    {
        // The shifted and doubled parent makes local and world positions differ: world (-5, 2, 0)
        // is local (-3, 0.5, 0) here. A tray that took a marker's position as local would miss its
        // point.
        SceneObject parent = _stage.World.CreateObject("Floor");
        parent.Transform.LocalPosition = new Vector3(1, 1, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        _tray = _stage.World.CreateObject("Tray", parent).Add(new G11_Panel_Move_Points
        {
            m_Move_Curve = AnimationCurve.Linear(0, 0, 1, 1),
            f_MoveTime = Frames.RunSeconds,
            m_sender = _stage.Journal,
            m_function = nameof(CallJournal.TrayMoved),
        });
        _tray.move_points[0] = Marker("Point1", Point1);
        _tray.move_points[1] = Marker("Point2", Point2);
    }

    private Vector3 Position => _tray.Transform.Position;

    private Transform Marker(string name, Vector3 position)
    {
        SceneObject marker = _stage.World.CreateObject(name);
        marker.Transform.Position = position;
        return marker.Transform;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetPosition_jumps_to_the_world_position_of_the_point(bool point1)
    {
        _tray.SetPosition(point1);

        Approx.Equal(point1 ? Point1 : Point2, Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_slides_between_the_points_along_the_curve_and_reports_its_direction_when_it_ends(bool from1to2)
    {
        (Vector3 from, Vector3 to) = from1to2 ? (Point1, Point2) : (Point2, Point1);

        _tray.StartMove(from1to2);
        Assert.Equal(from1to2 ? 1 : 0, _stage.Played(ManagerStage.OnSound));
        Assert.Equal(from1to2 ? 0 : 1, _stage.Played(ManagerStage.OffSound));
        Approx.Equal(from, Position);
        _stage.Driver.Step(4);
        Approx.Equal(Vector3.Lerp(from, to, 0.25f), Position);
        // Brings the count to one frame short of the run, where nothing may be reported yet.
        _stage.Driver.Step(Frames.Run - 5);
        Assert.Empty(_stage.Journal.Calls);
        _stage.Driver.Step();

        Approx.Equal(to, Position);
        Assert.Equal([(Frames.Run, (bool?)from1to2)], _stage.Journal.Calls);
    }

    [Fact]
    public void A_move_ends_exactly_at_its_point_even_when_the_curve_stops_short()
    {
        // On this curve alone the tray would stop halfway, at (0, 0, -0.5), so reaching Point2
        // shows that the end position is set outright.
        _tray.m_Move_Curve = AnimationCurve.Linear(0, 0, 1, 0.5f);

        _tray.StartMove(true);
        _stage.Driver.Step(Frames.Run);

        Approx.Equal(Point2, Position);
    }

    [Fact]
    public void A_new_move_replaces_the_one_under_way_and_only_it_is_reported()
    {
        _tray.StartMove(true);
        _stage.Driver.Step(8);
        _tray.StartMove(false);
        _stage.Driver.Step(2 * Frames.Run);

        // The second move starts at frame 8 and takes its full time. Had the first one survived,
        // its own call would stand in the journal at frame Frames.Run.
        Assert.Equal([(8 + Frames.Run, (bool?)false)], _stage.Journal.Calls);
        Approx.Equal(Point1, Position);
    }
}
