/*
 * Checks a panel that slides vertically between a hidden and a shown height. Activation parks it
 * hidden; SetPanel(true) slides it in with its picture shown, then plays a delayed sound and calls
 * the receiver, while SetPanel(false) slides it out, then hides the picture and switches the
 * object off. The two directions are not symmetrical: only the slide in has a callback and only
 * its sound is delayed. A panel that has slid out must be activated by its user before it can
 * slide in again.
 */
namespace HouseFixers.Tests.Effects;

public class PanelMoverYTests
{
    private const float ShownY = 1f, HiddenY = -6f;

    private readonly ManagerStage _stage = new();
    private readonly PanelMoverY _mover;

    public PanelMoverYTests()
    {
        SceneObject obj = _stage.World.CreateObject("LogPanel", active: false);
        obj.Transform.LocalPosition = new Vector3(3, 0, -1);
        // The mover is not handed this child; it is expected to find it itself as m_Panel.
        _stage.World.CreateObject("Picture", obj);
        // m_Offset is no position here: x holds the shown height, y the hidden height and z the
        // slide time in seconds.
        _mover = obj.Add(new PanelMoverY
        {
            m_Offset = new Vector3(ShownY, HiddenY, Frames.RunSeconds),
            y_move_curve = AnimationCurve.Linear(0, 0, 1, 1),
            m_receiver = _stage.Journal,
            m_function = nameof(CallJournal.PanelArrived),
        });
        _mover.Init();
        obj.SetActive(true);
    }

    private Vector3 Position => _mover.Transform.LocalPosition;

    private bool PictureShown => _mover.m_Panel.ActiveSelf;

    [Fact]
    public void Activation_puts_it_at_the_hidden_height_with_its_picture_hidden()
    {
        Assert.Equal(new Vector3(3, HiddenY, -1), Position);
        Assert.False(PictureShown);
        Assert.Equal("Picture", _mover.m_Panel.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(15)]
    public void Sliding_in_moves_it_up_along_the_curve_with_its_picture_shown_and_taps_blocked(int steps)
    {
        _mover.SetPanel(true);
        _stage.Driver.Step(steps);

        // Only y changes, over the 7 units from -6 to 1; at 8 steps, half the run, it is -6 + 3.5
        // = -2.5.
        Approx.Equal(new Vector3(3, HiddenY + (ShownY - HiddenY) * Frames.Progress(steps), -1), Position);
        Assert.True(PictureShown);
        Assert.True(_stage.Blocker.Enabled);
    }

    [Fact]
    public void A_slide_in_ends_exactly_at_the_shown_height_and_tells_its_receiver_once()
    {
        // The curve stops at 0.9, which alone would leave the panel at 0.3, so the exact height
        // must come from a final assignment.
        _mover.y_move_curve = AnimationCurve.Linear(0, 0, 1, 0.9f);

        _mover.SetPanel(true);
        _stage.Driver.Step(Frames.Run - 1);
        Assert.Empty(_stage.Journal.Calls);
        // Runs nine frames past the end, so that a repeated callback would show up in the journal.
        _stage.Driver.Step(10);

        Assert.Equal(new Vector3(3, ShownY, -1), Position);
        Assert.Equal([(Frames.Run, (bool?)null)], _stage.Journal.Calls);
        Assert.True(_mover.SceneObject.ActiveSelf);
        Assert.True(_stage.Blocker.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coming_on_sound_follows_a_quarter_second_after_the_slide_begins_the_going_off_sound_comes_at_once(bool slideIn)
    {
        _mover.SetPanel(slideIn);
        Assert.Equal(slideIn ? 0 : 1, _stage.Played(ManagerStage.OffSound));
        // A quarter second is 15 frames at 60 a second, so the sound is still due after 14.
        _stage.Driver.Step(14);
        Assert.Equal(0, _stage.Played(ManagerStage.OnSound));
        _stage.Driver.Step();

        Assert.Equal(slideIn ? 1 : 0, _stage.Played(ManagerStage.OnSound));
    }

    [Fact]
    public void A_slid_out_panel_ends_hidden_switched_off_and_without_a_callback()
    {
        _mover.SetPanel(false);
        // Before any frame has passed, the slide out has already put the hidden panel at the shown
        // height, where it starts.
        Assert.Equal(new Vector3(3, ShownY, -1), Position);
        _stage.Driver.Step(Frames.Run - 1);
        Assert.True(_mover.SceneObject.ActiveSelf);
        _stage.Driver.Step();

        Assert.Equal(new Vector3(3, HiddenY, -1), Position);
        Assert.False(PictureShown);
        Assert.False(_mover.SceneObject.ActiveSelf);
        Assert.Empty(_stage.Journal.Calls);
        Assert.True(_stage.Blocker.Enabled);
    }

    [Fact]
    public void A_slid_out_panel_slides_in_again_only_once_its_user_has_switched_it_on()
    {
        _mover.SetPanel(false);
        _stage.Driver.Step(Frames.Run);

        // SetPanel does not activate an inactive object, so this call brings neither motion nor
        // sound.
        _mover.SetPanel(true);
        _stage.Driver.Step(Frames.Run);
        Assert.False(_mover.SceneObject.ActiveSelf);
        Assert.Equal(0, _stage.Played(ManagerStage.OnSound));

        _mover.SceneObject.SetActive(true);
        _mover.SetPanel(true);
        _stage.Driver.Step(Frames.Run);
        Assert.Equal(new Vector3(3, ShownY, -1), Position);
        Assert.Single(_stage.Journal.Calls);
    }

    [Fact]
    public void Sliding_out_during_a_slide_in_cancels_its_sound_and_its_callback()
    {
        _mover.SetPanel(true);
        _stage.Driver.Step(4);
        _mover.SetPanel(false);
        // Goes well past frames 15 and 16, where the sound and the callback of the slide in would
        // have come.
        _stage.Driver.Step(2 * Frames.Run);

        Assert.Equal(0, _stage.Played(ManagerStage.OnSound));
        Assert.Empty(_stage.Journal.Calls);
        Assert.False(_mover.SceneObject.ActiveSelf);
    }
}
