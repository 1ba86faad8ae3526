/*
 * Plays the lamp by simulated touches and checks the manager's state, job counter, positions and
 * clip counts after each phase. xUnit builds a new instance of the class for each test, so the
 * LampGame in _lamp starts afresh and carries nothing from one test to the next. Tests enter the
 * lamp first and then take the steps in order: StopSwing, Unscrew, SeatNewBulb, ScrewIn. Each step
 * needs the state the one before it left, so a test stops at the step it examines.
 */
using HouseFixers.Games.Room0.Lamp;

namespace HouseFixers.Tests.Lamp;

/// <summary>The lamp's phases as the child plays them: the swing stopped, the old bulb out, the new one in and lit.</summary>
public class LampPlayTests
{
    private readonly LampGame _lamp = new();

    private Player Child => _lamp.Player;

    private Game_Manager_4_Lamp Lamp => _lamp.Manager;

    /// <summary>
    /// Counts the starts of a clip since the game was built, so a test either reads it before the
    /// action and compares the difference, or relies on the clip not having been played yet.
    /// </summary>
    private int Plays(string clip) => _lamp.Game.Audio.CountStarts(clip);

    /// <summary>
    /// Asks the silent backend whether the blinker's own clip is looping; the cast ties the
    /// property to a world that runs on SilentAudioBackend.
    /// </summary>
    private bool Buzzing => ((SilentAudioBackend)_lamp.World.Audio.Backend).IsLooping(Lamp.m_Blinker.m_Audio.Clip!);

    [Fact]
    public void The_lamp_swings_and_buzzes_until_the_tap_and_then_hangs_still_silent_and_dark()
    {
        _lamp.Enter();
        Child.Wait(1);
        Assert.NotEqual(0f, Lamp.m_LampRotator.Transform.LocalRotation);
        Assert.True(Buzzing, "the flickering lamp is silent");

        _lamp.StopSwing();

        Assert.Equal(0f, Lamp.m_LampRotator.Transform.LocalRotation);
        // The second look a second later tells a lamp at rest from one that merely passed through
        // zero in mid-swing.
        Child.Wait(1);
        Assert.Equal(0f, Lamp.m_LampRotator.Transform.LocalRotation);
        Assert.False(Buzzing, "the stopped lamp still buzzes");
        // _EndColor is the dark end of the flicker and _StartColor the lit one, which the last
        // test expects once the new bulb is home.
        Assert.All(Lamp.m_Blinker.m_Blinks, b => Assert.Equal(b._EndColor, b._SpriteRender.Color));
        Assert.False(_lamp.Game.ControlBlocked);
    }

    [Fact]
    public void Before_the_lamp_is_stopped_no_swipe_turns_the_old_bulb()
    {
        _lamp.Enter();

        // Both swipes go the way that turns this bulb later, so only the lamp still swinging can
        // keep the count at zero.
        _lamp.SwipeAcross(_lamp.OldBulb, leftwards: true);
        _lamp.SwipeAcross(_lamp.OldBulb, leftwards: true);

        Assert.Equal(0, _lamp.OldBulb.i_current_spins);
    }

    [Fact]
    public void Taps_and_swipes_the_wrong_way_leave_the_old_bulb_alone_and_each_swipe_its_way_turns_it_however_steep()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        Vector2 at = Player.At(_lamp.OldBulb.SceneObject);
        float y = at.Y;

        // A tap and a rightward swipe come first, so the count of 1 further down belongs to the
        // steep swipe alone.
        Child.Tap(at);
        _lamp.SwipeAcross(_lamp.OldBulb, leftwards: false);
        Assert.Equal(0, _lamp.OldBulb.i_current_spins);

        int turns = Plays(LampSounds.BulbTurn);
        // The finger falls 4 units but moves only 0.4 to the left, from +0.3 to -0.1, so the turn
        // must come from the sign of the sideways travel and not from the main direction of the
        // swipe.
        Child.Swipe(at + new Vector2(0.3f, 2f), at + new Vector2(-0.1f, -2f));
        Child.Wait(0.5);

        Assert.Equal(1, _lamp.OldBulb.i_current_spins);
        Assert.Equal(turns + 1, Plays(LampSounds.BulbTurn));
        // The X of v2_SpinDirection is added to the bulb's Y: it holds how far one turn moves the
        // bulb up or down.
        Assert.Equal(y + _lamp.OldBulb.v2_SpinDirection.X, Player.At(_lamp.OldBulb.SceneObject).Y, 4);
        Assert.True(_lamp.OldBulb.m_Idle.ActiveSelf && !_lamp.OldBulb.m_Anim.ActiveSelf, "the bulb is left mid-turn");
    }

    [Fact]
    public void Three_quick_flicks_within_one_turn_finish_the_old_bulb_once()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        Vector2 at = Player.At(_lamp.OldBulb.SceneObject);

        // The loop leaves no wait of its own between flicks, so they can land while a turn is
        // still running. The counter standing exactly at OldBulbOut shows that the extra flicks
        // did not finish the job a second time.
        for (int i = 0; i < 4; i++) _lamp.Flick(at + new Vector2(1f, 0f), at - new Vector2(1f, 0f));
        Child.Wait(1.5);

        Assert.Equal(Game_Manager_4_Lamp.OldBulbOut, Lamp.m_JobCounter);
        Assert.False(_lamp.OldBulb.b_enabled);
    }

    [Fact]
    public void The_loose_old_bulb_flies_aside_and_the_paw_takes_it_and_brings_the_new_one()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        int magic = Plays(GameSounds.EffectName(ESound.s_Magic_Place1));

        _lamp.Unscrew();

        Assert.Equal(magic + 1, Plays(GameSounds.EffectName(ESound.s_Magic_Place1)));
        // Only X and Y are compared, as the target point's depth plays no part in where the child
        // sees the bulb.
        Vector3 aside = _lamp.OldBulb.m_TargetPoint!.Position;
        Assert.Equal(new Vector2(aside.X, aside.Y), Player.At(_lamp.OldBulb.SceneObject));
        Assert.False(Player.Holds(_lamp.OldBulb));
        // The old bulb must be gone before the state is read: the paw carries it off first and
        // brings the new one afterwards.
        Child.WaitUntil(() => !_lamp.OldBulb.SceneObject.ActiveSelf, "the paw gone with the old bulb");
        Assert.Equal(Game_Manager_4_Lamp.EState.NewLampGetOn, Lamp.m_state);
        Child.WaitForDelivery(_lamp.NewBulb);
        Assert.True(_lamp.Controller.SceneObject.ActiveSelf);
        Child.WaitUntil(() => _lamp.NewBulb.m_HelperFinger!.ActiveSelf, "the new bulb's hint");
    }

    [Fact]
    public void A_new_bulb_dropped_beside_the_socket_glides_back_to_where_the_paw_put_it()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        _lamp.Unscrew();
        Child.WaitForDelivery(_lamp.NewBulb);
        // Read after the delivery, when it holds the place where the paw laid the bulb down.
        Vector3 putDown = _lamp.NewBulb.m_RespPoint;

        Child.PickUp(_lamp.NewBulb);
        Child.DragTo(new Vector2(-4f, -2f));
        Child.Release();
        Child.WaitUntil(() => Vector3.Distance(_lamp.NewBulb.Transform.Position, putDown) < 1e-4f, "the new bulb back where the paw put it");

        // A missed drop must count for nothing: the bulb is still looking for its socket and the
        // counter has not moved. Seating it at the end proves that the miss did no lasting harm.
        Assert.Equal(G4_NewLamp.EState.Find, _lamp.NewBulb.m_state);
        Assert.Equal(Game_Manager_4_Lamp.OldBulbOut, Lamp.m_JobCounter);
        Assert.True(Player.LiesReady(_lamp.NewBulb), "the new bulb cannot be taken again");
        _lamp.SeatNewBulb();
    }

    [Fact]
    public void The_new_bulb_clinks_into_the_socket_and_three_swipes_the_other_way_screw_it_up_into_its_seat_and_light_the_room()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        _lamp.Unscrew();
        _lamp.SeatNewBulb();
        Assert.Equal(1, Plays(LampSounds.BulbSeated));
        Assert.Equal(Game_Manager_4_Lamp.NewBulbIn, Lamp.m_JobCounter);
        Assert.Equal(Player.At(_lamp.Socket), Player.At(_lamp.NewBulb.SceneObject));

        _lamp.ScrewIn();

        // The expected seat is worked out from the old bulb's resting point plus the layout's
        // offset, not from the new bulb itself, so a bulb screwed to the wrong height is caught.
        Vector3 seat = _lamp.OldBulb.m_RespTransf.Position + new Vector3(LampLayout.BulbSeat, 0f);
        Assert.Equal(seat.Y, Player.At(_lamp.NewBulb.SceneObject).Y, 3);
        Assert.Equal(G4_NewLamp.EState.Complited, _lamp.NewBulb.m_state);
        Assert.Equal(Game_Manager_4_Lamp.NewBulbHome, Lamp.m_JobCounter);
        Assert.All(Lamp.m_Blinker.m_Blinks, b => Assert.Equal(b._StartColor, b._SpriteRender.Color));
        // Room 0, slot 3: both indexes count from zero, so this is the room's fourth game.
        Assert.True(Global.g_GamesComplite[0, 3]);
        Child.WaitUntil(() => _lamp.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        // Checked again once the bear is there, since a flicker started anew would darken the room
        // after the repair.
        Assert.All(Lamp.m_Blinker.m_Blinks, b => Assert.Equal(b._StartColor, b._SpriteRender.Color));
    }
}
