/*
 * Follows the lamp and wiring step by step and checks what the child sees and hears at each:
 * hints, outline, pulse, sounds and light. The steps build on one another, so each test first uses
 * the fixture's UpToTheOldBulb or UpToTheSwitch and the helpers in Ways to reach its own step. The
 * job counter and the manager's state show that a step was counted, while positions, scales and
 * clip counts show how it looked and sounded.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.LampWiring;

namespace HouseFixers.Tests.LampWiring;

/// <summary>The lamp and wiring's steps as the child plays them: the bulbs, the shade, the switch, the wires and the light.</summary>
public class LampWiringPlayTests
{
    private readonly LampWiringGame _lamp = new();

    private Player Child => _lamp.Player;

    private LampWiringPlay Ways => _lamp.Ways;

    private Game_4_2_Lamp Lamp => _lamp.Manager;

    private int Plays(string clip) => _lamp.Game.Audio.CountStarts(clip);

    /// <summary>
    /// One hint serves both bulbs, so its start and offset must be read while the hint in question
    /// is showing.
    /// </summary>
    private C_FingerSlide SwipeHint => Lamp.c_helpFinger1;

    [Fact]
    public void The_first_swipe_hint_runs_across_the_old_bulb_one_way_and_the_second_across_the_new_bulb_the_other_way()
    {
        _lamp.UpToTheOldBulb();
        Assert.True(SwipeHint.IsShowing, "no hint for the old bulb");
        // xPosHelp2 is a pair of horizontal starts, not a point: its X belongs to the first hint
        // and its Y to the second, which is why both are compared with startPos.X.
        Assert.Equal(Lamp.xPosHelp2.X, SwipeHint.startPos.X, 4);
        Assert.True(SwipeHint.m_Offset.X < 0f, "the first hint does not swipe right to left, the old bulb's way");

        Ways.Unscrew();
        Ways.SeatNewBulb();
        Child.WaitUntil(() => SwipeHint.IsShowing, "the hint for the new bulb");

        Assert.Equal(Lamp.xPosHelp2.Y, SwipeHint.startPos.X, 4);
        Assert.True(SwipeHint.m_Offset.X > 0f, "the second hint does not swipe left to right, the new bulb's way");
        // Ties the hint to the rule it teaches: a hint running right has sign 1, and the new bulb
        // must want that same direction.
        Assert.Equal(MathF.Sign(SwipeHint.m_Offset.X), Ways.NewBulb.f_needDirection);
    }

    [Fact]
    public void The_new_bulb_home_the_paw_brings_the_shade_which_dropped_away_from_its_outline_glides_back_and_on_it_goes_on()
    {
        _lamp.UpToTheOldBulb();
        Ways.Unscrew();
        Ways.SeatNewBulb();
        Ways.ScrewIn();
        Assert.Equal(Game_4_2_Lamp.EState.Plafon, Lamp.m_state);
        Child.WaitForDelivery(Ways.Shade);
        Assert.True(Ways.Shade.m_Place.ActiveInHierarchy, "no outline where the shade goes");
        // Read once the paw has laid the shade down, and used below as the place it must glide
        // back to.
        Vector3 putDown = Ways.Shade.m_RespPoint;

        Child.PickUp(Ways.Shade);
        Child.DragTo(new Vector2(-4f, -2f));
        Child.Release();
        Child.WaitUntil(() => Vector3.Distance(Ways.Shade.Transform.Position, putDown) < 1e-4f, "the shade back where the paw put it");
        Assert.True(Player.LiesReady(Ways.Shade), "the shade cannot be taken again");
        // The counter still stands at the new bulb, so the missed drop was not taken for the shade
        // being on.
        Assert.Equal(Game_4_2_Lamp.NewBulbHome, Lamp.m_JobCounter);
        // Counted just before the shade goes on, so the sound checked below can only come from
        // that step.
        int set = Plays(LampWiringSounds.ShadeSet);

        Ways.PutOnShade();

        Assert.Equal(set + 1, Plays(LampWiringSounds.ShadeSet));
        Assert.False(Ways.Shade.m_Place.ActiveSelf, "the outline stays under the shade");
        // The outline is switched off by now, but its transform still tells where the shade
        // belongs.
        Vector3 seat = Ways.Shade.m_Place.Transform.Position;
        Assert.Equal(new Vector2(seat.X, seat.Y), Player.At(Ways.Shade.SceneObject));
        Assert.Equal(Game_4_2_Lamp.EState.Provodka1, Lamp.m_state);
        Child.WaitUntil(() => Lamp.m_HelpFinger2_Switch.ActiveInHierarchy, "the switch's hint");
    }

    [Fact]
    public void The_switch_tapped_clicks_on_with_a_pulse_and_the_junction_box_opens_once_with_its_hint()
    {
        _lamp.UpToTheSwitch();
        Child.WaitUntil(() => Lamp.m_HelpFinger2_Switch.ActiveInHierarchy, "the switch's hint");

        // Pressed and released by hand so that the frames right after the tap can be stepped one
        // by one; the pulse is short and would be over after a longer wait.
        Child.Press(Player.At(Ways.Switch.SceneObject));
        Child.Release();
        float widest = 0f;
        for (int frame = 0; frame < 20; frame++)
        {
            _lamp.Driver.Step();
            // Keeps the widest scale of the 20 frames, as the frame in which the pulse peaks does
            // not matter.
            widest = MathF.Max(widest, Lamp.m_Switch_Scale.Transform.LocalScale.X);
        }

        Assert.True(Lamp.m_Switch_On.ActiveSelf, "the switch is not on");
        Assert.Equal(1, Plays(LampWiringSounds.SwitchOn));
        Assert.True(widest > 1.1f, $"the switch pulses only to {widest}");

        Child.WaitUntil(() => Lamp.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        Assert.Equal(1, Plays(GameSounds.EffectName(ESound.Panel_On_Screen)));
        Assert.Equal(Vector3.One, Lamp.m_PanelPopup.Transform.LocalScale);
        // The pulse must run back to exactly full size and not leave the switch slightly swollen.
        Assert.Equal(Vector3.One, Lamp.m_Switch_Scale.Transform.LocalScale);
        Assert.False(_lamp.Lit, "the attic is lit before the wires are joined");
    }

    [Fact]
    public void The_attic_stays_dim_until_a_second_and_a_half_after_the_fourth_wire_then_lights_up_with_its_sound_and_the_bear_comes()
    {
        _lamp.UpToTheSwitch();
        Ways.TapSwitch();
        Child.WaitUntil(() => Lamp.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        (G34_Spring Left, G34_Spring Right)[] wires = Ways.Wires;
        // All wires but the last are joined by the helper; the last is drawn by hand below so that
        // the moment of joining can be timed.
        foreach ((G34_Spring left, G34_Spring right) in wires[..^1]) SpringJoins.Join(Child, left, right);
        Assert.Equal(Game_4_2_Lamp.LastWire - 1, Lamp.m_JobCounter);
        Assert.False(_lamp.Lit);

        (G34_Spring lastLeft, G34_Spring lastRight) = wires[^1];
        // The width of the right half's picture, used to work out how near the finger has to come.
        float reach = lastRight.SceneObject.RequireBehaviour<SpriteRenderer>().Sprite!.Size.X;
        Child.Press(SpringJoins.Middle(lastLeft));
        // Stops the finger 0.05 less than one picture width to the left of the right half: with a
        // width of 1 it would halt 0.95 before that half's position.
        Child.DragTo(Player.At(lastRight.SceneObject) - new Vector2(reach - 0.05f, 0f));
        double joined = _lamp.World.Clock.Time;
        // The finger is still down here, so the wire joins during the drag itself and not on
        // release. That makes the time just read a fair start for the delay.
        Assert.Equal(Game_4_2_Lamp.LastWire, Lamp.m_JobCounter);
        Child.Release();
        Child.WaitUntil(() => _lamp.Lit, "the light on");

        // Timed from the join to the first lit frame, with 0.05 seconds allowed for the drag's end
        // and the frame steps.
        Assert.Equal(1.5, _lamp.World.Clock.Time - joined, 0.05);
        Assert.False(Lamp.m_PanelPopup.SceneObject.ActiveSelf, "the junction box is still open");
        Assert.True(Lamp.m_Light.ActiveInHierarchy, "the lamp sheds no light");
        Assert.Equal(1, Plays(LampWiringSounds.LightOn));
        Assert.True(Global.g_GamesComplite[_lamp.Cell.Room, _lamp.Cell.Slot]);
        Child.WaitUntil(() => _lamp.Game.Manager.m_Bear.SceneObject.ActiveSelf, "the bear");
        // The bear's arrival must not bring the dimming back.
        Assert.True(_lamp.Lit, "the light went out again");
    }
}
