/*
 * Plays the window with a simulated child to check the power screwdriver's round of work: find a
 * loop, which chooses a side, then turn out that side's two screws with the arrows. Its state says
 * what it looks for next, FindLoop or FindShurup, and b_mayTaken says whether the child can pick
 * it up. After the side's last screw it goes to the paw, and it is delivered again for the other
 * side.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Tests.Window;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The power screwdriver and the window's screws, as the window uses them.</summary>
public class PowerScrewdriverTests
{
    private readonly WindowGame _window = new();

    private Player Child => _window.Player;

    private G_32_Shurupovert Power => _window.Ways.PowerScrewdriver;

    /// <summary>
    /// Position alone is not enough, as the collider must be live again too. Home does not mean
    /// takeable: after a side's last screw b_mayTaken is false there.
    /// </summary>
    private bool Home => Power.m_col!.IsLive && Power.Transform.Position == Power.m_RespPoint;

    [Fact]
    public void Let_go_before_it_finds_a_loop_it_glides_home_still_looking_for_one()
    {
        _window.Enter();
        Child.Take(Power);
        Child.DragTo(new Vector2(4.5f, 3.5f));
        Child.Release();

        Child.WaitUntil(() => Home, "the power screwdriver home", 5);

        Assert.True(Player.LiesReady(Power));
        Assert.Equal(G_32_Shurupovert.EState.FindLoop, Power.m_state);
    }

    [Fact]
    public void A_loop_found_sparkles_tells_the_side_and_the_screwdriver_then_looks_for_screws()
    {
        _window.Enter();
        // Taken before the side is chosen, so that chimes from earlier play do not count.
        int chimes = _window.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place3));
        Vector2 loop = Player.At(_window.Ways.Loop(false, 0));
        Scene_Manager frame = _window.Game.Manager;

        _window.Ways.ChooseSide(false);

        Assert.False(_window.Manager.b_left_side);
        Assert.All(_window.Manager.m_HelpLoopsFake, g => Assert.False(g.ActiveSelf, "the loops still glow"));
        Assert.Equal(G_32_Shurupovert.EState.FindShurup, Power.m_state);
        Assert.Equal(chimes + 1, _window.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place3)));
        // The stars must burst at the loop's place, by whichever of the two effects was used.
        Assert.Contains(loop, new[] { Player.At(frame.m_Stars_PS_Item_Place1), Player.At(frame.m_Stars_PS_Item_Place2) });
    }

    [Fact]
    public void The_arrows_go_up_on_the_screw_itself_and_the_screw_turned_out_falls_to_the_floor_and_goes()
    {
        _window.Enter();
        _window.Ways.ChooseSide(true);
        G_32_Shurup screw = _window.Ways.OldScrews(true)[0];
        Child.Take(Power);
        Child.Bring(Power.m_Point_Shurup, Player.At(screw.SceneObject));
        Child.WaitUntil(() => _window.Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        // The arrows centre on the screw's collider, which may lie off the object's origin by its
        // Offset.
        Assert.Equal(Player.At(screw.SceneObject) + screw.m_col.Offset, Player.At(_window.Ways.Arrows.SceneObject));

        _window.Ways.CircleArrows(() => _window.Manager.m_JobCounter == 1, "the screw out");
        Child.Release();
        // X of v_FallDown_prms is the time the fall takes and Y the height of the floor; the 0.05
        // lets the last frame pass.
        Child.Wait(screw.v_FallDown_prms.X + 0.05);

        Assert.False(screw.SceneObject.ActiveSelf);
        // A screw that has fallen is left in FallUp, ready to rise if it is switched on again.
        Assert.Equal(FallingScrew.EState.FallUp, screw.m_state);
        Assert.Equal(screw.v_FallDown_prms.Y, screw.Transform.Position.Y, 3);
    }

    [Fact]
    public void Home_after_a_sides_first_screw_it_can_be_taken_and_after_the_second_it_waits_for_the_paws_hand()
    {
        _window.Enter();
        _window.Ways.ChooseSide(true);
        _window.Ways.TurnOut(_window.Ways.OldScrews(true)[0]);
        Child.WaitUntil(() => Home, "the power screwdriver home");
        Assert.True(Power.b_mayTaken, "the power screwdriver cannot be taken for the second screw");

        _window.Ways.TurnOut(_window.Ways.OldScrews(true)[1]);
        // The paw may already hold it when the condition is checked, so either place ends the
        // wait.
        Child.WaitUntil(() => Home || Power.Transform.Parent == _window.Ways.Paw.m_Items_Point, "the power screwdriver home");
        Assert.False(Power.b_mayTaken, "the power screwdriver can be taken after the side's last screw");

        Child.WaitUntil(() => !Power.SceneObject.ActiveInHierarchy, "the paw gone with the power screwdriver");
    }

    [Fact]
    public void Brought_again_for_the_second_side_it_can_be_taken_and_looks_for_a_loop()
    {
        _window.Enter();
        _window.Ways.ChooseSide(true);
        _window.Ways.ScrewsOut(true);
        // The second delivery comes after the side is handed over, so waiting for it without this
        // step would not end.
        _window.Ways.HandOverSide(true);

        Child.WaitForDelivery(Power);

        Assert.True(Power.b_mayTaken);
        Assert.Equal(G_32_Shurupovert.EState.FindLoop, Power.m_state);
        // Choosing the other side shows that the loop search really works again, beyond the
        // state's value.
        _window.Ways.ChooseSide(false);
    }
}
