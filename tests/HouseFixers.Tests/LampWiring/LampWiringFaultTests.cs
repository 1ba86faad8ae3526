/*
 * Tries the lamp and wiring with awkward timing: a paw slow to set out, a switch tapped too early
 * or twice, and swipes during the fade. Each test brings the game to the moment in question, does
 * the untimely thing, checks that nothing moved, and plays on to show that the game is not stuck.
 * PlayUpTo and PlayOnFrom are two halves of one path: what the first leaves undone for a given
 * Moment, the second completes up to the shade.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.LampWiring;

namespace HouseFixers.Tests.LampWiring;

/// <summary>
/// What the lamp and wiring would get wrong as first designed: a paw that waits before it sets
/// out for the old bulb, a switch tapped too early or twice, and swipes at the old bulb before the
/// game has begun.
/// </summary>
public class LampWiringFaultTests
{
    /// <summary>
    /// The order matters: PlayOnFrom compares moments with &lt;=, so a new one must stand where it
    /// falls in play.
    /// </summary>
    public enum Moment
    {
        AtTheStart,
        NewBulbLyingReady,
        NewBulbTurningIn,
        ShadeLyingReady,
    }

    private readonly LampWiringGame _lamp = new();

    private Player Child => _lamp.Player;

    private LampWiringPlay Ways => _lamp.Ways;

    private Game_4_2_Lamp Lamp => _lamp.Manager;

    /// <summary>
    /// Counts the sounds of the junction box opening, which also shows an opening that the final
    /// state would hide.
    /// </summary>
    private int PanelOpenings => _lamp.Game.Audio.CountStarts(GameSounds.EffectName(ESound.Panel_On_Screen));

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_paw_takes_the_old_bulb_by_itself_a_quarter_second_after_it_arrives_however_long_it_waits_to_set_out(float preDelay)
    {
        // Set before the bulb is unscrewed, because that is what sends the paw on its way.
        Ways.Paw.m_items[0].f_preDelay = preDelay;
        _lamp.UpToTheOldBulb();
        Ways.Unscrew();

        Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.OnScreen, "the paw at the old bulb");
        // The clock is read on arrival, so the delay before setting out is left out of the
        // measured time and both cases must give the same result.
        double arrived = _lamp.World.Clock.Time;
        // The bulb counts as taken when it hangs from the paw's item point.
        Child.WaitUntil(() => Ways.OldBulb.Transform.Parent == Ways.Paw.m_Items_Point, "the old bulb in the paw's hand");

        Assert.Equal(Game_4_2_Lamp.TakeDelay, _lamp.World.Clock.Time - arrived, 0.02);
        Assert.False(Player.Holds(Ways.OldBulb));
        Child.WaitUntil(() => !Ways.OldBulb.SceneObject.ActiveSelf, "the paw gone with the old bulb");
        Ways.SeatNewBulb();
    }

    [Theory]
    [InlineData(Moment.AtTheStart)]
    [InlineData(Moment.NewBulbLyingReady)]
    [InlineData(Moment.NewBulbTurningIn)]
    [InlineData(Moment.ShadeLyingReady)]
    public void The_switch_tapped_before_the_shade_is_on_opens_no_wiring_and_the_lamp_goes_on_as_before(Moment moment)
    {
        _lamp.UpToTheOldBulb();
        PlayUpTo(moment);
        int jobs = Lamp.m_JobCounter;

        // The tap tries the way through the button and the direct call tries the manager's own
        // check, so neither can rely on the other to refuse.
        Child.TapButton(Ways.Switch);
        Lamp.StartWires();
        // Gives a box that was wrongly opened time to appear and sound before the checks.
        Child.Wait(1.5);

        Assert.False(Lamp.m_PanelPopup.SceneObject.ActiveSelf, "the junction box opened");
        Assert.False(Lamp.m_Switch_On.ActiveSelf, "the switch is on");
        Assert.Equal(0, PanelOpenings);
        Assert.Equal(jobs, Lamp.m_JobCounter);
        PlayOnFrom(moment);
        Ways.TapSwitch();
        Ways.JoinWires();
        Child.WaitUntil(() => Global.g_GamesComplite[_lamp.Cell.Room, _lamp.Cell.Slot], "the lamp mended");
        // The counter must end exactly on the last wire: a job counted during the early tap would
        // carry it past.
        Assert.Equal(Game_4_2_Lamp.LastWire, Lamp.m_JobCounter);
    }

    [Fact]
    public void The_switch_tapped_again_while_the_junction_box_is_open_leaves_the_box_and_its_wires_as_they_are()
    {
        _lamp.UpToTheSwitch();
        Ways.TapSwitch();
        Child.WaitUntil(() => Lamp.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        (G34_Spring Left, G34_Spring Right)[] wires = Ways.Wires;
        // With one wire already joined, a box that was set up again would show itself by the join
        // coming apart.
        SpringJoins.Join(Child, wires[0].Left, wires[0].Right);

        Child.TapButton(Ways.Switch);
        Lamp.StartWires();
        Child.Wait(1.5);

        Assert.Equal(1, PanelOpenings);
        Assert.Equal(Vector3.One, Lamp.m_PanelPopup.Transform.LocalScale);
        Assert.True(wires[0].Left.m_Fixed_Spring.ActiveSelf, "the joined wire came apart");
        foreach ((G34_Spring left, G34_Spring right) in wires[1..]) SpringJoins.Join(Child, left, right);
        Child.WaitUntil(() => _lamp.Lit, "the light on");
        Assert.Equal(Game_4_2_Lamp.LastWire, Lamp.m_JobCounter);
    }

    [Fact]
    public void Swipes_at_the_old_bulb_while_the_screen_clears_turn_nothing_and_it_turns_once_its_hint_shows()
    {
        _lamp.Game.WaitForMenu();
        // The scene is switched directly so that swiping can begin as soon as the lamp is active
        // behind the fade, while control is still blocked.
        _lamp.Game.Manager.SwitchScene(_lamp.Game.Manager.m_MainMenu, _lamp.Group);
        Child.WaitUntil(() => _lamp.Group.ActiveSelf, "the lamp behind the fade");

        int swipes = 0;
        // Swipes for as long as control is blocked and counts how many fitted in.
        for (; _lamp.Game.ControlBlocked; swipes++) Ways.SwipeAcross(Ways.OldBulb, leftwards: true);
        Assert.False(Ways.OldBulb.b_enabled, "the old bulb takes swipes before its hint");
        Child.WaitUntil(() => Lamp.m_HelpFinger1.ActiveSelf, "the swipe hint");

        // Had there been fewer swipes than the bulb needs, an untouched counter would be weak
        // proof that they were ignored.
        Assert.True(swipes >= Ways.OldBulb.i_need_spins, $"only {swipes} swipes while the screen cleared");
        Assert.Equal(0, Ways.OldBulb.i_current_spins);
        Assert.Equal(0, Lamp.m_JobCounter);
        Ways.Unscrew();
        Ways.SeatNewBulb();
    }

    /// <summary>
    /// Stops at the given moment; for the last one the shade is waited for until it lies ready.
    /// </summary>
    private void PlayUpTo(Moment moment)
    {
        if (moment == Moment.AtTheStart) return;
        Ways.Unscrew();
        Child.WaitForDelivery(Ways.NewBulb);
        if (moment == Moment.NewBulbLyingReady) return;
        Ways.SeatNewBulb();
        if (moment == Moment.NewBulbTurningIn) return;
        Ways.ScrewIn();
        Child.WaitForDelivery(Ways.Shade);
    }

    /// <summary>
    /// Takes up where PlayUpTo stopped. From NewBulbLyingReady, for example, it skips Unscrew, then
    /// seats the bulb, screws it in and puts on the shade; from ShadeLyingReady only the shade is
    /// left.
    /// </summary>
    private void PlayOnFrom(Moment moment)
    {
        if (moment == Moment.AtTheStart) Ways.Unscrew();
        if (moment <= Moment.NewBulbLyingReady) Ways.SeatNewBulb();
        if (moment <= Moment.NewBulbTurningIn) Ways.ScrewIn();
        Ways.PutOnShade();
    }
}
