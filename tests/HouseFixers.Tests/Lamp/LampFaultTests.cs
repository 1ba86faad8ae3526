/*
 * Drives the lamp into moments where two things overlap or come twice, and checks that the repair,
 * the switch of screens and the hints hold. Some tests call the manager or the flicker directly,
 * because touches alone would not bring such a call at that moment. The others leave by the back
 * button or slow the paw down, then play on through LampGame.
 */
using HouseFixers.Games.Room0.Lamp;

namespace HouseFixers.Tests.Lamp;

/// <summary>The lamp's dangerous moments: a slow paw, a second stop, a second flicker, a back press under the dark change.</summary>
public class LampFaultTests
{
    private readonly LampGame _lamp = new();

    private Player Child => _lamp.Player;

    private Game_Manager_4_Lamp Lamp => _lamp.Manager;

    [Fact]
    public void A_paw_that_waits_before_it_sets_out_for_the_old_bulb_still_gets_it_and_brings_the_new_one()
    {
        // Item 0 is the old bulb. The full second of delay leaves a gap between the bulb coming
        // loose and the paw setting out, in which the bulb must not be lost.
        _lamp.Paw.m_items[0].f_preDelay = 1f;
        _lamp.Enter();
        _lamp.StopSwing();

        _lamp.Unscrew();

        Child.WaitUntil(() => !_lamp.OldBulb.SceneObject.ActiveSelf, "the paw gone with the old bulb");
        Child.WaitForDelivery(_lamp.NewBulb);
        _lamp.SeatNewBulb();
    }

    [Fact]
    public void Told_to_stop_again_once_the_old_bulb_is_out_the_lamp_changes_nothing()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        _lamp.Unscrew();

        // Sends the stop a second time, by method name, when the bulb it would make ready is
        // already out.
        Lamp.SendMessage(nameof(Game_Manager_4_Lamp.StopRotationAndPlay));
        Child.Wait(2);

        Assert.False(_lamp.OldBulb.b_enabled);
        Assert.False(_lamp.Game.ControlBlocked);
        // The swipe shows that the bulb is really dead to touch: the counter stays at OldBulbOut
        // and no further spin is counted as a job.
        _lamp.SwipeAcross(_lamp.OldBulb, leftwards: true);
        Assert.Equal(Game_Manager_4_Lamp.OldBulbOut, Lamp.m_JobCounter);
    }

    [Fact]
    public void The_light_flickers_in_one_run_of_dips_each_after_a_full_pause_however_often_it_is_started()
    {
        _lamp.Enter();
        G4_StartBrokenLamp light = Lamp.m_Blinker;
        // Two more starts on top of the one already running. Runs going side by side would mix
        // their dips and shorten the gaps measured below.
        light.Play();
        light.Play();
        SpriteRenderer glow = light.m_Blinks[0]._SpriteRender;

        var dips = new List<double>();
        bool wasLit = true;
        for (int frame = 0; frame < GameClock.FramesFor(30); frame++)
        {
            _lamp.Driver.Step();
            bool lit = glow.Color == light.m_Blinks[0]._StartColor;
            // Only the step from lit to dimmed is noted, so a dip that lasts several frames counts
            // once.
            if (wasLit && !lit) dips.Add(_lamp.World.Clock.Time);
            wasLit = lit;
        }

        // Over 30 s this allows one dip every 0.67 to 3 s on average. It also makes sure there are
        // gaps to compare, as Min throws on an empty sequence.
        Assert.InRange(dips.Count, 10, 45);
        double shortest = dips.Zip(dips.Skip(1), (a, b) => b - a).Min();
        // The shortest gap allowed is the lowest pause plus two blink times, less 0.02 s because
        // dips are only seen at whole frames.
        Assert.True(shortest >= light.m_timeBlinkRange.X + 2 * light.m_timeBlink - 0.02, $"two dips came {shortest:0.000} s apart");
    }

    [Fact]
    public void The_back_button_tapped_while_the_tap_hint_shows_leaves_for_the_chooser_and_the_lamp_is_whole_again_next_time()
    {
        _lamp.Enter();

        _lamp.LeaveByBack();
        _lamp.EnterFrom(_lamp.Game.Manager.m_ChooseLevel);
        _lamp.WaitForTapHint();

        Assert.False(_lamp.OldBulb.b_enabled);
        Assert.True(_lamp.OldBulb.SceneObject.ActiveSelf);
        _lamp.Repair();
        Child.WaitUntil(() => _lamp.OnChooser, "the chooser after the repair");
    }

    [Fact]
    public void The_lamp_told_to_stop_just_after_the_back_button_leaves_the_switch_to_the_chooser_alone()
    {
        _lamp.Enter();
        Child.TapButton(_lamp.Game.Manager.m_Back_Button);
        // The stop has to arrive while the switch is already running, so the test waits for the
        // flag and not for the chooser.
        Child.WaitUntil(() => _lamp.Game.Manager.b_switching, "the switch to the chooser");

        Lamp.StopRotationAndPlay();

        Child.WaitUntil(() => _lamp.OnChooser, "the chooser");
        // The late stop must not keep the lamp's group on or bring it back once the chooser is up.
        Assert.False(_lamp.Group.ActiveSelf);
    }

    [Fact]
    public void On_a_second_visit_the_first_swipe_hint_starts_on_the_old_bulbs_side_again()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        _lamp.Unscrew();
        _lamp.SeatNewBulb();
        // By now the hint has been set up for the new bulb, which is swiped the other way. Leaving
        // here checks that this setting does not last into the next visit.
        Child.WaitUntil(() => _lamp.SwipeHint.ActiveInHierarchy, "the second swipe hint");
        _lamp.LeaveByBack();

        _lamp.EnterFrom(_lamp.Game.Manager.m_ChooseLevel);
        _lamp.WaitForTapHint();
        Child.TapHint(_lamp.TapHint);
        Child.WaitUntil(() => _lamp.SwipeHint.ActiveInHierarchy, "the first swipe hint");

        C_FingerSlide hint = _lamp.SwipeHint.RequireBehaviour<C_FingerSlide>();
        Assert.Equal(Lamp.xPosHelp2.X, hint.startPos.X, 4);
        Assert.True(hint.m_Offset.X < 0, "the first hint does not swipe right to left");
        // A leftward hint can only be at its start or to the left of it, whichever frame it is
        // caught in. The small margin allows for float rounding.
        Assert.True(hint.Transform.Position.X <= Lamp.xPosHelp2.X + 1e-4f, "the hint runs from the wrong side");
    }
}
