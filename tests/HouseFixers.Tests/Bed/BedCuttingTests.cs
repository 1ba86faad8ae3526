/*
 * Plays the cutting half of the bed repair through the child's finger and checks the saw, the two
 * lines, the board and the paw at each stage. BedGame holds the running game, its Cutting helper
 * performs whole moves such as taking the saw or sawing through, and the tests use the finger
 * directly where the exact movement matters. The lower line has to be cut before the upper one
 * opens, and after both cuts the paw fetches the saw and the game goes on to bed making.
 */
using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Tests.Bed;

public class BedCuttingTests
{
    private readonly BedGame _bed = new();

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one enters the
    /// bed afresh and owes nothing to the test before it.
    /// </summary>
    public BedCuttingTests() => _bed.Enter();

    private GameManager_2_2_Bed Game => _bed.Manager;

    private Player Child => _bed.Player;

    private G22_Saw2 Saw => _bed.Saw;

    private G22_Line Lower => _bed.Lines[0];

    private G22_Line Upper => _bed.Lines[1];

    private Scene_Manager Frame => _bed.Game.Manager;

    [Fact]
    public void The_paw_puts_the_saw_down_upright_and_leaves_and_the_hint_shows_the_way_to_the_first_line()
    {
        Child.WaitForDelivery(Saw);

        Assert.Equal(G22_Saw2.Upright, Saw.Transform.LocalRotation);
        Assert.True(Game.m_HelpLine1.ActiveSelf);
        Assert.False(Game.m_HelpLine2.ActiveSelf);
        Child.WaitUntil(() => _bed.Paw.IsAway, "the paw leaving by itself", 1.5);
    }

    // Both lines used to take the saw from the start, and the end that fell followed the saw's
    // count of cuts, not the line: the upper line sawn first dropped the lower end.
    [Fact]
    public void Only_the_lower_line_is_open_at_first_and_the_saw_put_on_the_upper_one_glides_back()
    {
        Assert.True(Lower.m_place_Col.Enabled && Lower.m_SpriteRender.Enabled);
        Assert.False(Upper.m_place_Col.Enabled || Upper.m_gesture_Col.Enabled || Upper.m_SpriteRender.Enabled);

        _bed.Cutting.TakeSaw();
        // The finger carries the saw by its handle, so the offset is added to the line's position
        // to bring the teeth, not the handle, onto it.
        Child.Bring(Saw.Transform, Player.At(Upper.SceneObject) + BedCuttingScene.HandleFromTeeth);
        Child.Wait(0.2);
        // Still looking for a line after 0.2 s over the upper one: the closed line has not taken
        // the saw.
        Assert.Equal(G22_Saw2.EState.FindLine, Saw.m_state);
        Child.Release();

        Child.WaitUntil(() => Player.LiesReady(Saw) && Saw.Transform.LocalRotation == G22_Saw2.Upright, "the saw back upright", 1);
        Assert.Equal(0, Game.m_JobCounter);
        Assert.True(_bed.Desk.desk1.ActiveSelf);
    }

    [Fact]
    public void The_board_shows_its_lower_end_apart_only_at_the_first_stroke_and_the_cut_sends_the_end_falling_away()
    {
        _bed.Cutting.TakeSaw();
        Vector2 place = Player.At(Lower.SceneObject) + BedCuttingScene.HandleFromTeeth;
        // Starts one unit above the line and comes straight down in steps of 0.02 until the saw
        // settles. With no sideways movement there is no stroke, which is what lets the checks
        // below tell putting on from sawing.
        Child.Bring(Saw.Transform, place + new Vector2(0f, 1f));
        while (Saw.m_state != G22_Saw2.EState.Cutting) Child.DragTo(Child.Finger - new Vector2(0f, 0.02f));
        Child.Release();
        Child.Wait(0.3);
        Assert.True(_bed.Desk.desk1.ActiveSelf, "the board changed when the saw was only put on the line");
        Assert.Equal(0, Saw.m_cut_numbers);
        Assert.False(Lower.m_SpriteRender.Enabled);
        Assert.True(Lower.m_gesture_Col.Enabled);

        // Pressed half a unit beside the handle and drawn 0.3 further to the right: this one short
        // pull is the first stroke, and it alone must swap the whole board for the split one.
        Child.Press(place + new Vector2(0.5f, 0f));
        Child.DragTo(Child.Finger + new Vector2(0.3f, 0f));
        Assert.True(_bed.Desk.desk2.ActiveSelf && _bed.Desk.subdeskDown.ActiveSelf && !_bed.Desk.desk1.ActiveSelf);
        Assert.True(_bed.Looping(Saw.m_audio), "the saw is silent while sawing");

        _bed.Cutting.SawThrough();
        Assert.Equal(1, Game.m_JobCounter);
        Assert.False(_bed.Looping(Saw.m_audio));
        Assert.Equal(1, _bed.Played(ESound.s_Magic_Place2));
        Child.Release();
        // The fall lasts time_follow_speed seconds; the extra 0.05 s leaves a few frames for the
        // end to be hidden.
        Child.Wait(_bed.Desk.time_follow_speed + 0.05);
        Assert.False(_bed.Desk.subdeskDown.ActiveSelf);
        Child.WaitUntil(() => Player.LiesReady(Saw), "the saw back at rest, to be taken again", 1.5);
        Assert.Equal(G22_Saw2.Upright, Saw.Transform.LocalRotation);
    }

    // The strip of a line already cut kept hearing the saw, and a saw carried over it settled there again.
    [Fact]
    public void After_the_first_cut_the_second_line_opens_with_its_hint_and_the_cut_line_takes_the_saw_no_more()
    {
        _bed.Cutting.Cut(Lower);
        Assert.False(Lower.m_place_Col.Enabled || Lower.m_gesture_Col.Enabled);
        // The second line opens only after this delay, so checking right after the cut would find
        // it still closed.
        Child.Wait(GameManager_2_2_Bed.SecondLineDelay + 0.05);
        Assert.True(Upper.m_place_Col.Enabled && Upper.m_SpriteRender.Enabled);
        Assert.True(Game.m_HelpLine2.ActiveSelf);

        _bed.Cutting.TakeSaw();
        Child.Bring(Saw.Transform, Player.At(Lower.SceneObject) + BedCuttingScene.HandleFromTeeth);
        Child.Wait(0.2);
        Assert.Equal(G22_Saw2.EState.FindLine, Saw.m_state);

        _bed.Cutting.PutOn(Upper);
        _bed.Cutting.SawThrough();
        Assert.Equal(2, Game.m_JobCounter);
        Assert.True(_bed.Desk.desk3.ActiveSelf);
    }

    [Fact]
    public void The_saw_held_level_with_the_tip_of_its_drawn_blade_at_the_left_end_of_the_line_settles_on_it()
    {
        _bed.Cutting.TakeSaw();
        Child.DragTo(new Vector2(0f, 0f));
        // The tip is measured below from the saw as drawn, so the saw must have finished turning
        // first, or the measured distance would be wrong by the time it arrives.
        Child.WaitUntil(() => Saw.Transform.LocalRotation == 0f, "the saw turned level", 0.5);
        SpriteRenderer saw = Saw.SceneObject.RequireBehaviour<SpriteRenderer>();
        Vector2 lineLeftEnd = Player.At(Lower.SceneObject) - new Vector2(1.2f, 0f);

        // Moves the finger by the gap between the blade's tip and the line's end. With the tip at
        // (-2, 0) and the end at (-1, 1), the finger moves by (1, 1) and the tip lands on the end.
        Child.DragTo(Child.Finger + (lineLeftEnd - DrawnPart.LeftTip(saw)));

        Child.WaitUntil(() => Saw.m_state == G22_Saw2.EState.Cutting, "the saw settling on the line", 0.5);
    }

    [Fact]
    public void A_lifted_finger_stops_the_sound_and_keeps_the_count_and_the_next_touch_saws_on()
    {
        _bed.Cutting.TakeSaw();
        _bed.Cutting.PutOn(Lower);
        for (int i = 0; i < 30; i++) Child.DragTo(Child.Finger + new Vector2(i % 2 == 0 ? -0.4f : 0.4f, 0f));
        int counted = Saw.m_cut_numbers;
        Child.Release();
        // Keeps the test meaningful: at least one stroke was counted, so there is something to
        // keep, and the line is not yet cut through, so there is something left to saw.
        Assert.InRange(counted, 1, Saw.m_need_cut_numbers - 1);
        Assert.False(_bed.Looping(Saw.m_audio));
        Child.Wait(0.5);
        Assert.Equal(counted, Saw.m_cut_numbers);

        Child.Press(Player.At(Saw.SceneObject) + new Vector2(0.5f, 0f));
        _bed.Cutting.SawThrough();
        Assert.Equal(1, Game.m_JobCounter);
    }

    [Fact]
    public void A_finger_held_still_beside_the_saw_counts_while_the_saw_moves_towards_it_and_no_more_at_the_end_of_its_stroke()
    {
        _bed.Cutting.TakeSaw();
        _bed.Cutting.PutOn(Lower);
        // Puts the finger well to the right and leaves it there, so any further movement of the
        // saw is its own following of the finger.
        Child.DragTo(Child.Finger + new Vector2(3f, 0f), 30f);
        Child.WaitUntil(() => Saw.Transform.Position.X >= Saw.m_SawPointR, "the saw at the right end of its stroke", 2);
        int counted = Saw.m_cut_numbers;
        // A whole second with the finger still down and the saw at its limit; the count read
        // before it must not have grown.
        Child.Wait(1);

        Assert.InRange(counted, 1, Saw.m_need_cut_numbers - 1);
        Assert.Equal(counted, Saw.m_cut_numbers);
        Assert.Equal(0, Game.m_JobCounter);
    }

    [Fact]
    public void A_saw_let_go_before_it_has_turned_level_glides_back_upright_too()
    {
        Child.WaitForDelivery(Saw);
        Vector2 rest = Player.At(Saw.SceneObject);
        Child.PickUp(Saw);
        Child.DragTo(Child.Finger + new Vector2(-1f, 0f), 20f);
        // Confirms the case under test: the saw is let go while still in its free state, before it
        // has begun to look for a line.
        Assert.Equal(G22_Saw2.EState.Free, Saw.m_state);
        Child.Release();

        Child.WaitUntil(() => Player.At(Saw.SceneObject) == rest && Saw.Transform.LocalRotation == G22_Saw2.Upright, "the saw back upright at rest", 1);
        // Looks again a little later, so that a saw which only passes through its resting place
        // does not count as back.
        Child.Wait(0.3);
        Assert.Equal(rest, Player.At(Saw.SceneObject));
        Assert.True(Player.LiesReady(Saw));
    }

    // The two seconds between the paw's leaving and bed making took the back button, which then
    // raced the switch to the repair's second half.
    [Fact]
    public void After_both_cuts_the_saw_stays_for_the_paw_which_takes_it_and_the_back_button_cannot_cut_into_the_way_to_bed_making()
    {
        _bed.Cutting.Repair();
        Assert.False(Saw.b_mayTaken);
        Child.Wait(1);
        Assert.False(Player.LiesReady(Saw));

        // Being parented to the paw's item point shows that the saw left with the paw and was not
        // merely hidden or left behind.
        Child.WaitUntil(() => _bed.Paw.IsAway && Saw.Transform.Parent == _bed.Paw.m_Items_Point, "the paw gone with the saw", 6);
        // Checked before the tap, so that the tap on the back button surely falls in the blocked
        // stretch before the switch.
        Assert.True(_bed.Game.ControlBlocked, "taps are free before the switch");
        Child.Tap(Frame.m_Back_Button.SceneObject);
        Assert.False(Game.m_back_buttom_pressed);

        _bed.WaitForMaking();
        Assert.False(Frame.m_ChooseLevel.ActiveSelf);
        // Room 2, slot 1 of the progress grid. It must stay unset here, since the repair is only
        // half done when the making opens.
        Assert.False(Global.g_GamesComplite[2, 1], "the cutting wrote the bed's cell");
    }

    [Fact]
    public void A_frame_of_sawing_with_the_rasp_sounding_allocates_nothing()
    {
        _bed.Cutting.TakeSaw();
        _bed.Cutting.PutOn(Lower);
        Vector2 centre = Child.Finger;
        // A first round outside the measurement, so that the sound is already running and one-time
        // costs of first use are not counted.
        SawFrames(centre, 20);

        // Counts this thread's allocations only. Nothing but the sawing may stand between the two
        // readings, as anything else that allocates would be blamed on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SawFrames(centre, 20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the measured frames were real sawing: the rasp was sounding, and the line was
        // not cut through part of the way.
        Assert.True(_bed.Looping(Saw.m_audio));
        Assert.Equal(0, Game.m_JobCounter);
    }

    // The finger a little to one side of the handle and then the other, a frame each.
    private void SawFrames(Vector2 centre, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Goes straight to the driver, to keep the player's helpers out of the measured
            // frames. Positions are taken from a fixed centre, so the finger swings 0.8 from side
            // to side without drifting.
            _bed.Driver.MoveTo(centre + new Vector2(i % 2 == 0 ? -0.4f : 0.4f, 0f));
            _bed.Driver.Step();
        }
    }
}
