/*
 * Checks a component that slides its object between a start position and that position plus an
 * offset. The constructor places the object, calls Init and activates it, in that order; each test
 * then calls GetOn, GetAway or both and steps frames. GetOn waits 30 frames and slides for
 * Frames.Run more, while GetAway slides without waiting. OnScreen is expected to be true at the
 * start and false at the offset.
 */
namespace HouseFixers.Tests.Effects;

public class OnEnableMoveTests
{
    private const int DelayFrames = 30;

    private static readonly Vector3 Start = new(0, -3, -1), Offset = new(4, 2, 0);

    private readonly EngineDriver _driver = new();
    private readonly OnEnable_Move _palette;

    public OnEnableMoveTests()
    {
        SceneObject obj = _driver.World.CreateObject("Palette", active: false);
        obj.Transform.LocalPosition = Start;
        _palette = obj.Add(new OnEnable_Move
        {
            m_Offset = Offset,
            f_startDelay = DelayFrames / 60f,
            f_MoveTime = Frames.RunSeconds,
            b_X = true,
            anim_curve = AnimationCurve.Linear(0, 0, 1, 1),
        });
        _palette.Init();
        obj.SetActive(true);
    }

    private Vector3 Position => _palette.Transform.LocalPosition;

    /// <summary>
    /// Halfway, the sliding axis has covered half its offset: 2 of 4 for x, 1 of 2 for y. With both
    /// flags set only x slides; with neither, nothing moves until the end puts the object at the
    /// whole offset.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2f, 0f)]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, true, 2f, 0f)]
    [InlineData(false, false, 0f, 0f)]
    public void GetOn_waits_then_slides_along_one_axis_and_ends_exactly_at_the_whole_offset(bool x, bool y, float midX, float midY)
    {
        (_palette.b_X, _palette.b_Y) = (x, y);

        _palette.GetOn();
        _driver.Step(DelayFrames);
        Assert.Equal(Start, Position);
        _driver.Step(8);
        Approx.Equal(Start + new Vector3(midX, midY, 0), Position);
        _driver.Step(8);

        Assert.Equal(Start + Offset, Position);
        Assert.Equal(Start + Offset, _palette.endPos);
    }

    [Fact]
    public void GetOn_starts_from_the_start_wherever_the_object_stands()
    {
        _palette.Transform.LocalPosition = new Vector3(9, 9, 9);

        _palette.GetOn();

        Assert.Equal(Start, Position);
        Assert.True(_palette.OnScreen());
    }

    [Fact]
    public void GetAway_slides_back_at_once_to_exactly_the_start()
    {
        _palette.GetOn();
        _driver.Step(DelayFrames + Frames.Run);
        Assert.False(_palette.OnScreen());

        _palette.GetAway();
        _driver.Step(4);
        // A quarter of the way back, x is 4 - 1 = 3, while y keeps its full 2 because only x
        // slides.
        Approx.Equal(Start + new Vector3(3, 2, 0), Position);
        _driver.Step(Frames.Run - 4);

        Assert.Equal(Start, Position);
        Assert.True(_palette.OnScreen());
    }

    [Fact]
    public void GetAway_on_an_inactive_object_does_nothing()
    {
        _palette.GetOn();
        _driver.Step(DelayFrames + Frames.Run);
        _palette.SceneObject.SetActive(false);

        _palette.GetAway();
        // Switching the object on again and waiting shows that the call was dropped, not
        // postponed.
        _palette.SceneObject.SetActive(true);
        _driver.Step(2 * Frames.Run);

        Assert.Equal(Start + Offset, Position);
    }

    [Fact]
    public void Sent_away_during_the_delay_it_does_not_come_on_afterwards()
    {
        _palette.GetOn();
        _driver.Step(10);

        _palette.GetAway();
        // Covers the rest of the delay and a whole slide, so a GetOn still pending would have
        // moved the object by now.
        _driver.Step(DelayFrames + 2 * Frames.Run);

        Assert.True(_palette.OnScreen());
    }
}
