/*
 * Plays the ladder with a simulated child to check the screwdriver, the screws it turns and the
 * broken rung they hold. A screw turned out falls, switches itself off on the floor and is left
 * ready to rise; switched on again it climbs back into its hole, and from there a turn drives it
 * in. The screwdriver glides home between screws, and after its last one it flies into the paw's
 * hand, where the rung is handed over as well.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Tests.Ladder;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The screwdriver, its screws and the screwed piece, as the ladder uses them.</summary>
public class ScrewdriverKitTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    private G_31_Shurup Screw => _ladder.Manager.m_Shurups[0];

    private G_31_Otvertka Screwdriver => _ladder.Ways.Screwdriver;

    [Fact]
    public void A_screw_turned_out_falls_to_the_floor_in_a_second_and_goes()
    {
        _ladder.Enter();
        _ladder.Ways.Turn(Screw);
        // m_Icon is the loose look and m_Work the look in the hole; exactly one of them shows.
        Assert.True(Screw.m_Icon.ActiveSelf && !Screw.m_Work.ActiveSelf, "the screw does not fall as a loose screw");
        Assert.False(Screw.m_col.Enabled);

        // X is the length of the fall and Y the floor's height; the 0.05 lets the last frame pass.
        Child.Wait(Screw.v_FallDown_prms.X + 0.05);

        Assert.False(Screw.SceneObject.ActiveSelf);
        Assert.Equal(FallingScrew.EState.FallUp, Screw.m_state);
        Assert.Equal(Screw.v_FallDown_prms.Y, Screw.Transform.Position.Y, 3);
        Assert.Equal(1, _ladder.Manager.m_JobCounter);
    }

    [Fact]
    public void A_screw_switched_on_on_the_floor_rises_into_its_hole_with_its_collider_on_and_counts_a_job()
    {
        _ladder.Enter();
        _ladder.Ways.Turn(Screw);
        Child.WaitUntil(() => !Screw.SceneObject.ActiveSelf, "the screw on the floor");
        // Turning the screw out has already counted a job, so the rise is measured from here.
        int jobs = _ladder.Manager.m_JobCounter;

        // Switching it on is what starts the rise, because the fall left its state at FallUp.
        Screw.SceneObject.SetActive(true);
        // Stops midway: the collider must be live already, while the job is not counted until the
        // screw arrives.
        Child.Wait(0.5);
        Assert.True(Screw.m_col.IsLive, "the rising screw cannot be found");
        Assert.InRange(Screw.Transform.Position.Y, Screw.v_FallDown_prms.Y, Screw.start_pos.Y);
        Assert.Equal(jobs, _ladder.Manager.m_JobCounter);
        // 1.05 in all, just past the end of the rise.
        Child.Wait(0.55);

        Assert.Equal(Screw.start_pos, Screw.Transform.Position);
        Assert.Equal(FallingScrew.EState.Complited, Screw.m_state);
        Assert.True(Screw.m_Work.ActiveSelf && !Screw.m_Icon.ActiveSelf);
        Assert.Equal(jobs + 1, _ladder.Manager.m_JobCounter);
    }

    [Fact]
    public void A_screw_back_in_its_hole_turned_in_stops_and_stays()
    {
        _ladder.Enter();
        // Puts the screw straight into the state that a finished rise leaves, without playing the
        // fall and the rise.
        Screw.m_state = FallingScrew.EState.Complited;

        _ladder.Ways.Turn(Screw);
        // Longer than a fall takes, so a screw that wrongly fell would be seen gone.
        Child.Wait(1.2);

        Assert.True(Screw.SceneObject.ActiveSelf && Screw.m_Work.ActiveSelf, "the screw fell");
        Assert.Equal(Screw.start_pos, Screw.Transform.Position);
        Assert.False(Screw.m_col.Enabled);
        Assert.Equal(SpriteObjAnimation.EState.stop, Screw.m_anim!.m_state);
    }

    [Fact]
    public void The_screwdriver_goes_home_after_each_screw_and_after_the_last_one_of_its_work_waits_untakeable()
    {
        _ladder.Enter();
        _ladder.Ways.Turn(Screw);
        // The collider is off during the glide, so its coming back marks the arrival.
        Child.WaitUntil(() => Screwdriver.m_col!.IsLive, "the screwdriver home");
        Assert.Equal(Screwdriver.m_RespPoint, Screwdriver.Transform.Position);
        Assert.True(Screwdriver.b_mayTaken);

        _ladder.Ways.Turn(_ladder.Manager.m_Shurups[1]);
        // After the last screw the paw may take it at once, so being in the hand ends the wait
        // too.
        Child.WaitUntil(() => Screwdriver.Transform.Position == Screwdriver.m_RespPoint || Screwdriver.Transform.Parent == _ladder.Ways.Paw.m_Items_Point, "the screwdriver home");

        Assert.False(Screwdriver.b_mayTaken, "the screwdriver can be taken after its last screw");
    }

    [Fact]
    public void A_screwdriver_let_go_before_it_finds_a_screw_glides_home()
    {
        _ladder.Enter();
        _ladder.Ways.Take(Screwdriver);
        Child.DragTo(new Vector2(1f, 3f));
        Child.Release();

        Child.WaitUntil(() => Screwdriver.m_col!.IsLive, "the screwdriver home", 5);

        Assert.Equal(Screwdriver.m_RespPoint, Screwdriver.Transform.Position);
        Assert.True(Player.LiesReady(Screwdriver));
    }

    [Fact]
    public void The_screwdriver_flying_into_the_hand_follows_the_hand_as_it_moves()
    {
        _ladder.Enter();
        G_01_Lapa paw = _ladder.Ways.Paw;
        _ladder.Ways.Turn(Screw);
        _ladder.Ways.Turn(_ladder.Manager.m_Shurups[1]);
        // Catches the flight itself: the screwdriver and its collider are off, the hand's collider
        // is off and the paw stands on screen. Moving the paw earlier would not test the
        // following.
        Child.WaitUntil(() => !Screwdriver.m_enabled && !Screwdriver.m_col!.Enabled && paw.m_Hand_Collider is { Enabled: false } && paw.m_state == G_01_Lapa.OnScreen && !Screwdriver.b_mayTaken, "the flight into the hand");
        // A flight aimed at the hand's old place would now miss by (0.5, 0.3).
        paw.Transform.Position += new Vector3(0.5f, 0.3f, 0f);

        Child.WaitUntil(() => Screwdriver.Transform.Parent == paw.m_Items_Point, "the screwdriver in the hand", 1);

        // Read after the landing, so it is the moved hand's place; the screwdriver sits at
        // m_Offset from it.
        Vector3 hand = paw.m_Items_Point.Position;
        Assert.Equal(new Vector2(hand.X, hand.Y) + new Vector2(Screwdriver.m_Offset.X, Screwdriver.m_Offset.Y), Player.At(Screwdriver.SceneObject));
    }

    [Fact]
    public void The_loose_rung_let_go_away_from_the_hand_glides_back_and_given_to_the_hand_lands_with_a_quarter_turn()
    {
        _ladder.Enter();
        _ladder.Ways.ScrewsOut();
        G_31_Stair_Old rung = _ladder.Ways.BrokenRung;
        // The freed rung first hangs shifted by v_Shift_offset. Once dragged and let go it returns
        // to m_RespPoint itself, without the shift.
        Assert.Equal(rung.m_RespPoint + rung.v_Shift_offset, rung.Transform.Position);
        Child.WaitUntil(() => Player.LiesReady(rung), "the rung to be taken");
        Child.PickUp(rung);
        Child.DragTo(new Vector2(2f, 3f));
        Child.Release();
        // As with the screwdriver, a live collider marks the end of the glide.
        Child.WaitUntil(() => rung.m_col!.IsLive, "the rung back", 5);
        Assert.Equal(rung.m_RespPoint, rung.Transform.Position);

        Child.PickUp(rung);
        Child.DropInHand(_ladder.Ways.Paw);
        Child.WaitUntil(() => rung.Transform.Parent == _ladder.Ways.Paw.m_Items_Point, "the rung in the hand", 1);

        Assert.Equal(90f, rung.Transform.Rotation, 3);
        Assert.True(_ladder.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1)) > 0);
    }
}
