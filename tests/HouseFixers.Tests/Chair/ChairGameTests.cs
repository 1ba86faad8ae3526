/*
 * Drives the chair repair with simulated touches and reads the results back from the manager, the
 * legs, the brush, the paint and the static Global fields. xUnit builds a new instance for each
 * test, so the constructor enters the chair afresh and a test begins on the broken chair with its
 * legs loose. Tests of the second visit call UpToThePainting first: it fixes the legs and plays
 * the colours scene, which is where the colour in Global.g_current_Game_color gets mixed. From
 * there a test takes the brush, paints and releases, in that order.
 */
using HouseFixers.Games.Room2.Chair;
using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Tests.Chair;

/// <summary>The chair's two visits: the legs swiped home, then the chair painted in the mixed colour and the brush given back.</summary>
public class ChairGameTests
{
    private readonly ChairGame _play = new();

    public ChairGameTests() => _play.Enter();

    private GameManager_2_3_Chair Game => _play.Manager;

    private Player Child => _play.Player;

    private G23_Leg_Slide FrontLeft => _play.Legs[0];

    /// <summary>
    /// Read anew on each call, so a position kept before a gesture can be compared with one taken
    /// after it.
    /// </summary>
    private Vector2 LooseAt(G23_Leg_Slide leg) => Player.At(leg.m_BrokenUp);

    /// <summary>
    /// What is left of the leg's way to the second of its points; it shrinks as the leg is swiped
    /// home.
    /// </summary>
    private float ToPlace(G23_Leg_Slide leg) => Vector2.Distance(LooseAt(leg), Player.At(leg.m_Points[1]));

    private bool NoErrors => !_play.Driver.Lines.Any(l => l.Level is LogLevel.Exception or LogLevel.Error);

    [Fact]
    public void The_first_visit_shows_the_broken_chair_without_hands_on_tools_and_the_swipe_hint_half_a_second_in()
    {
        Assert.True(Game.m_Chair_Broken.ActiveSelf);
        Assert.False(Game.m_Chair_Painted.SceneObject.ActiveSelf || _play.Brush.SceneObject.ActiveSelf);
        Assert.False(_play.Game.Manager.m_itemController.SceneObject.ActiveSelf);
        Assert.All(_play.Legs, l => Assert.True(l.m_BrokenUp.ActiveSelf && !l.m_Fixed.ActiveSelf));
        // The extra 0.05 s is about three frames of slack, so the check does not land on the very
        // frame the hint appears.
        Child.Wait(0.5 + 0.05);
        Assert.True(Game.m_HelpSlide1.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Left, up and down: the front left leg goes home to the right, so these are the other three
    /// straight directions.
    /// </summary>
    public static TheoryData<float, float> WrongWays => new() { { -1f, 0f }, { 0f, 1f }, { 0f, -1f } };

    [Theory]
    [MemberData(nameof(WrongWays))]
    public void A_swipe_the_wrong_way_leaves_the_leg_and_the_right_way_then_takes_it_on_from_there(float x, float y)
    {
        Vector2 before = LooseAt(FrontLeft);
        _play.Ways.Swipe(FrontLeft, new Vector2(x, y));
        Assert.Equal(before, LooseAt(FrontLeft));

        Vector2 from = LooseAt(FrontLeft);
        // Half a unit at 3 units a second takes about ten frames, which moves the leg without
        // bringing it home.
        Child.Press(from);
        Child.DragTo(from + new Vector2(0.5f, 0f), 3f);
        float partWay = ToPlace(FrontLeft);
        Assert.True(partWay < Vector2.Distance(before, Player.At(FrontLeft.m_Points[1])), "the right way did not move the leg");
        // With the finger down but still, the leg must neither drift on nor spring back, hence the
        // exact comparison.
        Child.Wait(0.5);
        Assert.Equal(partWay, ToPlace(FrontLeft));
        // Goes on from the finger's present place without lifting it, so this is the same touch
        // and not a second swipe.
        Child.DragTo(Child.Finger + new Vector2(0.5f, 0f), 3f);
        Child.Release();
        Assert.True(ToPlace(FrontLeft) < partWay, "the leg did not go on from where it was");
    }

    [Fact]
    public void A_finger_creeping_less_than_two_pixels_a_frame_moves_no_leg()
    {
        Vector2 from = LooseAt(FrontLeft);
        // The size of one screen pixel in world units.
        float pixel = 1f / _play.Driver.Camera.PixelsPerUnit;
        Child.Press(from);
        // Covers 60 pixels in 40 frames of 1.5 pixels each. The whole way is long but each step
        // stays under two pixels, so the leg would move if the small steps were added up.
        Child.DragTo(from + new Vector2(40 * 1.5f * pixel, 0f), 1.5f * pixel * 60f);
        Child.Release();

        Assert.Equal(from, LooseAt(FrontLeft));
    }

    [Fact]
    public void A_touch_that_goes_down_off_the_legs_moves_none_even_sliding_over_one()
    {
        Vector2 leg = LooseAt(FrontLeft);
        // The touch starts two units to the left and crosses the leg in its right direction at a
        // normal speed, so only the place of the press can keep the leg still.
        Child.Press(leg + new Vector2(-2f, 0f));
        Child.DragTo(leg + new Vector2(2f, 0f), 3f);
        Child.Release();

        Assert.Equal(leg, LooseAt(FrontLeft));
    }

    [Fact]
    public void Each_leg_snaps_in_with_its_sound_and_after_the_fourth_the_game_goes_to_mix_the_paint_a_second_later()
    {
        for (int i = 0; i < 3; i++) _play.Ways.SwipeHome(_play.Legs[i]);
        // A fixed leg also loses its collider, so it can no longer be touched.
        Assert.All(_play.Legs[..3], l => Assert.True(l.m_Fixed.ActiveSelf && !l.m_BrokenUp.ActiveSelf && !l.m_Collider.Enabled));
        Assert.Equal(3, _play.Game.Audio.CountStarts(ChairSounds.LegIn));
        Assert.Null(Game.m_Transmitter.targetGesture);

        _play.Ways.SwipeHome(_play.Legs[3]);
        // Control is blocked as soon as the fourth leg is in, while g_current_Game_value turns
        // true only after the one-second pause.
        Assert.True(_play.Game.ControlBlocked);
        Assert.False(Global.g_current_Game_value);
        Child.Wait(1 + 0.05);
        Assert.True(Global.g_current_Game_value);
        _play.WaitForColours();
    }

    [Fact]
    public void The_second_visit_is_the_mended_chair_to_paint_in_the_mixed_colour_with_the_brush_loaded_with_it()
    {
        _play.UpToThePainting();
        Color mixed = Global.g_current_Game_color;

        Assert.False(Game.m_Chair_Broken.ActiveSelf);
        // The paint must start with no stamps, or part of the chair would count as painted before
        // the first stroke.
        Assert.True(_play.Paint.SceneObject.ActiveSelf && _play.Paint.mc_stamps!.IsEmpty);
        Assert.Equal(mixed, _play.Paint.m_BrushColor);
        Assert.Equal(mixed, _play.Brush.m_BrushColor.Color);
        Child.WaitForDelivery(_play.Brush);
        Child.WaitUntil(() => Game.m_HelpSlide2.SceneObject.ActiveSelf, "the painting hint", 1);
    }

    // The chair's brush is the locker's, which can be taken again after it is put down: with a
    // brush that could be taken only once, a child who let go halfway could never finish.
    [Fact]
    public void The_brush_put_down_halfway_glides_home_and_can_be_taken_again_to_paint_on()
    {
        _play.UpToThePainting();
        _play.Ways.TakeBrush();
        Vector2 chair = ChairLayout.Seat + ChairLayout.WholeCentre;
        // Two Brings make one stroke three units wide, high on the chair. The later stroke runs at
        // height 0.2 instead of 2.9, over bare chair, so the painted share can rise again.
        Child.Bring(_play.Brush.m_BrushPoint, chair + new Vector2(-1.5f, 2.9f));
        Child.Bring(_play.Brush.m_BrushPoint, chair + new Vector2(1.5f, 2.9f));
        float share = _play.Paint.m_percentage;
        Child.Release();

        _play.Ways.TakeBrush();
        Child.Bring(_play.Brush.m_BrushPoint, chair + new Vector2(-1.5f, 0.2f));
        Child.Bring(_play.Brush.m_BrushPoint, chair + new Vector2(1.5f, 0.2f));

        Assert.True(_play.Paint.m_percentage > share, "the brush taken again paints no more");
    }

    [Fact]
    public void Painted_the_chair_sparkles_the_paw_comes_and_the_brush_let_go_goes_into_its_hand_and_finishes_the_chair()
    {
        _play.UpToThePainting();
        Color mixed = Global.g_current_Game_color;
        _play.Ways.TakeBrush();
        _play.Ways.PaintChair();

        // The painting is the first job and the brush given back is the second, so the counter
        // goes from 1 here to 2 at the finish.
        Assert.Equal(1, Game.m_JobCounter);
        Assert.False(_play.Brush.m_enabled);
        Assert.True(_play.Paint.spr_FillSprite!.SceneObject.ActiveSelf, "the chair is not filled in");
        // The release has to wait until the paw wants an item and is visible, because only then is
        // the brush let go for the paw.
        Child.WaitUntil(() => _play.Paw.m_need_Item && _play.Paw.m_render!.Enabled, "the paw setting out for the brush");
        Child.Release();

        Child.WaitUntil(() => Global.g_GamesComplite[2, 2], "the finish");
        Assert.Equal(2, Game.m_JobCounter);
        Assert.False(Global.g_current_Game_value);
        Assert.Equal(mixed, Game.m_Chair_Fixed_InMenu.Color);
        Assert.True(NoErrors);
        Child.WaitUntil(() => _play.OnChooser, "the chooser");
    }

    [Fact]
    public void A_colour_picked_once_the_chair_is_painted_changes_the_paint_but_wipes_nothing()
    {
        _play.UpToThePainting();
        _play.Ways.TakeBrush();
        _play.Ways.PaintChair();
        Child.Release();
        // Ends on whichever comes first, the brush no longer free to take or the second job
        // counted.
        Child.WaitUntil(() => !_play.Brush.b_mayTaken || Game.m_JobCounter == 2, "the brush home");

        // Calls the brush directly with a button's parameter, as no colour button is tapped here.
        _play.Brush.SetColor(new CButton_Prm { _color = G21BrushRig.Colours[1] });

        Assert.Equal(G21BrushRig.Colours[1], _play.Paint.m_BrushColor);
        Assert.True(_play.Paint.spr_FillSprite!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_frame_of_swiping_a_leg_allocates_nothing()
    {
        Vector2 from = LooseAt(FrontLeft);
        Child.Press(from);
        // A first stretch outside the measurement, so that costs paid once, such as compiling
        // methods on first use, are not counted.
        Child.DragTo(from + new Vector2(0.3f, 0f), 3f);

        // The counter covers the current thread alone, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.DragTo(Child.Finger + new Vector2(0.6f, 0f), 3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty result: had the leg already snapped in, the measured frames
        // would not have been moving it.
        Assert.True(ToPlace(FrontLeft) > 0f && !FrontLeft.m_Fixed.ActiveSelf, "the leg was not on its way all along");
    }
}
